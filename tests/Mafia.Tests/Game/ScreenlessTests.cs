/*
 * Plays whole games from deal to outcome with no screen and compares the final state with what the
 * rules say about it. A helper deals a state from the role catalogue, then the library's play loop
 * asks a seat for each choice until somebody wins or an answer is refused. Chance comes from
 * seeded generators, so a failing seed can be played again.
 */
using Mafia.Rules;
using Mafia.Rules.Day;
using Mafia.Rules.Dealing;
using Mafia.Rules.Game;
using Mafia.Rules.Night;
using Mafia.Rules.Roles;

namespace Mafia.Tests.Game;

/// <summary>Whole games with no screen, over many seeds and every role.</summary>
public class ScreenlessTests
{
    /// <summary>A game of <paramref name="players"/> dealt from every role, or from those <paramref name="enabled"/> keeps.</summary>
    internal static GameState Deal(int players, int neutral, IRandom random, ILog log, Func<string, bool>? enabled = null)
    {
        var catalogue = RoleCatalogue.Create();
        var data = new ListData(catalogue.Select(r => r.Name).Where(enabled ?? (_ => true)).ToList(), true);
        List<Role> town = [], mafia = [], neutrals = [];
        RolePools.Fill(catalogue, data, town, mafia, neutrals);
        var counts = RoleCountDefaults.For(players, neutrals.Count);
        // The wish for neutrals is capped by the pool, which a filter on the enabled roles may
        // have shrunk.
        int neutralCount = Math.Min(neutral, neutrals.Count);
        int mafiaCount = counts.Mafia;
        // Town takes the seats that are left, so the three counts add up to the players: with 7
        // players, 2 neutrals and 2 mafia, town gets 3.
        int townCount = players - mafiaCount - neutralCount;
        var names = Enumerable.Range(1, players).Select(i => "P" + i).ToList();
        return Screenless.Deal(names, mafia, town, neutrals, mafiaCount, townCount, neutralCount, random, log);
    }

    [Theory]
    [InlineData(4, 0)]
    [InlineData(7, 2)]
    [InlineData(12, 3)]
    [InlineData(12, 6)]
    [InlineData(18, 5)]
    [InlineData(24, 6)]
    public void Every_game_ends_with_a_winner_that_matches_the_living(int players, int neutral)
    {
        for (int seed = 1; seed <= 60; seed++)
        {
            // The deal and the play draw from this one generator in turn, while the seats' choices
            // get their own, seeded apart (seed 2 gives 15838), so a choice never shifts the
            // game's own draws.
            var random = new SeededTestRandom(seed);
            var log = new ListLog();
            GameState state = Deal(players, neutral, random, log);

            GameOutcome outcome = Screenless.Play(state, new RandomChoices(new SeededTestRandom(seed * 7919)), random, log);

            Assert.NotNull(outcome.Winner);
            Assert.Equal(players, state.PlayerList.Count + state.DeadPlayers.Count);
            // The state keeps running tallies; recounting the living shows whether a death or a
            // change of side left one behind.
            Assert.Equal(state.PlayerList.Count(p => p.Role.Faction == Factions.Mafia), state.MafiaCount);
            Assert.Equal(state.PlayerList.Count(p => p.Role.Faction == Factions.Town), state.TownCount);
            Assert.Equal(state.PlayerList.Count(p => Fellows.IsCult(p.Role)), state.CultCount);
            string code = WinCheck.Code(state)!;
            // Only the start is compared, since the winner's text may carry the outcast's share at
            // its end.
            Assert.StartsWith(code, outcome.Winner);
            Assert.Equal(WinCheck.Outcast(state) is not null, outcome.Winner!.EndsWith(WinCheck.OutcastShare, StringComparison.Ordinal));
            var (winners, losers) = Results.Split(state, outcome.Winner);
            // Both counts are needed to put each player on one side once: with 4 players, 3
            // winners and a loser who is also a winner add up to 4, yet only 3 are distinct.
            Assert.Equal(players, winners.Concat(losers).Distinct().Count());
            Assert.Equal(players, winners.Count + losers.Count);
            Assert.Contains(log.Lines, l => l == outcome.Winner.ToUpperInvariant() + " WINS!");
        }
    }

    [Fact]
    public void The_same_seeds_play_the_same_game()
    {
        // Builds its own generators, log and state on each call, so the two runs have only their
        // seeds in common.
        string Play()
        {
            var random = new SeededTestRandom(5);
            var log = new ListLog();
            GameState state = Deal(12, 3, random, log);
            Screenless.Play(state, new RandomChoices(new SeededTestRandom(6)), random, log);
            return string.Join("\n", log.Lines);
        }

        Assert.Equal(Play(), Play());
    }

    /// <summary>Every seat names itself: the flow refuses it, and a game with no screen stops rather than stand still.</summary>
    private sealed class ChoosingItself : ISeat
    {
        public Choice Night(GameState state, Player player, TurnEntries entries) => Choice.Of(player);

        public Choice Vote(GameState state, Player voter, TurnEntries entries) => Choice.Of(voter);
    }

    [Fact]
    public void A_seat_that_answers_outside_its_offer_stops_the_game_with_the_refusal()
    {
        var random = new SeededTestRandom(3);
        GameState state = Deal(6, 0, random, QuietLog.Instance);

        var refused = Assert.Throws<InvalidOperationException>(() => Screenless.Play(state, new ChoosingItself(), random, QuietLog.Instance));
        Assert.EndsWith("which the flow refuses: Oneself.", refused.Message);
        // The refused answer must not move the game on: it still waits at the night turn.
        Assert.Equal(FlowStep.NightTurn, state.Step);
    }
}
