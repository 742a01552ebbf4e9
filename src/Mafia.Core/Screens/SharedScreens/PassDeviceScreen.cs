using Mafia.Core.Platform.Ui;

namespace Mafia.Core.Screens;

/// <summary>Names the player who must take the device next; Device Passed opens that player's private screen.</summary>
internal static class PassDeviceScreen
{
    public static Panel Build(Element parent)
    {
        var screen = GameLayout.Screen(parent, "Pass Device Screen");
        var card = GameLayout.CentredCard(screen, "Panel Background", GameLayout.MessageCardHeight);
        card.Add(new Label("Heading Text", "PASS THE DEVICE", Theme.SmallSize, Theme.Accent) { Bold = true, Spacing = 4 })
            .BandFromTop(Theme.TextPadding, 60, Theme.TextPadding, Theme.TextPadding);
        GameLayout.TextPanel(card, "Pass Text", 2 * Theme.TextPadding + Theme.ButtonHeight, 130);
        screen.DefaultButton = GameLayout.BottomButton(card, "Device Passed Button", "DEVICE PASSED");
        return screen;
    }
}
