using Mafia.Rules.Dealing;

namespace Mafia.Rules.Balance;

/// <summary>Counts to offer instead of the ones on the screen, with the town's chance under them.</summary>
public sealed record Suggestion(int Mafia, int Town, int Neutral, BalanceTally Tally);

/// <summary>
/// The counts near the ones on the screen, within the roles screen's limits, that bring the
/// town closest to an even chance: at most two mafia and one neutral away, the same number of
/// players. Each is played for the games the card plays, from the card's seed, so that the
/// figure offered is the figure the card shows once the counts are taken.
/// </summary>
public static class CountSuggestion
{
    private const int MafiaReach = 2, NeutralReach = 1;

    /// <returns>The best counts, or none when the current ones are already the best.</returns>
    /// <exception cref="OperationCanceledException">When <paramref name="cancel"/> fires first.</exception>
    public static Suggestion? Find(BalanceSetup current, long seed, int threads, CancellationToken cancel = default) =>
        Find(current, new CountTallies(current, seed, threads), cancel);

    /// <summary>The same, judged on the figures of <paramref name="tallies"/>: the card's own games, played once for both.</summary>
    /// <exception cref="ArgumentException">When <paramref name="tallies"/> are the figures of another table.</exception>
    /// <exception cref="OperationCanceledException">When <paramref name="cancel"/> fires first.</exception>
    public static Suggestion? Find(BalanceSetup current, CountTallies tallies, CancellationToken cancel = default)
    {
        if (!tallies.Serves(current)) throw new ArgumentException("The figures are of another table.", nameof(tallies));
        Suggestion? best = null;
        int bestDistance = 0;
        for (int dm = -MafiaReach; dm <= MafiaReach; dm++)
        {
            for (int dk = -NeutralReach; dk <= NeutralReach; dk++)
            {
                int mafia = current.Mafia + dm, neutral = current.Neutral + dk, town = current.Players - mafia - neutral;
                if (!RoleCountRules.Reachable(mafia, town, neutral, tallies.NeutralPool)) continue;
                int distance = Math.Abs(dm) + Math.Abs(dk);
                var candidate = new Suggestion(mafia, town, neutral, tallies.Of(mafia, town, neutral, cancel));
                if (best is null || Better(candidate, distance, best, bestDistance)) (best, bestDistance) = (candidate, distance);
            }
        }

        return best is null || bestDistance == 0 ? null : best;
    }

    /// <summary>A fair deal beats an unfair one and the nearer of two fair ones wins; between unfair ones the nearer to even, then the nearer counts.</summary>
    private static bool Better(Suggestion a, int aDistance, Suggestion b, int bDistance)
    {
        bool aFair = Fairness.Of(a.Tally) == Lean.Fair, bFair = Fairness.Of(b.Tally) == Lean.Fair;
        if (aFair != bFair) return aFair;
        if (aFair) return aDistance < bDistance;
        double aOff = Math.Abs(a.Tally.Share(Side.Town) - 0.5), bOff = Math.Abs(b.Tally.Share(Side.Town) - 0.5);
        return aOff < bOff || (aOff == bOff && aDistance < bDistance);
    }
}
