namespace Mafia.Rules.Balance;

/// <summary>Whole percentages of a tally, for people to read.</summary>
public static class Percentages
{
    /// <summary>
    /// The ending sides' shares in whole percent, adding up to exactly 100: each gets its rounded-down
    /// share, and the points left over go to the largest remainders (the earlier side on a tie).
    /// </summary>
    public static IReadOnlyDictionary<Side, int> Ending(BalanceTally tally)
    {
        var shares = new Dictionary<Side, int>();
        if (tally.Games == 0) return shares.AsReadOnly();
        foreach (Side side in Sides.Ending)
        {
            shares[side] = (int)(tally.Wins(side) * 100 / tally.Games);
        }

        int left = 100 - shares.Values.Sum();
        foreach (Side side in Sides.Ending.OrderByDescending(s => tally.Wins(s) * 100 % tally.Games).Take(left))
        {
            shares[side]++;
        }

        return shares.AsReadOnly();
    }

    /// <summary>A co-win's share, rounded to the nearest whole percent.</summary>
    public static int CoWin(BalanceTally tally, Side side) =>
        tally.Games == 0 ? 0 : (int)Math.Round(100.0 * tally.Wins(side) / tally.Games, MidpointRounding.AwayFromZero);
}
