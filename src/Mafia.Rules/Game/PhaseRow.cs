namespace Mafia.Rules.Game;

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
/// One step of the phase cycle: the phase it opens, what to hide, whether the day counter rises,
/// the texts of the phase screen and what its Okay button starts. <see cref="Title"/> stops
/// before the day number.
/// </summary>
public sealed record PhaseRow(
    Phase Phase,
    PhaseHide Hide,
    bool DayCounterRises,
    string Title,
    string Description,
    PhaseStart Start)
{
    /// <summary>The title label's text, for example "NIGHT\n(DAY 1)".</summary>
    public string TitleFor(int currentRound) => Title + currentRound + ")";
}
