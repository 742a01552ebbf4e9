using Mafia.Core.Game;
using Mafia.Core.Platform;
using Mafia.Core.Platform.Scenes;
using Mafia.Core.Platform.Ui;

namespace Mafia.Core.Screens;

/// <summary>In the Game scene: the role deal's draws and the private role reveal.</summary>
public sealed partial class RoleManager
{
    private readonly IRandom? random;

    /// <summary>The Game scene's role manager, which also deals.</summary>
    public RoleManager(SceneLoader scenes, IRandom random) : this(scenes) => this.random = random;

    /// <summary>Set when the Game scene is built; its screens are taken at scene start.</summary>
    public GameManager? gameManager { get; set; }

    public PlayerManager playerManager { get; private set; } = null!;
    public Label gamePhaseText { get; private set; } = null!;
    public Panel passDeviceScreen { get; private set; } = null!;
    public Label passDeviceText { get; private set; } = null!;
    public Button devicePassedButton { get; private set; } = null!;
    public Panel infoScreen { get; private set; } = null!;
    public Label roleNameText { get; private set; } = null!;
    public Label infoText { get; private set; } = null!;
    public Button hideInfoButton { get; private set; } = null!;
    public Panel roleIconPanel { get; private set; } = null!;
    public Panel textPanel { get; private set; } = null!;
    public Image roleIcon { get; private set; } = null!;
    public Panel returnDeviceScreen { get; private set; } = null!;
    public Button deviceReturnedButton { get; private set; } = null!;

    partial void TakeGameReferences()
    {
        var game = gameManager!;
        playerManager = game.playerManager;
        gamePhaseText = game.gamePhaseText;
        passDeviceScreen = game.passDeviceScreen;
        passDeviceText = passDeviceScreen.Find<Label>("Panel Background/Text Panel/Pass Text");
        devicePassedButton = passDeviceScreen.Find<Button>("Panel Background/Device Passed Button");
        infoScreen = game.infoScreen;
        roleNameText = infoScreen.Find<Label>("Panel Background/Title Text");
        infoText = infoScreen.Find<Label>("Panel Background/Text Panel/Info Text");
        hideInfoButton = infoScreen.Find<Button>("Panel Background/Hide Info Button");
        roleIconPanel = infoScreen.Find<Panel>("Panel Background/Icon Panel");
        textPanel = infoScreen.Find<Panel>("Panel Background/Text Panel");
        roleIcon = infoScreen.Find<Image>("Panel Background/Icon Panel/Role Icon");
        returnDeviceScreen = game.returnDeviceScreen;
        deviceReturnedButton = returnDeviceScreen.Find<Button>("Panel Background/Device Returned Button");
    }

    /// <summary>The picture of a role: "Images/" and the role name, spaces kept.</summary>
    public static string IconPath(string roleName) => "Images/" + roleName;

    /// <summary>Draws the roles of the deal into <see cref="currentRoleList"/>.</summary>
    public void GenerateRoles(int mafiaCount, int townCount, int neutralCount) =>
        RoleDeal.GenerateRoles(mafiaRoles, townRoles, neutralRoles, mafiaCount, townCount, neutralCount,
            currentRoleList, random!, playerManager.IncrementCult);

    /// <summary>Takes one random role out of <see cref="currentRoleList"/>.</summary>
    public Role RandomRole() => RoleDeal.RandomRole(currentRoleList, random!);

    /// <summary>Device Passed during the reveal: the current player's role, picture and description.</summary>
    public void RevealRole()
    {
        Role role = CurrentPlayer().GetRole();
        passDeviceScreen.SetActive(false);
        roleNameText.SetActive(true);
        roleNameText.Text = role.GetName().ToUpperInvariant();
        infoText.Text = role.GetDescription();
        textPanel.SetVerticalEdges(InfoScreen.TextBottom, InfoScreen.TextTopWithRole);
        roleIcon.Picture = IconPath(role.GetName());
        roleIconPanel.SetActive(true);
        infoScreen.SetActive(true);
    }

    /// <summary>Hide Info during the reveal: the next player's pass screen, or after the last one the return screen.</summary>
    public void HideRole()
    {
        roleNameText.SetActive(false);
        textPanel.SetVerticalEdges(InfoScreen.TextBottom, InfoScreen.TextTopTextOnly);
        roleIconPanel.SetActive(false);
        infoScreen.SetActive(false);

        var game = gameManager!;
        if (game.currentPlayer + 1 < playerManager.GetPlayerList().Count)
        {
            game.currentPlayer++;
            passDeviceText.Text = PassTexts.For(PassCycle.RoleReveal, CurrentPlayer().GetName(), false);
            passDeviceScreen.SetActive(true);
        }
        else
        {
            game.currentPlayer = 0;
            gamePhaseText.Text = "GAME START";
            returnDeviceScreen.SetActive(true);
        }
    }

    private Player CurrentPlayer() => playerManager.GetPlayerList()[gameManager!.currentPlayer];
}
