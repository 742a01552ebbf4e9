using System.Numerics;
using System.Runtime.InteropServices;

namespace Mafia.Rules.Dealing;

/// <summary>
/// The places of a list still in a draw, one bit each, in the list's order: the n-th place left
/// is found among the bits, so a drawn place leaves the draw without shifting the list itself.
/// </summary>
internal struct Remaining
{
    private ulong places;

    /// <summary>Every place of a list of <paramref name="count"/>, at most 64.</summary>
    public Remaining(int count)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(count, 64);
        places = count == 64 ? ulong.MaxValue : (1UL << count) - 1;
        Count = count;
    }

    /// <summary>How many places are left.</summary>
    public int Count { get; private set; }

    /// <summary>The place of the <paramref name="rank"/>-th one left, counted from 0 in the list's order.</summary>
    public readonly int At(int rank)
    {
        ulong left = places;
        for (; rank > 0; rank--) left &= left - 1;
        return BitOperations.TrailingZeroCount(left);
    }

    /// <summary>The place leaves the draw.</summary>
    public void Take(int place)
    {
        places &= ~(1UL << place);
        Count--;
    }

    /// <summary>
    /// The record at <paramref name="place"/> leaves the draw at the first place left that holds
    /// it (told apart by identity), as List.Remove would take it out of the list of those left: a
    /// record several places share leaves at its first.
    /// </summary>
    public void TakeFirst<T>(List<T> list, int place)
        where T : class
    {
        ReadOnlySpan<T> items = CollectionsMarshal.AsSpan(list);
        T item = items[place];
        for (ulong before = places & ((1UL << place) - 1); before != 0; before &= before - 1)
        {
            int first = BitOperations.TrailingZeroCount(before);
            if (items[first] == item)
            {
                Take(first);
                return;
            }
        }

        Take(place);
    }

    /// <summary>The list keeps only the places left, in their order, as taking out each drawn one would have left it.</summary>
    public readonly void Keep<T>(List<T> list)
    {
        Span<T> items = CollectionsMarshal.AsSpan(list);
        int kept = 0;
        for (ulong left = places; left != 0; left &= left - 1)
        {
            int place = BitOperations.TrailingZeroCount(left);
            if (place != kept) items[kept] = items[place];
            kept++;
        }

        CollectionsMarshal.SetCount(list, kept);
    }
}
