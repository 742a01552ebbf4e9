using Mafia.Rules.Day;

namespace Mafia.Core.Storage;

/// <summary>
/// A discussion's timer as "game.json" holds it: its length, the seconds on its face and the
/// presses that stopped or held it. Whether +30 S can still add follows from these, so the file
/// leaves it out.
/// </summary>
public sealed record SavedTimer(int Seconds, int Left, bool Running, bool Paused = false)
{
    public static SavedTimer? From(TimerState? timer) =>
        timer is null ? null : new(timer.Seconds, timer.Left, timer.Running, timer.Paused);

    /// <summary>The timer the game is handed, to be checked there like any other.</summary>
    public TimerState ToState() => new(Seconds, Left, Running, Paused);
}
