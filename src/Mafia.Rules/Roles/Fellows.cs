using Mafia.Rules.Game;

namespace Mafia.Rules.Roles;

/// <summary>Who knows whom: mafia members know each other, and so do the cult's players.</summary>
internal static class Fellows
{
    /// <summary>True when both roles are mafia, or both role names contain "cult".</summary>
    internal static bool Are(Role a, Role b) => (a.IsMafia && b.IsMafia) || (a.IsCult() && b.IsCult());

    internal static bool IsCult(Role role) => role.IsCult();

    /// <summary>The cult's roles are the ones whose name contains "cult".</summary>
    internal static bool IsCultName(string roleName) => roleName.Contains("cult", StringComparison.Ordinal);

    internal const string You = "(YOU)";
    internal const string Target = "(TARGET)";
}
