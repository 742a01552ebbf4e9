using System.Numerics;
using Mafia.Rules;
using Mafia.Rules.Game;
using Mafia.Rules.Night;
using Mafia.Rules.Roles;
using Mafia.Tests.Game.Night;

namespace Mafia.Tests.Game;

/// <summary>
/// The living kept as one mask of seats, which whether a player lives and what a turn of the
/// living or a ballot offers are read from: it must say what the lists and the entries say at
/// every step of a game, and a table whose seats do not number the living in order is looked up
/// by identity instead.
/// </summary>
public class LivingSeatsTests
{
    [Theory]
    [InlineData(8, 1)]
    [InlineData(12, 3)]
    [InlineData(24, 6)]
    public void The_seats_follow_the_living_at_every_step(int players, int neutral)
    {
        int steps = 0;
        for (int seed = 1; seed <= 8; seed++)
        {
            var random = new SeededRandom(seed);
            GameState state = ScreenlessTests.Deal(players, neutral, random, QuietLog.Instance);
            var seat = new RandomChoices(new SeededTestRandom(seed));
            // The first player's name and role at the first seat, but of no game: players are told apart by identity.
            var stranger = new Player(state.PlayerList[0].Name, state.PlayerList[0].Role);
            for (int step = 0; Flow.Pending(state) is { Step: not FlowStep.GameOver } pending; step++, steps++)
            {
                Assert.True(step < 10_000, "the game ends");
                Assert.True(state.SeatsOfLiving(out ulong living));
                Assert.Equal(state.PlayerList.Aggregate(0UL, (seats, p) => seats | 1UL << p.Seat), living);
                Assert.All(state.PlayerList, p => Assert.True(state.IsLiving(p), p.Name));
                Assert.All(state.DeadPlayers, p => Assert.False(state.IsLiving(p), p.Name));
                Assert.False(state.IsLiving(stranger));
                if (pending.Offer.AsksChoice) AssertSeatsAreEntries(state, pending);
                Assert.Null(Flow.Answer(state, seat.AnswerTo(state, pending), random, QuietLog.Instance));
            }
        }

        Assert.True(steps > 100);
    }

    /// <summary>A turn of the living or a ballot read as seats holds the entries' own choosable players and role-labelled fellows; any other turn is not read so.</summary>
    private static void AssertSeatsAreEntries(GameState state, Pending pending)
    {
        var entries = new TurnEntries().Lend(Flow.OfferOf(state));
        bool seated = entries.Seats(out ulong choosable, out ulong fellows);
        bool listsTheLiving = pending.Step == FlowStep.Ballot || pending.Player!.Role.Offer is not (TurnOffer.Dead or TurnOffer.StayAwake or TurnOffer.Hide);
        Assert.Equal(listsTheLiving, seated);
        if (!seated) return;
        ulong SeatsOf(Func<TurnEntry, bool> which) => pending.Offer.Entries().Where(which).Aggregate(0UL, (seats, e) => seats | 1UL << e.Choice.Target!.Seat);
        string what = $"{pending.Step} of {pending.Player!.Role.Name}, day {state.CurrentRound}";
        Assert.Equal((what, SeatsOf(e => e.Selectable), SeatsOf(e => e.Shows == EntryLabel.Role)), (what, choosable, fellows));
        for (ulong seats = choosable; seats != 0; seats &= seats - 1)
        {
            Assert.Equal(BitOperations.TrailingZeroCount(seats), state.LivingAt(BitOperations.TrailingZeroCount(seats)).Seat);
        }
    }

    [Fact]
    public void A_table_seated_by_hand_is_looked_up_by_identity()
    {
        // Every player of a table set up by hand sits at seat 0: the seats number nothing.
        var table = Table.Seat("Ann doctor, Bob boss, Cat goon, Dan† townie, Eve townie");
        GameState state = table.State;
        var stranger = new Player("Ann", table["Ann"].Role);

        Assert.False(state.SeatsOfLiving(out _));
        Assert.Equal([true, true, true, false, true, false], new[] { "Ann", "Bob", "Cat", "Dan", "Eve" }.Select(n => state.IsLiving(table[n])).Append(state.IsLiving(stranger)));
        Assert.False(TurnEntries.ForNight(state, table["Bob"]).Seats(out _, out _));
        // The check still reads the lists: the boss may choose a stranger, not its fellow or the dead.
        Offer boss = Offer.Night(state, table["Bob"]);
        Assert.Equal(new Refusal?[] { null, Refusal.Fellow, Refusal.NotListed, Refusal.NotListed },
            new[] { table["Ann"], table["Cat"], table["Dan"], stranger }.Select(p => boss.Refuses(Choice.Of(p))));
    }
}
