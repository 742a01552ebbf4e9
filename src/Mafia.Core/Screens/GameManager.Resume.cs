using Mafia.Core.Game;

namespace Mafia.Core.Screens;

/// <summary>
/// A saved game picked up where its flow stood: on the pass screen of the player whose turn it
/// is, on a phase screen or on a public announcement; never on a private screen.
/// </summary>
public sealed partial class GameManager
{
    /// <summary>Shows the step a saved game stopped at, with the title it showed.</summary>
    public void Resume(string title)
    {
        SizeEntryCells();
        gamePhaseText.Text = title;
        if (state.step == FlowStep.GameOver)
        {
            ShowLastGame();
        }
        else
        {
            Show();
        }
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
