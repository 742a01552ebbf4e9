/*
 * Holds what the roster and the role counts share. ConfirmNames fixes PlayerCount and sets the
 * default counts, the count buttons change them, and GeneratePlayers hands names and counts to the
 * seat for the deal.
 */
using Mafia.Core.Platform.Ui;
using Mafia.Rules.Game;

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

    /// <summary>
    /// Only stores references: it adds no entries and no listeners, so the caller must wire the
    /// buttons and call SeatTable for a new game.
    /// </summary>
    internal PlayerManager(GameState state, RoleManager roleManager, ScreenSeat seat,
        PlayersScreen players, RolesScreen roles, Panel playerErrorPanel, Label title, BalanceEstimate? balanceEstimate)
    {
        this.state = state;
        this.RoleManager = roleManager;
        this.seat = seat;
        this.players = players;
        this.BalanceEstimate = balanceEstimate;
        this.PlayerErrorPanel = playerErrorPanel;
        GamePhaseText = title;
        (PlayerPanel, PlayerListView, PlayerScreen, AddPlayersButton, ConfirmPlayersButton, PlayerCountText) =
            (players.EntryTemplate, players.List, players.Screen, players.Add, players.Confirm, players.Count);
        (RoleScreen, RolesSelectedText, MafiaCountText, TownCountText, NeutralCountText, GenerateRolesButton) =
            (roles.Screen, roles.Selected, roles.MafiaCount, roles.TownCount, roles.NeutralCount, roles.Generate);
        (SubtractMafiaButton, AddMafiaButton, SubtractTownButton, AddTownButton, SubtractNeutralButton, AddNeutralButton) =
            (roles.SubtractMafia, roles.AddMafia, roles.SubtractTown, roles.AddTown, roles.SubtractNeutral, roles.AddNeutral);
    }

    /// <summary>
    /// Its Data must be loaded before GeneratePlayers, which reads the enabled roles from it.
    /// </summary>
    public RoleManager RoleManager { get; }
}
