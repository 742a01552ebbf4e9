namespace Mafia.Core.Game;

/// <summary>
/// Where a discussion's timer stands once started: the discussion's length and the seconds left
/// in seconds, and whether it still runs (else it was stopped, or its time is up at 0).
/// </summary>
public sealed record TimerState(int Seconds, int Left, bool Running);
