using Mafia.Core.Game;
using Mafia.Core.Menu;

namespace Mafia.Core.Screens;

/// <summary>
/// The screens every private sequence shows around a private turn: the pass screen naming the
/// player whose turn the flow is at, and after the last player the return screen.
/// </summary>
public sealed class PassTheDevice(GameState state, SharedScreens screens, AudioManager audioManager)
{
    /// <summary>Shows the pass screen for the player at the current index.</summary>
    public void Show(PassCycle cycle)
    {
        audioManager.PassCue();
        screens.passPlayerName.Text = state.CurrentPlayer.GetName().ToUpperInvariant();
        screens.passDeviceText.Text = PassTexts.For(cycle, state.CurrentPlayer.GetName(), firstPlayer: state.currentPlayer == 0);
        screens.passDeviceScreen.SetActive(true);
    }

    /// <summary>
    /// The current player's pass screen in a cycle of turns on the action screen (the night's or
    /// the vote's), with that cycle's handlers on the shared buttons.
    /// </summary>
    public void OpenTurns(PassCycle cycle, Action reveal, Action submit, Action removeSelection)
    {
        Show(cycle);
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
