using Mafia.Core.Game;
using Mafia.Core.Platform.Ui;

namespace Mafia.Core.Screens;

public sealed partial class GameManager
{
    /// <summary>The height of a player entry in the action screen's grid.</summary>
    public const float EntryCellHeight = 115;

    /// <summary>
    /// Moves the phase cycle one step: records the next phase, counts the days, shows the phase
    /// screen with its title and description, and gives Okay the operation that starts the phase.
    /// </summary>
    public void PhaseChange()
    {
        // Two entries side by side.
        playerScrollView.CellSize = new Vec2(playerScroll.GetWidth() * 0.5f - 25, EntryCellHeight);

        gamePhaseButton.OnClick.RemoveAllListeners();

        PhaseRow row = PhaseTable.Next(currentPhase);
        switch (row.Hide)
        {
            case PhaseHide.ReturnScreen:
                returnDeviceScreen.SetActive(false);
                break;
            case PhaseHide.InfoScreen:
                infoScreen.SetActive(false);
                break;
        }

        if (row.DayCounterRises)
        {
            currentRound++;
        }

        currentPhase = row.NewPhase;
        gamePhaseText.Text = row.TitleFor(currentRound);
        gamePhaseDescriptionText.Text = row.Description;
        if (StartOf(row.Start) is { } start)
        {
            gamePhaseButton.OnClick.AddListener(start);
        }

        gamePhaseScreen.SetActive(true);
    }

    /// <summary>
    /// The operation that starts a phase. The dawn announcement and the two steps of the vote
    /// have no operation in this build, so their Okay does nothing.
    /// </summary>
    private Action? StartOf(PhaseStart start) => start switch
    {
        PhaseStart.DisplayTimer => discussionManager.DisplayTimer,
        PhaseStart.StartNight => nightManager.StartNight,
        _ => null,
    };
}
