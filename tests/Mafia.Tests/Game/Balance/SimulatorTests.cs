/*
 * Plays simulated games and checks them against recounts of the state, against the same games
 * played another way, and against worked figures. BalanceSetup.Play and Screenless.Play give one
 * game's outcome and state; Simulator.Run sums many games into a BalanceTally, which Percentages
 * and BalanceReport turn into shares and intervals. A game is fixed by its seed and game number,
 * so tests that compare two ways of playing start both from equal StreamRandoms. The tables of
 * mafia, town, neutral and optional roles are shared by the consistency test and the reuse test.
 */
using Mafia.Rules;
using Mafia.Rules.Balance;
using Mafia.Rules.Day;
using Mafia.Rules.Dealing;
using Mafia.Rules.Game;
using Mafia.Rules.Roles;

namespace Mafia.Tests.Game.Balance;

/// <summary>Simulated games: whole games on the real rules, tallies that add up, figures that depend on the seed alone.</summary>
public class SimulatorTests
{
    /// <summary>
    /// Read from the catalogue, so a role added there joins these tests without a change here.
    /// </summary>
    private static readonly List<string> EveryRole = RoleCatalogue.Create().Select(r => r.Name).ToList();

    /// <summary>
    /// The rows run from 4 players with no optional role to 24 with the whole catalogue, so both
    /// the bare rules and the crowded interplay of roles are met.
    /// </summary>
    public static TheoryData<int, int, int, string[]> Tables => new()
    {
        { 1, 3, 0, [] },
        { 2, 4, 1, [RoleNames.Fool] },
        { 3, 6, 3, [.. EveryRole] },
        { 3, 7, 2, [RoleNames.Stalker, RoleNames.Morphling, RoleNames.Doctor, RoleNames.Insomniac] },
        { 4, 8, 6, [.. EveryRole] },
        { 7, 11, 6, [.. EveryRole] },
    };

    [Theory]
    [MemberData(nameof(Tables))]
    public void Every_simulated_game_keeps_the_lists_tallies_and_winners_consistent(int mafia, int town, int neutral, string[] roles)
    {
        var setup = new BalanceSetup(mafia, town, neutral, roles);
        var possible = setup.PossibleSides();
        for (int game = 0; game < 150; game++)
        {
            // The game number picks the stream, so a failing game can be played again alone from
            // seed 11 and its number.
            var (outcome, state) = setup.Play(new StreamRandom(11, game));

            Assert.NotNull(outcome.Winner);
            var everybody = state.PlayerList.Concat(state.DeadPlayers).ToList();
            // Both counts are needed: the distinct one finds a player lost, the plain one below
            // finds a player listed twice, such as among the living and the dead.
            Assert.Equal(setup.Players, everybody.Distinct().Count());
            Assert.Equal(setup.Players, everybody.Count);
            // The state's own counts are held against a recount of the living, which shows up a
            // death or a change of role that missed one of them.
            Assert.Equal(state.PlayerList.Count(p => p.Role.Faction == Factions.Mafia), state.MafiaCount);
            Assert.Equal(state.PlayerList.Count(p => p.Role.Faction == Factions.Town), state.TownCount);
            Assert.Equal(state.PlayerList.Count(p => Fellows.IsCult(p.Role)), state.CultCount);
            // The winner may carry the outcast's share at its end, so the code is compared as a
            // prefix and the ending is checked on the next line.
            Assert.StartsWith(WinCheck.Code(state)!, outcome.Winner);
            Assert.Equal(WinCheck.Outcast(state) is not null, outcome.Winner!.EndsWith(WinCheck.OutcastShare, StringComparison.Ordinal));
            var (winners, losers) = Results.Split(state, outcome.Winner);
            Assert.Equal(setup.Players, winners.Concat(losers).Distinct().Count());
            Assert.Equal(setup.Players, winners.Count + losers.Count);

            var tally = new BalanceTally();
            tally.Add(outcome, state);
            // The tally holds this one game, so a side with a win here is one this game credited,
            // and it must be among those the setup announced beforehand.
            Assert.All(Sides.All.Where(s => tally.Wins(s) > 0), side => Assert.Contains(side, possible));
        }
    }

