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

    /// <summary>The other mafia players a mafia player knows from the start, in seating order; none for anybody else.</summary>
    public static List<Player> MafiaOf(GameState state, Player player) =>
        player.GetRole().GetFaction() != Factions.Mafia ? []
            : [.. state.playerList.Where(other => other != player && other.GetRole().GetFaction() == Factions.Mafia)];

    public const string You = "(YOU)";
    public const string Target = "(TARGET)";
}
