/*
 * Drives a four-player game through the flow without a screen and checks which step comes next.
 * Both tests deal with a seeded generator, then loop: the state gives the pending step and an
 * answer of nobody moves it on. The first compares the whole sequence of steps; the second stops
 * at the two discussions to start their timers.
 */
using Mafia.Core.Game;
using Mafia.Core.Platform;

namespace Mafia.Tests.Game;

/// <summary>The flow's steps, in the order the phase table and the turns give them.</summary>
public class FlowTests
{
    /// <summary>Every step answered as done: nobody acts or votes, so nobody dies and nobody wins.</summary>
    [Fact]
    public void From_the_deal_to_the_second_night_every_step_comes_once_per_player_or_once_per_table()
    {
        GameState state = ScreenlessTests.Deal(4, 0, new SeededTestRandom(1), QuietLog.Instance);
        var seen = new List<string>();
        // Round 3 starts once the second night is answered, after 39 steps. The cap of 200 turns a
        // flow that stops advancing into a failed comparison instead of an endless loop.
        while (state.currentRound < 3 && seen.Count < 200)
        {
            Pending pending = Flow.Pending(state);
            string who = pending.Player is { } player ? " " + player.GetName() : "";
            seen.Add($"{pending.Step}{who} {state.currentPhase ?? "-"} {state.currentRound}");
            Flow.Answer(state, Choice.Nobody, new SeededTestRandom(2), QuietLog.Instance);
        }

        string Each(string step, string phase, int day) => string.Join("|", Enumerable.Range(1, 4).Select(i => $"{step} P{i} {phase} {day}"));
        string[] expected =
        [
            Each("Reveal", "-", 1), "Return - 1",
            "Phase night 1", "Discussion night 1",
            "Phase night 1", Each("NightTurn", "night", 1), Each("NightResult", "night", 1), "Return night 1",
            "Phase dawn 2", "Announcement dawn 2",
            "Phase discussion 2", "Discussion discussion 2",
            "Phase voting 2", Each("Ballot", "voting", 2), "Return voting 2",
            "Phase verdict 2", "Announcement verdict 2",
            "Phase night 2", Each("NightTurn", "night", 2), Each("NightResult", "night", 2), "Return night 2",
        ];
        Assert.Equal(string.Join("|", expected), string.Join("|", seen));
        // The night phase step comes up twice in round 1, around the opening discussion, yet the
        // night is recorded once.
        Assert.Equal([1, 2], state.record.events.OfType<NightBegan>().Select(n => n.Night));
    }

    [Fact]
    public void The_opening_discussion_is_marked_when_its_timer_starts_and_a_later_one_runs_longer()
    {
        GameState state = ScreenlessTests.Deal(4, 0, new SeededTestRandom(1), QuietLog.Instance);
        while (state.step != FlowStep.Discussion) Flow.Answer(state, Choice.Nobody, new SeededTestRandom(2), QuietLog.Instance);

        // Tuple items are evaluated left to right, so the phase is read after the timer has
        // started; swapping them would read the earlier phase.
        Assert.Equal((Countdown.OpeningSeconds, Phases.Verdict), (Flow.StartTimer(state), state.currentPhase));
        // The state already stands at a discussion, so the body must run once before the test.
        do Flow.Answer(state, Choice.Nobody, new SeededTestRandom(2), QuietLog.Instance);
        while (state.step != FlowStep.Discussion);

        Assert.Equal(Phases.Discussion, state.currentPhase);
        Assert.Equal(Countdown.DiscussionSeconds, Flow.StartTimer(state));
        Assert.Equal(Phases.Discussion, state.currentPhase);
    }
}