    [Theory]
    [InlineData(PlayModel.Table)]
    [InlineData(PlayModel.Elimination)]
    [InlineData(PlayModel.Random)]
    public void A_game_nobody_follows_plays_as_the_same_game_with_its_record_and_texts(PlayModel model)
    {
        // The estimate's games keep no record and tell no texts; nothing else may differ.
        string Played(int game, bool followed)
        {
            List<Role> town = [], mafia = [], neutral = [];
            RolePools.Fill(RoleCatalogue.Create(), new ListData([.. EveryRole], false), town, mafia, neutral);
            // Dealing, seats and play draw from this one stream. If keeping the record drew even
            // one number more, the later draws would shift and the two games would part.
            var random = new StreamRandom(5, game);
            // Fourteen names for the 3, 7 and 4 seats dealt below.
            string[] names = Enumerable.Range(1, 14).Select(i => "P" + i).ToArray();
            GameState state = Screenless.Deal(names, mafia, town, neutral, 3, 7, 4, random, QuietLog.Instance, keepRecord: followed);
            GameOutcome outcome = Screenless.Play(state, PlayModels.Seat(model, random), random, QuietLog.Instance);
            // Proves that the flag took effect; otherwise the test could compare two games of the
            // same kind and pass.
            Assert.Equal(followed, state.Record.EventList.Count > 0);
            return $"{outcome} dead {string.Join(",", state.DeadPlayers.Select(p => p.Name + " " + p.Role.Name))}"
                + $" living {string.Join(",", state.PlayerList.Select(p => p.Name + " " + p.Role.Name))}";
        }

        for (int game = 0; game < 60; game++)
        {
            Assert.Equal(Played(game, followed: true), Played(game, followed: false));
        }
    }

    [Theory]
    [MemberData(nameof(Tables))]
    public void Games_dealt_one_after_another_from_one_reused_table_play_as_games_dealt_anew(int mafia, int town, int neutral, string[] roles)
    {
        // A thread of the estimate deals every game from the same records and players, renewed, plays it
        // on the same state, renewed, with its table play's seats renewed too: whatever
        // a game left on them (uses, a switched result, a promotion, a target, visitors, the night's order,
        // the state's counts, the seats' notes and claims) must not reach the next. The whole state a game
        // leaves, field by field through every player and record, is the one a new table's game leaves.
        static string Described(GameOutcome outcome, GameState state) =>
            $"{outcome} " + string.Join(",", state.PlayerList.Concat(state.DeadPlayers).Select(p =>
                $"{p.Name} {p.Role.Name} {p.FormerRole?.Name} {p.Role.UseCount} {p.Role.InvestigativeResult} {p.Role.Task} {p.Target?.Name} {p.VoteCount}"))
            + " " + StateSnapshot.Of(state);

        foreach (PlayModel model in PlayModels.All)
        {
            var setup = new BalanceSetup(mafia, town, neutral, roles, model);
            // The table and the seat maker are made once per model, outside the loop, so that game
            // 1 starts on what game 0 left. Made inside the loop, they would have nothing to carry
            // over and the test would prove nothing.
            ReusedTable reused = setup.NewTable();
            Func<IRandom, ISeat> seats = PlayModels.Seats(model);
            for (int game = 0; game < 80; game++)
            {
                var fresh = new StreamRandom(3, game);
                var (freshOutcome, freshState) = setup.Play(fresh, PlayModels.Seat(model, fresh));
                // A second generator from the same seed and game: the first has been advanced by
                // the fresh game and would deal another one.
                var again = new StreamRandom(3, game);
                var (outcome, state) = setup.Play(again, seats(again), reused);

                Assert.Equal(Described(freshOutcome, freshState), Described(outcome, state));
            }
        }
    }

