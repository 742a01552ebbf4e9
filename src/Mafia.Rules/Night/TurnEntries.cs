using System.Collections;
using Mafia.Rules.Day;
using Mafia.Rules.Game;

namespace Mafia.Rules.Night;

/// <summary>
/// The entries of one seat's turn, the pending <see cref="Game.Offer"/> as a list, lent for one
/// call: filled when first read, so that a seat which chooses without them (most of the
/// estimate's players, on most turns) costs nothing. A game with no screen reuses one for every turn.
/// </summary>
internal sealed class TurnEntries : IReadOnlyList<TurnEntry>
{
    private readonly List<TurnEntry> entries;
    private Offer offer;
    private bool filled;
    // The player whom the offer was last found to hold (Choosing), so the flow's check of that answer is not made twice.
    private Player? held;

    /// <summary>Room for <paramref name="capacity"/> entries: a turn offers at most one for each player of the deal.</summary>
    internal TurnEntries(int capacity = 0) => entries = new List<TurnEntry>(capacity);

    /// <summary>The night turn of <paramref name="player"/>, as <see cref="NightEntries"/> offers it.</summary>
    internal static TurnEntries ForNight(GameState state, Player player) => new TurnEntries().Lend(Offer.Night(state, player));

    /// <summary>The ballot of <paramref name="voter"/>, as <see cref="BallotEntries"/> offers it.</summary>
    internal static TurnEntries ForBallot(GameState state, Player voter) => new TurnEntries().Lend(Offer.Ballot(state, voter));

    /// <summary>The turn or ballot of <paramref name="offer"/> from now on; nothing is worked out until read.</summary>
    internal TurnEntries Lend(Offer offer)
    {
        (this.offer, filled, held) = (offer, false, null);
        return this;
    }

    /// <summary>The choices of the turn: what the flow takes from it.</summary>
    internal Offer Offer => offer;

    public int Count => Filled.Count;

    public TurnEntry this[int index] => Filled[index];

    /// <summary>
    /// A foreach over the entries allocates nothing, and over a night turn that lists the living
    /// or a ballot stores nothing either: each entry is worked out as it comes.
    /// </summary>
    public Enumerator GetEnumerator()
    {
        if (!filled && offer.Living is { } turn) return new Enumerator(offer.State!.PlayerList, turn, null, entries);
        if (!filled && offer.Voting is { } ballot) return new Enumerator(offer.State!.PlayerList, default, ballot, entries);
        return new Enumerator(null, default, null, Filled);
    }

    IEnumerator<TurnEntry> IEnumerable<TurnEntry>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>
    /// For a night turn that lists the living or a ballot: the seats of the players it lets be
    /// chosen and of the player's fellows (the entries labelled with their role), one bit each,
    /// worked out at once with no entry made. False for a turn that offers anything else, or where
    /// the seats do not number the living (a table set up by hand).
    /// </summary>
    internal bool Seats(out ulong choosable, out ulong fellows)
    {
        (choosable, fellows) = (0, 0);
        if (offer.State is not { } state || offer.Player is not { } player || !state.SeatsOfLiving(out ulong living)) return false;
        if (offer.IsBallot)
        {
            fellows = state.FellowSeats(player);
            choosable = living & ~(1UL << player.Seat);
            return true;
        }

        if (offer.Living is not { } turn) return false;
        fellows = state.FellowSeats(player);
        choosable = turn.Choosable(living, fellows);
        return true;
    }

    /// <summary>The choice of <paramref name="target"/> when the turn offers it, else nobody.</summary>
    internal Choice Choosing(Player target)
    {
        if (!offer.Holds(Choice.Of(target))) return Choice.Nobody;
        held = target;
        return Choice.Of(target);
    }

    /// <summary>Why the offer does not hold <paramref name="answer"/>: as <see cref="Offer.Refuses"/>, but a player already found held is not judged again.</summary>
    internal Refusal? Refuses(Choice answer) =>
        answer.Kind == ChoiceKind.Player && answer.Target is { } target && target == held ? null : offer.Refuses(answer);

    /// <summary>The entries one after another: the living's worked out in turn (a night turn's or a ballot's), or the filled list's.</summary>
    public struct Enumerator : IEnumerator<TurnEntry>
    {
        private readonly List<Player>? living;
        private readonly NightEntries.LivingTurn turn;
        private readonly BallotEntries.Voting? ballot;
        private readonly List<TurnEntry> list;
        private int next;

        internal Enumerator(List<Player>? living, NightEntries.LivingTurn turn, BallotEntries.Voting? ballot, List<TurnEntry> list) =>
            (this.living, this.turn, this.ballot, this.list) = (living, turn, ballot, list);

        public TurnEntry Current { get; private set; }

        readonly object IEnumerator.Current => Current;

        public bool MoveNext()
        {
            if (next >= (living?.Count ?? list.Count)) return false;
            Current = living is null ? list[next] : ballot is { } voting ? voting.Entry(living[next]) : turn.Entry(living[next]);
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
                offer.Fill(entries);
                filled = true;
            }

            return entries;
        }
    }
}
