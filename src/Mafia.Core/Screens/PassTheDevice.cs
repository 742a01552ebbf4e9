using Mafia.Core.Game;
using Mafia.Core.Menu;

namespace Mafia.Core.Screens;

/// <summary>
/// The walk every private sequence takes over the living list: the pass screen naming the
/// current player, then after each private screen the next living player or the end.
/// </summary>
public sealed class PassTheDevice(GameState state, SharedScreens screens)
{
    /// <summary>Plays the soft cue of a pass screen; set when the scene is built.</summary>
    public AudioManager? audioManager { get; set; }

    /// <summary>Shows the pass screen for the player at the current index.</summary>
    public void Show(PassCycle cycle, bool firstPlayer)
    {
        audioManager?.PassCue();
        screens.passPlayerName.Text = state.CurrentPlayer.GetName().ToUpperInvariant();
        screens.passDeviceText.Text = PassTexts.For(cycle, state.CurrentPlayer.GetName(), firstPlayer);
        screens.passDeviceScreen.SetActive(true);
    }

    /// <summary>
    /// After a private turn: the next living player's pass screen and true; after the last
    /// player false, with the index back at the first player.
    /// </summary>
    public bool Next(PassCycle cycle)
    {
        if (state.currentPlayer + 1 < state.playerList.Count)
        {
            state.currentPlayer++;
            Show(cycle, firstPlayer: false);
            return true;
        }

        state.currentPlayer = 0;
        return false;
    }

    /// <summary>
    /// The current player's pass screen in a cycle of turns on the action screen (the night's or
    /// the vote's), with that cycle's handlers on the shared buttons.
    /// </summary>
    public void OpenTurns(PassCycle cycle, Action reveal, Action submit, Action removeSelection)
    {
        Show(cycle, firstPlayer: state.currentPlayer == 0);
        SharedScreens.Rewire(screens.devicePassedButton, reveal);
        SharedScreens.Rewire(screens.submitButton, submit);
        SharedScreens.Rewire(screens.removeSelectionButton, removeSelection);
    }

    /// <summary>The return screen, whose Device Returned then runs <paramref name="then"/> alone.</summary>
    public void ReturnScreen(Action then)
    {
        SharedScreens.Rewire(screens.deviceReturnedButton, then);
        screens.returnDeviceScreen.SetActive(true);
    }
}
