using Mafia.Rules.Night;
using Mafia.Rules.Record;

namespace Mafia.Core.Screens;

/// <summary>A player shown large at a big moment: the name and the picture of the role they held.</summary>
public sealed record Figure(string Name, string Picture);

/// <summary>
/// The facts the big moments are staged from, read from the game's record, so a resumed game shows
/// them as the first showing did: the dead of the last dawn or the executed of the last verdict;
/// and the picture of what the last night did to a player.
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
        IReadOnlyList<GameEvent> events = record.Events;
        int at = LastIndex(events, e => e is Announced or Judged);
        verdict = at >= 0 && events[at] is Judged;
        if (at < 0) return [];
        var dead = events.Skip(at + 1).OfType<Died>();
        if (events[at] is Judged judged)
            return [.. dead.Where(d => d.Player == judged.Executed && d.Cause == DeathCause.Executed).Select(Of)];
        return [.. dead.Select(Of)];
    }

    private static Figure Of(Died d) => new(d.Player, RoleManager.IconPath(d.Role));

    /// <summary>The index of the last event <paramref name="match"/> takes, or -1: the record is read, never written.</summary>
    private static int LastIndex(IReadOnlyList<GameEvent> events, Func<GameEvent, bool> match)
    {
        for (int i = events.Count - 1; i >= 0; i--)
        {
            if (match(events[i])) return i;
        }

        return -1;
    }
}
