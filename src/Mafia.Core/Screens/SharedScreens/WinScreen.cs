using Mafia.Core.Platform.Ui;

namespace Mafia.Core.Screens;

/// <summary>
/// Who has won: the side's picture over its glow, the win's first line as a headline at title
/// size in the side's colour, the rest of the text under it, and a button whose caption is its
/// child "Text".
/// </summary>
internal static class WinScreen
{
    private const float IconSide = 420, WideIconSide = 620, HeadlineHeight = 170;

    /// <summary>The headline's size: above the title's, the largest text of the game.</summary>
    public const float HeadlineSize = 104;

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
        float headlineTop = IconSide + Theme.TextPadding + Theme.Step;
        card.Add(new Label("Win Headline Text", "", HeadlineSize)
        {
            Bold = true, Display = true, Spacing = 4, PhaseTitle = true, Entrance = Entrance.Grow, EntranceDelay = 0.1f,
        }).BandFromTop(headlineTop, HeadlineHeight, Theme.TextPadding, Theme.TextPadding)
            .InLandscape(h => h.BandFromTop(Theme.TextPadding, HeadlineHeight, wideLeft, Theme.TextPadding));
        var text = GameLayout.TextPanel(card, "Win Description Text", 2 * Theme.TextPadding + Theme.ButtonHeight,
            headlineTop + HeadlineHeight + Theme.Step);
        text.Parent!.InLandscape(p => p.Stretch(wideLeft, 2 * Theme.TextPadding + Theme.ButtonHeight, Theme.TextPadding,
            Theme.TextPadding + HeadlineHeight + Theme.Step));
        var results = GameLayout.BottomButton(card, "Results Button", "");
        results.InLandscape(b => b.BandFromBottom(Theme.TextPadding, Theme.ButtonHeight, wideLeft, Theme.TextPadding));
        results.Add(new Label("Text", "", Theme.ButtonTextSize, Theme.AccentText) { Bold = true, Spacing = 1.5f }).Stretch(24, 8, 24, 8);
        screen.DefaultButton = results;
        return screen;
    }

    /// <summary>The win's text staged: its first paragraph as the headline, the others under it.</summary>
    public static void Show(Label headline, Label description, string text)
    {
        int cut = text.IndexOf("\n\n", StringComparison.Ordinal);
        headline.Text = cut < 0 ? text : text[..cut];
        description.Text = cut < 0 ? "" : text[(cut + 2)..];
    }
}
