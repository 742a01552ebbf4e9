namespace Mafia.Rules.Game;

/// <summary>What a game waits for next. A saved game keeps it, so a resumed game picks up here.</summary>
public enum FlowStep
{
    /// <summary>The current player is shown their role.</summary>
    Reveal,

    /// <summary>The device is back with the group after a private sequence; the phase cycle moves on next.</summary>
    Return,

    /// <summary>A phase screen; its answer starts the phase.</summary>
    Phase,

    /// <summary>A discussion with its timer; its answer ends the discussion.</summary>
    Discussion,

    /// <summary>The current player's night turn; its answer is the choice.</summary>
    NightTurn,

    /// <summary>The current player reads their night.</summary>
    NightResult,

    /// <summary>A public text (the dawn's or the verdict's) to be read by all.</summary>
    Announcement,

    /// <summary>The current player's ballot; its answer is the vote.</summary>
    Ballot,

    /// <summary>A fool's or a stalker's win during play, shown before the game goes on.</summary>
    ContinueWin,

    /// <summary>The game is over; nothing more is asked.</summary>
    GameOver,
}

/// <summary>
/// What is needed next: the step, the player it is about (whose turn, reveal, result or ballot it
/// is, or who won during play; none for the steps of the whole table), the answers it takes, and
/// for a private step (a reveal, a night turn or result, a ballot) what that player may know.
/// </summary>
public readonly record struct Pending(FlowStep Step, Player? Player, Offer Offer, PlayerView? View = null);
