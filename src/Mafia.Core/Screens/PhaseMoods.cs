using Mafia.Core.Platform.Ui;
using Mafia.Rules.Day;
using Mafia.Rules.Game;
using Mafia.Rules.Roles;

namespace Mafia.Core.Screens;

/// <summary>
/// Which mood the Game scene is in, from the flow's step and the phase it stands in, never from
/// the words of a title: the night's screens (and each player's private night read at dawn) dark
/// with a moon, the dawn's announcement warm with a sun, the day's screens with their own colour
/// and symbol, the verdict dark, the win dark with the winning side's colour.
/// </summary>
internal static class PhaseMoods
{
    /// <summary>The glow of each side's win, and its headline lightened where it must be.</summary>
    private static readonly Dictionary<string, (UiColor Glow, UiColor Title)> Sides = new()
    {
        [WinCheck.Town] = (Theme.Town, Theme.Town),
        [WinCheck.Mafia] = (Theme.Mafia, Theme.MafiaLabel),
        [WinCheck.SerialKiller] = (Theme.SerialKillerWin, Theme.SerialKillerWin),
        [WinCheck.Cult] = (Theme.CultWin, Theme.CultWin),
        [RoleNames.Fool] = (Theme.FoolWin, Theme.FoolWin),
        [RoleNames.Stalker] = (Theme.StalkerWin, Theme.StalkerWin.Mix(Theme.Text, 0.25f)),
    };

    public static Mood For(GameState state) => state.Step switch
    {
        FlowStep.GameOver => Win(state.Ending!.Winner),
        FlowStep.ContinueWin => Win(state.CoWinner!.Role.Name),
        FlowStep.Phase => Flow.Row(state).Start switch
        {
            PhaseStart.DisplayTimer => Theme.DiscussionMood,
            PhaseStart.StartNight => Theme.NightMood,
            PhaseStart.PublicNightResult => Theme.DawnMood,
            PhaseStart.StartVoting => Theme.VotingMood,
            _ => Theme.VerdictMood,
        },
        FlowStep.Discussion => Theme.DiscussionMood,
        FlowStep.NightTurn or FlowStep.NightResult => Theme.NightMood,
        FlowStep.Ballot => Theme.VotingMood,
        // The device goes back to the group, or a public text is read, in the phase that is on.
        _ => state.CurrentPhase switch
        {
            Phase.Night => Theme.NightMood,
            Phase.Dawn => Theme.DawnMood,
            Phase.Voting => Theme.VotingMood,
            Phase.Verdict => Theme.VerdictMood,
            _ => Theme.SetupMood,
        },
    };

    // Made once: the mood is asked for at every frame.
    private static readonly Dictionary<string, Mood> WinMoods = Sides.ToDictionary(side => side.Key, side => WinMood(side.Value.Glow, side.Value.Title));
    private static readonly Mood NoSide = WinMood(Theme.TextSecondary, Theme.Text);

    private static Mood Win(string side) => WinMoods.GetValueOrDefault(side, NoSide);

    private static Mood WinMood(UiColor glow, UiColor title) =>
        (Theme.VerdictMood with { Symbol = PhaseSymbol.None, Title = title }).WithGlow(glow);
}
