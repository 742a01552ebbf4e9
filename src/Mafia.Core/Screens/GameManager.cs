using Mafia.Core.Game;
using Mafia.Core.Platform;
using Mafia.Core.Platform.Scenes;
using Mafia.Core.Platform.Ui;
using Mafia.Core.Storage;

namespace Mafia.Core.Screens;

/// <summary>
/// Owns the shared screens of the Game scene and the game-wide state: whose private turn it is,
/// the day counter, the phase, the totals of the deal and the co-winners, all kept in the one
/// <see cref="GameState"/>. Starts play after the deal, moves the phase cycle on and ends the game.
/// </summary>
public sealed partial class GameManager(SceneLoader scenes, GameState state, SharedScreens screens, PassTheDevice pass, ILog log,
    GameFiles files, IRandom random)
{
    public GameState state { get; } = state;
    public SharedScreens screens { get; } = screens;

    public PlayerManager playerManager { get; set; } = null!;
    public RoleManager roleManager { get; set; } = null!;
    public VoteManager voteManager { get; set; } = null!;
    public DiscussionManager discussionManager { get; set; } = null!;
    public NightManager nightManager { get; set; } = null!;

    /// <summary>The title label above every screen.</summary>
    public Label gamePhaseText => screens.gamePhaseText;

    public int totalPlayers => state.totalPlayers;
    public int totalMafia => state.totalMafia;

    /// <summary>Index into the living list of the player whose private turn it is.</summary>
    public int currentPlayer { get => state.currentPlayer; set => state.currentPlayer = value; }

    /// <summary>The day counter.</summary>
    public int currentRound { get => state.currentRound; set => state.currentRound = value; }

    /// <summary>None until the first phase change.</summary>
    public string? currentPhase { get => state.currentPhase; set => state.currentPhase = value; }

    public List<Player> winningFools => state.winningFools;
    public List<Player> winningStalkers => state.winningStalkers;

    /// <summary>Called once by the deal: fixes the totals and opens the role reveal for the first player.</summary>
    public void StartGame()
    {
        state.StartPlay();
        OpenReveal();
        Checkpoint(new ResumePoint(ResumePoint.Reveal));
    }

    /// <summary>The role reveal's pass screen for the current player, with the reveal's handlers.</summary>
    internal void OpenReveal()
    {
        pass.Show(PassCycle.RoleReveal, firstPlayer: state.currentPlayer == 0);
        SharedScreens.Rewire(screens.devicePassedButton, roleManager.RevealRole);
        SharedScreens.Rewire(screens.hideInfoButton, roleManager.HideRole);
        SharedScreens.Rewire(screens.deviceReturnedButton, PhaseChange);
    }

    /// <summary>
    /// Leaves for the Menu scene; a game in progress is dropped, and its save with it. A finished
    /// game stays saved, and so does the last one while this one is not dealt yet.
    /// </summary>
    public void GoHome()
    {
        if (InProgress) files.DeleteSave();
        scenes.Load("Menu");
    }

    /// <summary>
    /// After one player's private screen: the next player's pass screen, saved at <paramref name="each"/>,
    /// or after the last player the return screen, under <paramref name="returnTitle"/> if given,
    /// that leads on to the phase change.
    /// </summary>
    public void PassOn(PassTheDevice pass, PassCycle cycle, string each, string? returnTitle = null)
    {
        if (pass.Next(cycle))
        {
            Checkpoint(new ResumePoint(each));
            return;
        }

        if (returnTitle != null) gamePhaseText.Text = returnTitle;
        pass.ReturnScreen(PhaseChange);
        Checkpoint(new ResumePoint(ResumePoint.Return));
    }

    /// <summary>
    /// Writes the whole game as it stands after a step, with the title on screen and where a
    /// resumed game picks up. Only a source whose state can be kept makes a game that can be resumed.
    /// </summary>
    public void Checkpoint(ResumePoint resume)
    {
        if (random is SeededRandom seeded)
        {
            files.WriteSave(SavedGame.From(state, seeded.Seed, seeded.Draws, gamePhaseText.Text, resume));
        }
    }
}
