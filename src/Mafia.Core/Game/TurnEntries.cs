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

    /// <summary>A plain list enumerator, so that a foreach over the entries allocates nothing.</summary>
    public List<TurnEntry>.Enumerator GetEnumerator() => Filled.GetEnumerator();

    IEnumerator<TurnEntry> IEnumerable<TurnEntry>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>
    /// The choice of the entry of <paramref name="target"/> when it can be chosen, else nobody.
    /// A night turn that lists the living works out that one entry alone.
    /// </summary>
    public Choice Choosing(Player target)
    {
        if (!filled && !ballot && state.IsLiving(target) && NightEntries.LivingEntry(state, player, target) is { } one)
        {
            return one.Selectable ? one.Choice : Choice.Nobody;
        }

        foreach (TurnEntry entry in Filled)
        {
            if (entry.Selectable && entry.Choice.Target == target) return entry.Choice;
        }

        return Choice.Nobody;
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
