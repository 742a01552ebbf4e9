using Mafia.Rules.Game;
using Mafia.Rules.Roles;

namespace Mafia.Rules.Night;

/// <summary>
/// What a player's night turn offers, as the role's <see cref="TurnOffer"/> says: a choice caption,
/// the dead, or the living, each with its label and whether it can be chosen. Reads the state and
/// changes nothing. The entries and the refusals of <see cref="Offer"/> come from the same rules
/// here, so the screens draw exactly what the flow takes.
/// </summary>
public static class NightEntries
{
    // The captions of the choices that are not a player.
    public const string StayAwake = "STAY AWAKE";
    public const string Hide = "HIDE";
    public const string Nobody = "NOBODY";

    internal static List<TurnEntry> For(GameState state, Player current)
    {
        var entries = new List<TurnEntry>();
        Fill(state, current, entries);
        return entries;
    }

    /// <summary>Puts the entries into <paramref name="entries"/>, emptied first, so a whole game can reuse one list.</summary>
    internal static void Fill(GameState state, Player current, List<TurnEntry> entries)
    {
        entries.Clear();
        Role role = current.Role;
        switch (role.Offer)
        {
            case TurnOffer.StayAwake:
                entries.Add(new TurnEntry(Choice.StayAwake, role.UseCount != 0));
                break;
            case TurnOffer.Hide:
                entries.Add(new TurnEntry(Choice.Hide, role.UseCount != 0));
                break;
            case TurnOffer.Dead:
                foreach (Player dead in state.DeadPlayers)
                {
                    entries.Add(new TurnEntry(Choice.Of(dead), true, EntryLabel.Role));
                }

                break;
            default:
                var turn = new LivingTurn(state, current);
                foreach (Player listed in state.PlayerList)
                {
                    entries.Add(turn.Entry(listed));
                }

                break;
        }
    }

    /// <summary>Why the turn of <paramref name="current"/> does not offer <paramref name="choice"/>; none when it does, or for no choice.</summary>
    internal static Refusal? Refuses(GameState state, Player current, Choice choice)
    {
        if (choice.IsNobody) return null;
        Role role = current.Role;
        TurnOffer offer = role.Offer;
        switch (offer)
        {
            case TurnOffer.StayAwake:
                return Word(choice, Choice.StayAwake, role);
            case TurnOffer.Hide:
                return Word(choice, Choice.Hide, role);
            case TurnOffer.Dead:
                if (choice.Kind != ChoiceKind.Player) return Refusal.NotOffered;
                return choice.Target is { } dead && state.IsDead(dead) ? null : Refusal.NotListed;
            default:
                if (choice.Kind != ChoiceKind.Player) return Refusal.NotOffered;
                if (choice.Target is not { } target || !state.IsLiving(target)) return Refusal.NotListed;
                return new LivingTurn(state, current, offer, labels: false).Judge(target, out _);
        }
    }

    /// <summary>The one word of a turn (stay awake, hide): taken while uses remain.</summary>
    private static Refusal? Word(Choice choice, Choice word, Role role) =>
        choice.Kind != word.Kind || choice.Target is not null ? Refusal.NotOffered : role.UseCount != 0 ? null : Refusal.NoUsesLeft;

    /// <summary>
    /// A turn that lists the living: what depends only on the player whose turn it is, worked out
    /// once, and any living player's entry worked out alone.
    /// </summary>
    internal readonly struct LivingTurn
    {
        private readonly Player current;
        private readonly Role role;
        private readonly TurnOffer offer;
        private readonly bool usesLeft, evenNight;
        private readonly Player? marked;

        /// <summary>The turn of <paramref name="current"/>, when it lists the living; none when it offers something else.</summary>
        public static LivingTurn? For(GameState state, Player current)
        {
            TurnOffer offer = current.Role.Offer;
            return offer is TurnOffer.Dead or TurnOffer.StayAwake or TurnOffer.Hide ? null : new LivingTurn(state, current, offer);
        }

        public LivingTurn(GameState state, Player current)
            : this(state, current, current.Role.Offer)
        {
        }

        /// <summary>The turn of <paramref name="current"/>, whose role offers <paramref name="offer"/>; without <paramref name="labels"/> no entry is marked "(TARGET)", for a check that shows none.</summary>
        public LivingTurn(GameState state, Player current, TurnOffer offer, bool labels = true)
        {
            this.current = current;
            role = current.Role;
            this.offer = offer;
            usesLeft = role.UseCount != 0;
            evenNight = state.CurrentRound % 2 == 0;
            marked = labels ? role.Definition.MarkedFor(current) : null;
        }

        /// <summary>
        /// The seats of the players this turn lets be chosen, one bit each: what <see cref="Judge"/>
        /// finds of every living player, worked out for the whole table at once from the living's
        /// seats and the player's <paramref name="fellows"/> (<see cref="GameState.FellowSeats"/>).
        /// </summary>
        public ulong Choosable(ulong living, ulong fellows)
        {
            if (!usesLeft) return 0;
            ulong self = 1UL << current.Seat, seats = 0;
            if (offer is TurnOffer.LivingAndSelf or TurnOffer.OwnSide) seats |= self;
            if (offer == TurnOffer.OwnSide) seats |= fellows;
            else if (!(offer == TurnOffer.LivingOnOddNights && evenNight)) seats |= living & ~self & ~fellows;
            return seats;
        }

        public TurnEntry Entry(Player listed) => new(Choice.Of(listed), Judge(listed, out EntryLabel label) is null, label);

        /// <summary>
        /// Why <paramref name="listed"/>, a living player, cannot be chosen on this turn (none when
        /// it can), and the label of the entry. What the offer bars whatever the uses is told before
        /// a role's spent uses: a goon's own entry is refused as its own.
        /// </summary>
        public Refusal? Judge(Player listed, out EntryLabel label)
        {
            Refusal? barred;
            if (listed == current)
            {
                label = EntryLabel.You;
                barred = offer is TurnOffer.LivingAndSelf or TurnOffer.OwnSide ? null : Refusal.Oneself;
            }
            else if (Fellows.Are(role, listed.Role))
            {
                label = EntryLabel.Role;
                barred = offer == TurnOffer.OwnSide ? null : Refusal.Fellow;
            }
            else
            {
                label = listed == marked ? EntryLabel.Target : EntryLabel.None;
                barred = offer switch
                {
                    TurnOffer.OwnSide => Refusal.OutsideTheMafia,
                    TurnOffer.LivingOnOddNights when evenNight => Refusal.NotTonight,
                    _ => null,
                };
            }

            return barred ?? (usesLeft ? null : Refusal.NoUsesLeft);
        }
    }
}
