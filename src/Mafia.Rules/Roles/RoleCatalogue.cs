
namespace Mafia.Rules.Roles;

/// <summary>
/// New records of the catalogue's roles in catalogue order, and of the cult member that a
/// conversion hands out. The roles are the book's (<see cref="RoleBook"/>); the records a
/// stalker turned fool or a promotion receives are the stalker's, the boss's and the hitman's.
/// </summary>
public static class RoleCatalogue
{
    /// <summary>New records for every role of the catalogue, in its order; nothing is shared between calls.</summary>
    public static IReadOnlyList<Role> Create() => [.. RoleBook.Catalogue.Select(role => role.NewRecord())];

    /// <summary>The record a cult leader's conversion gives its target.</summary>
    internal static Role CultMember() => RoleBook.CultMember.NewRecord();
}
