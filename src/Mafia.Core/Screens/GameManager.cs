using Mafia.Core.Platform.Scenes;
using Mafia.Core.Platform.Ui;
using Mafia.Core.Storage;
using Mafia.Rules.Game;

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
    internal HistoryScreen HistoryScreen { get; }

    internal GameManager(SceneLoader scenes, GameState state, SharedScreens screens, PassTheDevice pass, ScreenSeat seat,
        GameFiles files, GameManagers managers, PrivacyManager privacy, HistoryScreen history)
    {
        this.scenes = scenes;
        this.State = state;
        this.Screens = screens;
        this.pass = pass;
        this.seat = seat;
        this.files = files;
        this.HistoryScreen = history;
        this.Privacy = privacy;
        (PlayerManager, RoleManager, NightManager, VoteManager, DiscussionManager, AudioManager) = managers;
        seat.Moved += Show;
    }

    public GameState State { get; }
    public SharedScreens Screens { get; }

    public PlayerManager PlayerManager { get; }
    public RoleManager RoleManager { get; }
    public NightManager NightManager { get; }
    public VoteManager VoteManager { get; }
    public DiscussionManager DiscussionManager { get; }

    /// <summary>Keeps the private screens private, as the preferences ask.</summary>
    internal PrivacyManager Privacy { get; }

    /// <summary>Sounds the verdict's cue and calls out a win.</summary>
    public Menu.AudioManager AudioManager { get; }

    /// <summary>The title label above every screen.</summary>
    public Label GamePhaseText => Screens.GamePhaseText;

    /// <summary>Index into the living list of the player whose private turn it is.</summary>
    public int CurrentPlayer => State.CurrentPlayerIndex;

    /// <summary>The day counter.</summary>
    public int CurrentRound => State.CurrentRound;

    /// <summary>The set-up until the first phase change.</summary>
    public Phase CurrentPhase => State.CurrentPhase;

    /// <summary>The screen of the step the flow waits for.</summary>
    internal void Show()
    {
        Pending pending = Flow.Pending(State);
        switch (pending.Step)
        {
            case FlowStep.Reveal:
                RoleManager.OpenReveal();
                break;
            case FlowStep.Return:
                // The reveal's return screen comes before any phase.
                if (State.CurrentPhase == Phase.Setup) GamePhaseText.Text = "GAME START";
                pass.ReturnScreen(() => seat.Answer());
                break;
            case FlowStep.Phase:
                PhaseChange();
                break;
            case FlowStep.Discussion:
                DiscussionManager.DisplayTimer();
                break;
            case FlowStep.NightTurn:
                NightManager.OpenTurns();
                break;
            case FlowStep.NightResult:
                NightManager.OpenResults();
                break;
            case FlowStep.Announcement:
                Announce();
                break;
            case FlowStep.Ballot:
                VoteManager.OpenBallots();
                break;
            case FlowStep.ContinueWin:
                GameContinueWin(pending.Player!);
                break;
            case FlowStep.GameOver:
                GameOverWin(State.Ending!);
                break;
        }
    }

    /// <summary>Closes the night turn or ballot the action screen shows, if any, leaving the choice on it unmade.</summary>
    internal void CloseTurn()
    {
        if (State.Step == FlowStep.Ballot) VoteManager.CloseTurn();
        else NightManager.CloseTurn();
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
