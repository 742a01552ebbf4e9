namespace Mafia.Rules.Day;

/// <summary>
/// Where a discussion's timer stands once started: the seconds it runs in all (its length with
/// the time added), the seconds left on its face, whether it still runs (else it was stopped, or
/// its time is up at 0), and whether a running timer is held by Pause.
/// </summary>
public sealed record TimerState(int Seconds, int Left, bool Running, bool Paused = false)
{
    /// <summary>What "+30 S" adds.</summary>
    public const int AddedSeconds = 30;

    /// <summary>The most a timer can show: its face holds one digit of minutes.</summary>
    public const int MostSeconds = 9 * 60 + 59;

    /// <summary>Whether "+30 S" can add its seconds: while the timer runs, paused or not, up to the most it shows.</summary>
    public bool CanAdd => Running && Left + AddedSeconds <= MostSeconds;

    /// <summary>Thirty seconds more on the face, and in the length, so the ring refills to match.</summary>
    public TimerState Added() => CanAdd ? this with { Seconds = Seconds + AddedSeconds, Left = Left + AddedSeconds } : this;
}
