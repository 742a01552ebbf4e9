using Mafia.Rules.Game;
using Mafia.Rules.Roles;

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
        SharedScreens.Rewire(Game.Screens.DevicePassedButton, RevealRole);
        SharedScreens.Rewire(Game.Screens.HideInfoButton, HideRole);
    }

    /// <summary>Device Passed during the reveal: the current player's role, picture and description.</summary>
    public void RevealRole()
    {
        var screens = Game.Screens;
        Role role = Game.State.CurrentPlayer.Role;
        screens.PassDeviceScreen.SetActive(false);
        screens.ShowRoleCard(true);
        screens.InfoTitleText.Text = role.Name.ToUpperInvariant();
        screens.InfoTitleText.Color = Platform.Ui.Theme.FactionLabel(role.Faction);
        screens.InfoFactionText.Text = role.Faction.ToUpperInvariant();
        screens.InfoFactionText.Color = Platform.Ui.Theme.FactionLabel(role.Faction);
        screens.SetInfoText(role.Description);
        if (role.Faction == Factions.Mafia) screens.ShowFellows(PlayerView.Of(Game.State, Game.State.CurrentPlayer).Fellows);
        screens.InfoRoleIcon.Picture = IconPath(role.Name);
        Game.Privacy.ShowingPrivate();
        screens.InfoPanel.SetActive(true);
    }

    /// <summary>Hide Info during the reveal: the flow passes the device on, or after the last player shows the return screen.</summary>
    public void HideRole()
    {
        Game.Screens.ShowRoleCard(false);
        Game.Screens.InfoPanel.SetActive(false);
        Game.Seat.Answer();
    }
}
