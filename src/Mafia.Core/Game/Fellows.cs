namespace Mafia.Core.Game;

/// <summary>Who knows whom: mafia members know each other, and so do the cult's players.</summary>
public static class Fellows
{
    /// <summary>True when both roles are mafia, or both role names contain "cult".</summary>
    public static bool Are(Role a, Role b) =>
        (a.GetFaction() == Factions.Mafia && b.GetFaction() == Factions.Mafia)
        || (IsCult(a) && IsCult(b));

    public static bool IsCult(Role role) => role.IsCult();

    /// <summary>The cult's roles are the ones whose name contains "cult".</summary>
    public static bool IsCultName(string roleName) => roleName.Contains("cult", StringComparison.Ordinal);

    public const string You = "(YOU)";
    public const string Target = "(TARGET)";
}
