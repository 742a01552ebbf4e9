using System.Runtime.InteropServices;
using Mafia.Rules.Game;

namespace Mafia.Rules.Night;

/// <summary>
/// The living in the order of the roles they hold, for the night's two passes: ascending priority
/// for the visits, descending for the aftermath, equal priorities in seating order. Kept from one
/// night to the next and put in order again only when it no longer holds: after a death, or when
/// a living player's role now has another priority. Nobody sits down after the deal, so the same
/// count of living means the same players.
/// </summary>
internal sealed class NightOrder
{
    private readonly List<Player> players = [];
    private readonly bool descending;
    private int[] priorities = [];
    private int count = -1;

    public NightOrder(bool descending) => this.descending = descending;

    /// <summary>The living of <paramref name="seats"/> in this order; the list is this order's own, good until it is asked again.</summary>
    public List<Player> Of(List<Player> seats)
    {
        if (!Holds(seats))
        {
            Sort(seats);
        }

        return players;
    }

    private bool Holds(List<Player> seats)
    {
        if (count != seats.Count)
        {
            return false;
        }

        ReadOnlySpan<Player> living = CollectionsMarshal.AsSpan(seats);
        for (int seat = 0; seat < living.Length; seat++)
        {
            if (living[seat].Role.Priority != priorities[seat]) return false;
        }

        return true;
    }

    /// <summary>
    /// Each living player is one number, the priority above the seat, put in order as it comes
    /// (an insertion sort of numbers: a table's few players).
    /// </summary>
    private void Sort(List<Player> seats)
    {
        if (priorities.Length < seats.Count)
        {
            // The first night's living: every later night has as many or fewer.
            priorities = new int[seats.Count];
            players.EnsureCapacity(seats.Count);
        }

        Span<long> keys = stackalloc long[seats.Count];
        for (int seat = 0; seat < keys.Length; seat++)
        {
            int priority = seats[seat].Role.Priority;
            priorities[seat] = priority;
            long key = ((long)(descending ? -priority : priority) << 32) | (uint)seat;
            int at = seat;
            for (; at > 0 && keys[at - 1] > key; at--)
            {
                keys[at] = keys[at - 1];
            }

            keys[at] = key;
        }

        players.Clear();
        foreach (long key in keys)
        {
            players.Add(seats[(int)(key & uint.MaxValue)]);
        }

        count = seats.Count;
    }
}
