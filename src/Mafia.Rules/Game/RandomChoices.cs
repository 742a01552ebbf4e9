using System.Numerics;
using Mafia.Rules.Night;
using Mafia.Rules.Roles;

namespace Mafia.Rules.Game;

/// <summary>
/// Simple players: at night each picks uniformly among the entries the role may choose, or
/// sometimes nothing; the insomniac stays awake and the outcast hides with a fixed chance. In
/// the vote each picks uniformly among the players they may vote for, never a fellow they know.
/// </summary>
internal sealed class RandomChoices(IRandom random) : ISeat
{
    /// <summary>Out of 100: how often a player with a choice makes none.</summary>
    public int NothingChance { get; init; } = 15;

    /// <summary>Out of 100: how often an insomniac stays awake or an outcast hides, while uses remain.</summary>
    public int DefenceChance { get; init; } = 50;

    public Choice Night(GameState state, Player player, TurnEntries entries)
    {
        // A turn of the living is read as seats, at once; any other one entry by entry.
        bool seated = entries.Seats(out ulong seats, out _);
        int open = seated ? BitOperations.PopCount(seats) : Count(entries, fellowsToo: true);
        if (open == 0)
        {
            return Choice.Nobody;
        }

        bool defence = player.Role.Offer is TurnOffer.StayAwake or TurnOffer.Hide;
        if (random.Next(100) < (defence ? 100 - DefenceChance : NothingChance))
        {
            return Choice.Nobody;
        }

        return seated ? At(state, seats, random.Next(open)) : Pick(entries, random.Next(open), fellowsToo: true);
    }

    public Choice Vote(GameState state, Player voter, TurnEntries entries)
    {
        bool seated = entries.Seats(out ulong seats, out ulong fellows);
        seats &= ~fellows;
        int open = seated ? BitOperations.PopCount(seats) : Count(entries, fellowsToo: false);
        if (open == 0 || random.Next(100) < NothingChance)
        {
            return Choice.Nobody;
        }

        return seated ? At(state, seats, random.Next(open)) : Pick(entries, random.Next(open), fellowsToo: false);
    }

    /// <summary>The living player at the open seat number <paramref name="index"/>, counted in seating order as the entries stand.</summary>
    private static Choice At(GameState state, ulong seats, int index)
    {
        for (; index > 0; index--) seats &= seats - 1;
        return Choice.Of(state.LivingAt(BitOperations.TrailingZeroCount(seats)));
    }

    // Counted and picked in place rather than filtered into a list: simulations call this millions of times.
    private static int Count(TurnEntries entries, bool fellowsToo)
    {
        int count = 0;
        foreach (TurnEntry entry in entries)
        {
            if (Open(entry, fellowsToo)) count++;
        }

        return count;
    }

    private static Choice Pick(TurnEntries entries, int index, bool fellowsToo)
    {
        foreach (TurnEntry entry in entries)
        {
            if (Open(entry, fellowsToo) && index-- == 0) return entry.Choice;
        }

        throw new ArgumentOutOfRangeException(nameof(index));
    }

    /// <summary>A role label on a ballot marks a fellow the voter knows.</summary>
    private static bool Open(TurnEntry entry, bool fellowsToo) => entry.Selectable && (fellowsToo || entry.Shows != EntryLabel.Role);
}
