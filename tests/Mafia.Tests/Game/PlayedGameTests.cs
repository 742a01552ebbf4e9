/*
 * Tests which timers a PlayedGame accepts, how a timer survives saving, and how a game is started
 * from a deal. PlayedGame.Time returns null when it keeps the timer, or the reason it does not,
 * and a refusal leaves the earlier timer in place. A timer belongs to a discussion alone, so most
 * tests first bring a seeded game to that step through AtDiscussion. The last two tests check that
 * starting a game needs a new state and that the game is cut off from the caller's lists.
 */
using System.Text.Json.Nodes;
using Mafia.Core.Storage;
using Mafia.Rules;
using Mafia.Rules.Day;
using Mafia.Rules.Game;
using Mafia.Rules.Record;
using Mafia.Tests.Storage;

namespace Mafia.Tests.Game;

/// <summary>What a played game takes from outside besides its answers: a timer, and a state to deal into.</summary>
public class PlayedGameTests
{
    /// <summary>A game of 7 dealt and answered up to its first discussion.</summary>
    private static PlayedGame AtDiscussion()
    {
        PlayedGame game = SavedGameTests.Dealt(5, 7, 1);
        // Fixed seeds make the seats choose alike on each run, so the tests meet the same
        // discussion.
        var seat = new RandomChoices(new SeededTestRandom(6));
        while (game.State.Step != FlowStep.Discussion) SavedGameTests.Step(game, seat);
        return game;
    }

    /// <summary>
    /// The accepted cases include the upper limit itself. The last case puts both numbers one past
    /// that limit, so the time left does not exceed the length and only the rule about the face is
    /// broken.
    /// </summary>
    public static TheoryData<string, TimerState?, string?> Timers => new()
    {
        // what the timer is, the timer, why the game does not keep it
        { "none", null, null },
        { "running", new TimerState(90, 70, true), null },
        { "stopped", new TimerState(90, 60, false), null },
        { "paused with time added", new TimerState(120, 115, true, true), null },
        { "at the most its face shows", new TimerState(TimerState.MostSeconds, TimerState.MostSeconds, true), null },
        { "of no length", new TimerState(0, 0, false), "its timer is not valid" },
        { "below zero", new TimerState(90, -1, true), "its timer is not valid" },
        { "paused but stopped", new TimerState(90, 30, false, true), "its timer is not valid" },
        { "with more left than it ran", new TimerState(90, 91, true), "its timer has more time left than it ran" },
        { "past its face", new TimerState(TimerState.MostSeconds + 1, TimerState.MostSeconds + 1, true), "its timer shows more time than it can" },
    };

    [Theory]
    [MemberData(nameof(Timers))]
    public void A_discussion_keeps_only_a_timer_that_could_stand_there(string what, TimerState? timer, string? problem)
    {
        PlayedGame game = AtDiscussion();
        var before = new TimerState(90, 80, true);
        // A valid timer goes in first, so that a refusal can be seen to keep it and an accepted
        // null to clear it.
        Assert.Null(game.Time(before));

        // The comparison sits inside Assert.True so that a failure names the case.
        Assert.True(problem == game.Time(timer), what);
        Assert.Equal(problem is null ? timer : before, game.Timer);
    }

    [Theory]
    [InlineData(90, 70, true, false)]
    [InlineData(TimerState.MostSeconds, 12, true, true)]
    [InlineData(90, 0, false, false)]
    public void A_saved_timer_holds_its_length_face_and_presses_and_comes_back_as_it_was(int seconds, int left, bool running, bool paused)
    {
        PlayedGame game = AtDiscussion();
        var timer = new TimerState(seconds, left, running, paused);
        Assert.Null(game.Time(timer));

        JsonObject saved = JsonNode.Parse(GameFiles.ToJson(SavedGame.From(game)))!["timer"]!.AsObject();
        // The keys are sorted first, so the test fixes which properties are written but not their
        // order.
        Assert.Equal(["left", "paused", "running", "seconds"], saved.Select(p => p.Key).Order());
        Assert.Equal(timer, SavedGameTests.Reloaded(game).Game!.Timer);
    }

    [Fact]
    public void Only_a_discussion_keeps_a_timer_and_its_answer_ends_it()
    {
        PlayedGame game = SavedGameTests.Dealt(5, 7, 1);
        var timer = new TimerState(90, 80, true);

        // A freshly dealt game is not yet at a discussion, so even a well-formed timer is refused.
        Assert.Equal("it keeps a timer where no discussion stands", game.Time(timer));
        Assert.Null(game.Timer);

        game = AtDiscussion();
        Assert.Null(game.Time(timer));
        // Nobody is the answer a discussion takes; it moves the game on, and the timer goes with
        // it.
        Assert.Null(game.Answer(Choice.Nobody, QuietLog.Instance));
        Assert.Null(game.Timer);
    }

    [Fact]
    public void A_game_is_dealt_only_into_a_new_state()
    {
        PlayedGame game = SavedGameTests.Dealt(5, 7, 1);
        int events = game.State.Record.Events.Count;

        // The state passed in already holds the seven players of this game. The counts below show
        // that the refusal comes before anything is dealt or recorded.
        Assert.Throws<ArgumentException>(() => PlayedGame.Start(game.Deal, game.State, new SeededRandom(5), QuietLog.Instance));
        Assert.Equal(7, game.State.Living.Count);
        Assert.Equal(events, game.State.Record.Events.Count);
    }

    [Fact]
    public void The_game_keeps_the_names_and_roles_it_was_dealt_with()
    {
        var names = Enumerable.Range(1, 5).Select(i => "P" + i).ToList();
        var roles = new List<string> { "doctor" };
        PlayedGame game = PlayedGame.Start(new Mafia.Rules.Dealing.Deal(1, 0, names, 1, 4, 0, roles), new GameState(), new SeededRandom(1), QuietLog.Instance);

        // The caller's lists change after the start; the deal must still read P1 and doctor alone,
        // which fails if the game holds on to the lists themselves.
        names[0] = "Eve";
        roles.Add("fool");

        Assert.Equal("P1", game.Deal.Names[0]);
        Assert.Equal(["doctor"], game.Deal.Roles);
        Assert.Equal(game.Deal.Names, game.State.Record.Seats());
    }
}
