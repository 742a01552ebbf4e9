namespace Mafia.Core.Game;

/// <summary>Where a discussion's timer stands.</summary>
public enum TimerMode
{
    /// <summary>Not started: the instruction and Start Timer.</summary>
    Idle,

    /// <summary>Counting down a second at a time.</summary>
    Running,

    /// <summary>Held at the time shown until Go On.</summary>
    Paused,

    /// <summary>Run out or stopped: Next Phase.</summary>
    Ended,
}

/// <summary>
/// A discussion's timer as the game keeps it, so that a saved game comes back with its pause and
/// its added time: the seconds it runs in all (added time included, so the ring empties evenly)
/// and the seconds left on its face. Each change gives a new value; a change that does not apply
/// where the timer stands gives the same one.
/// </summary>
public readonly record struct DiscussionTimer(TimerMode Mode, int Length, int Left)
{
    /// <summary>What "+30 S" adds.</summary>
    public const int AddedSeconds = 30;

    /// <summary>The most a timer can show: its face holds one digit of minutes.</summary>
    public const int MostSeconds = 9 * 60 + 59;

    public static DiscussionTimer Idle => default;

    public static DiscussionTimer Started(int seconds) => new(TimerMode.Running, seconds, seconds);

    /// <summary>One second gone: the next second shown, or after 0:00 the end.</summary>
    public DiscussionTimer Ticked() => Mode != TimerMode.Running ? this
        : Left > 0 ? this with { Left = Left - 1 } : this with { Mode = TimerMode.Ended };

    public DiscussionTimer Paused() => Mode == TimerMode.Running ? this with { Mode = TimerMode.Paused } : this;

    public DiscussionTimer GoneOn() => Mode == TimerMode.Paused ? this with { Mode = TimerMode.Running } : this;

    /// <summary>Whether "+30 S" can add its seconds: while the timer runs or is paused, up to the most it shows.</summary>
    public bool CanAdd => Mode is TimerMode.Running or TimerMode.Paused && Left + AddedSeconds <= MostSeconds;

    public DiscussionTimer Added() => CanAdd ? this with { Length = Length + AddedSeconds, Left = Left + AddedSeconds } : this;

    public DiscussionTimer Stopped() => Mode is TimerMode.Running or TimerMode.Paused ? this with { Mode = TimerMode.Ended } : this;

    /// <summary>The part of the time still to run, as the ring shows it.</summary>
    public float Fraction => Length == 0 ? 0 : (float)Left / Length;

    /// <summary>
    /// Whether a timer read from a file is one this program could have made: idle at nothing, or
    /// with no more left than it runs, within what it can show.
    /// </summary>
    public bool IsPossible => Mode switch
    {
        TimerMode.Idle => Length == 0 && Left == 0,
        TimerMode.Running or TimerMode.Paused or TimerMode.Ended =>
            Left >= 0 && Left <= Length && Left <= MostSeconds && Length >= Countdown.OpeningSeconds
            && (Length - Countdown.OpeningSeconds) % AddedSeconds == 0,
        _ => false,
    };
}
