using Mafia.Core.Game;

namespace Mafia.Core.Screens;

/// <summary>
/// A saved game picked up where its flow stood: on the pass screen of the player whose turn it
/// is, on a phase screen or on a public announcement; never on a private screen.
/// </summary>
public sealed partial class GameManager
{
    /// <summary>
    /// Shows the step a saved game stopped at, under the title of its last phase screen (the roles
    /// screen's before the first); the steps that show a title of their own set it as they open.
    /// </summary>
    public void Resume()
    {
        SizeEntryCells();
        if (state.step == FlowStep.GameOver)
        {
            // The results stand under the win screen's title.
            gamePhaseText.Text = WinTitle;
            ShowLastGame();
            return;
        }

        gamePhaseText.Text = state.currentPhase == Phase.Setup ? PlayerManager.RolesTitle : Flow.Row(state).TitleFor(currentRound);
        Show();
        if (state.step == FlowStep.Discussion && seat.Game?.Timer is { } timer) discussionManager.Resume(timer);
    }

    /// <summary>A public announcement on the info screen.</summary>
    private void Announce()
    {
        privacy.ShowingPublic();
        screens.SetInfoText(state.announcement!);
        screens.StageAnnouncement(state.record);
        // After the verdict Hide Info closes the text itself; after the dawn the next phase does.
        Action hide = Flow.Row(state).Start == PhaseStart.RevealVoteResult ? voteManager.HideVoteResult : CheckWin;
        SharedScreens.Rewire(screens.hideInfoButton, hide);
        screens.infoScreen.SetActive(true);
    }
}
