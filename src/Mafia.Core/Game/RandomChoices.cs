using Mafia.Core.Platform;

namespace Mafia.Core.Game;

/// <summary>
/// Simple players: at night each picks uniformly among the entries the role may choose, or
/// sometimes nothing; the insomniac stays awake and the outcast hides with a fixed chance. In
/// the vote each picks uniformly among the players they may vote for, never a fellow they know.
/// </summary>
public sealed class RandomChoices(IRandom random) : IPlayerChoices
{
    /// <summary>Out of 100: how often a player with a choice makes none.</summary>
    public int NothingChance { get; init; } = 15;

    /// <summary>Out of 100: how often an insomniac stays awake or an outcast hides, while uses remain.</summary>
    public int DefenceChance { get; init; } = 50;

    public string? Night(GameState state, Player player, List<TurnEntry> entries)
    {
        var open = entries.Where(e => e.Selectable).ToList();
        if (open.Count == 0)
        {
            return null;
        }

        bool defence = open[0].Name is NightEntries.StayAwake or NightEntries.Hide;
        if (random.Next(100) < (defence ? 100 - DefenceChance : NothingChance))
        {
            return null;
        }

        return open[random.Next(open.Count)].Name;
    }

    public string? Vote(GameState state, Player voter, List<TurnEntry> entries)
    {
        // A role label on a ballot marks a fellow the voter knows.
        var open = entries.Where(e => e.Selectable && e.LabelFaction is null).ToList();
        if (open.Count == 0 || random.Next(100) < NothingChance)
        {
            return null;
        }

        return open[random.Next(open.Count)].Name;
    }
}
