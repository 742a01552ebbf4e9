using Mafia.Core.Game;
using Mafia.Core.Platform.Ui;

namespace Mafia.Core.Screens;

public sealed partial class GameManager
{
    /// <summary>The height of a player entry in the action screen's grid.</summary>
    public const float EntryCellHeight = 124;

    /// <summary>
    /// The phase screen of the row the flow has moved to: the screen before it hidden, the title
    /// and description of the row, and Okay starting the phase.
    /// </summary>
    public void PhaseChange()
    {
        SizeEntryCells();
        PhaseRow row = Flow.Row(state);
        switch (row.Hide)
        {
            case PhaseHide.ReturnScreen:
                screens.returnDeviceScreen.SetActive(false);
                break;
            case PhaseHide.InfoScreen:
                screens.infoScreen.SetActive(false);
                break;
        }

        gamePhaseText.Text = row.TitleFor(currentRound);
        screens.gamePhaseDescriptionText.Text = row.Description;
        SharedScreens.Rewire(screens.gamePhaseButton, () => StartPhase(row));
        screens.gamePhaseScreen.SetActive(true);
    }

    /// <summary>The action grid's cells: two entries side by side across the scroll area.</summary>
    private void SizeEntryCells() =>
        screens.playerScrollView.CellSize = new Vec2(screens.playerScroll.GetWidth() * 0.5f - 25, EntryCellHeight);

    /// <summary>Okay: the phase starts; the dawn rings its chime as its deaths are announced, the verdict its cue.</summary>
    private void StartPhase(PhaseRow row)
    {
        screens.gamePhaseScreen.SetActive(false);
        if (row.Start == PhaseStart.PublicNightResult) nightManager.DawnChime();
        if (row.Start == PhaseStart.RevealVoteResult) audioManager.VerdictCue();
        seat.Answer();
    }
}
