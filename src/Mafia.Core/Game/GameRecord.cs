using Mafia.Core.Platform;

namespace Mafia.Core.Game;

/// <summary>
/// Every event of a game in order. The debug log's game lines are written from here, so the two
/// never disagree; the history after the game is another view of the same events.
/// </summary>
public sealed class GameRecord
{
    public List<GameEvent> events { get; } = [];

    public void Add(GameEvent e, ILog log)
    {
        events.Add(e);
        if (e.LogLine is { } line)
        {
            log.Write(line);
        }
    }
}
