using Mafia.Rules.Roles;

namespace Mafia.Core.Menu;

/// <summary>The roles the menu can switch on and off, in the menu's order (the order toggles are wired in).</summary>
public static class OptionalRoles
{
    public static readonly string[] InMenuOrder =
        [.. RoleBook.All.Where(r => r.MenuPlace is not null).OrderBy(r => r.MenuPlace).Select(r => r.Name)];
}
