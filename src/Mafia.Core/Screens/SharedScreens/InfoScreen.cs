using Mafia.Core.Platform.Ui;

namespace Mafia.Core.Screens;

/// <summary>
/// A player's private text, or a public one. At the role reveal the card is the role card: the
/// picture, the role's name and faction, the description below. Every other use shows the text
/// alone, the panel reaching up to near the card's top. The text panel scrolls when the text is
/// longer than it.
/// </summary>
internal static class InfoScreen
{
    /// <summary>The text panel's edges, in reference units from the card's bottom and top, with the text alone.</summary>
    public const float TextBottom = 180, TextTop = 30;

    private const float TextCardHeight = 1250;

    // Narrower in landscape than the other cards, so that the picture keeps 40 % of its width and
    // still ends above the foot that the card's back leaves open.
    private const float WideWidth = 1220, WidePicture = GameLayout.WideCardHeight - RoleCard.Foot - Theme.TextPadding;

    public static Panel Build(Element parent)
    {
        var screen = GameLayout.Screen(parent, "Info Screen");
        var card = GameLayout.CentredCard(screen, "Panel Background", RoleCard.Height);
        card.InLandscape(c => c.Place(0.5f, 0.5f, WideWidth, GameLayout.WideCardHeight));

        var icon = card.Add(new Panel("Icon Panel") { Active = false });
        icon.Add(new Image("Role Icon")).Stretch();
        card.Add(new Label("Title Text") { Active = false, Display = true });
        card.Add(new Label("Faction Text", "", Theme.SmallSize) { Active = false });

        // A long private night or a dawn with many deaths scrolls rather than shrinking out of reach.
        var text = card.Add(new ScrollList("Text Panel") { Padding = 0, Spacing = 0 });
        text.Add(new Label("Info Text", "", Theme.ScreenTextSize) { VAlign = VAlign.Top, HAlign = HAlign.Left, GrowsWithText = true });

        var hide = card.Add(new Button("Hide Info Button", "HIDE", ButtonStyle.Primary));
        screen.DefaultButton = hide;
        Arrange(card, withRole: false);
        return screen;
    }

    /// <summary>Lays the card out as the role card (picture, name, faction over the text) or for the text alone.</summary>
    public static void Arrange(Panel card, bool withRole)
    {
        var icon = card.Find<Panel>("Icon Panel");
        var title = card.Find<Label>("Title Text");
        var faction = card.Find<Label>("Faction Text");
        var text = card.Find<ScrollList>("Text Panel");
        var hide = card.Find<Button>("Hide Info Button");
        icon.Active = title.Active = faction.Active = withRole;
        card.TurnsOver = withRole;
        // A text alone needs no room for the picture: the card is as tall as the other message cards' texts need.
        GameLayout.PlaceCentred(card, withRole ? RoleCard.Height : TextCardHeight);
        // The back of the card (hold to see) hides all but the strip of the Hide button.
        card.Find("Card Back")?.Stretch(0, withRole ? RoleCard.Foot : TextBottom, 0, 0);
        if (withRole)
        {
            RoleCard.Arrange(icon, title, faction, text, hide, WidePicture, clearFoot: true);
            return;
        }
        text.Stretch(Theme.TextPadding, TextBottom, Theme.TextPadding, TextTop)
            .InLandscape(t => t.Stretch(Theme.TextPadding, TextBottom, Theme.TextPadding, TextTop));
        hide.BandFromBottom((TextBottom - Theme.ButtonHeight) / 2, Theme.ButtonHeight, Theme.TextPadding, Theme.TextPadding)
            .InLandscape(b => b.BandFromBottom((TextBottom - Theme.ButtonHeight) / 2, Theme.ButtonHeight, Theme.TextPadding, Theme.TextPadding));
    }
}
