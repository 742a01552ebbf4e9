using Mafia.Rules.Game;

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
        if (State.Step == FlowStep.GameOver)
        {
            // The results stand under the win screen's title.
            GamePhaseText.Text = WinTitle;
            ShowLastGame();
            return;
        }

        GamePhaseText.Text = State.CurrentPhase == Phase.Setup ? PlayerManager.RolesTitle : Flow.Row(State).TitleFor(CurrentRound);
        Show();
        if (State.Step == FlowStep.Discussion && seat.Game?.Timer is { } timer) DiscussionManager.Resume(timer);
    }

    /// <summary>A public announcement on the info screen.</summary>
    private void Announce()
    {
        Privacy.ShowingPublic();
        Screens.SetInfoText(State.Announcement!);
        Screens.StageAnnouncement(State.Record);
        // After the verdict Hide Info closes the text itself; after the dawn the next phase does.
        Action hide = Flow.Row(State).Start == PhaseStart.RevealVoteResult ? VoteManager.HideVoteResult : CheckWin;
        SharedScreens.Rewire(Screens.HideInfoButton, hide);
        Screens.InfoPanel.SetActive(true);
    }
}
