using Mafia.Core.Game;
using Mafia.Core.Platform.Scenes;
using Mafia.Core.Platform.Ui;

namespace Mafia.Core.Screens;

/// <summary>
/// Owns the shared screens of the Game scene and the game-wide state: whose private turn it is,
/// the day counter, the phase and the totals of the deal. Starts play after the deal and moves
/// the phase cycle on.
/// </summary>
public sealed partial class GameManager
{
    private readonly SceneLoader scenes;

    public GameManager(SceneLoader scenes) => this.scenes = scenes;

    public PlayerManager playerManager { get; set; } = null!;
    public RoleManager roleManager { get; set; } = null!;
    public VoteManager voteManager { get; set; } = null!;
    public DiscussionManager discussionManager { get; set; } = null!;
    public NightManager nightManager { get; set; } = null!;

    /// <summary>The title label above every screen.</summary>
    public Label gamePhaseText { get; set; } = null!;

    public int totalPlayers { get; private set; }
    public int totalMafia { get; private set; }

    /// <summary>Index into the living list of the player whose private turn it is.</summary>
    public int currentPlayer { get; set; }

    /// <summary>The day counter.</summary>
    public int currentRound { get; set; } = 1;

    /// <summary>None until the first phase change.</summary>
    public string? currentPhase { get; set; }

    public Panel passDeviceScreen { get; set; } = null!;
    public Label passDeviceText { get; private set; } = null!;
    public Button devicePassedButton { get; private set; } = null!;
    public Panel infoScreen { get; set; } = null!;
    public Button hideInfoButton { get; private set; } = null!;
    public Panel returnDeviceScreen { get; set; } = null!;
    public Button deviceReturnedButton { get; private set; } = null!;
    public Panel timerScreen { get; set; } = null!;
    public Panel gamePhaseScreen { get; set; } = null!;
    public Label gamePhaseDescriptionText { get; private set; } = null!;
    public Button gamePhaseButton { get; private set; } = null!;
    public Panel actionScreen { get; set; } = null!;
    public Grid playerScrollView { get; set; } = null!;
    public Button playerSelect { get; set; } = null!;
    public Button removeSelectionButton { get; set; } = null!;
    public ScrollList playerScroll { get; set; } = null!;
    public Panel roleInfoScreen { get; set; } = null!;
    public Panel winScreen { get; set; } = null!;
    public Label winDescriptionText { get; private set; } = null!;
    public Image winIcon { get; private set; } = null!;
    public Button resultsButton { get; private set; } = null!;
    public Label resultsButtonText { get; private set; } = null!;
    public Panel gameResultsScreen { get; set; } = null!;
    public ScrollList resultsScrollView { get; set; } = null!;
    public Panel playerResultPanel { get; set; } = null!;
    public Panel winnerPanel { get; set; } = null!;
    public Panel loserPanel { get; set; } = null!;

    /// <summary>Fools who won by being executed, in the order of their wins.</summary>
    public List<Player> winningFools { get; } = new();

    /// <summary>Stalkers who won by their target's execution, in the order of their wins.</summary>
    public List<Player> winningStalkers { get; } = new();

    /// <summary>Called once by the deal: fixes the totals and opens the role reveal for the first player.</summary>
    public void StartGame()
    {
        totalPlayers = playerManager.GetPlayerList().Count;
        totalMafia = playerManager.mafiaCount;

        passDeviceText = passDeviceScreen.Find<Label>("Panel Background/Text Panel/Pass Text");
        devicePassedButton = passDeviceScreen.Find<Button>("Panel Background/Device Passed Button");
        hideInfoButton = infoScreen.Find<Button>("Panel Background/Hide Info Button");
        deviceReturnedButton = returnDeviceScreen.Find<Button>("Panel Background/Device Returned Button");
        gamePhaseDescriptionText = gamePhaseScreen.Find<Label>("Panel Background/Text Panel/Game Phase Description");
        gamePhaseButton = gamePhaseScreen.Find<Button>("Panel Background/Okay Button");
        winIcon = winScreen.Find<Image>("Panel Background/Icon Panel/Role Icon");
        winDescriptionText = winScreen.Find<Label>("Panel Background/Text Panel/Win Description Text");
        resultsButton = winScreen.Find<Button>("Panel Background/Results Button");
        resultsButtonText = winScreen.Find<Label>("Panel Background/Results Button/Text");

        passDeviceText.Text = PassTexts.For(PassCycle.RoleReveal, playerManager.GetPlayerList()[currentPlayer].GetName(), true);

        devicePassedButton.OnClick.AddListener(roleManager.RevealRole);
        hideInfoButton.OnClick.AddListener(roleManager.HideRole);
        deviceReturnedButton.OnClick.AddListener(PhaseChange);

        passDeviceScreen.SetActive(true);
    }

    /// <summary>Leaves for the Menu scene; the game in progress is dropped.</summary>
    public void GoHome() => scenes.Load("Menu");
}
