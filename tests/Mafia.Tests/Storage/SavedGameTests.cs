/*
 * Checks that a deal and its list of answers are enough to rebuild a game. Dealt and Step make and
 * advance games by seeded random choices, Reloaded takes them through the JSON bytes and a replay,
 * and Events and Standing turn a state into text for comparison. A second group of tests edits the
 * JSON of one finished game, held in Finished, and expects a replay or a refusal. Seeds are fixed,
 * so a failure repeats; an answer has meaning only in the state left by those before it, so their
 * order matters.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Mafia.Core.Storage;
using Mafia.Rules;
using Mafia.Rules.Dealing;
using Mafia.Rules.Game;
using Mafia.Rules.Record;
using Mafia.Rules.Roles;
using Mafia.Tests.Game;

namespace Mafia.Tests.Storage;

/// <summary>A saved game is its deal and its answers: loading plays it again.</summary>
public class SavedGameTests
{
    /// <summary>
    /// Serves both as the roles switched on in Dealt and as the set that the games of the first
    /// test must have dealt between them.
    /// </summary>
    private static readonly List<string> EveryRole = RoleCatalogue.Create().Select(r => r.Name).ToList();

    /// <summary>
    /// A new game of <paramref name="players"/> with every role switched on (or only the first
    /// run's, which deal goons and townies) and as many neutrals as fit.
    /// </summary>
    internal static PlayedGame Dealt(int seed, int players, int neutral, bool everyRole = true)
    {
        IReadOnlyList<string> roles = everyRole ? EveryRole : ListData.Defaults().EnabledRoles;
        int neutralPool = RoleCatalogue.Create().Count(r => r.Faction == Factions.Neutral && roles.Contains(r.Name));
        int mafia = RoleCountDefaults.For(players, neutralPool).Mafia;
        // Caps the neutrals so that the town outnumbers the mafia by at least one. With 8 players
        // and 2 mafia at most 8 - 4 - 1 = 3 are neutral, which leaves a town of 3.
        neutral = Math.Min(neutral, Math.Min(neutralPool, players - 2 * mafia - 1));
        var names = Enumerable.Range(1, players).Select(i => "P" + i).ToList();
        // The seed and the draws already taken go into the deal as well as into the random source,
        // because a replay has only the deal to rebuild the source from. Seed 10 starts after 10 %
        // 7 = 3 draws, so starts in mid-sequence are covered too.
        var deal = new Deal(seed, seed % 7, names, mafia, players - mafia - neutral, neutral, roles);
        return PlayedGame.Start(deal, new GameState(), new SeededRandom(seed, seed % 7), QuietLog.Instance);
    }

    /// <summary>One step of the game answered as random players would, through the game's own check.</summary>
    internal static void Step(PlayedGame game, RandomChoices seat)
    {
        GameState state = game.State;
        // Answer returns null when the choice is accepted and the problem otherwise, so a refused
        // choice fails the test here.
        Assert.Null(game.Answer(seat.AnswerTo(state, Flow.Pending(state)), QuietLog.Instance));
    }

    /// <summary>
    /// The players' choices have a random source of their own, seeded with seed + 1000; a test that
    /// wants the same game again must use the same offset.
    /// </summary>
    internal static PlayedGame PlayedToTheEnd(int seed, int players, int neutral)
    {
        PlayedGame game = Dealt(seed, players, neutral);
        var seat = new RandomChoices(new SeededTestRandom(seed + 1000));
        while (game.State.Step != FlowStep.GameOver) Step(game, seat);
        return game;
    }

    /// <summary>The game as the file holds it, read back and played again.</summary>
    internal static (PlayedGame? Game, string? Problem) Reloaded(PlayedGame game) => GameFiles.FromJson(GameFiles.ToJson(SavedGame.From(game)))!.Replay();

    /// <summary>
    /// Serialized by the runtime type, since the declared type would leave out the properties that
    /// only a derived event has.
    /// </summary>
    private static List<string> Events(GameState state) => state.Record.EventList.Select(e => JsonSerializer.Serialize(e, e.GetType())).ToList();

    /// <summary>Where the flow stands, with the seat it waits for, and who is alive with which role.</summary>
    private static string Standing(GameState state) =>
        $"{state.Step} {Flow.Pending(state).Player?.Seat} {state.CurrentRound} {state.CurrentPhase} {state.Announcement} "
        + string.Join(",", state.PlayerList.Select(p => $"{p.Seat}:{p.Role.Name}:{p.Role.UseCount}"));

    /// <summary>
    /// The played game goes on while the loaded copy is dropped after the comparison, so a mismatch
    /// points to the first answer count at which saving loses something.
    /// </summary>
    [Fact]
    public void A_game_saved_and_loaded_before_every_step_is_the_game_played_event_for_event()
    {
        var dealtRoles = new HashSet<string>();
        for (int game = 0; game < 36; game++)
        {
            // Integer division spreads the sizes from 4 players (game 0) to 24 (game 35); game 17
            // has 4 + 340 / 35 = 13.
            int players = 4 + game * 20 / 35;
            // Asks for 1 to 6 neutrals in turn, which Dealt may lower; games 3, 7, 11 and so on
            // use only the default roles.
            PlayedGame played = Dealt(game + 1, players, neutral: 1 + game % 6, everyRole: game % 4 != 3);
            var seat = new RandomChoices(new SeededTestRandom(game + 500));
            while (true)
            {
                var (loaded, problem) = Reloaded(played);
                Assert.True(problem is null, $"game {game}, answer {played.Answers.Count}: {problem}");
                Assert.Equal(Events(played.State), Events(loaded!.State));
                Assert.Equal(Standing(played.State), Standing(loaded.State));
                // Leaves the loop after the comparison, so the finished game is reloaded and
                // checked as well.
                if (played.State.Step == FlowStep.GameOver) break;
                Step(played, seat);
            }

            dealtRoles.UnionWith(played.State.Record.EventList.OfType<Dealt>().Select(d => d.Role));
            Assert.Equal(players, played.State.TotalPlayers);
        }

        // Fails if a role of the catalogue was dealt in none of the 36 games; a role added there
        // may call for more games or other seeds.
        Assert.Equal(EveryRole.Order(), dealtRoles.Order());
    }

    [Fact]
    public void A_loaded_game_plays_on_as_the_game_it_was()
    {
        PlayedGame straight = PlayedToTheEnd(5, 12, 3);
        PlayedGame halfway = Dealt(5, 12, 3);
        // The same seed as in PlayedToTheEnd, so the choices match those of the straight game as
        // long as the same questions are asked.
        var seat = new RandomChoices(new SeededTestRandom(5 + 1000));
        while (halfway.Answers.Count < straight.Answers.Count / 2) Step(halfway, seat);

        // The seat keeps its place in its own random sequence across the reload. The rest
        // therefore agrees only if the loaded game asks the same and its random source stands
        // where the saved one did.
        PlayedGame resumed = Reloaded(halfway).Game!;
        while (resumed.State.Step != FlowStep.GameOver) Step(resumed, seat);

        Assert.Equal(Events(straight.State), Events(resumed.State));
        Assert.Equal(straight.Answers, resumed.Answers);
    }

    /// <summary>One step of a game as it was answered: the step, the seat asked and the living then, by seat and role.</summary>
    private sealed record Asked(FlowStep Step, int? Seat, List<(int Seat, string Role, string Faction)> Living)
    {
        /// <summary>
        /// Null when nobody is asked or the seat is not in the list: FirstOrDefault then gives an
        /// empty tuple.
        /// </summary>
        public string? Role => Living.FirstOrDefault(l => l.Seat == Seat).Role;

        /// <summary>A living player other than the one asked, of the same faction when <paramref name="fellow"/>.</summary>
        public int Other(bool fellow) => Living.First(l => l.Seat != Seat
            && (!fellow || l.Faction == Living.First(m => m.Seat == Seat).Faction)).Seat;
    }

    /// <summary>A finished game of eight, saved as the file holds it, with how each of its answers was asked.</summary>
    private static readonly Lazy<(JsonObject File, List<Asked> Asked)> Finished = new(() =>
    {
        // Built once, on first use, and shared by the rows, so the JSON in it must not be edited;
        // the test works on a deep clone.
        PlayedGame game = PlayedToTheEnd(3, 8, 2);
        var asked = new List<Asked>();
        // A replay without answers stands at the start of the same deal. The loop walks it
        // forward, noting the question before it gives the answer, so that entry i describes
        // answer i of the file.
        PlayedGame again = PlayedGame.Replay(game.Deal, []).Game!;
        foreach (Answer answer in game.Answers)
        {
            Pending pending = Flow.Pending(again.State);
            asked.Add(new Asked(pending.Step, pending.Player?.Seat,
                [.. again.State.PlayerList.Select(p => (p.Seat, p.Role.Name, p.Role.Faction))]));
            // A stored answer is turned into a choice by the state it is given in, so this has to
            // follow the recorded order.
            again.Answer(answer.In(again.State)!.Value, QuietLog.Instance);
        }

        return (JsonNode.Parse(GameFiles.ToJson(SavedGame.From(game)))!.AsObject(), asked);
    });

    /// <summary>
    /// Returns the node inside the file, not a copy: edits to it change the file.
    /// </summary>
    private static JsonArray Answers(JsonObject file) => file["answers"]!.AsArray();

    /// <summary>Sets the answer at the first step that matches to <paramref name="to"/>.</summary>
    private static Action<JsonObject> Change(Func<Asked, bool> where, Func<Asked, JsonNode> to) => file =>
    {
        // Runs with the row's test, not while the table is built, so making the table does not
        // play the game. The answers after the changed one stay as they were and must still fit in
        // a row marked true.
        int at = Finished.Value.Asked.FindIndex(a => where(a));
        Assert.True(at >= 0, "the game has no such step");
        Answers(file)[at] = to(Finished.Value.Asked[at]);
    };

    private static bool Voting(Asked a) => a.Step == FlowStep.Ballot;

    /// <summary>
    /// Seats count from 0, so 8 is the first that eight players do not have, and names[1] is P2.
    /// The row on mafia and town keeps the total: with 2 neutrals, 6 are left and become 3 and 3,
    /// which breaks only the rule that the town is larger.
    /// </summary>
    public static TheoryData<string, Action<JsonObject>, bool> Changes => new()
    {
        // what is changed, the change, whether the file still holds a game that could have been played
        { "a vote given to another player", Change(Voting, a => a.Other(fellow: false)), true },
        { "a vote turned into an abstention", Change(Voting, _ => "NOBODY"), true },
        { "the answers cut short", f => { var a = Answers(f); while (a.Count > 40) a.RemoveAt(a.Count - 1); }, true },
        { "no answers at all", f => Answers(f).Clear(), true },
        { "a vote for oneself", Change(Voting, a => a.Seat!.Value), false },
        { "a vote for a seat the game does not have", Change(Voting, _ => 8), false },
        { "a choice where a reveal is read", Change(a => a.Step == FlowStep.Reveal, _ => 0), false },
        { "a phase screen answered with a choice", Change(a => a.Step == FlowStep.Phase, _ => "HIDE"), false },
        { "a player who is not the insomniac stays awake", Change(a => a.Step == FlowStep.NightTurn && a.Role != RoleNames.Insomniac, _ => "STAY AWAKE"), false },
        { "the boss sends a fellow of the mafia", Change(a => a.Step == FlowStep.NightTurn && a.Role == RoleNames.Boss, a => a.Other(fellow: true)), false },
        { "an answer after the end", f => Answers(f).Add("NOBODY"), false },
        { "an answer that is no choice", Change(Voting, _ => "MAYBE"), false },
        { "a deal of a name twice", f => f["names"]![1] = "P1", false },
        { "a deal of two names apart only in case", f => f["names"]![1] = "p1", false },
        { "a name left out", f => f["names"]![2] = null, false },
        { "a name longer than a player can type", f => f["names"]![2] = new string('x', Deal.NameLength + 1), false },
        { "a deal of nine names for eight roles", f => f["names"]!.AsArray().Add("P9"), false },
        { "a deal with as many mafia as town", f => { int free = 8 - (int)f["neutral"]!; f["mafia"] = free / 2; f["town"] = free - free / 2; }, false },
        { "a role the game does not know", f => f["roles"]!.AsArray().Add("wizard"), false },
        { "a random source wound on beyond any run", f => f["draws"] = Deal.MaxDraws + 1, false },
        { "the answers missing", f => f.Remove("answers"), false },
        { "the format of the last version", f => f["version"] = 4, false },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_changed_file_is_either_another_game_that_could_have_been_played_or_none(string what, Action<JsonObject> change, bool plays)
    {
        JsonObject file = Finished.Value.File.DeepClone().AsObject();
        change(file);

        // A refusal can come in two ways, as a JsonException from reading or as a problem returned
        // by the replay. Both end up in problem; another kind of exception fails the test.
        PlayedGame? game = null;
        string? problem;
        try
        {
            (game, problem) = GameFiles.FromJson(System.Text.Encoding.UTF8.GetBytes(file.ToJsonString()))!.Replay();
        }
        catch (JsonException e)
        {
            problem = e.Message;
        }

        // Fails both ways: when a playable file is refused and when an impossible one is accepted.
        Assert.True(plays == (problem is null), $"{what}: {problem}");
        if (!plays) return;
        // Another game, and one the file itself can be made from again.
        Assert.Equal(file["answers"]!.ToJsonString(), JsonNode.Parse(GameFiles.ToJson(SavedGame.From(game!)))!["answers"]!.ToJsonString());
    }

    [Fact]
    public void A_random_source_picks_up_after_its_draws()
    {
        var first = new SeededRandom(42);
        // The bound changes with the draw, from 1 to 50, so a source resumed one draw off would be
        // asked with the wrong bounds. ToList takes the draws at once.
        var draws = Enumerable.Range(1, 50).Select(n => first.Next(n)).ToList();
        var again = new SeededRandom(42);
        for (int n = 1; n <= 20; n++) again.Next(n);

        var resumed = new SeededRandom(42, again.Draws);

        // The resumed source starts after 20 draws and goes on with the bounds 21 to 50.
        Assert.Equal(draws.Skip(20), Enumerable.Range(21, 30).Select(n => resumed.Next(n)));
        // Draws counts from the seed on, so the 20 it was given are included: 20 + 30 = 50.
        Assert.Equal(50, resumed.Draws);
    }
}
