using Mafia.Core.Game;
using Mafia.Core.Platform.Ui;

namespace Mafia.Core.Screens;

/// <summary>
/// The roster, the faction counts and the deal; afterwards the living and dead lists with the
/// faction tallies, kept in the game's <see cref="GameState"/>.
/// </summary>
public sealed partial class PlayerManager
{
    private readonly GameState state;
    private readonly ScreenSeat seat;
    private readonly PlayersScreen players;

    internal PlayerManager(GameState state, RoleManager roleManager, ScreenSeat seat,
        PlayersScreen players, RolesScreen roles, Panel playerErrorPanel, Label title, BalanceEstimate? balanceEstimate)
    {
        this.state = state;
        this.roleManager = roleManager;
        this.seat = seat;
        this.players = players;
        this.balanceEstimate = balanceEstimate;
        this.playerErrorPanel = playerErrorPanel;
        gamePhaseText = title;
        (playerPanel, playerListView, playerScreen, addPlayersButton, confirmPlayersButton, playerCountText) =
            (players.EntryTemplate, players.List, players.Screen, players.Add, players.Confirm, players.Count);
        (roleScreen, rolesSelectedText, mafiaCountText, townCountText, neutralCountText, generateRolesButton) =
            (roles.Screen, roles.Selected, roles.MafiaCount, roles.TownCount, roles.NeutralCount, roles.Generate);
        (subtractMafiaButton, addMafiaButton, subtractTownButton, addTownButton, subtractNeutralButton, addNeutralButton) =
            (roles.SubtractMafia, roles.AddMafia, roles.SubtractTown, roles.AddTown, roles.SubtractNeutral, roles.AddNeutral);
    }

    public RoleManager roleManager { get; }
}
