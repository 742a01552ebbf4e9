using Mafia.Core.Game.Roles;

namespace Mafia.Core.Game;

/// <summary>
/// What a player's night turn offers, as the role's <see cref="TurnOffer"/> says: a choice caption,
/// the dead, or the living, each with its label and whether it can be chosen. Reads the state and
/// changes nothing.
/// </summary>
public static class NightEntries
{
    // The captions of the choices that are not a player.
    public const string StayAwake = "STAY AWAKE";
    public const string Hide = "HIDE";
    public const string Nobody = "NOBODY";

    public static List<TurnEntry> For(GameState state, Player current)
    {
        var entries = new List<TurnEntry>();
        Fill(state, current, entries);
        return entries;
    }

    /// <summary>Puts the entries into <paramref name="entries"/>, emptied first, so a whole game can reuse one list.</summary>
    public static void Fill(GameState state, Player current, List<TurnEntry> entries)
    {
        entries.Clear();
        Role role = current.GetRole();
        switch (role.Definition.Offer)
        {
            case TurnOffer.StayAwake:
                entries.Add(new TurnEntry(Choice.StayAwake, role.GetUseCount() != 0));
                break;
            case TurnOffer.Hide:
                entries.Add(new TurnEntry(Choice.Hide, role.GetUseCount() != 0));
                break;
            case TurnOffer.Dead:
                foreach (Player dead in state.deadPlayers)
                {
                    entries.Add(new TurnEntry(Choice.Of(dead), true, EntryLabel.Role));
                }

                break;
            default:
                Living(state, current, entries);
                break;
        }
    }

    /// <summary>Every living player's entry.</summary>
    private static void Living(GameState state, Player current, List<TurnEntry> entries)
    {
        var turn = new LivingTurn(state, current);
        foreach (Player listed in state.playerList)
        {
            entries.Add(turn.Entry(listed));
        }
    }

    /// <summary>
    /// A turn that lists the living: what depends only on the player whose turn it is, worked out
    /// once, and any living player's entry worked out alone.
    /// </summary>
    internal readonly struct LivingTurn
    {
        private readonly Player current;
        private readonly Role role;
        private readonly TurnOffer offer;
        private readonly bool usesLeft, othersSelectable;
        private readonly Player? stalked;

        /// <summary>The turn of <paramref name="current"/>, when it lists the living; none when it offers something else.</summary>
        public static LivingTurn? For(GameState state, Player current) =>
            current.GetRole().Definition.Offer is TurnOffer.Dead or TurnOffer.StayAwake or TurnOffer.Hide
                ? null
                : new LivingTurn(state, current);

        public LivingTurn(GameState state, Player current)
        {
            this.current = current;
            role = current.GetRole();
            offer = role.Definition.Offer;
            usesLeft = role.GetUseCount() != 0;
            bool evenNight = state.currentRound % 2 == 0;
            othersSelectable = usesLeft && !(offer == TurnOffer.LivingOnOddNights && evenNight);
            stalked = role.Definition.MarkedFor(current);
        }

        public TurnEntry Entry(Player listed)
        {
            EntryLabel label = EntryLabel.None;
            bool selectable;
            if (Fellows.Are(role, listed.GetRole()))
            {
                label = EntryLabel.Role;
                selectable = false;
            }
            else
            {
                selectable = othersSelectable;
                if (listed == stalked)
                {
                    label = EntryLabel.Target;
                }
            }

            if (listed == current)
            {
                label = EntryLabel.You;
                selectable = offer == TurnOffer.LivingAndSelf && usesLeft;
            }

            if (offer == TurnOffer.OwnSide)
            {
                // Exactly the fellows and itself, while uses remain.
                selectable = !selectable && usesLeft;
            }

            return new TurnEntry(Choice.Of(listed), selectable, label);
        }
    }
}
