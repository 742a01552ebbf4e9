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
    /// A seat's sums stay far inside 2^26 either way (a few claims' weights, an impression), so
    /// each is kept with its place below it, in the five low bits taken from the place's mirror:
    /// the highest of those numbers is the highest sum at its lowest place.
    /// </summary>
    internal static int First(ulong among, ReadOnlySpan<int> a, ReadOnlySpan<int> b, ReadOnlySpan<int> c)
    {
        if (among == 0) return -1;
        int groups = (64 + Lanes - 1 - BitOperations.LeadingZeroCount(among)) / Lanes;
        Vector256<int> bits = Vector256.Create(1, 2, 4, 8, 16, 32, 64, 128), none = Vector256.Create(int.MinValue), top = none;
        Vector256<int> mirrors = Vector256.Create(Width - 1, Width - 2, Width - 3, Width - 4, Width - 5, Width - 6, Width - 7, Width - 8);
        for (int g = 0; g < groups; g++, mirrors -= Vector256.Create(Lanes))
        {
            int at = g * Lanes;
            Vector256<int> wanted = Vector256.Equals(Vector256.Create((int)(among >> at) & 0xFF) & bits, bits);
            Vector256<int> sum = Vector256.Create(a[at..]) + Vector256.Create(b[at..]) + Vector256.Create(c[at..]);
            top = Vector256.Max(top, Vector256.ConditionalSelect(wanted, Vector256.ShiftLeft(sum, 5) | mirrors, none));
        }

        Vector128<int> half = Vector128.Max(top.GetLower(), top.GetUpper());
        half = Vector128.Max(half, Vector128.Shuffle(half, Vector128.Create(2, 3, 0, 1)));
        half = Vector128.Max(half, Vector128.Shuffle(half, Vector128.Create(1, 0, 3, 2)));
        return Width - 1 - (half.ToScalar() & (Width - 1));
    }
}