    [Theory]
    [InlineData(PlayModel.Table)]
    [InlineData(PlayModel.Elimination)]
    [InlineData(PlayModel.Random)]
    public void The_figures_depend_on_the_seed_alone_not_on_the_threads(PlayModel model)
    {
        var setup = new BalanceSetup(3, 6, 3, EveryRole, model);

        var one = Simulator.Run(setup, 1000, 42, threads: 1);
        // A thousand games do not divide evenly among 6 threads, so the sums must come out the
        // same from unequal shares.
        var many = Simulator.Run(setup, 1000, 42, threads: 6);

        Assert.Equal(Sides.All.Select(one.Wins), Sides.All.Select(many.Wins));
        Assert.Equal((one.Days, one.NightDeaths, one.VoteDeaths), (many.Days, many.NightDeaths, many.VoteDeaths));
    }

    [Fact]
    public void Two_seeds_agree_within_their_intervals_and_the_ending_sides_add_up_to_every_game()
    {
        var setup = new BalanceSetup(3, 7, 2, [RoleNames.SerialKiller, RoleNames.CultLeader, RoleNames.Doctor]);

        var first = Simulator.Run(setup, 4000, 1, Environment.ProcessorCount);
        var second = Simulator.Run(setup, 4000, 2, Environment.ProcessorCount);

        // A game with no winner counts under Undecided, which is one of the ending sides, so the
        // sum reaches 4000 only if no game is missed or counted twice.
        Assert.Equal(4000, Sides.Ending.Sum(first.Wins));
        Assert.Equal(100, Percentages.Ending(first).Values.Sum());
        // Guards the comparison below: if the seed were ignored, both runs would be identical and
        // their intervals would overlap trivially.
        Assert.NotEqual(Sides.All.Select(first.Wins), Sides.All.Select(second.Wins));
        foreach (Side side in Sides.All)
        {
            var (low, high) = BalanceReport.Wilson(first.Wins(side), first.Games);
            var (low2, high2) = BalanceReport.Wilson(second.Wins(side), second.Games);
            // Two intervals overlap when each begins no later than the other ends: 30-33 % and
            // 32-35 % do, 30-33 % and 34-37 % do not. The seeds are fixed, so the result does not
            // vary from run to run.
            Assert.True(low <= high2 && low2 <= high, $"{side}: {low:P1}-{high:P1} against {low2:P1}-{high2:P1}");
        }
    }

    [Fact]
    public void The_smallest_table_with_no_optional_role_is_won_by_the_town_or_the_mafia_only()
    {
        var tally = Simulator.Run(new BalanceSetup(1, 3, 0, []), 2000, 5, 2);

        // The two sides reach the full 2000 only if no game ended undecided.
        Assert.Equal(2000, tally.Wins(Side.Town) + tally.Wins(Side.Mafia));
        Assert.All(Sides.All.Except([Side.Town, Side.Mafia]), side => Assert.Equal(0, tally.Wins(side)));
        Assert.Equal([Side.Town, Side.Mafia], new BalanceSetup(1, 3, 0, []).PossibleSides());
    }

