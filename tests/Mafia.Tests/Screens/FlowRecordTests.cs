using System.Text.Json;
using Mafia.Core.Screens;
using Mafia.Rules;
using Mafia.Rules.Day;
using Mafia.Rules.Dealing;
using Mafia.Rules.Game;
using Mafia.Rules.Night;
using Mafia.Rules.Record;
using Mafia.Rules.Roles;
using Mafia.Tests.Game;
using Mafia.Tests.Support;
using static Mafia.Tests.Screens.GameDriving;

namespace Mafia.Tests.Screens;

/// <summary>The screens and the screenless flow are one game: a script played through both gives one record.</summary>
public class FlowRecordTests
{
    /// <summary>One scripted answer: whose turn it is and what they choose, by names only.</summary>
    private sealed record Line(string Player, ChoiceKind Kind, string? Target);

    /// <summary>Random players whose every choice is written down, to be played again through the screens.</summary>
    private sealed class Recording(IRandom random) : ISeat
    {
        private readonly RandomChoices players = new(random);

        public List<Line> Script { get; } = [];

        public Choice Night(GameState state, Player player, TurnEntries entries) => Keep(player, players.Night(state, player, entries));

        public Choice Vote(GameState state, Player voter, TurnEntries entries) => Keep(voter, players.Vote(state, voter, entries));

        private Choice Keep(Player player, Choice choice)
        {
            Script.Add(new Line(player.Name, choice.Kind, choice.Target?.Name));
            return choice;
        }
    }

    /// <summary>
    /// Seeded tables of 4 to 24 players: mostly every role switched on, with none to a quarter of
    /// them neutral; every fifth with the default roles only, where goons fill the mafia.
    /// </summary>
    private static IEnumerable<(int Seed, int Players, int Neutral, bool EveryRole)> Tables() =>
        Enumerable.Range(1, 36).Select(seed =>
        {
            int players = 4 + seed * 8 % 21;
            bool everyRole = seed % 5 != 0;
            return (seed, players, everyRole ? seed % 3 * players / 8 : 0, everyRole);
        });

    /// <param name="byAnswer">Every private choice is the driver's answer, given on the turn's screen, instead of the entry clicked.</param>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_script_played_through_the_screens_and_the_screenless_flow_gives_the_same_record_event_for_event(bool byAnswer)
    {
        var dealt = new HashSet<string>();
        foreach (var (seed, players, neutral, everyRole) in Tables())
        {
            using var h = new Harness(seed);
            GameManager game = EveryRoleTable(h, players, neutral, everyRole);
            var screenless = Screenless(seed, game.RoleManager.Data!, game.PlayerManager, players, out var script);

            h.Ok("click Generate Roles Button");
            PlayScript(h, game, new Queue<Line>(script), byAnswer);

            string where = $"seed {seed}, {players} players, {neutral} neutral";
            Assert.True(game.State.Record.EventList.Count > players, where);
            Assert.Equal(Json(screenless.Record.EventList), Json(game.State.Record.EventList));
            dealt.UnionWith(game.State.Record.EventList.OfType<Dealt>().Select(d => d.Role));
        }

        Assert.Empty(RoleCatalogue.Create().Select(r => r.Name).Except(dealt));
    }

    /// <summary>The same table (the roles of the settings, the counts on the roles screen) dealt from the same seed with no screen, played by random players whose choices make the script.</summary>
    private static GameState Screenless(int seed, ListData settings, PlayerManager counts, int players, out List<Line> script)
    {
        List<Role> townPool = [], mafiaPool = [], neutralPool = [];
        RolePools.Fill(RoleCatalogue.Create(), settings, townPool, mafiaPool, neutralPool);
        var random = new SeededRandom(seed);
        var names = Enumerable.Range(1, players).Select(i => "P" + i).ToList();
        GameState state = Mafia.Rules.Game.Screenless.Deal(names, mafiaPool, townPool, neutralPool,
            counts.MafiaCount, counts.TownCount, counts.NeutralCount, random, QuietLog.Instance);
        var seat = new Recording(new SeededTestRandom(seed * 7919));
        Mafia.Rules.Game.Screenless.Play(state, seat, random, QuietLog.Instance);
        script = seat.Script;
        return state;
    }

    /// <summary>Clicks through the game to the results, every private choice taken from the script in order.</summary>
    private static void PlayScript(Harness h, GameManager game, Queue<Line> script, bool byAnswer)
    {
        while (!game.Screens.GameResultsPanel.IsShown)
        {
            Step(h, game, () => (byAnswer ? (Action<Harness, GameManager, Line>)Answer : Choose)(h, game, script.Dequeue()));
        }

        Assert.Empty(script);
    }

    /// <summary>The scripted line's entry clicked on the grid, found by what it chooses, then Submit.</summary>
    private static void Choose(Harness h, GameManager game, Line line)
    {
        GameState state = game.State;
        Assert.Equal(line.Player, state.CurrentPlayer.Name);
        if (line.Kind != ChoiceKind.Nobody)
        {
            List<TurnEntry> entries = state.Step == FlowStep.Ballot
                ? BallotEntries.For(state, state.CurrentPlayer)
                : NightEntries.For(state, state.CurrentPlayer);
            int at = entries.FindIndex(e => e.Choice.Kind == line.Kind && e.Choice.Target?.Name == line.Target);
            Assert.True(at >= 0, $"{line} is not on {line.Player}'s grid");
            h.Ok("click " + entries[at].Name);
        }

        h.Ok("click Submit Button");
    }

    /// <summary>The scripted line handed to the turn as the driver's answer, bypassing the grid.</summary>
    private static void Answer(Harness h, GameManager game, Line line)
    {
        Assert.Equal(line.Player, game.State.CurrentPlayer.Name);
        h.Ok("answer " + line.Kind switch
        {
            ChoiceKind.Player => line.Target,
            ChoiceKind.StayAwake => NightEntries.StayAwake,
            ChoiceKind.Hide => NightEntries.Hide,
            _ => NightEntries.Nobody,
        });
        Assert.False(game.Screens.ActionPanel.IsShown);
    }

    private static List<string> Json(List<GameEvent> events) => events.Select(e => JsonSerializer.Serialize(e)).ToList();
}
