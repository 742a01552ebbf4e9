using Mafia.Core.Platform.Ui;

namespace Mafia.Core.Screens;

/// <summary>
/// The discussion timer: one text that shows the instruction or the countdown, and three buttons
/// in one place, of which one is shown at a time.
/// </summary>
internal static class TimerScreen
{
    public const float InstructionSize = 52, CountdownSize = 260;

    public static Panel Build(Element parent)
    {
        var screen = GameLayout.Screen(parent, "Timer Screen");
        var card = GameLayout.CentredCard(screen, "Panel Background", GameLayout.MessageCardHeight);
        card.Add(new Label("Heading Text", "DISCUSSION TIMER", Theme.SmallSize, Theme.Accent) { Bold = true, Spacing = 4 })
            .BandFromTop(Theme.TextPadding, 60, Theme.TextPadding, Theme.TextPadding);
        var text = GameLayout.TextPanel(card, "Timer Text", 2 * Theme.TextPadding + Theme.ButtonHeight, 130);
        text.Size = InstructionSize;
        text.Bold = true;
        var start = GameLayout.BottomButton(card, "Start Timer Button", "START TIMER");
        var stop = GameLayout.BottomButton(card, "Stop Timer Button", "STOP TIMER", ButtonStyle.Danger);
        var next = GameLayout.BottomButton(card, "Next Phase Button", "NEXT PHASE");
        stop.Active = next.Active = false;
        screen.DefaultButtons = [start, stop, next];
        return screen;
    }
}
