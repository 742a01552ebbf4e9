namespace Mafia.Core.Screens;

/// <summary>The night: each living player's private turn on the action screen, then the resolution.</summary>
public sealed class NightManager
{
    public GameManager gameManager { get; set; } = null!;
    public PlayerManager playerManager { get; private set; } = null!;

    /// <summary>Scene start: takes what it needs from the game manager.</summary>
    public void StartNightManager() => playerManager = gameManager.playerManager;

    /// <summary>Okay on the night's phase screen. The night's turns are not built yet, so it does nothing.</summary>
    public void StartNight()
    {
    }
}
