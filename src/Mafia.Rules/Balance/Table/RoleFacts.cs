using System.Collections.Frozen;
using Mafia.Rules.Night;
using Mafia.Rules.Roles;

namespace Mafia.Rules.Balance.Table;

/// <summary>
/// What table play reads of a role from its name, worked out once for every role the game knows:
/// a death tells the table the name alone, and the table asks the same of every death.
/// </summary>
/// <param name="Evil">The town wants its holder gone: a mafia role, the serial killer, the cult's roles.</param>
/// <param name="Mafia">A role of the mafia's faction.</param>
/// <param name="ReadsSuspicious">An investigation of its holder reads suspicious, as the role is dealt.</param>
internal readonly record struct RoleFacts(bool Evil, bool Mafia, bool ReadsSuspicious)
{
    private static readonly FrozenDictionary<string, RoleFacts> ByName =
        RoleBook.All.ToFrozenDictionary(role => role.Name, Of, StringComparer.Ordinal);

    /// <summary>The facts of a role name known to the game.</summary>
    internal static RoleFacts Of(string role) => ByName[role];

    /// <summary>Whether the town wants the holder of the role record gone, read from the record's own flags.</summary>
    internal static bool IsEvil(Role role) => role.IsMafia || role.IsCult() || role.Name == RoleNames.SerialKiller;

    private static RoleFacts Of(RoleDefinition role)
    {
        Role dealt = role.NewRecord();
        return new(IsEvil(dealt), dealt.IsMafia, dealt.InvestigativeResult == Investigation.Suspicious);
    }
}
