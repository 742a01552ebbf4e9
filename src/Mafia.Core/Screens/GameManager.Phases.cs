using Mafia.Core.Platform.Ui;
using Mafia.Rules.Game;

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
        PhaseRow row = Flow.Row(State);
        switch (row.Hide)
        {
            case PhaseHide.ReturnScreen:
                Screens.ReturnDeviceScreen.SetActive(false);
                break;
            case PhaseHide.InfoScreen:
                Screens.InfoPanel.SetActive(false);
                break;
        }

        GamePhaseText.Text = row.TitleFor(CurrentRound);
        Screens.GamePhaseDescriptionText.Text = row.Description;
        SharedScreens.Rewire(Screens.GamePhaseButton, () => StartPhase(row));
        Screens.GamePhaseScreen.SetActive(true);
    }

    /// <summary>The action grid's cells: two entries side by side across the scroll area.</summary>
    private void SizeEntryCells() =>
        Screens.PlayerScrollView.CellSize = new Vec2(Screens.PlayerScroll.GetWidth() * 0.5f - 25, EntryCellHeight);

    /// <summary>Okay: the phase starts; the dawn rings its chime as its deaths are announced, the verdict its cue.</summary>
    private void StartPhase(PhaseRow row)
    {
        Screens.GamePhaseScreen.SetActive(false);
        if (row.Start == PhaseStart.PublicNightResult) NightManager.DawnChime();
        if (row.Start == PhaseStart.RevealVoteResult) AudioManager.VerdictCue();
        seat.Answer();
    }
}
