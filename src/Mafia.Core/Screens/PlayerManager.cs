using Mafia.Core.Game;
using Mafia.Core.Platform;
using Mafia.Core.Platform.Ui;

namespace Mafia.Core.Screens;

/// <summary>
/// The roster, the faction counts and the deal; afterwards the living and dead lists with the
/// faction tallies, kept by its <see cref="Seating"/>.
/// </summary>
public sealed partial class PlayerManager
{
    private readonly IRandom random;
    private readonly ILog log;

    public PlayerManager(IRandom random, ILog log)
    {
        this.random = random;
        this.log = log;
        seating = new Seating(random, log);
    }

    /// <summary>The living and dead lists and the tallies.</summary>
    public Seating seating { get; }

    public RoleManager roleManager { get; set; } = null!;
    public GameManager gameManager { get; set; } = null!;

    /// <summary>The living list, in seating order.</summary>
    public List<Player> playerList => seating.playerList;

    /// <summary>The dead list, in order of death.</summary>
    public List<Player> deadPlayers => seating.deadPlayers;

    public int mafiaCount { get => seating.mafiaCount; set => seating.mafiaCount = value; }
    public int townCount { get => seating.townCount; set => seating.townCount = value; }
    public int neutralCount { get => seating.neutralCount; set => seating.neutralCount = value; }
    public int cultCount { get => seating.cultCount; set => seating.cultCount = value; }

    public List<Player> GetPlayerList() => seating.GetPlayerList();

    public List<Player> GetDeadList() => seating.GetDeadList();

    public int GetMafiaCount() => seating.GetMafiaCount();

    public int GetTownCount() => seating.GetTownCount();

    public int GetNeutralCount() => seating.GetNeutralCount();

    public int GetCultCount() => seating.GetCultCount();

    public void IncrementCult() => seating.IncrementCult();

    public void DecrementCult() => seating.DecrementCult();

    public void IncrementFaction(string? faction) => seating.IncrementFaction(faction);

    public void DecrementFaction(string? faction) => seating.DecrementFaction(faction);

    /// <summary>The only way to die; a dead boss or hitman is replaced at once.</summary>
    public void KillPlayer(Player deadPlayer) => seating.KillPlayer(deadPlayer);
}
