using Mafia.Core.Platform.Ui;

namespace Mafia.Core.Screens;

/// <summary>
/// The discussion timer: one text that shows the instruction or the countdown inside a ring that
/// empties as the time runs, and its buttons: Start Timer, then Pause (Go On), +30 S and Stop
/// Timer in a row, then Next Phase, each in the one place of the card's main button. In
/// landscape the ring stands beside the buttons, the running timer's three in two rows.
/// </summary>
internal static class TimerScreen
{
    public const float InstructionSize = 52, CountdownSize = 150;

    /// <summary>TIME'S UP in the narrow display face: large, and clear of the ring all round.</summary>
    public const float TimeUpSize = 80;

    /// <summary>From this many seconds left the ring and the countdown turn amber and tick.</summary>
    public const int LastSeconds = 10;

    private const float RingSide = 460, WideRingSide = 560, WideButtonWidth = 560, PlayersWidth = 560, PlayersRaise = 160;

    public static Panel Build(Element parent)
    {
        var screen = GameLayout.Screen(parent, "Timer Screen");
        var card = GameLayout.CentredCard(screen, "Panel Background", GameLayout.MessageCardHeight);
        card.Add(new Label("Heading Text", "DISCUSSION TIMER", Theme.SmallSize, Theme.Accent) { Bold = true, Spacing = 4 })
            .BandFromTop(Theme.TextPadding, 60, Theme.TextPadding, Theme.TextPadding)
            .InLandscape(h => h.BandFromTop(Theme.TextPadding, 60, Theme.TextPadding, Theme.TextPadding + WideButtonWidth + Theme.TextPadding));
        float below = 2 * Theme.TextPadding + Theme.ButtonHeight;
        float wideRight = 2 * Theme.TextPadding + WideButtonWidth;
        card.Add(new Ring("Timer Ring") { Active = false })
            .Place(0.5f, 0, RingSide, RingSide, y: below + (GameLayout.MessageCardHeight - below - 130 - RingSide) / 2)
            .InLandscape(r => r.Place(0, 0.5f, WideRingSide, WideRingSide,
                x: (GameLayout.WideCardWidth - wideRight - WideRingSide) / 2, y: -35));
        var text = GameLayout.TextPanel(card, "Timer Text", below, 130);
        text.Parent!.InLandscape(p => p.Stretch(Theme.TextPadding, Theme.TextPadding, wideRight, 130));
        text.Size = InstructionSize;
        text.Bold = true;
        var start = Button(card, "Start Timer Button", "START TIMER", ButtonStyle.Primary);
        var stop = new Button("Stop Timer Button", "STOP TIMER", ButtonStyle.Danger);
        var next = Button(card, "Next Phase Button", "NEXT PHASE", ButtonStyle.Primary);
        var pause = new Button("Pause Timer Button", DiscussionManager.PauseCaption, ButtonStyle.Secondary);
        var add = new Button("Add Time Button", "+30 S", ButtonStyle.Secondary);
        GameLayout.ButtonRow(card, Theme.TextPadding, Theme.TextPadding, [1, 1, 1.4f], pause, add, stop);
        float row = (Theme.ButtonHeight + Theme.Step) / 2, half = (WideButtonWidth - Theme.Step) / 2;
        stop.InLandscape(b => b.Place(1, 0.5f, WideButtonWidth, Theme.ButtonHeight, x: -Theme.TextPadding, y: -row));
        pause.InLandscape(b => b.Place(1, 0.5f, half, Theme.ButtonHeight, x: -Theme.TextPadding - half - Theme.Step, y: row));
        add.InLandscape(b => b.Place(1, 0.5f, half, Theme.ButtonHeight, x: -Theme.TextPadding, y: row));
        stop.Active = next.Active = pause.Active = add.Active = false;
        // The day's table: below the card in portrait, where the room is; in landscape over the
        // card's right column, above the timer's buttons.
        screen.Add(new Button("Players Button", "PLAYERS", ButtonStyle.Secondary))
            .Place(0.5f, 0, PlayersWidth, Theme.ButtonHeight, y: PlayersRaise)
            .InLandscape(b => b.Place(0.5f, 0.5f, WideButtonWidth, Theme.ButtonHeight,
                x: (GameLayout.WideCardWidth - WideButtonWidth) / 2 - Theme.TextPadding,
                y: (GameLayout.WideCardHeight - Theme.ButtonHeight) / 2 - Theme.TextPadding));
        // Enter presses the main button of where the timer stands: never Pause or +30 S.
        screen.DefaultButtons = [start, stop, next];
        return screen;
    }

    private static Button Button(Element card, string name, string caption, ButtonStyle style) =>
        (Button)GameLayout.BottomButton(card, name, caption, style)
            .InLandscape(b => b.Place(1, 0.5f, WideButtonWidth, Theme.ButtonHeight, x: -Theme.TextPadding));
}
