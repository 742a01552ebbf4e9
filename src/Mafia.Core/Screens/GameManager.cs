using Mafia.Core.Game;
using Mafia.Core.Platform.Scenes;
using Mafia.Core.Platform.Ui;
using Mafia.Core.Storage;

namespace Mafia.Core.Screens;

/// <summary>
/// Owns the shared screens of the Game scene and shows the step the game's <see cref="Flow"/>
/// waits for: after every answer of <see cref="ScreenSeat"/> it opens that step's screen through
/// the manager of the step. The state it shows is the one <see cref="GameState"/>.
/// </summary>
public sealed partial class GameManager
{
    private readonly SceneLoader scenes;
    private readonly PassTheDevice pass;
    private readonly ScreenSeat seat;
    private readonly GameFiles files;
    internal HistoryScreen history { get; }

    internal GameManager(SceneLoader scenes, GameState state, SharedScreens screens, PassTheDevice pass, ScreenSeat seat,
        GameFiles files, GameManagers managers, PrivacyManager privacy, HistoryScreen history)
    {
        this.scenes = scenes;
        this.state = state;
        this.screens = screens;
        this.pass = pass;
        this.seat = seat;
        this.files = files;
        this.history = history;
        this.privacy = privacy;
        (playerManager, roleManager, nightManager, voteManager, discussionManager, audioManager) = managers;
        seat.Moved += Show;
    }

    public GameState state { get; }
    public SharedScreens screens { get; }

    public PlayerManager playerManager { get; }
    public RoleManager roleManager { get; }
    public NightManager nightManager { get; }
    public VoteManager voteManager { get; }
    public DiscussionManager discussionManager { get; }

    /// <summary>Keeps the private screens private, as the preferences ask.</summary>
    internal PrivacyManager privacy { get; }

    /// <summary>Sounds the verdict's cue and calls out a win.</summary>
    public Menu.AudioManager audioManager { get; }

    /// <summary>The title label above every screen.</summary>
    public Label gamePhaseText => screens.gamePhaseText;

    /// <summary>Index into the living list of the player whose private turn it is.</summary>
    public int currentPlayer => state.currentPlayer;

    /// <summary>The day counter.</summary>
    public int currentRound => state.currentRound;

    /// <summary>The set-up until the first phase change.</summary>
    public Phase currentPhase => state.currentPhase;

    /// <summary>The screen of the step the flow waits for.</summary>
    internal void Show()
    {
        Pending pending = Flow.Pending(state);
        switch (pending.Step)
        {
            case FlowStep.Reveal:
                roleManager.OpenReveal();
                break;
            case FlowStep.Return:
                // The reveal's return screen comes before any phase.
                if (state.currentPhase == Phase.Setup) gamePhaseText.Text = "GAME START";
                pass.ReturnScreen(() => seat.Answer());
                break;
            case FlowStep.Phase:
                PhaseChange();
                break;
            case FlowStep.Discussion:
                discussionManager.DisplayTimer();
                break;
            case FlowStep.NightTurn:
                nightManager.OpenTurns();
                break;
            case FlowStep.NightResult:
                nightManager.OpenResults();
                break;
            case FlowStep.Announcement:
                Announce();
                break;
            case FlowStep.Ballot:
                voteManager.OpenBallots();
                break;
            case FlowStep.ContinueWin:
                GameContinueWin(pending.Player!);
                break;
            case FlowStep.GameOver:
                GameOverWin(state.ending!);
                break;
        }
    }

    /// <summary>Closes the night turn or ballot the action screen shows, if any, leaving the choice on it unmade.</summary>
    internal void CloseTurn()
    {
        if (state.step == FlowStep.Ballot) voteManager.CloseTurn();
        else nightManager.CloseTurn();
    }

    /// <summary>
    /// Leaves for the Menu scene; a game in progress is dropped, and its save with it. A finished
    /// game stays saved, and so does the last one while this one is not dealt yet.
    /// </summary>
    public void GoHome()
    {
        if (InProgress) files.DeleteSave();
        scenes.Load("Menu");
    }
}

/// <summary>The managers of the Game scene's stages, built before the game manager that shows their steps.</summary>
internal sealed record GameManagers(PlayerManager Player, RoleManager Role, NightManager Night, VoteManager Vote,
    DiscussionManager Discussion, Menu.AudioManager Audio);
