using Mafia.Core.Game.Roles;

namespace Mafia.Core.Game;

/// <summary>
/// New records of the 22 roles of the game in catalogue order, and of the records that play
/// creates outside the catalogue (a conversion's cult member, a stalker turned fool). The rows are
/// the role definitions' (<see cref="RoleBook"/>); a promotion's records are the boss's and the hitman's.
/// </summary>
public static class RoleCatalogue
{
    /// <summary>New records for all 22 roles, in catalogue order; nothing is shared between calls.</summary>
    public static List<Role> Create() => RoleBook.Catalogue.Select(role => role.NewRecord()).ToList();

    /// <summary>The fool record a stalker receives when the target dies at night.</summary>
    public static Role StalkerFool() => RoleBook.Of(RoleNames.Fool).NewRecord();

    /// <summary>The record a cult leader's conversion gives its target.</summary>
    public static Role CultMember() => RoleBook.CultMember.NewRecord();
}