    /// <summary>A stalker can end as a fool, so it opens the fool's side too; a neutral side needs a neutral seat.</summary>
    [Theory]
    [InlineData(1, "stalker", "Town,Mafia,Fool,Stalker")]
    [InlineData(2, "cult leader,outcast,doctor", "Town,Mafia,Cult,Outcast")]
    [InlineData(1, "serial killer,fool", "Town,Mafia,SerialKiller,Fool")]
    [InlineData(0, "serial killer,fool", "Town,Mafia")]
    public void The_sides_that_can_win_are_the_dealt_neutral_roles_own(int neutral, string roles, string sides)
    {
        // The joined text pins the order of the sides as well as which they are. With no neutral
        // seat, the killer and the fool drop out although both are switched on.
        Assert.Equal(sides, string.Join(",", new BalanceSetup(2, 5, neutral, roles.Split(',')).PossibleSides()));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_serial_killer_left_with_one_townie_has_won_whatever_the_night_brings(int seed)
    {
        // The check after the first dawn finds fewer than 3 alive with the killer among them.
        var catalogue = RoleCatalogue.Create();
        var state = new GameState();
        // No deal is made here, so the counts are set by hand and must match the two players added
        // below: no mafia, one town, one neutral.
        state.CountDeal(0, 1, 1);
        state.PlayerList.Add(new Player("Kim", catalogue.First(r => r.Name == RoleNames.SerialKiller)));
        state.PlayerList.Add(new Player("Tom", catalogue.First(r => r.Name == RoleNames.Townie)));
        state.StartPlay();
        var random = new StreamRandom(seed, 0);

        GameOutcome outcome = Screenless.Play(state, new RandomChoices(random), random, QuietLog.Instance);

        // Choices are random, so the killer may or may not strike. The deaths expected follow from
        // who is left: 1 with one player alive, 0 with both.
        Assert.Equal(new GameOutcome(WinCheck.SerialKiller, 2, 2 - state.PlayerList.Count, 0), outcome);
    }

    [Fact]
    public void A_cancelled_run_stops_with_no_figures()
    {
        // The token is set before the run starts, so the test does not depend on how fast the
        // games are played.
        using var cancel = new CancellationTokenSource();
        cancel.Cancel();

        Assert.ThrowsAny<OperationCanceledException>(() =>
            Simulator.Run(new BalanceSetup(3, 6, 3, EveryRole), 100_000, 1, 4, cancel.Token));
    }

    /// <summary>
    /// The rows fit rounding down and giving the missing points to the largest remainders, the
    /// earlier side first on a tie. Wins of 1, 1, 1 make 33 each, and the point left goes to the
    /// first. Wins of 985, 10, 0, 5 make 98, 1, 0, 0 with remainders of .5 at both ends, and the
    /// first side takes the point.
    /// </summary>
    [Theory]
    [InlineData(new long[] { 1, 1, 1, 0, 0 }, new[] { 34, 33, 33, 0, 0 })]
    [InlineData(new long[] { 2, 1, 0, 0, 0 }, new[] { 67, 33, 0, 0, 0 })]
    [InlineData(new long[] { 0, 7, 0, 0, 0 }, new[] { 0, 100, 0, 0, 0 })]
    [InlineData(new long[] { 995, 3, 2, 0, 0 }, new[] { 100, 0, 0, 0, 0 })]
    [InlineData(new long[] { 985, 10, 0, 5, 0 }, new[] { 99, 1, 0, 0, 0 })]
    public void Whole_percentages_of_the_ending_sides_always_add_up_to_100(long[] wins, int[] percent)
    {
        var tally = Tally(wins);

        var shares = Percentages.Ending(tally);

        Assert.Equal(percent, Sides.Ending.Select(s => shares[s]));
    }

    /// <summary>
    /// The ends are where this interval differs from share ± error, which would have no width at 0
    /// of 100. Here the upper bound is 1.96² / (100 + 1.96²), or 0.037, and 100 of 100 mirrors it.
    /// </summary>
    [Theory]
    [InlineData(0, 100, 0.0, 0.037)]
    [InlineData(50, 100, 0.404, 0.596)]
    [InlineData(100, 100, 0.963, 1.0)]
    public void The_interval_is_the_Wilson_score_interval(long wins, long games, double low, double high)
    {
        var (l, h) = BalanceReport.Wilson(wins, games);

        Assert.Equal(low, l, 3);
        Assert.Equal(high, h, 3);
    }

    /// <summary>A tally of single games that ended with these sides, in the order of <see cref="Sides.Ending"/>.</summary>
    private static BalanceTally Tally(long[] wins)
    {
        var tally = new BalanceTally();
        var setup = new BalanceSetup(1, 3, 0, []);
        for (int i = 0; i < wins.Length; i++)
        {
            // An undecided game has no winner code, so it is given as null; the other sides are
            // given by name.
            string? code = Sides.Ending[i] switch
            {
                Side.Undecided => null,
                var side => Sides.Name(side),
            };
            for (int n = 0; n < wins[i]; n++)
            {
                // The same small game is played again just to supply a state for Add; the winner
                // comes from the made-up outcome.
                tally.Add(new GameOutcome(code, 1, 0, 0), setup.Play(new StreamRandom(0, 0)).State);
            }
        }

        return tally;
    }
}
