using Mafia.Core.Game;
using Mafia.Core.Storage;

namespace Mafia.Core.Screens;

/// <summary>
/// A saved game picked up where it stood: on the pass screen of the player whose turn it is, on
/// a phase screen, or on a public announcement; never on a private screen.
/// </summary>
public sealed partial class GameManager
{
    /// <summary>A public announcement on the info screen; Hide leads on as the point says.</summary>
    internal void Announce(ResumePoint point)
    {
        privacy.ShowingPublic();
        screens.SetInfoText(point.Text!);
        Action then = point.Then switch
        {
            ResumePoint.ThenWinCheck => CheckWin,
            ResumePoint.ThenContinueWin => () => GameContinueWin(Named(point.Player!)),
            _ => voteManager.HideVoteResult,
        };
        SharedScreens.Rewire(screens.hideInfoButton, then);
        screens.infoScreen.SetActive(true);
    }

    /// <summary>Shows the step a saved game stopped at, with the title it showed.</summary>
    public void Resume(ResumePoint point, string title)
    {
        SizeEntryCells();
        gamePhaseText.Text = title;
        switch (point.Kind)
        {
            case ResumePoint.Reveal:
                OpenReveal();
                break;
            case ResumePoint.Phase:
                ShowPhase(PhaseTable.At(point.PhaseRow));
                break;
            case ResumePoint.Night:
                nightManager.OpenTurns();
                break;
            case ResumePoint.Results:
                nightManager.OpenResults();
                break;
            case ResumePoint.Votes:
                voteManager.OpenBallots();
                break;
            case ResumePoint.Announcement:
                Announce(point);
                break;
            case ResumePoint.ContinueWin:
                ShowContinueWin(Named(point.Player!));
                break;
            case ResumePoint.Finished:
                ShowLastGame();
                break;
            default:
                // After the last private turn the device is back with the group: the next phase.
                PhaseChange();
                break;
        }
    }

    private Player Named(string name) => state.playerList.Concat(state.deadPlayers).First(p => p.GetName() == name);
}
