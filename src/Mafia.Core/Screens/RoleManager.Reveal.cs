using Mafia.Core.Game;
using Mafia.Core.Platform;
using Mafia.Core.Platform.Scenes;
using Mafia.Core.Storage;

namespace Mafia.Core.Screens;

/// <summary>In the Game scene: the role deal's draws and the private role reveal.</summary>
public sealed partial class RoleManager
{
    private readonly IRandom? random;
    private readonly PassTheDevice? pass;

    /// <summary>The Game scene's role manager, which also deals and reveals.</summary>
    public RoleManager(SceneLoader scenes, IRandom random, PassTheDevice pass) : this(scenes)
    {
        this.random = random;
        this.pass = pass;
    }

    /// <summary>Set when the Game scene is built; its screens are taken at scene start.</summary>
    public GameManager? gameManager { get; set; }

    public PlayerManager playerManager { get; private set; } = null!;
    public SharedScreens screens { get; private set; } = null!;

    partial void TakeGameReferences()
    {
        playerManager = gameManager!.playerManager;
        screens = gameManager.screens;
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
        Role role = gameManager!.state.CurrentPlayer.GetRole();
        screens.passDeviceScreen.SetActive(false);
        screens.ShowRoleCard(true);
        screens.infoTitleText.Text = role.GetName().ToUpperInvariant();
        screens.infoTitleText.Color = Platform.Ui.Theme.FactionLabel(role.GetFaction());
        screens.infoFactionText.Text = role.GetFaction().ToUpperInvariant();
        screens.infoFactionText.Color = Platform.Ui.Theme.FactionLabel(role.GetFaction());
        screens.SetInfoText(role.GetDescription());
        screens.infoRoleIcon.Picture = IconPath(role.GetName());
        gameManager.privacy.ShowingPrivate();
        screens.infoScreen.SetActive(true);
    }

    /// <summary>Hide Info during the reveal: the next player's pass screen, or after the last one the return screen.</summary>
    public void HideRole()
    {
        screens.ShowRoleCard(false);
        screens.infoScreen.SetActive(false);
        gameManager!.PassOn(pass!, PassCycle.RoleReveal, ResumePoint.Reveal, returnTitle: "GAME START");
    }
}
