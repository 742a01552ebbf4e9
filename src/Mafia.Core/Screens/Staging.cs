using Mafia.Core.Game;

namespace Mafia.Core.Screens;

/// <summary>A player shown large at a big moment: the name and the picture of the role they held.</summary>
public sealed record Figure(string Name, string Picture);

/// <summary>What happened to a player in the night, as their private result shows it in a picture.</summary>
public enum NightFate
{
    Quiet,
    Healed,
    Blocked,
    Startled,
    Silenced,
    Acquired,
    Innocent,
    Suspicious,
}

/// <summary>
/// The facts the big moments are staged from, read from the game's record, so a resumed game shows
/// them as the first showing did: the dead of the last dawn or the executed of the last verdict,
/// and what the last night did to a player.
/// </summary>
public static class Staging
{
    /// <summary>The picture of a night's fate, drawn by the window from plain shapes.</summary>
    public static string Emblem(NightFate fate) => "Emblems/" + fate.ToString().ToLowerInvariant();

    /// <summary>
    /// The last announcement's people: at a dawn every player who died of it, in order; at a verdict
    /// the executed player, or nobody on a tie. <paramref name="verdict"/> tells which it was.
    /// </summary>
    public static List<Figure> LastAnnounced(GameRecord record, out bool verdict)
    {
        var events = record.events;
        int at = events.FindLastIndex(e => e is Announced or Judged);
        verdict = at >= 0 && events[at] is Judged;
        if (at < 0) return [];
        var dead = events.Skip(at + 1).OfType<Died>();
        if (events[at] is Judged judged)
            return [.. dead.Where(d => d.Player == judged.Executed && d.Cause == DeathCause.Executed).Select(Of)];
        return [.. dead.Select(Of)];
    }

    /// <summary>What the last night did to the player that they read about, the gravest first.</summary>
    public static NightFate FateOf(GameRecord record, string player)
    {
        var events = record.events;
        int from = events.FindLastIndex(e => e is NightBegan);
        var night = events.Skip(from + 1).OfType<NightAction>().ToList();
        bool Has(NightEventKind kind, Func<NightAction, bool> which) => night.Any(a => a.Kind == kind && which(a));
        if (Has(NightEventKind.Healed, a => a.Subject == player)) return NightFate.Healed;
        if (Has(NightEventKind.Silenced, a => a.Subject == player)) return NightFate.Silenced;
        if (Has(NightEventKind.Blocked, a => a.Actor == player)) return NightFate.Blocked;
        if (Has(NightEventKind.Startled, a => a.Actor == player) || Has(NightEventKind.StruckBack, a => a.Actor == player))
            return NightFate.Startled;
        if (Has(NightEventKind.Acquired, a => a.Actor == player)) return NightFate.Acquired;
        if (night.FirstOrDefault(a => a.Kind == NightEventKind.Investigated && a.Actor == player) is { } finding)
            return finding.Detail == Investigation.Suspicious ? NightFate.Suspicious : NightFate.Innocent;
        return NightFate.Quiet;
    }

    private static Figure Of(Died d) => new(d.Player, RoleManager.IconPath(d.Role));
}
