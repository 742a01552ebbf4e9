using Mafia.Core.Menu;
using Mafia.Core.Platform.Ui;
using Mafia.Rules;
using Mafia.Rules.Day;
using Mafia.Rules.Game;
using Mafia.Rules.Night;
using Mafia.Rules.Roles;

namespace Mafia.Core.Screens;

/// <summary>
/// The night on the screens: each living player's private turn on the action screen and each
/// player's private result. The rules are in <see cref="NightEntries"/> and the steps of the
/// <see cref="Flow"/>; this manager shows them and answers the flow when a player is done.
/// </summary>
public sealed class NightManager(GameState state, SharedScreens screens, PassTheDevice pass, ScreenSeat seat,
    PrivacyManager privacy, AudioManager audioManager, bool alikeTurns)
{
    private readonly ActionTurn turn = new(state, screens);

    public const string AlikeTask = "Choose any player: it changes nothing tonight.";

    /// <summary>
    /// Every turn takes one choice and one Submit: a player with nothing to choose picks any
    /// player, which counts for nothing, and one with a choice may pick "NOBODY".
    /// </summary>
    public bool AlikeTurns { get; } = alikeTurns;

    /// <summary>The current turn's choice counts for nothing (an alike turn of a player with no choice).</summary>
    private bool emptyTurn;

    /// <summary>The current player's pass screen, with the night turns' handlers.</summary>
    internal void OpenTurns() => pass.OpenTurns(PassCycle.NightActions, RevealPlayerAction, SubmitAction, RemoveSelection);

    /// <summary>Device Passed: the current player's choices.</summary>
    public void RevealPlayerAction()
    {
        screens.PassDeviceScreen.SetActive(false);
        Player current = state.CurrentPlayer;
        Role role = current.Role;
        Offer offer = Flow.Pending(state).Offer;
        ReadOnlyList<TurnEntry> entries = offer.Entries();
        string task = role.Task;
        emptyTurn = AlikeTurns && !entries.Any(e => e.Selectable);
        if (emptyTurn)
        {
            // The same grid as a ballot: everybody but the player, with what the player may know.
            entries = offer.AsBallot();
            task = AlikeTask;
        }

        turn.Open(current, role.Name.ToUpperInvariant(), task, entries, SelectPlayer, requireChoice: AlikeTurns, nobody: AlikeTurns && !emptyTurn);
    }

    public void SelectPlayer(Button playerSelection) => turn.SelectPlayer(playerSelection);

    public void RemoveSelection() => turn.RemoveSelection();

    /// <summary>Closes the turn on the action screen without taking its choice.</summary>
    internal void CloseTurn() => turn.Close();

    /// <summary>Submit: the choice goes to the flow, which passes the device on or, after the last player, resolves the night.</summary>
    public void SubmitAction()
    {
        Choice chosen = turn.Close();
        seat.Answer(emptyTurn ? Choice.Nobody : chosen);
    }

    /// <summary>The current player's pass screen for the night's results; the title still shows the night's day.</summary>
    internal void OpenResults()
    {
        screens.GamePhaseText.Text = "DAWN\n(DAY " + state.CurrentRound + ")";
        pass.Show(PassCycle.NightResults);
        SharedScreens.Rewire(screens.DevicePassedButton, RevealResult);
        SharedScreens.Rewire(screens.HideInfoButton, HideResult);
    }

    public void RevealResult()
    {
        screens.PassDeviceScreen.SetActive(false);
        privacy.ShowingPrivate();
        screens.SetInfoText(state.CurrentPlayer.Result);
        screens.StagePrivateResult(state, state.CurrentPlayer);
        screens.InfoPanel.SetActive(true);
    }

    public void HideResult()
    {
        screens.InfoPanel.SetActive(false);
        seat.Answer();
    }

    /// <summary>Okay on the dawn's phase screen rings as the night's deaths are announced.</summary>
    internal void DawnChime() => audioManager.DawnChime();
}
