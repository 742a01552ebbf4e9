using Mafia.Core.Game;
using Mafia.Core.Platform;

namespace Mafia.Core.Screens;

/// <summary>In the Game scene: the role deal's draws and the private role reveal.</summary>
public sealed partial class RoleManager
{
    private readonly RevealParts? game;

    /// <summary>What the Game scene's role manager deals and reveals with.</summary>
    internal sealed record RevealParts(GameState State, SharedScreens Screens, PassTheDevice Pass,
        PrivacyManager Privacy, ScreenSeat Seat);

    /// <summary>The Game scene's role manager, which also reveals.</summary>
    internal RoleManager(RevealParts game) => this.game = game;

    private RevealParts Game => game ?? throw new InvalidOperationException("The Menu scene's role manager reveals nothing.");

    /// <summary>The picture of a role: "Images/" and the role name, spaces kept.</summary>
    public static string IconPath(string roleName) => "Images/" + roleName;

    /// <summary>The role reveal's pass screen for the current player, with the reveal's handlers.</summary>
    internal void OpenReveal()
    {
        Game.Pass.Show(PassCycle.RoleReveal);
        SharedScreens.Rewire(Game.Screens.devicePassedButton, RevealRole);
        SharedScreens.Rewire(Game.Screens.hideInfoButton, HideRole);
    }

    /// <summary>Device Passed during the reveal: the current player's role, picture and description.</summary>
    public void RevealRole()
    {
        var screens = Game.Screens;
        Role role = Game.State.CurrentPlayer.GetRole();
        screens.passDeviceScreen.SetActive(false);
        screens.ShowRoleCard(true);
        screens.infoTitleText.Text = role.GetName().ToUpperInvariant();
        screens.infoTitleText.Color = Platform.Ui.Theme.FactionLabel(role.GetFaction());
        screens.infoFactionText.Text = role.GetFaction().ToUpperInvariant();
        screens.infoFactionText.Color = Platform.Ui.Theme.FactionLabel(role.GetFaction());
        screens.SetInfoText(role.GetDescription());
        if (role.GetFaction() == Factions.Mafia) screens.ShowFellows(Fellows.MafiaOf(Game.State, Game.State.CurrentPlayer));
        screens.infoRoleIcon.Picture = IconPath(role.GetName());
        Game.Privacy.ShowingPrivate();
        screens.infoScreen.SetActive(true);
    }

    /// <summary>Hide Info during the reveal: the flow passes the device on, or after the last player shows the return screen.</summary>
    public void HideRole()
    {
        Game.Screens.ShowRoleCard(false);
        Game.Screens.infoScreen.SetActive(false);
        Game.Seat.Answer();
    }
}
