/*
 * Drives a dealt game through Flow with no screen: Pending tells which step waits and for whom,
 * and Answer moves the state to the next one. One test writes down each step up to the end of the
 * second night and compares the whole list. The other stops at two discussions and compares their
 * timers.
 */
using Mafia.Rules;
using Mafia.Rules.Day;
using Mafia.Rules.Game;
using Mafia.Rules.Record;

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
        // The day number goes up at dawn, so the loop ends as day 3 begins. The limit of 200 stops
        // it if the game never gets there, and the comparison then fails.
        while (state.CurrentRound < 3 && seen.Count < 200)
        {
            // Step, phase and day are read before Answer, which changes them.
            Pending pending = Flow.Pending(state);
            string who = pending.Player is { } player ? " " + player.Name : "";
            seen.Add($"{pending.Step}{who} {state.CurrentPhase} {state.CurrentRound}");
            Flow.Answer(state, Choice.Nobody, new SeededTestRandom(2), QuietLog.Instance);
        }

        // Repeats a step for the four players in seat order, as in "Ballot P1 Voting 2|Ballot P2
        // Voting 2" and so on.
        string Each(string step, string phase, int day) => string.Join("|", Enumerable.Range(1, 4).Select(i => $"{step} P{i} {phase} {day}"));
        string[] expected =
        [
            Each("Reveal", "Setup", 1), "Return Setup 1",
            "Phase OpeningDiscussion 1", "Discussion OpeningDiscussion 1",
            "Phase Night 1", Each("NightTurn", "Night", 1), Each("NightResult", "Night", 1), "Return Night 1",
            "Phase Dawn 2", "Announcement Dawn 2",
            "Phase Discussion 2", "Discussion Discussion 2",
            "Phase Voting 2", Each("Ballot", "Voting", 2), "Return Voting 2",
            "Phase Verdict 2", "Announcement Verdict 2",
            "Phase Night 2", Each("NightTurn", "Night", 2), Each("NightResult", "Night", 2), "Return Night 2",
        ];
        Assert.Equal(string.Join("|", expected), string.Join("|", seen));
        Assert.Equal([1, 2], state.Record.EventList.OfType<NightBegan>().Select(n => n.Night));
    }

    [Fact]
    public void The_opening_discussion_is_timed_shorter_than_a_later_one()
    {
        GameState state = ScreenlessTests.Deal(4, 0, new SeededTestRandom(1), QuietLog.Instance);
        while (state.Step != FlowStep.Discussion) Flow.Answer(state, Choice.Nobody, new SeededTestRandom(2), QuietLog.Instance);

        Assert.Equal((Countdown.OpeningSeconds, Phase.OpeningDiscussion), (Flow.TimerSeconds(state), state.CurrentPhase));
        // The state already stands at a discussion, so it must be answered once before the test; a
        // plain while loop would stop at once.
        do Flow.Answer(state, Choice.Nobody, new SeededTestRandom(2), QuietLog.Instance);
        while (state.Step != FlowStep.Discussion);

        Assert.Equal((Countdown.DiscussionSeconds, Phase.Discussion), (Flow.TimerSeconds(state), state.CurrentPhase));
    }
}
