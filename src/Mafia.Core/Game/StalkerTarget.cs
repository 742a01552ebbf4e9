using Mafia.Core.Platform;

namespace Mafia.Core.Game;

/// <summary>The draw of a stalker's fixed target: a uniform pick, repeated until a town player comes up.</summary>
public static class StalkerTarget
{
    /// <summary>
    /// Draws among <paramref name="players"/> (the stalker itself included, which draws again).
    /// With no town player among them the draw could never end, so it is not made: none.
    /// </summary>
    public static Player? Draw(List<Player> players, IRandom random)
    {
        if (!players.Any(p => p.GetRole().GetFaction() == Factions.Town))
        {
            return null;
        }

        Player target = players[random.Next(players.Count)];
        while (target.GetRole().GetFaction() != Factions.Town)
        {
            target = players[random.Next(players.Count)];
        }

        return target;
    }
}
