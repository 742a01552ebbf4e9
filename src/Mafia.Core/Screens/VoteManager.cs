using Mafia.Core.Platform.Ui;
using Mafia.Rules.Day;
using Mafia.Rules.Game;

namespace Mafia.Core.Screens;

/// <summary>
/// The day's secret votes on the screens, one ballot per living player on the action screen, and
/// the close of the verdict. The rules are in <see cref="BallotEntries"/> and the steps of the
/// <see cref="Flow"/>.
/// </summary>
public sealed class VoteManager(GameState state, SharedScreens screens, PassTheDevice pass, ScreenSeat seat)
{
    private readonly ActionTurn turn = new(state, screens);

    /// <summary>The current voter's pass screen, with the vote's handlers.</summary>
    internal void OpenBallots() => pass.OpenTurns(PassCycle.Votes, RevealPlayerVote, SubmitVote, RemoveSelection);

    public void RevealPlayerVote()
    {
        screens.PassDeviceScreen.SetActive(false);
        Player voter = state.CurrentPlayer;
        turn.Open(voter, BallotEntries.Heading, BallotEntries.Task, Flow.Pending(state).Offer.Entries(), SelectPlayer);
    }

    public void SelectPlayer(Button playerSelection) => turn.SelectPlayer(playerSelection);

    public void RemoveSelection() => turn.RemoveSelection();

    /// <summary>Closes the ballot on the action screen without taking its choice.</summary>
    internal void CloseTurn() => turn.Close();

    /// <summary>Submit: one vote, or none, goes to the flow; after the last voter the return screen opens the verdict.</summary>
    public void SubmitVote() => seat.Answer(turn.Close());

    /// <summary>Hide Info on the verdict, or Continue after a neutral's win: the win check.</summary>
    public void HideVoteResult()
    {
        screens.InfoPanel.SetActive(false);
        seat.Answer();
    }
}
