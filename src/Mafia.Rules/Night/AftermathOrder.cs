using Mafia.Rules.Game;

namespace Mafia.Rules.Night;

/// <summary>
/// The aftermath's order read off the visits' order as it goes, written nowhere: the runs of equal
/// priority from the last to the first, each run in seating order, so descending priority with
/// equal priorities in seating order.
/// </summary>
internal readonly ref struct AftermathOrder(ReadOnlySpan<Player> visits, ReadOnlySpan<int> priorities)
{
    private readonly ReadOnlySpan<Player> visits = visits;
    private readonly ReadOnlySpan<int> priorities = priorities;

    public Enumerator GetEnumerator() => new(visits, priorities);

    internal ref struct Enumerator(ReadOnlySpan<Player> visits, ReadOnlySpan<int> priorities)
    {
        private readonly ReadOnlySpan<Player> visits = visits;
        private readonly ReadOnlySpan<int> priorities = priorities;
        // The run being read is [start, end); at is the place read last.
        private int start = visits.Length, end = visits.Length, at = visits.Length;

        public readonly Player Current => visits[at];

        public bool MoveNext()
        {
            if (++at < end)
            {
                return true;
            }

            if (start == 0)
            {
                return false;
            }

            end = start;
            int priority = priorities[end - 1];
            for (start = end - 1; start > 0 && priorities[start - 1] == priority; start--)
            {
            }

            at = start;
            return true;
        }
    }
}
