/*
 * Checks that saving loses nothing, by playing whole games with seeded random players. One theory
 * saves and restores the state before each player's choice and compares the two. Another carries
 * on from the restored state at each step and compares the event record with that of an
 * uninterrupted game. The last test covers what that relies on: a random source rebuilt from its
 * seed and its count of draws. The seeds are fixed, so a failing game can be played again.
 */
using System.Text;
using System.Text.Json;
using Mafia.Core.Game;
using Mafia.Core.Platform;
using Mafia.Core.Storage;
using Mafia.Tests.Game;

namespace Mafia.Tests.Storage;

public class SavedGameTests
{
    /// <summary>Random players that, before every choice, save the game and check that it comes back the same.</summary>
    private sealed class RoundTrips(IRandom random) : ISeat
    {
        private readonly RandomChoices players = new(random);

        /// <summary>
        /// Counts finished comparisons, so that the test can tell that they really ran.
        /// </summary>
        public int Checked { get; private set; }

        public Choice Night(GameState state, Player player, TurnEntries entries)
        {
            Check(state);
            return players.Night(state, player, entries);
        }

        public Choice Vote(GameState state, Player voter, TurnEntries entries)
        {
            Check(state);
            return players.Vote(state, voter, entries);
        }

        /// <summary>
        /// Saves the state, restores it into an empty one and saves that again; the two texts must
        /// match. The seed, draws and text passed to From are the same both times, so a difference
        /// can come only from the state.
        /// </summary>
        private void Check(GameState state)
        {
            byte[] saved = GameFiles.ToJson(SavedGame.From(state, 3, 44, "NIGHT\n(DAY 1)"));
            var restored = new GameState();
            GameFiles.FromJson(saved)!.RestoreInto(restored);

            Assert.Equal(Encoding.UTF8.GetString(saved), Encoding.UTF8.GetString(GameFiles.ToJson(SavedGame.From(restored, 3, 44, "NIGHT\n(DAY 1)"))));
            // Records held by several players come back as one record each.
            Assert.Equal(state.RoleRecords().Count, restored.RoleRecords().Count);
            Assert.Equal(Holders(state), Holders(restored));
            Checked++;
        }

        /// <summary>
        /// Lists the names of the players who share a role, one line per role, with the living
        /// before the dead. If A and C share one role and B has another, the result is "A,C" and
        /// then "B". Groups keep the order of first appearance, so order counts in the comparison
        /// too.
        /// </summary>
        private static List<string> Holders(GameState state) => state.playerList.Concat(state.deadPlayers)
            .GroupBy(p => p.GetRole()).Select(g => string.Join(",", g.Select(p => p.GetName()))).ToList();
    }

    [Theory]
    [InlineData(12, 3)]
    [InlineData(16, 6)]
    [InlineData(24, 6)]
    public void A_saved_game_comes_back_equal_at_every_step(int players, int neutral)
    {
        for (int seed = 1; seed <= 15; seed++)
        {
            var random = new SeededTestRandom(seed);
            GameState state = ScreenlessTests.Deal(players, neutral, random, new ListLog());
            // The players draw from a source of their own, so their choices take no draws from the
            // game's source.
            var checker = new RoundTrips(new SeededTestRandom(seed + 1000));
            Screenless.Play(state, checker, random, new ListLog());
            // Keeps the test from passing on a game in which few or no choices were checked.
            Assert.True(checker.Checked >= players);
        }
    }

    [Theory]
    [InlineData(6, 1)]
    [InlineData(12, 3)]
    [InlineData(24, 6)]
    public void A_game_put_back_from_its_save_at_every_step_of_its_flow_plays_on_as_the_same_game(int players, int neutral)
    {
        for (int seed = 1; seed <= 5; seed++)
        {
            List<string> straight = Record(Played(seed, players, neutral, resumeEveryStep: false));
            List<string> resumed = Record(Played(seed, players, neutral, resumeEveryStep: true));

            Assert.Equal(straight, resumed);
        }
    }

    /// <summary>
    /// A whole game stepped through the flow; resumed, before every step, from a save that passes
    /// the check, on a new state and a random source wound on to the saved draws.
    /// </summary>
    private static GameState Played(int seed, int players, int neutral, bool resumeEveryStep)
    {
        var random = new SeededRandom(seed);
        GameState state = ScreenlessTests.Deal(players, neutral, random, QuietLog.Instance);
        // Made once, outside the loop, because the save does not carry the players' source. Making
        // it anew at each resume would repeat its first draws and the two games would drift apart.
        var seat = new RandomChoices(new SeededTestRandom(seed + 1000));
        while (state.step != FlowStep.GameOver)
        {
            if (resumeEveryStep)
            {
                SavedGame saved = GameFiles.FromJson(GameFiles.ToJson(SavedGame.From(state, random.Seed, random.Draws, "")))!;
                Assert.True(SavedGameCheck.Problem(saved) is null, $"{SavedGameCheck.Problem(saved)} at {state.step}, {state.playerList.Count} living");
                // State and random source are both replaced, so whatever the save failed to carry
                // is lost here and can show up in the event record.
                state = new GameState();
                saved.RestoreInto(state);
                random = new SeededRandom(saved.seed, saved.draws);
            }

            Pending pending = Flow.Pending(state);
            // Stays the answer for steps other than a night turn or a ballot, which ask no player
            // to choose.
            Choice answer = Choice.Nobody;
            if (pending.Step == FlowStep.NightTurn)
            {
                answer = seat.Night(state, pending.Player!, TurnEntries.ForNight(state, pending.Player!));
            }
            else if (pending.Step == FlowStep.Ballot)
            {
                answer = seat.Vote(state, pending.Player!, TurnEntries.ForBallot(state, pending.Player!));
            }

            Flow.Answer(state, answer, random, QuietLog.Instance);
        }

        return state;
    }

    /// <summary>
    /// Events are turned into JSON so that two games are compared by content, not by object
    /// identity.
    /// </summary>
    private static List<string> Record(GameState state) => state.record.events.Select(e => JsonSerializer.Serialize(e)).ToList();

    [Fact]
    public void A_random_source_picks_up_after_its_draws()
    {
        var first = new SeededRandom(42);
        var draws = Enumerable.Range(1, 50).Select(n => first.Next(n)).ToList();
        var again = new SeededRandom(42);
        // Uses up the first 20 draws with the same bounds as above, so that 30 of the 50 remain to
        // be compared.
        for (int n = 1; n <= 20; n++) again.Next(n);

        var resumed = new SeededRandom(42, again.Draws);

        // The resumed draws are made only as Assert.Equal walks the sequence, so the count must be
        // read afterwards: 20 skipped plus 30 made gives 50.
        Assert.Equal(draws.Skip(20), Enumerable.Range(21, 30).Select(n => resumed.Next(n)));
        Assert.Equal(50, resumed.Draws);
    }
}
