using System.Numerics;
using System.Runtime.InteropServices;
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

        // Every row is a whole row, so each group of eight is read without a check of its own.
        if (a.Length < Width || b.Length < Width || c.Length < Width) throw new ArgumentException("Each row holds every place a table seats.");
        ref int ra = ref MemoryMarshal.GetReference(a), rb = ref MemoryMarshal.GetReference(b), rc = ref MemoryMarshal.GetReference(c);
        Vector256<int> none = Vector256.Create(int.MinValue), top = none;
        Vector256<int> mirrors = Vector256.Create(Width - 1, Width - 2, Width - 3, Width - 4, Width - 5, Width - 6, Width - 7, Width - 8);
        for (int g = 0, groups = Groups(among); g < groups; g++, mirrors -= Vector256.Create(Lanes))
        {
            nuint at = (nuint)(g * Lanes);
            Vector256<int> sum = Vector256.LoadUnsafe(ref ra, at) + Vector256.LoadUnsafe(ref rb, at) + Vector256.LoadUnsafe(ref rc, at);
            top = Vector256.Max(top, Vector256.ConditionalSelect(Chosen(among, g), Vector256.ShiftLeft(sum, 5) | mirrors, none));
        }

        return Width - 1 - (Highest(top) & (Width - 1));
    }

    /// <summary>The places of <paramref name="among"/> (one bit each) whose <paramref name="counts"/> are highest, one bit each; none when <paramref name="among"/> is empty.</summary>
    internal static ulong AllHighest(ulong among, ReadOnlySpan<int> counts)
    {
        if (among == 0) return 0;
        Vector256<int> top = Vector256.Create(int.MinValue);
        for (int g = 0; g < Groups(among); g++) top = Vector256.Max(top, Wanted(among, counts, g));

        Vector256<int> best = Vector256.Create(Highest(top));
        ulong highest = 0;
        for (int g = 0; g < Groups(among); g++) highest |= (ulong)Vector256.Equals(Wanted(among, counts, g), best).ExtractMostSignificantBits() << (g * Lanes);
        return highest;
    }

    /// <summary>The groups of eight places up to the last of <paramref name="among"/>.</summary>
    private static int Groups(ulong among) => (64 + Lanes - 1 - BitOperations.LeadingZeroCount(among)) / Lanes;

    /// <summary>Every bit of the lanes of group <paramref name="g"/> whose place is among <paramref name="among"/>.</summary>
    private static Vector256<int> Chosen(ulong among, int g)
    {
        Vector256<int> bits = Vector256.Create(1, 2, 4, 8, 16, 32, 64, 128);
        return Vector256.Equals(Vector256.Create((int)(among >> (g * Lanes)) & 0xFF) & bits, bits);
    }

    /// <summary>The numbers of group <paramref name="g"/>'s places, <see cref="int.MinValue"/> for those not among the wanted.</summary>
    private static Vector256<int> Wanted(ulong among, ReadOnlySpan<int> numbers, int g) =>
        Vector256.ConditionalSelect(Chosen(among, g), Vector256.Create(numbers[(g * Lanes)..]), Vector256.Create(int.MinValue));

    /// <summary>The highest of the eight lanes.</summary>
    private static int Highest(Vector256<int> lanes)
    {
        Vector128<int> half = Vector128.Max(lanes.GetLower(), lanes.GetUpper());
        half = Vector128.Max(half, Vector128.Shuffle(half, Vector128.Create(2, 3, 0, 1)));
        return Vector128.Max(half, Vector128.Shuffle(half, Vector128.Create(1, 0, 3, 2))).ToScalar();
    }
}
