using Mafia.Core.Game;
using Mafia.Core.Platform;
using Mafia.Core.Platform.Ui;
using Mafia.Core.Storage;

namespace Mafia.Core.Screens;

/// <summary>
/// The night: each living player's private turn on the action screen, the resolution once the
/// last one has submitted, each player's private result, and the public dawn. The rules are in
/// <see cref="NightEntries"/>, <see cref="NightSubmission"/>, <see cref="NightResolution"/> and
/// <see cref="DawnAnnouncement"/>; this manager moves the screens and saves after every step.
/// </summary>
public sealed class NightManager(GameState state, SharedScreens screens, PassTheDevice pass, IRandom random, ILog log)
{
    private readonly ActionTurn turn = new(state, screens);

    public const string AlikeTask = "Choose any player: it changes nothing tonight.";

    public GameManager gameManager { get; set; } = null!;

    /// <summary>Rings the dawn's chime; set when the scene is built.</summary>
    public Menu.AudioManager? audioManager { get; set; }

    public List<Button> playerSelectList => turn.playerSelectList;
    public List<Button> playerNonSelectList => turn.playerNonSelectList;
    public bool playerSelected => turn.playerSelected;

    /// <summary>
    /// Every turn takes one choice and one Submit: a player with nothing to choose picks any
    /// player, which counts for nothing, and one with a choice may pick "NOBODY".
    /// </summary>
    public bool alikeTurns { get; set; }

    /// <summary>The current turn's choice counts for nothing (an alike turn of a player with no choice).</summary>
    private bool emptyTurn;

    /// <summary>Okay on the night's phase screen: the first living player's pass screen.</summary>
    public void StartNight()
    {
        screens.gamePhaseScreen.SetActive(false);
        state.record.Add(new NightBegan(state.currentRound), log);
        OpenTurns();
        gameManager.Checkpoint(new ResumePoint(ResumePoint.Night));
    }

    /// <summary>The current player's pass screen, with the night turns' handlers.</summary>
    internal void OpenTurns() => pass.OpenTurns(PassCycle.NightActions, RevealPlayerAction, SubmitAction, RemoveSelection);

    /// <summary>Device Passed: the current player's choices.</summary>
    public void RevealPlayerAction()
    {
        screens.passDeviceScreen.SetActive(false);
        Player current = state.CurrentPlayer;
        Role role = current.GetRole();
        List<TurnEntry> entries = NightEntries.For(state, current);
        string task = role.GetTask();
        emptyTurn = alikeTurns && !entries.Any(e => e.Selectable);
        if (emptyTurn)
        {
            // The same grid as a ballot: everybody but the player, with what the player may know.
            entries = BallotEntries.For(state, current);
            task = AlikeTask;
        }

        turn.Open(role, role.GetName().ToUpperInvariant(), task, entries, SelectPlayer, requireChoice: alikeTurns, nobody: alikeTurns && !emptyTurn);
    }

    public void SelectPlayer(Button playerSelection) => turn.SelectPlayer(playerSelection);

    public void RemoveSelection() => turn.RemoveSelection();

    /// <summary>Submit: records the choice and passes the device on; after the last player the night resolves at once.</summary>
    public void SubmitAction()
    {
        Choice chosen = turn.Close();
        NightSubmission.Record(state, state.CurrentPlayer, emptyTurn ? Choice.Nobody : chosen, log);
        if (pass.Next(PassCycle.NightActions))
        {
            gameManager.Checkpoint(new ResumePoint(ResumePoint.Night));
            return;
        }

        CalculateResults();
    }

    public void CalculateResults()
    {
        NightResolution.CalculateResults(state, random);
        state.currentPlayer = 0;
        StartResults();
    }

    /// <summary>Each living player reads their own night; the title still shows the night's day.</summary>
    public void StartResults()
    {
        OpenResults();
        gameManager.Checkpoint(new ResumePoint(ResumePoint.Results));
    }

    /// <summary>The current player's pass screen for the night's results, with their handlers.</summary>
    internal void OpenResults()
    {
        screens.gamePhaseText.Text = "DAWN\n(DAY " + state.currentRound + ")";
        pass.Show(PassCycle.NightResults, firstPlayer: state.currentPlayer == 0);
        SharedScreens.Rewire(screens.devicePassedButton, RevealResult);
        SharedScreens.Rewire(screens.hideInfoButton, HideResult);
    }

    public void RevealResult()
    {
        screens.passDeviceScreen.SetActive(false);
        gameManager.privacy.ShowingPrivate();
        screens.SetInfoText(state.CurrentPlayer.GetResult());
        screens.StagePrivateResult(state.record, state.CurrentPlayer.GetName());
        screens.infoScreen.SetActive(true);
    }

    public void HideResult()
    {
        screens.infoScreen.SetActive(false);
        gameManager.PassOn(pass, PassCycle.NightResults, ResumePoint.Results);
    }

    /// <summary>Okay on the dawn's phase screen: the deaths, announced and carried out; Hide Info runs the win check.</summary>
    public void PublicNightResult()
    {
        screens.gamePhaseScreen.SetActive(false);
        DawnReport report = DawnAnnouncement.Work(state);
        DawnAnnouncement.Apply(state, report, random, log);
        var resume = new ResumePoint(ResumePoint.Announcement, Text: report.Text, Then: ResumePoint.ThenWinCheck);
        audioManager?.DawnChime();
        gameManager.Announce(resume);
        gameManager.Checkpoint(resume);
    }
}
