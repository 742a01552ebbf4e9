using Mafia.Rules.Game;

namespace Mafia.Rules.Balance.Table;

/// <summary>What a seat learns from its own night, read from the night's facts in its view, never from its result's text.</summary>
internal static class NightFindings
{
    /// <summary>
    /// Read before the dawn: the investigator's answer about the player it visited; the
    /// detective's trailed player, should the player that one visited die in the night; the
    /// scout's first visitor, should the watched player die. Nothing when the night taught
    /// nothing or the visit did not get through.
    /// </summary>
    public static Finding Of(OwnNight night, string? visited)
    {
        if (visited is null || night.Reached != visited) return Finding.None;
        if (night.FoundSuspicious is { } suspicious) return new Finding(visited, suspicious);
        if (night.SawVisit is { } victim) return new Finding(visited, true, victim);
        return night.SawVisitors.Count > 0 ? new Finding(night.SawVisitors[0], true, visited) : Finding.None;
    }
}
