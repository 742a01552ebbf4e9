using Mafia.Core.Game;
using Mafia.Core.Platform.Ui;
using Mafia.Core.Storage;

namespace Mafia.Core.Screens;

public sealed partial class GameManager
{
    /// <summary>The height of a player entry in the action screen's grid.</summary>
    public const float EntryCellHeight = 124;

    /// <summary>
    /// Moves the phase cycle one step: records the next phase, counts the days, shows the phase
    /// screen with its title and description, and gives Okay the operation that starts the phase.
    /// </summary>
    public void PhaseChange()
    {
        SizeEntryCells();

        screens.gamePhaseButton.OnClick.RemoveAllListeners();

        PhaseRow row = PhaseTable.Next(currentPhase);
        switch (row.Hide)
        {
            case PhaseHide.ReturnScreen:
                screens.returnDeviceScreen.SetActive(false);
                break;
            case PhaseHide.InfoScreen:
                screens.infoScreen.SetActive(false);
                break;
        }

        if (row.DayCounterRises)
        {
            currentRound++;
        }

        currentPhase = row.NewPhase;
        ShowPhase(row);
        Checkpoint(new ResumePoint(ResumePoint.Phase, PhaseTable.IndexOf(row)));
    }

    /// <summary>The action grid's cells: two entries side by side across the scroll area.</summary>
    private void SizeEntryCells() =>
        screens.playerScrollView.CellSize = new Vec2(screens.playerScroll.GetWidth() * 0.5f - 25, EntryCellHeight);

    /// <summary>The phase screen of the row, its Okay starting the phase.</summary>
    internal void ShowPhase(PhaseRow row)
    {
        gamePhaseText.Text = row.TitleFor(currentRound);
        screens.gamePhaseDescriptionText.Text = row.Description;
        SharedScreens.Rewire(screens.gamePhaseButton, StartOf(row.Start));
        screens.gamePhaseScreen.SetActive(true);
    }

    /// <summary>The operation that starts a phase.</summary>
    private Action StartOf(PhaseStart start) => start switch
    {
        PhaseStart.DisplayTimer => discussionManager.DisplayTimer,
        PhaseStart.StartNight => nightManager.StartNight,
        PhaseStart.PublicNightResult => nightManager.PublicNightResult,
        PhaseStart.StartVoting => voteManager.StartVoting,
        PhaseStart.RevealVoteResult => voteManager.RevealVoteResult,
        _ => throw new ArgumentOutOfRangeException(nameof(start)),
    };
}
