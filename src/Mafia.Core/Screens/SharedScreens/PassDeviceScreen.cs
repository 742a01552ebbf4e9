using Mafia.Core.Platform.Ui;

namespace Mafia.Core.Screens;

/// <summary>
/// Names the player who must take the device next: the name alone, large and in the action
/// colour, above the sentence; Device Passed opens that player's private screen.
/// </summary>
internal static class PassDeviceScreen
{
    public const float NameSize = 120;

    public static Panel Build(Element parent)
    {
        var screen = GameLayout.Screen(parent, "Pass Device Screen");
        var card = GameLayout.CentredCard(screen, "Panel Background", GameLayout.MessageCardHeight);
        card.Add(new Label("Heading Text", "PASS THE DEVICE TO", Theme.SmallSize, Theme.TextSecondary) { Bold = true, Spacing = 4 })
            .BandFromTop(Theme.TextPadding, 60, Theme.TextPadding, Theme.TextPadding);
        // A long name shrinks, and breaks onto a second line only when it cannot shrink enough.
        card.Add(new Label("Player Name Text", "", NameSize, Theme.Accent) { Bold = true })
            .BandFromTop(Theme.TextPadding + 70, 170, Theme.TextPadding, Theme.TextPadding);
        var text = GameLayout.TextPanel(card, "Pass Text", 2 * Theme.TextPadding + Theme.ButtonHeight, Theme.TextPadding + 70 + 170 + Theme.Step);
        text.Color = Theme.TextSecondary;
        text.Size = 40;
        screen.DefaultButton = GameLayout.BottomButton(card, "Device Passed Button", "DEVICE PASSED");
        return screen;
    }
}
