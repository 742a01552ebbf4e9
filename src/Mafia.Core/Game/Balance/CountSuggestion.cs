namespace Mafia.Core.Game.Balance;

/// <summary>Counts to offer instead of the ones on the screen, with the town's chance under them.</summary>
public sealed record Suggestion(int Mafia, int Town, int Neutral, BalanceTally Tally);

/// <summary>
/// The counts near the ones on the screen, within the roles screen's limits, that bring the
/// town closest to an even chance: at most two mafia and one neutral away, the same number of
/// players. Each is played for the same games from the same seed, the current counts too.
/// </summary>
public static class CountSuggestion
{
    /// <summary>Games per candidate: 15 candidates at most, all of them within a second.</summary>
    public const int Games = 1000;

    private const int MafiaReach = 2, NeutralReach = 1;

    /// <returns>The best counts, or none when the current ones are already the best.</returns>
    /// <exception cref="OperationCanceledException">When <paramref name="cancel"/> fires first.</exception>
    public static Suggestion? Find(BalanceSetup current, long seed, int threads, CancellationToken cancel = default)
    {
        int neutralPool = BalanceSetup.NeutralRoles(current.EnabledRoles).Count;
        Suggestion? best = null;
        int bestDistance = 0;
        for (int dm = -MafiaReach; dm <= MafiaReach; dm++)
        {
            for (int dk = -NeutralReach; dk <= NeutralReach; dk++)
            {
                int mafia = current.Mafia + dm, neutral = current.Neutral + dk, town = current.Players - mafia - neutral;
                if (!RoleCountRules.Reachable(mafia, town, neutral, neutralPool)) continue;
                var setup = new BalanceSetup(mafia, town, neutral, current.EnabledRoles, current.Model);
                var candidate = new Suggestion(mafia, town, neutral, Simulator.Run(setup, Games, seed, threads, cancel));
                int distance = Math.Abs(dm) + Math.Abs(dk);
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
