using Mafia.Core.Platform;

namespace Mafia.Core.Game;

/// <summary>
/// What the rules of one night's resolution work on: the state, the random source and the events
/// so far, in the game's own list, which every night empties and fills again. A value holding
/// only references: every copy handed to the roles adds to the same list.
/// </summary>
public readonly struct NightContext(GameState state, IRandom random)
{
    public GameState State { get; } = state;
    public IRandom Random { get; } = random;
    public List<NightEvent> Events { get; } = state.nightEvents;

    public void Add(NightEventKind kind, Player actor, Player? subject = null, string detail = "") =>
        Events.Add(new NightEvent(kind, actor, subject, detail));
}
