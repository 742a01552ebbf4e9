namespace Mafia.Core.Game;

/// <summary>The screen a phase change hides before it shows the phase screen.</summary>
public enum PhaseHide
{
    ReturnScreen,
    InfoScreen,
    Nothing,
}

/// <summary>The operation the phase screen's Okay button starts.</summary>
public enum PhaseStart
{
    DisplayTimer,
    StartNight,
    PublicNightResult,
    StartVoting,
    RevealVoteResult,
}

/// <summary>
/// One step of the phase cycle: what to hide, whether the day counter rises, the phase to store,
/// the texts of the phase screen and what its Okay button starts.
/// <see cref="Before"/> is the phase the row follows (none for the opening row, which also
/// takes any unknown phase); <see cref="Title"/> stops before the day number.
/// </summary>
public sealed record PhaseRow(
    string? Before,
    PhaseHide Hide,
    bool DayCounterRises,
    string NewPhase,
    string Title,
    string Description,
    PhaseStart Start)
{
    /// <summary>The title label's text, for example "NIGHT\n(DAY 1)".</summary>
    public string TitleFor(int currentRound) => Title + currentRound + ")";
}
