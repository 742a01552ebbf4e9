using Mafia.Rules;
using Mafia.Rules.Game;
using Mafia.Rules.Night;
using Mafia.Rules.Roles;
using Mafia.Tests.Game.Night;

namespace Mafia.Tests.Game;

/// <summary>
/// The living kept as one mask of seats: whether a player lives, and what a living turn offers the
/// whole table, are read from it. It must say what the lists say at every step of a game, and a
/// table whose seats do not number the living in order is looked up by identity instead.
/// </summary>
public class LivingSeatsTests
{
    [Theory]
    [InlineData(8, 1)]
    [InlineData(12, 3)]
    [InlineData(24, 6)]
    public void The_seats_follow_the_living_at_every_step_and_a_turn_s_offer_is_each_entry_s(int players, int neutral)
    {
        int turns = 0;
        for (int seed = 1; seed <= 8; seed++)
        {
            var random = new SeededRandom(seed);
            GameState state = ScreenlessTests.Deal(players, neutral, random, QuietLog.Instance);
            var seat = new RandomChoices(new SeededTestRandom(seed));
            // The same objects as this game's first player, seated elsewhere: of no game at all.
            var stranger = new Player(state.PlayerList[0].Name, state.PlayerList[0].Role);
            for (int steps = 0; Flow.Pending(state) is { Step: not FlowStep.GameOver } pending; steps++)
            {
                Assert.True(steps < 10_000, "the game ends");
                Assert.True(state.SeatsOfLiving(out ulong living));
                Assert.Equal(state.PlayerList.Aggregate(0UL, (seats, p) => seats | 1UL << p.Seat), living);
                Assert.All(state.PlayerList, p => Assert.True(state.IsLiving(p), p.Name));
                Assert.All(state.DeadPlayers, p => Assert.False(state.IsLiving(p), p.Name));
                Assert.False(state.IsLiving(stranger));
                if (pending.Offer.Living is { } turn)
                {
                    Assert.True(turn.OfferedSeats(state, out ulong offered));
                    ulong listed = pending.Offer.Entries().Where(e => e.Selectable).Aggregate(0UL, (seats, e) => seats | 1UL << e.Choice.Target!.Seat);
                    Assert.Equal((pending.Player!.Role.Name, state.CurrentRound, listed), (pending.Player!.Role.Name, state.CurrentRound, offered));
                    turns++;
                }

                Assert.Null(Flow.Answer(state, seat.AnswerTo(state, pending), random, QuietLog.Instance));
            }
        }

        Assert.True(turns > 100);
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
        Assert.False(NightEntries.LivingTurn.For(state, table["Bob"])!.Value.OfferedSeats(state, out _));
        // The check still reads the lists: the boss may choose a stranger, not its fellow or the dead.
        Offer boss = Offer.Night(state, table["Bob"]);
        Assert.Equal(new Refusal?[] { null, Refusal.Fellow, Refusal.NotListed, Refusal.NotListed },
            new[] { table["Ann"], table["Cat"], table["Dan"], stranger }.Select(p => boss.Refuses(Choice.Of(p))));
    }
}
