using Mafia.Rules.Game;

namespace Mafia.Rules.Night;

/// <summary>
/// The living in the order of the roles they hold, for the night's two passes: ascending priority
/// for the visits, descending for the aftermath, equal priorities in seating order both times. The
/// two orders are arrays the game keeps and fills again every night.
/// </summary>
internal sealed class NightOrder
{
    private Player[] visits = [], aftermath = [];
    // The priority of each player in the visits' order, as it was put in order.
    private int[] priorities = [];
    private int count;

    /// <summary>The living of <paramref name="seats"/> in ascending priority; good until the next night.</summary>
    public ReadOnlySpan<Player> Visits(List<Player> seats)
    {
        count = seats.Count;
        if (priorities.Length < count)
        {
            // The first night's living: every later night has as many or fewer.
            (visits, aftermath, priorities) = (new Player[count], new Player[count], new int[count]);
        }

        // Each living player is one number, the priority above the seat, put in order as it comes
        // (an insertion sort of numbers: a table's few players).
        Span<long> keys = stackalloc long[count];
        for (int seat = 0; seat < keys.Length; seat++)
        {
            long key = ((long)seats[seat].Role.Priority << 32) | (uint)seat;
            int at = seat;
            for (; at > 0 && keys[at - 1] > key; at--)
            {
                keys[at] = keys[at - 1];
            }

            keys[at] = key;
        }

        for (int i = 0; i < keys.Length; i++)
        {
            visits[i] = seats[(int)(keys[i] & uint.MaxValue)];
            priorities[i] = (int)(keys[i] >> 32);
        }

        return visits.AsSpan(0, count);
    }

    /// <summary>
    /// The same living in descending priority, by the roles held now (a stalker turned fool during
    /// the visits counts as a fool). While every role keeps the priority it had in <see cref="Visits"/>,
    /// this is that order with its runs of equal priority taken from the last to the first.
    /// </summary>
    public ReadOnlySpan<Player> Aftermath(List<Player> seats)
    {
        for (int i = 0; i < count; i++)
        {
            if (visits[i].Role.Priority != priorities[i])
            {
                Visits(seats);
                break;
            }
        }

        int filled = 0;
        for (int end = count; end > 0;)
        {
            int start = end - 1;
            while (start > 0 && priorities[start - 1] == priorities[end - 1]) start--;
            for (int i = start; i < end; i++) aftermath[filled++] = visits[i];
            end = start;
        }

        return aftermath.AsSpan(0, count);
    }
}
