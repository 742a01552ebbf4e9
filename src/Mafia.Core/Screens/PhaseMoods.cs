using Mafia.Core.Game;
using Mafia.Core.Platform.Ui;

namespace Mafia.Core.Screens;

/// <summary>
/// Which mood the Game scene is in, from the phase and the screen in front: the night's screens
/// (and each player's private night read at dawn) dark with a moon, the dawn's announcement warm
/// with a sun, the day's screens neutral with their symbol, the verdict and the win dark with
/// the winning side's colour.
/// </summary>
internal static class PhaseMoods
{
    public static Mood For(GameState state, SharedScreens screens, bool timerShown)
    {
        if (screens.winScreen.Active || screens.gameResultsScreen.Active) return Win(screens.winIcon.Picture);
        string title = screens.gamePhaseText.Text;
        if (timerShown || title.StartsWith("DISCUSSION", StringComparison.Ordinal)) return Theme.DiscussionMood;
        if (title.StartsWith("NIGHT", StringComparison.Ordinal)) return Theme.NightMood;
        // Until the dawn's phase screen the private results of the night are read: still night.
        if (title.StartsWith("DAWN", StringComparison.Ordinal))
            return state.currentPhase == Phases.Dawn ? Theme.DawnMood : Theme.NightMood;
        if (title.StartsWith("VOTING", StringComparison.Ordinal)) return Theme.VotingMood;
        if (title.StartsWith("DUSK", StringComparison.Ordinal)) return Theme.VerdictMood;
        return Theme.SetupMood;
    }

    private static Mood Win(string picture)
    {
        var side = SideColour(picture[(picture.LastIndexOf('/') + 1)..]);
        var mood = Theme.VerdictMood with { Symbol = PhaseSymbol.None, Title = side.Title };
        return mood.WithGlow(side.Glow);
    }

    /// <summary>The colour of the side whose picture the win shows: its glow, and its headline lightened where it must be.</summary>
    private static (UiColor Glow, UiColor Title) SideColour(string role) => role switch
    {
        RoleNames.Townie => (Theme.Town, Theme.Town),
        RoleNames.Goon => (Theme.Mafia, Theme.MafiaLabel),
        RoleNames.SerialKiller => (Theme.SerialKillerWin, Theme.SerialKillerWin),
        RoleNames.CultLeader => (Theme.CultWin, Theme.CultWin),
        RoleNames.Fool => (Theme.FoolWin, Theme.FoolWin),
        RoleNames.Stalker => (Theme.StalkerWin, Theme.StalkerWin.Mix(Theme.Text, 0.25f)),
        _ => (Theme.TextSecondary, Theme.Text),
    };
}
