using Mafia.Core.Platform.Ui;

namespace Mafia.Core.Screens;

/// <summary>
/// A player's private text, or a public one. At the role reveal the title and the role's picture
/// stand in the band above the text panel; every other use shows the text alone, the panel
/// reaching up to near the card's top. The text panel scrolls when the text is longer than it.
/// </summary>
internal static class InfoScreen
{
    /// <summary>The text panel's edges, in reference units from the card's bottom and top.</summary>
    public const float TextBottom = 180, TextTopWithRole = 250, TextTopTextOnly = 30;

    // Tall enough for the longest role description below the band of title and picture.
    private const float CardHeight = 1250, IconSide = 220, IconInset = 15;

    public static Panel Build(Element parent)
    {
        var screen = GameLayout.Screen(parent, "Info Screen");
        var card = GameLayout.CentredCard(screen, "Panel Background", CardHeight);

        var icon = card.Add(new Panel("Icon Panel") { Active = false });
        icon.Place(0, 1, IconSide, IconSide, x: IconInset + 10, y: -IconInset);
        icon.Add(new Image("Role Icon")).Stretch();

        var title = card.Add(new Label("Title Text", "", Theme.TitleSize) { Bold = true, Spacing = 4, HAlign = HAlign.Left, Active = false });
        title.AnchorMin = new Vec2(0, 1);
        title.AnchorMax = new Vec2(1, 1);
        title.OffsetMin = new Vec2(IconInset + 10 + IconSide + 36, -IconInset - IconSide);
        title.OffsetMax = new Vec2(-IconInset - 10, -IconInset);

        // A long private night or a dawn with many deaths scrolls rather than shrinking out of reach.
        var text = card.Add(new ScrollList("Text Panel") { Padding = 0, Spacing = 0 });
        text.Stretch(Theme.TextPadding, TextBottom, Theme.TextPadding, TextTopTextOnly);
        text.Add(new Label("Info Text", "", Theme.ScreenTextSize) { VAlign = VAlign.Top, HAlign = HAlign.Left, GrowsWithText = true });

        var hide = card.Add(new Button("Hide Info Button", "HIDE", ButtonStyle.Primary));
        hide.BandFromBottom((TextBottom - Theme.ButtonHeight) / 2, Theme.ButtonHeight, Theme.TextPadding, Theme.TextPadding);
        screen.DefaultButton = hide;
        return screen;
    }
}
