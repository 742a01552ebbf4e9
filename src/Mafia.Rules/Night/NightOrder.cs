using Mafia.Rules.Game;

namespace Mafia.Rules.Night;

/// <summary>
/// The living in the order of the roles they hold, for the night's two passes: ascending priority
/// for the visits, descending for the aftermath, equal priorities in seating order both times. The
/// visits' order is an array the game keeps from night to night: the living only leave, and keep
/// their seating order when they do, so a night's order is the last one's without those who died
/// since, with the few players whose role changed its priority moved to their new places; the
/// aftermath's is read off it (<see cref="AftermathOrder"/>).
/// </summary>
internal sealed class NightOrder
{
    /// <summary>The highest priority a role may have: the order counts the living of each priority.</summary>
    internal const int MaxPriority = 15;

    private Player[] visits = [];
    // Each player of the visits' order as one number: the priority above the player's place among
    // the living when they were last sorted. Those who died since leave gaps, which order the
    // others as their places now do.
    private long[] keys = [];
    // The priorities of the order, as the aftermath's order reads them.
    private int[] priorities = [];
    private int count;
    // How many of the game's dead the order has already left out.
    private int dead;
    // The game's role changes when the priorities were last read: every change of the game's comes
    // through GameState.ChangeRole, so while there is none the priorities are as they were.
    private int roleChanges = -1;

    /// <summary>The living of <paramref name="state"/> in ascending priority; good until the next night.</summary>
    public ReadOnlySpan<Player> Visits(GameState state)
    {
        if (dead < state.DeadPlayers.Count)
        {
            LeaveOut(state.DeadPlayers);
        }

        // A table set up anew is put in order from the start.
        if (count != state.PlayerList.Count)
        {
            Sort(state);
        }
        else
        {
            Reorder(state);
        }

        return visits.AsSpan(0, count);
    }

    /// <summary>
    /// The same living in descending priority, by the roles held now (a stalker turned fool during
    /// the visits counts as a fool): the visits' order with its runs of equal priority taken from
    /// the last to the first.
    /// </summary>
    public AftermathOrder Aftermath(GameState state)
    {
        Reorder(state);
        return new AftermathOrder(visits.AsSpan(0, count), priorities.AsSpan(0, count));
    }

    /// <summary>No order, for a new game on a renewed state: the first night sorts its living.</summary>
    internal void Renew() => (count, dead, roleChanges) = (0, 0, -1);

    private static int Priority(long key) => (int)(key >> 32);

    /// <summary>Players whose role's priority changed take their new places; the others keep theirs.</summary>
    private void Reorder(GameState state)
    {
        if (roleChanges == state.RoleChanges)
        {
            return;
        }

        roleChanges = state.RoleChanges;
        bool changed = false;
        for (int i = 0; i < count; i++)
        {
            int priority = visits[i].Role.Priority;
            if (priority != priorities[i])
            {
                keys[i] = ((long)priority << 32) | (uint)keys[i];
                priorities[i] = priority;
                changed = true;
            }
        }

        if (!changed)
        {
            return;
        }

        // An insertion sort of an order almost in place: only the changed players move.
        for (int i = 1; i < count; i++)
        {
            long key = keys[i];
            if (keys[i - 1] < key)
            {
                continue;
            }

            Player player = visits[i];
            int at = i;
            for (; at > 0 && keys[at - 1] > key; at--)
            {
                keys[at] = keys[at - 1];
                priorities[at] = priorities[at - 1];
                visits[at] = visits[at - 1];
            }

            keys[at] = key;
            priorities[at] = Priority(key);
            visits[at] = player;
        }
    }

    /// <summary>
    /// Those who died since the last night leave the order, the others keep theirs: one pass over
    /// the order, each player looked for among the few new dead.
    /// </summary>
    private void LeaveOut(List<Player> deadPlayers)
    {
        ReadOnlySpan<Player> died = System.Runtime.InteropServices.CollectionsMarshal.AsSpan(deadPlayers)[dead..];
        dead = deadPlayers.Count;
        int kept = 0;
        for (int i = 0; i < count; i++)
        {
            Player player = visits[i];
            if (Holds(died, player))
            {
                continue;
            }

            if (kept != i)
            {
                (visits[kept], keys[kept], priorities[kept]) = (player, keys[i], priorities[i]);
            }

            kept++;
        }

        visits.AsSpan(kept, count - kept).Clear();
        count = kept;
    }

    /// <summary>By identity, as players are told apart: a plain comparison for each.</summary>
    private static bool Holds(ReadOnlySpan<Player> players, Player player)
    {
        foreach (Player listed in players)
        {
            if (listed == player) return true;
        }

        return false;
    }

    private void Sort(GameState state)
    {
        List<Player> seats = state.PlayerList;
        roleChanges = state.RoleChanges;
        count = seats.Count;
        if (keys.Length < count)
        {
            // The first night's living: every later night has as many or fewer.
            (visits, keys, priorities) = (new Player[count], new long[count], new int[count]);
        }

        // A counting sort: a player's place is the number of players of lower priority, and of its
        // own priority seated before it, so equal priorities keep seating order.
        Span<int> places = stackalloc int[MaxPriority + 2];
        ReadOnlySpan<Player> living = System.Runtime.InteropServices.CollectionsMarshal.AsSpan(seats);
        foreach (Player player in living)
        {
            places[player.Role.Priority + 1]++;
        }

        for (int priority = 1; priority < places.Length; priority++)
        {
            places[priority] += places[priority - 1];
        }

        for (int seat = 0; seat < count; seat++)
        {
            Player player = living[seat];
            int priority = player.Role.Priority, at = places[priority]++;
            (visits[at], priorities[at], keys[at]) = (player, priority, ((long)priority << 32) | (uint)seat);
        }
    }
}
