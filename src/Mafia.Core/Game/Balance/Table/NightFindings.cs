namespace Mafia.Core.Game.Balance.Table;

/// <summary>
/// What a seat learns from its own private result of the night. The night's rules hand each
/// player a text, so this is the one place that reads one; the decisions read only the findings.
/// </summary>
public static class NightFindings
{
    /// <summary>
    /// Read before the dawn: the investigator's answer about the player it visited; the
    /// detective's trailed player, should the player that one visited die in the night; the
    /// scout's first visitor (other than the scout), should the watched player die. Nothing when
    /// the night taught nothing or failed.
    /// </summary>
    public static Finding Of(GameState state, Player seat, Player? visited, string roleName)
    {
        if (visited is null) return Finding.None;
        string result = seat.GetResult();
        switch (roleName)
        {
            case RoleNames.Investigator when result.StartsWith("You investigated ", StringComparison.Ordinal):
                return new Finding(visited, result.Contains("seem " + Investigation.Suspicious, StringComparison.Ordinal));
            case RoleNames.Detective when result.StartsWith("You trailed ", StringComparison.Ordinal):
                return Named(state, result, ", they visited ") is { } victim ? new Finding(visited, true, victim) : Finding.None;
            case RoleNames.Scout:
                return FirstVisitor(state, seat, result) is { } visitor ? new Finding(visitor, true, visited) : Finding.None;
            default:
                return Finding.None;
        }
    }

    /// <summary>The dawn tells everyone who was silenced.</summary>
    public static bool Silenced(Player player) => player.GetOutcome().Silenced;

    /// <summary>The living player whose name follows <paramref name="marker"/>.</summary>
    private static Player? Named(GameState state, string result, string marker)
    {
        int at = result.IndexOf(marker, StringComparison.Ordinal);
        if (at < 0) return null;
        ReadOnlySpan<char> name = result.AsSpan(at + marker.Length).TrimEnd('.');
        foreach (Player player in state.playerList)
        {
            if (name.SequenceEqual(player.GetName())) return player;
        }

        return null;
    }

    private static Player? FirstVisitor(GameState state, Player seat, string result)
    {
        const string Marker = "they were visited by: ";
        int at = result.IndexOf(Marker, StringComparison.Ordinal);
        if (at < 0) return null;
        string names = result[(at + Marker.Length)..];
        foreach (Player player in state.playerList)
        {
            if (player != seat && (names.StartsWith(player.GetName() + ",", StringComparison.Ordinal)
                                   || names.StartsWith(player.GetName() + ".", StringComparison.Ordinal)))
                return player;
        }

        return null;
    }
}
