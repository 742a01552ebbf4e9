using Mafia.Core.Platform.Ui;

namespace Mafia.Core.Screens;

/// <summary>Who has won: a picture, the winning text, and a button whose caption is its child "Text".</summary>
internal static class WinScreen
{
    private const float IconSide = 420, WideIconSide = 620;

    public static Panel Build(Element parent)
    {
        var screen = GameLayout.Screen(parent, "Win Screen");
        var card = GameLayout.Card(screen, "Panel Background");
        card.Stretch(GameLayout.Margin, GameLayout.Margin, GameLayout.Margin, Theme.Step);
        var icon = card.Add(new Panel("Icon Panel"));
        icon.Place(0.5f, 1, IconSide, IconSide, y: -Theme.TextPadding)
            .InLandscape(i => i.Place(0, 0.5f, WideIconSide, WideIconSide, x: Theme.TextPadding));
        icon.Add(new Image("Role Icon") { Glows = true }).Stretch();
        float wideLeft = 2 * Theme.TextPadding + WideIconSide;
        var text = GameLayout.TextPanel(card, "Win Description Text", 2 * Theme.TextPadding + Theme.ButtonHeight, IconSide + 2 * Theme.TextPadding);
        text.Parent!.InLandscape(p => p.Stretch(wideLeft, 2 * Theme.TextPadding + Theme.ButtonHeight, Theme.TextPadding, Theme.TextPadding));
        var results = GameLayout.BottomButton(card, "Results Button", "");
        results.InLandscape(b => b.BandFromBottom(Theme.TextPadding, Theme.ButtonHeight, wideLeft, Theme.TextPadding));
        results.Add(new Label("Text", "", Theme.ButtonTextSize, Theme.AccentText) { Bold = true, Spacing = 1.5f }).Stretch(24, 8, 24, 8);
        screen.DefaultButton = results;
        return screen;
    }
}
