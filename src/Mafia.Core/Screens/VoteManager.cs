namespace Mafia.Core.Screens;

/// <summary>The day's secret votes and their outcome.</summary>
public sealed class VoteManager
{
    public GameManager gameManager { get; set; } = null!;
    public PlayerManager playerManager { get; private set; } = null!;

    /// <summary>Scene start: takes what it needs from the game manager.</summary>
    public void StartVoteManager() => playerManager = gameManager.playerManager;
}
