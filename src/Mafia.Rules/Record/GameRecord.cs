
namespace Mafia.Rules.Record;

/// <summary>
/// Every event of a game in order. The debug log's game lines are written from here, so the two
/// never disagree; the history after the game is another view of the same events.
/// </summary>
public sealed class GameRecord
{
    /// <summary>Only a game keeps a record: no other project makes one.</summary>
    internal GameRecord()
    {
    }

    internal List<GameEvent> EventList { get; } = [];

    public ReadOnlyList<GameEvent> Events => new(EventList);

    /// <summary>False for simulated games, which nobody reads back: only the log, if any, hears of them.</summary>
    internal bool Keeping { get; init; } = true;

    /// <summary>The players' names in seating order, as they were dealt.</summary>
    public IReadOnlyList<string> Seats() => [.. Seats(EventList)];

    /// <summary>The names in seating order of a game whose events these are.</summary>
    internal static List<string> Seats(IEnumerable<GameEvent> events) => events.OfType<Dealt>().Select(d => d.Player).ToList();

    /// <summary>
    /// Whether an event added now would be kept or written: the turns and votes of simulated games
    /// are asked first, so that no event is even made for nobody.
    /// </summary>
    internal bool Heard(ILog log) => Keeping || log.Enabled;

    internal void Add(GameEvent e, ILog log)
    {
        if (Keeping)
        {
            EventList.Add(e);
        }

        if (log.Enabled && e.LogLine is { } line)
        {
            log.Write(line);
        }
    }
}
