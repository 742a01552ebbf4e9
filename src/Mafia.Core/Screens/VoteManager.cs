using Mafia.Core.Game;
using Mafia.Core.Platform;
using Mafia.Core.Platform.Ui;
using Mafia.Core.Storage;

namespace Mafia.Core.Screens;

/// <summary>
/// The day's secret votes, one ballot per living player on the action screen, and the verdict.
/// The rules are in <see cref="BallotEntries"/>, <see cref="Ballot"/> and <see cref="VoteOutcome"/>.
/// </summary>
public sealed class VoteManager(GameState state, SharedScreens screens, PassTheDevice pass, IRandom random, ILog log)
{
    private readonly ActionTurn turn = new(state, screens);

    public GameManager gameManager { get; set; } = null!;

    /// <summary>Sounds the verdict's cue; set when the scene is built.</summary>
    public Menu.AudioManager? audioManager { get; set; }

    public List<Button> playerSelectList => turn.playerSelectList;
    public List<Button> playerNonSelectList => turn.playerNonSelectList;
    public bool playerSelected => turn.playerSelected;

    /// <summary>Okay on the voting's phase screen: the first voter's pass screen.</summary>
    public void StartVoting()
    {
        screens.gamePhaseScreen.SetActive(false);
        OpenBallots();
        gameManager.Checkpoint(new ResumePoint(ResumePoint.Votes));
    }

    /// <summary>The current voter's pass screen, with the vote's handlers.</summary>
    internal void OpenBallots() => pass.OpenTurns(PassCycle.Votes, RevealPlayerVote, SubmitVote, RemoveSelection);

    public void RevealPlayerVote()
    {
        screens.passDeviceScreen.SetActive(false);
        Player voter = state.CurrentPlayer;
        turn.Open(voter.GetRole(), BallotEntries.Heading, BallotEntries.Task, BallotEntries.For(state, voter), SelectPlayer);
    }

    public void SelectPlayer(Button playerSelection) => turn.SelectPlayer(playerSelection);

    public void RemoveSelection() => turn.RemoveSelection();

    /// <summary>Submit: one vote, or none; after the last voter the return screen opens the verdict.</summary>
    public void SubmitVote()
    {
        Ballot.Cast(state, state.CurrentPlayer, turn.Close(), log);
        gameManager.PassOn(pass, PassCycle.Votes, ResumePoint.Votes);
    }

    /// <summary>Okay on the dusk's phase screen: a tie, or the execution; Hide Info leads on to the win check or a neutral's win.</summary>
    public void RevealVoteResult()
    {
        screens.gamePhaseScreen.SetActive(false);
        VerdictReport report = VoteOutcome.Work(state);
        VoteOutcome.Apply(state, report, random, log);
        var resume = report.CoWinner is { } winner
            ? new ResumePoint(ResumePoint.Announcement, Text: report.Text, Then: ResumePoint.ThenContinueWin, Player: winner.GetName())
            : new ResumePoint(ResumePoint.Announcement, Text: report.Text, Then: ResumePoint.ThenVerdict);
        audioManager?.VerdictCue();
        gameManager.Announce(resume);
        gameManager.Checkpoint(resume);
    }

    public void HideVoteResult()
    {
        screens.infoScreen.SetActive(false);
        gameManager.CheckWin();
    }
}
