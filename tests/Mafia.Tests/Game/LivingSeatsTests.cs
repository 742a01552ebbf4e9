using Mafia.Rules;
using Mafia.Rules.Game;
using Mafia.Rules.Roles;
using Mafia.Tests.Game.Night;

namespace Mafia.Tests.Game;

/// <summary>
/// The living kept as one mask of seats, which whether a player lives is read from: it must say
/// what the lists say at every step of a game, and a table whose seats do not number the living
/// in order is looked up by identity instead.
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
                Assert.Null(Flow.Answer(state, seat.AnswerTo(state, pending), random, QuietLog.Instance));
            }
        }

        Assert.True(steps > 100);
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
        // The check still reads the lists: the boss may choose a stranger, not its fellow or the dead.
        Offer boss = Offer.Night(state, table["Bob"]);
        Assert.Equal(new Refusal?[] { null, Refusal.Fellow, Refusal.NotListed, Refusal.NotListed },
            new[] { table["Ann"], table["Cat"], table["Dan"], stranger }.Select(p => boss.Refuses(Choice.Of(p))));
    }
}
