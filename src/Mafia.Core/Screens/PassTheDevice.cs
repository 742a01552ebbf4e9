using Mafia.Core.Menu;
using Mafia.Rules.Game;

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
        screens.PassPlayerName.Text = state.CurrentPlayer.Name.ToUpperInvariant();
        screens.PassDeviceText.Text = PassTexts.For(cycle, state.CurrentPlayer.Name, firstPlayer: state.CurrentPlayerIndex == 0);
        screens.PassDeviceScreen.SetActive(true);
    }

    /// <summary>
    /// The current player's pass screen in a cycle of turns on the action screen (the night's or
    /// the vote's), with that cycle's handlers on the shared buttons.
    /// </summary>
    public void OpenTurns(PassCycle cycle, Action reveal, Action submit, Action removeSelection)
    {
        Show(cycle);
        SharedScreens.Rewire(screens.DevicePassedButton, reveal);
        SharedScreens.Rewire(screens.SubmitButton, submit);
        SharedScreens.Rewire(screens.RemoveSelectionButton, removeSelection);
    }

    /// <summary>The return screen, whose Device Returned then runs <paramref name="then"/> alone.</summary>
    public void ReturnScreen(Action then)
    {
        SharedScreens.Rewire(screens.DeviceReturnedButton, then);
        screens.ReturnDeviceScreen.SetActive(true);
    }
}
