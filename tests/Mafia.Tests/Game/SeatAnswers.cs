using Mafia.Rules.Game;
using Mafia.Rules.Night;

namespace Mafia.Tests.Game;

/// <summary>How a seat answers whatever step the flow waits for, as the tests that walk a game step by step need it.</summary>
internal static class SeatAnswers
{
    /// <summary>
    /// The seat's choice at a night turn or a ballot, from the turn's entries (lent from
    /// <paramref name="entries"/> when given); nobody at any other step.
    /// </summary>
    public static Choice AnswerTo(this ISeat seat, GameState state, Pending pending, TurnEntries? entries = null) => pending.Step switch
    {
        FlowStep.NightTurn => seat.Night(state, pending.Player!, (entries ?? new TurnEntries()).Lend(Offer.Night(state, pending.Player!))),
        FlowStep.Ballot => seat.Vote(state, pending.Player!, (entries ?? new TurnEntries()).Lend(Offer.Ballot(state, pending.Player!))),
        _ => Choice.Nobody,
    };
}
