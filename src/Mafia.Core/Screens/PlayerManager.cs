using Mafia.Core.Game;
using Mafia.Core.Platform;
using Mafia.Core.Platform.Ui;

namespace Mafia.Core.Screens;

/// <summary>
/// The roster, the faction counts and the deal; afterwards the living and dead lists with the
/// faction tallies, kept in the game's <see cref="GameState"/>.
/// </summary>
public sealed partial class PlayerManager(GameState state, IRandom random, ILog log, RoleManager roleManager, ScreenSeat seat)
{
    public RoleManager roleManager { get; } = roleManager;

    /// <summary>The living list, in seating order.</summary>
    public List<Player> playerList => state.playerList;

    /// <summary>The dead list, in order of death.</summary>
    public List<Player> deadPlayers => state.deadPlayers;

    public int mafiaCount { get => state.mafiaCount; set => state.mafiaCount = value; }
    public int townCount { get => state.townCount; set => state.townCount = value; }
    public int neutralCount { get => state.neutralCount; set => state.neutralCount = value; }
    public int cultCount { get => state.cultCount; set => state.cultCount = value; }

    public List<Player> GetPlayerList() => state.GetPlayerList();

    public List<Player> GetDeadList() => state.GetDeadList();

    public int GetMafiaCount() => state.GetMafiaCount();

    public int GetTownCount() => state.GetTownCount();

    public int GetNeutralCount() => state.GetNeutralCount();

    public int GetCultCount() => state.GetCultCount();

    public void IncrementCult() => state.IncrementCult();

    public void DecrementCult() => state.DecrementCult();

    public void IncrementFaction(string? faction) => state.IncrementFaction(faction);

    public void DecrementFaction(string? faction) => state.DecrementFaction(faction);

    /// <summary>The only way to die; a dead boss or hitman is replaced at once.</summary>
    public void KillPlayer(Player deadPlayer) => state.KillPlayer(deadPlayer, random, log);
}
