/*
 * Drives a game from one phase screen to the next and compares the title, the stored phase and the
 * day counter with the expected row of the cycle. ToOpeningPhase or ToFirstNight brings a new
 * harness to the starting point, and ToNextPhaseScreen makes one move from there. Expected
 * descriptions are looked up in PhaseTable as the row after the current phase, so a change of
 * wording there needs no change here.
 */
using Mafia.Core.Platform.Ui;
using Mafia.Rules.Game;
using Mafia.Tests.Support;
using static Mafia.Tests.Screens.GameDriving;

namespace Mafia.Tests.Screens;

public class PhaseCycleTests
{
    private const string Description = "Game Phase Screen/Panel Background/Text Panel/Game Phase Description";

    [Fact]
    public void Next_Phase_after_the_opening_discussion_opens_the_first_night()
    {
        using var h = new Harness();
        var game = ToOpeningPhase(h);

        h.Ok("click Okay Button");
        Assert.False(Shown(h, "Game Phase Screen"));
        Assert.True(Shown(h, "Timer Screen"));
        h.Ok("click Start Timer Button");
        Assert.Equal(Phase.OpeningDiscussion, game.CurrentPhase);
        h.Ok("wait 31", "click Next Phase Button");

        Assert.False(Shown(h, "Timer Screen"));
        Assert.True(Shown(h, "Game Phase Screen"));
        Assert.Equal("NIGHT\n(DAY 1)", Title(h));
        Assert.Equal(PhaseTable.Next(Phase.OpeningDiscussion).Description, Text(h, Description));
        Assert.Equal((Phase.Night, 1), (game.CurrentPhase, game.CurrentRound));
        // The same button serves one phase screen after another, so a second handler left on it
        // would make one click act twice.
        Assert.Equal(1, game.Screens.GamePhaseButton.OnClick.Count);
        h.Ok("click Okay Button");
    }

    // The phase screens after the first night's, in order: title, phase stored and day counter.
    private static readonly (string Title, Phase Phase, int Round)[] Cycle =
    [
        ("DAWN\n(DAY 2)", Phase.Dawn, 2),
        ("DISCUSSION\n(DAY 2)", Phase.Discussion, 2),
        ("VOTING\n(DAY 2)", Phase.Voting, 2),
        ("DUSK\n(DAY 2)", Phase.Verdict, 2),
        ("NIGHT\n(DAY 2)", Phase.Night, 2),
        ("DAWN\n(DAY 3)", Phase.Dawn, 3),
    ];

    [Fact]
    public void Each_phase_after_the_first_night_moves_exactly_one_row_with_the_screen_before_it_hidden()
    {
        using var h = new Harness();
        var game = ToFirstNight(h);

        // The day goes up with the dawn and not with the night: NIGHT (DAY 1) is followed by DAWN
        // (DAY 2), and the count stays 2 until the next dawn.
        foreach (var (title, phase, round) in Cycle)
        {
            // Read before the move, since the move changes CurrentPhase and the expected
            // description belongs to the row after this one.
            Phase before = game.CurrentPhase;

            ToNextPhaseScreen(h, game);

            Assert.Equal((title, phase, round), (Title(h), game.CurrentPhase, game.CurrentRound));
            Assert.Equal(PhaseTable.Next(before).Description, Text(h, Description));
            Assert.Equal((false, false), (game.Screens.ReturnDeviceScreen.Active, game.Screens.InfoPanel.Active));
            Assert.True(game.Screens.GamePhaseScreen.Active);
            Assert.Equal(1, game.Screens.GamePhaseButton.OnClick.Count);
        }
    }

    [Fact]
    public void The_grid_holds_two_entries_side_by_side_in_cells_half_the_scroll_area_wide_less_25()
    {
        using var h = new Harness();
        var game = ToFirstNight(h);
        game.Screens.PlayerScroll.Place(0.5f, 0.5f, 700, 900);
        // Three entries are the fewest that show both a shared row and the start of a second one.
        var entries = Enumerable.Range(0, 3).Select(_ => Element.Instantiate(game.Screens.PlayerSelect, game.Screens.PlayerScrollView)).ToList();

        // The cell width follows from the area placed above: 700 / 2 - 25 = 325.
        game.PhaseChange();

        Assert.Equal(new Vec2(325, Mafia.Core.Screens.GameManager.EntryCellHeight), game.Screens.PlayerScrollView.CellSize);
        game.Screens.ActionPanel.Active = true;
        h.Scene.Root.EnsureLayout();
        Assert.Equal(entries[0].Rect.Y, entries[1].Rect.Y);
        Assert.True(entries[1].Rect.X >= entries[0].Rect.Right);
        Assert.True(entries[2].Rect.Y > entries[0].Rect.Bottom);
        Assert.All(entries, e => Assert.InRange(e.Rect.Right, game.Screens.PlayerScroll.Rect.X, game.Screens.PlayerScroll.Rect.Right));
    }

    [Fact]
    public void The_discussion_after_a_dawn_runs_90_seconds_and_leads_to_the_voting()
    {
        using var h = new Harness();
        var game = ToFirstNight(h);
        // Two moves from the first night: to the dawn, then to the discussion.
        ToNextPhaseScreen(h, game);
        ToNextPhaseScreen(h, game);
        Assert.Equal(1, game.Screens.GamePhaseButton.OnClick.Count);

        h.Ok("click Okay Button", "click Start Timer Button", "wait 90");
        // At 90 seconds the timer can still be stopped; one second later Next Phase can be
        // clicked.
        Assert.True(Shown(h, "Timer Screen/Panel Background/Stop Timer Button"));
        h.Ok("wait 1", "click Next Phase Button");

        Assert.Equal(("VOTING\n(DAY 2)", Phase.Voting), (Title(h), game.CurrentPhase));
    }
}
