using System.Runtime.InteropServices;
using Mafia.Rules.Game;

namespace Mafia.Rules.Roles;

/// <summary>Who in a list of players holds a role.</summary>
internal static class RoleHolders
{
    /// <summary>
    /// The first of <paramref name="players"/> holding the role, or none. A plain loop over the list
    /// itself: the rules ask this many times a night, and a lambda or an interface would allocate.
    /// </summary>
    public static Player? First(List<Player> players, string roleName) => First(CollectionsMarshal.AsSpan(players), roleName);

    /// <summary>The same over a span, such as the one player a verdict executes.</summary>
    public static Player? First(ReadOnlySpan<Player> players, string roleName)
    {
        foreach (Player player in players)
        {
            if (player.Role.Name == roleName)
            {
                return player;
            }
        }

        return null;
    }

    /// <summary>The holders of the role, in the list's order.</summary>
    public static List<Player> All(List<Player> players, string roleName)
    {
        var holders = new List<Player>();
        foreach (Player player in players)
        {
            if (player.Role.Name == roleName)
            {
                holders.Add(player);
            }
        }

        return holders;
    }
}
