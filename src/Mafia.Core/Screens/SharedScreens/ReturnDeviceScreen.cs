/*
 * Builds the whole card in one call with its wording already set, and returns the panel with its
 * button as the default; no press handler is attached here.
 */
using Mafia.Core.Platform.Ui;

namespace Mafia.Core.Screens;

/// <summary>After the last private turn: asks for the device back; Device Returned continues the game.</summary>
internal static class ReturnDeviceScreen
{
    /// <summary>
    /// Ends by quoting the button's caption, so the two must change together.
    /// </summary>
    public const string Message =
        "EVERYONE HAS HAD THEIR TURN.\n\nPLEASE HAND THE DEVICE BACK TO THE GROUP, THEN PRESS DEVICE RETURNED.";

    public static Panel Build(Element parent)
    {
        var screen = GameLayout.Screen(parent, "Return Device Screen");
        var card = GameLayout.CentredCard(screen, "Panel Background", GameLayout.MessageCardHeight);
        card.Add(new Label("Heading Text", "RETURN THE DEVICE", Theme.SmallSize, Theme.Accent) { Bold = true, Spacing = 4 })
            .BandFromTop(Theme.TextPadding, 60, Theme.TextPadding, Theme.TextPadding);
        // The fixed 130 is the text's top inset: it must stay beyond the heading's band, which
        // ends at TextPadding + 60.
        GameLayout.TextPanel(card, "Return Text", 2 * Theme.TextPadding + Theme.ButtonHeight, 130).Text = Message;
        screen.DefaultButton = GameLayout.BottomButton(card, "Device Returned Button", "DEVICE RETURNED");
        return screen;
    }
}
