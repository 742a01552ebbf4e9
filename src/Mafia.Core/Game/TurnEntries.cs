using System.Collections;

namespace Mafia.Core.Game;

/// <summary>
/// The entries of one seat's turn, lent for one call: filled when first read, so that a seat
/// which chooses without them (most of the estimate's players, on most turns) costs nothing.
/// A game with no screen reuses one for every turn.
/// </summary>
public sealed class TurnEntries : IReadOnlyList<TurnEntry>
{
    private readonly List<TurnEntry> entries;
    private GameState state = null!;
    private Player player = null!;
    private bool ballot, filled;

    /// <summary>Room for <paramref name="capacity"/> entries: a turn offers at most one for each player of the deal.</summary>
    public TurnEntries(int capacity = 0) => entries = new List<TurnEntry>(capacity);

    /// <summary>The night turn of <paramref name="player"/>, as <see cref="NightEntries"/> offers it.</summary>
    public static TurnEntries ForNight(GameState state, Player player) => new TurnEntries().Lend(state, player, ballot: false);

    /// <summary>The ballot of <paramref name="voter"/>, as <see cref="BallotEntries"/> offers it.</summary>
    public static TurnEntries ForBallot(GameState state, Player voter) => new TurnEntries().Lend(state, voter, ballot: true);

    /// <summary>The turn of <paramref name="player"/> from now on; nothing is worked out until read.</summary>
    internal TurnEntries Lend(GameState state, Player player, bool ballot)
    {
        (this.state, this.player, this.ballot, filled) = (state, player, ballot, false);
        return this;
    }

    public int Count => Filled.Count;

    public TurnEntry this[int index] => Filled[index];

    /// <summary>
    /// A foreach over the entries allocates nothing, and over a night turn that lists the living
    /// stores nothing either: each entry is worked out as it comes.
    /// </summary>
    public Enumerator GetEnumerator() =>
        !filled && !ballot && NightEntries.LivingTurn.For(state, player) is { } turn
            ? new Enumerator(state.playerList, turn, entries)
            : new Enumerator(null, default, Filled);

    IEnumerator<TurnEntry> IEnumerable<TurnEntry>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>
    /// The choice of the entry of <paramref name="target"/> when it can be chosen, else nobody.
    /// A night turn that lists the living works out that one entry alone.
    /// </summary>
    public Choice Choosing(Player target)
    {
        if (!filled && !ballot && NightEntries.LivingTurn.For(state, player) is { } turn)
        {
            return state.IsLiving(target) && turn.Entry(target) is { Selectable: true } one ? one.Choice : Choice.Nobody;
        }

        foreach (TurnEntry entry in Filled)
        {
            if (entry.Selectable && entry.Choice.Target == target) return entry.Choice;
        }

        return Choice.Nobody;
    }

    /// <summary>The entries one after another: the living's worked out in turn, or the filled list's.</summary>
    public struct Enumerator : IEnumerator<TurnEntry>
    {
        private readonly List<Player>? living;
        private readonly NightEntries.LivingTurn turn;
        private readonly List<TurnEntry> list;
        private int next;

        internal Enumerator(List<Player>? living, NightEntries.LivingTurn turn, List<TurnEntry> list) =>
            (this.living, this.turn, this.list) = (living, turn, list);

        public TurnEntry Current { get; private set; }

        readonly object IEnumerator.Current => Current;

        public bool MoveNext()
        {
            if (next >= (living?.Count ?? list.Count)) return false;
            Current = living is null ? list[next] : turn.Entry(living[next]);
            next++;
            return true;
        }

        public void Reset() => next = 0;

        public readonly void Dispose()
        {
        }
    }

    private List<TurnEntry> Filled
    {
        get
        {
            if (!filled)
            {
                if (ballot) BallotEntries.Fill(state, player, entries);
                else NightEntries.Fill(state, player, entries);
                filled = true;
            }

            return entries;
        }
    }
}
