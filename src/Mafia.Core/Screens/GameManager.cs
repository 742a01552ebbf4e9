using Mafia.Core.Game;
using Mafia.Core.Platform;
using Mafia.Core.Platform.Scenes;
using Mafia.Core.Platform.Ui;

namespace Mafia.Core.Screens;

/// <summary>
/// Owns the shared screens of the Game scene and the game-wide state: whose private turn it is,
/// the day counter, the phase, the totals of the deal and the co-winners, all kept in the one
/// <see cref="GameState"/>. Starts play after the deal, moves the phase cycle on and ends the game.
/// </summary>
public sealed partial class GameManager(SceneLoader scenes, GameState state, SharedScreens screens, PassTheDevice pass, ILog log)
{
    public GameState state { get; } = state;
    public SharedScreens screens { get; } = screens;

    public PlayerManager playerManager { get; set; } = null!;
    public RoleManager roleManager { get; set; } = null!;
    public VoteManager voteManager { get; set; } = null!;
    public DiscussionManager discussionManager { get; set; } = null!;
    public NightManager nightManager { get; set; } = null!;

    /// <summary>The title label above every screen.</summary>
    public Label gamePhaseText => screens.gamePhaseText;

    public int totalPlayers => state.totalPlayers;
    public int totalMafia => state.totalMafia;

    /// <summary>Index into the living list of the player whose private turn it is.</summary>
    public int currentPlayer { get => state.currentPlayer; set => state.currentPlayer = value; }

    /// <summary>The day counter.</summary>
    public int currentRound { get => state.currentRound; set => state.currentRound = value; }

    /// <summary>None until the first phase change.</summary>
    public string? currentPhase { get => state.currentPhase; set => state.currentPhase = value; }

    public List<Player> winningFools => state.winningFools;
    public List<Player> winningStalkers => state.winningStalkers;

    /// <summary>Called once by the deal: fixes the totals and opens the role reveal for the first player.</summary>
    public void StartGame()
    {
        state.StartPlay();
        pass.Show(PassCycle.RoleReveal, firstPlayer: true);
        screens.devicePassedButton.OnClick.AddListener(roleManager.RevealRole);
        screens.hideInfoButton.OnClick.AddListener(roleManager.HideRole);
        screens.deviceReturnedButton.OnClick.AddListener(PhaseChange);
    }

    /// <summary>Leaves for the Menu scene; the game in progress is dropped.</summary>
    public void GoHome() => scenes.Load("Menu");
}
