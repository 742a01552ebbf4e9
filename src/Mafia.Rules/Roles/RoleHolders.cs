using System.Runtime.InteropServices;
using Mafia.Rules.Game;

namespace Mafia.Rules.Roles;

/// <summary>Who in a list of players holds a role.</summary>
internal static class RoleHolders
{
    /// <summary>
    /// The first of <paramref name="players"/> holding a role of <paramref name="definition"/>, or
    /// none. A plain loop over the list itself: the rules ask this many times a night, and a lambda
    /// or an interface would allocate; the role is told by its definition, one comparison.
    /// </summary>
    public static Player? First(List<Player> players, RoleDefinition definition) => First(CollectionsMarshal.AsSpan(players), definition);

    /// <summary>The same over a span, such as the one player a verdict executes.</summary>
    public static Player? First(ReadOnlySpan<Player> players, RoleDefinition definition)
    {
        foreach (Player player in players)
        {
            if (player.Role.Definition == definition)
            {
                return player;
            }
        }

        return null;
    }

    /// <summary>The holders of a role of <paramref name="definition"/>, in the list's order.</summary>
    public static List<Player> All(List<Player> players, RoleDefinition definition)
    {
        var holders = new List<Player>();
        foreach (Player player in players)
        {
            if (player.Role.Definition == definition)
            {
                holders.Add(player);
            }
        }

        return holders;
    }
}
