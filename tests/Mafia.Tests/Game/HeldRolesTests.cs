using Mafia.Rules;
using Mafia.Rules.Game;
using Mafia.Rules.Roles;

namespace Mafia.Tests.Game;

/// <summary>
/// Which roles have a living holder, kept from one asking to the next: it must say what the
/// living list says at every step, through deaths, promotions, conversions and roles taken up.
/// </summary>
public class HeldRolesTests
{
    // The serial killer and the cult leader (sides of their own), the boss and the hitman (who die
    // and are replaced) and the cult member (whom a conversion makes).
    private static readonly RoleDefinition[] Watched =
        [RoleBook.Of(RoleNames.SerialKiller), RoleBook.CultLeader, RoleBook.Boss, RoleBook.Hitman, RoleBook.CultMember];

    [Theory]
    [InlineData(8, 2)]
    [InlineData(12, 3)]
    [InlineData(24, 6)]
    public void The_held_roles_follow_the_living_at_every_step(int players, int neutral)
    {
        var seen = new HashSet<uint>();
        for (int seed = 1; seed <= 12; seed++)
        {
            var random = new SeededRandom(seed);
            GameState state = ScreenlessTests.Deal(players, neutral, random, QuietLog.Instance);
            var seat = new RandomChoices(new SeededTestRandom(seed));
            for (int step = 0; Flow.Pending(state) is { Step: not FlowStep.GameOver } pending; step++)
            {
                Assert.True(step < 10_000, "the game ends");
                uint expected = 0;
                for (int i = 0; i < Watched.Length; i++)
                {
                    if (state.PlayerList.Any(p => p.Role.Definition == Watched[i])) expected |= 1u << i;
                }

                Assert.Equal(expected, state.Held(Watched));
                seen.Add(expected);
                Assert.Null(Flow.Answer(state, seat.AnswerTo(state, pending), random, QuietLog.Instance));
            }
        }

        // The games went through more than one mix of the watched roles.
        Assert.True(seen.Count > 3, string.Join(",", seen));
    }
}
