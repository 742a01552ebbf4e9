/*
 * Checks the role counts proposed for a number of players and a size of neutral pool. A table of
 * expected numbers is unfolded into one case for each pairing of 4 to 24 players with a pool of 0
 * to 6, and town is whatever mafia and neutral leave over. A separate test covers when the neutral
 * label is set.
 */
using Mafia.Rules.Dealing;

namespace Mafia.Tests.Game;

public class RoleCountDefaultsTests
{
    // players, mafia, then the neutral default for a neutral pool of 0, 1, 2, 3 and 4 to 6 roles
    private static readonly int[][] Table =
    [
        [4, 1, 0, 0, 0, 0, 0],
        [5, 1, 0, 0, 0, 0, 0],
        [6, 1, 0, 0, 0, 0, 0],
        [7, 2, 0, 0, 0, 0, 0],
        [8, 2, 0, 0, 0, 0, 0],
        [9, 2, 0, 0, 0, 0, 0],
        [10, 3, 0, 0, 0, 0, 0],
        [11, 3, 0, 0, 0, 0, 0],
        [12, 3, 0, 1, 1, 3, 0],
        [13, 3, 0, 1, 1, 3, 0],
        [14, 4, 0, 1, 1, 3, 0],
        [15, 4, 0, 1, 1, 3, 0],
        [16, 4, 0, 1, 2, 3, 0],
        [17, 5, 0, 1, 2, 3, 0],
        [18, 5, 0, 1, 2, 3, 0],
        [19, 5, 0, 1, 2, 3, 0],
        [20, 6, 0, 1, 2, 3, 0],
        [21, 6, 0, 1, 2, 3, 0],
        [22, 6, 0, 1, 2, 3, 0],
        [23, 6, 0, 1, 2, 3, 0],
        [24, 7, 0, 1, 2, 3, 0],
    ];

    public static TheoryData<int, int, int, int> Cases()
    {
        var cases = new TheoryData<int, int, int, int>();
        foreach (int[] row in Table)
        {
            for (int pool = 0; pool <= 6; pool++)
            {
                // Pools of 4, 5 and 6 share the last column. For 12 players and a pool of 3,
                // row[5] gives 3 neutrals beside 3 mafia, which leaves 6 town.
                cases.Add(row[0], pool, row[1], row[2 + Math.Min(pool, 4)]);
            }
        }

        return cases;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void Defaults_match_the_table_and_town_is_the_rest(int players, int pool, int mafia, int neutral)
    {
        RoleCountDefaults counts = RoleCountDefaults.For(players, pool);

        Assert.Equal((mafia, players - mafia - neutral, neutral), (counts.Mafia, counts.Town, counts.Neutral));
    }

    /// <summary>
    /// The label does not follow the neutral count: 12 players with a pool of 4 default to 0
    /// neutrals, yet the label is set.
    /// </summary>
    [Theory]
    [InlineData(11, 3, false)]
    [InlineData(12, 0, false)]
    [InlineData(12, 1, true)]
    [InlineData(12, 4, true)]
    [InlineData(24, 6, true)]
    public void The_neutral_label_is_written_only_from_twelve_players_with_a_neutral_pool(int players, int pool,
        bool set)
    {
        Assert.Equal(set, RoleCountDefaults.For(players, pool).NeutralLabelSet);
    }
}
