using System.Numerics;
using System.Runtime.Intrinsics;

namespace Mafia.Rules.Balance.Table;

/// <summary>
/// The first place of the highest score among some places, a score being the sum of three rows
/// of numbers by place: eight places at once, with no branch for each place, since a town seat
/// weighs every other player each day and the highest of random impressions is no branch a
/// processor can foresee.
/// </summary>
internal static class TopScore
{
    /// <summary>How long each row must be: the most places a table seats, rounded up to whole groups of eight.</summary>
    internal const int Width = 32;

    private const int Lanes = 8;

    private static readonly int[] zeros = new int[Width];

    /// <summary>A row of noughts, for a sum of fewer than three rows.</summary>
    internal static ReadOnlySpan<int> Zeros => zeros;

    /// <summary>
    /// The lowest place of <paramref name="among"/> (one bit each) whose <paramref name="a"/> +
    /// <paramref name="b"/> + <paramref name="c"/> is highest; -1 when <paramref name="among"/> is empty.
    /// </summary>
    internal static int First(ulong among, ReadOnlySpan<int> a, ReadOnlySpan<int> b, ReadOnlySpan<int> c)
    {
        if (among == 0) return -1;
        int groups = (64 + Lanes - 1 - BitOperations.LeadingZeroCount(among)) / Lanes;
        Vector256<int> bits = Vector256.Create(1, 2, 4, 8, 16, 32, 64, 128), none = Vector256.Create(int.MinValue);
        Vector256<int> places = Vector256.Create(0, 1, 2, 3, 4, 5, 6, 7), top = none, first = Vector256<int>.Zero;

        // Each lane keeps the highest score it met and the first place of it: the groups come in seating order.
        for (int g = 0; g < groups; g++, places += Vector256.Create(Lanes))
        {
            int at = g * Lanes;
            Vector256<int> wanted = Vector256.Equals(Vector256.Create((int)(among >> at) & 0xFF) & bits, bits);
            Vector256<int> sum = Vector256.Create(a[at..]) + Vector256.Create(b[at..]) + Vector256.Create(c[at..]);
            Vector256<int> score = Vector256.ConditionalSelect(wanted, sum, none), higher = Vector256.GreaterThan(score, top);
            top = Vector256.Max(top, score);
            first = Vector256.ConditionalSelect(higher, places, first);
        }

        // The highest of the lanes, then the first place among the lanes that hold it.
        Vector256<int> best = Vector256.Create(Highest(top));
        return Lowest(Vector256.ConditionalSelect(Vector256.Equals(top, best), first, Vector256.Create(int.MaxValue)));
    }

    private static int Highest(Vector256<int> lanes)
    {
        Vector128<int> half = Vector128.Max(lanes.GetLower(), lanes.GetUpper());
        half = Vector128.Max(half, Vector128.Shuffle(half, Vector128.Create(2, 3, 0, 1)));
        return Vector128.Max(half, Vector128.Shuffle(half, Vector128.Create(1, 0, 3, 2))).ToScalar();
    }

    private static int Lowest(Vector256<int> lanes)
    {
        Vector128<int> half = Vector128.Min(lanes.GetLower(), lanes.GetUpper());
        half = Vector128.Min(half, Vector128.Shuffle(half, Vector128.Create(2, 3, 0, 1)));
        return Vector128.Min(half, Vector128.Shuffle(half, Vector128.Create(1, 0, 3, 2))).ToScalar();
    }
}
