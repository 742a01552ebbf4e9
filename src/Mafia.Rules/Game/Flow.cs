using Mafia.Rules.Day;
using Mafia.Rules.Night;
using Mafia.Rules.Record;

namespace Mafia.Rules.Game;

/// <summary>
/// The one engine of a game: the phase table stepped as a state machine over the game state.
/// <see cref="Pending"/> says what is needed next and what it may be answered with, and
/// <see cref="Answer"/> applies an answer the offer holds and moves on. It never waits: the
/// screens show what is pending and answer when a person acts, a game with no screen answers at
/// once. It alone counts the days, moves the turn, records a night's start and decides what
/// follows each step.
/// </summary>
public static class Flow
{
    public static Pending Pending(GameState state) => state.Step switch
    {
        FlowStep.NightTurn or FlowStep.Ballot or FlowStep.Reveal or FlowStep.NightResult =>
            new(state.Step, state.CurrentPlayer, OfferOf(state), new(state, state.CurrentPlayer)),
        FlowStep.ContinueWin => new(state.Step, state.CoWinner, Offer.None),
        _ => new(state.Step, null, OfferOf(state)),
    };

    /// <summary>The answers the pending step takes: all that <see cref="Answer"/> needs of <see cref="Pending"/>.</summary>
    internal static Offer OfferOf(GameState state) => state.Step switch
    {
        FlowStep.NightTurn => Offer.Night(state, state.CurrentPlayer),
        FlowStep.Ballot => Offer.Ballot(state, state.CurrentPlayer),
        FlowStep.GameOver => Offer.Over,
        _ => Offer.None,
    };

    /// <summary>
    /// Applies the answer to the pending step when its offer holds it: a choice of a night turn or
    /// a ballot, or <see cref="Choice.Nobody"/>, which every step takes (no action, an abstention,
    /// or for a step without a choice that it is done). Any other answer is refused, and then
    /// nothing changes: no event, no use spent, no turn moved.
    /// </summary>
    /// <returns>None when the answer was taken, else why it was refused.</returns>
    internal static Refusal? Answer(GameState state, Choice answer, IRandom random, ILog log)
    {
        if (OfferOf(state).Refuses(answer) is { } refusal)
        {
            return refusal;
        }

        Apply(state, answer, random, log);
        return null;
    }

    /// <summary>
    /// <see cref="Answer(GameState, Choice, IRandom, ILog)"/> for a seat that was lent the pending
    /// turn's or ballot's <paramref name="entries"/>: the answer is checked against the offer they
    /// hold when it is this step's, so what the seat already had confirmed is not worked out again.
    /// </summary>
    internal static Refusal? Answer(GameState state, TurnEntries entries, Choice answer, IRandom random, ILog log)
    {
        Offer lent = entries.Offer;
        if (!lent.IsPending(state))
        {
            return Answer(state, answer, random, log);
        }

        // A turn and a ballot always take Nobody (no action, an abstention): only a choice is looked up in the offer.
        if (!answer.IsNobody && entries.Refuses(answer) is { } refusal)
        {
            return refusal;
        }

        // The offer says which of the two steps it is, so the step needs no looking up again.
        if (lent.IsBallot) Voted(state, answer, log);
        else Chose(state, answer, random, log);
        return null;
    }

    /// <summary>
    /// The pending step is done with no choice: <see cref="Choice.Nobody"/>, which every step
    /// takes, so there is nothing to check. A finished game stays as it is.
    /// </summary>
    internal static void Done(GameState state, IRandom random, ILog log) => Apply(state, Choice.Nobody, random, log);

    /// <summary>
    /// <see cref="Done"/> for a row of private steps without a choice (the night's results): the
    /// turn moves to the next player at once, and after the last the device goes back to the group.
    /// </summary>
    internal static void Read(GameState state, IRandom random, ILog log)
    {
        if (state.Step == FlowStep.NightResult) NextTurnOr(state, FlowStep.Return);
        else Done(state, random, log);
    }

    /// <summary>Applies an answer the pending step's offer holds, and moves on.</summary>
    private static void Apply(GameState state, Choice answer, IRandom random, ILog log)
    {
        switch (state.Step)
        {
            case FlowStep.Reveal:
                NextTurnOr(state, FlowStep.Return);
                break;
            case FlowStep.NightTurn:
                Chose(state, answer, random, log);
                break;
            case FlowStep.NightResult:
                NextTurnOr(state, FlowStep.Return);
                break;
            case FlowStep.Ballot:
                Voted(state, answer, log);
                break;
            case FlowStep.Return:
                PhaseChange(state);
                break;
            case FlowStep.Phase:
                Start(state, Row(state).Start, random, log);
                break;
            case FlowStep.Discussion:
                PhaseChange(state);
                break;
            case FlowStep.Announcement when state.CoWinner is { } coWinner:
                state.AddCoWinner(coWinner, log);
                state.Await(FlowStep.ContinueWin);
                break;
            case FlowStep.Announcement or FlowStep.ContinueWin:
                CheckWin(state, log);
                break;
        }
    }

    /// <summary>The length in seconds of the pending discussion's countdown: the opening one is shorter.</summary>
    public static int TimerSeconds(GameState state) =>
        state.CurrentPhase == Phase.OpeningDiscussion ? Countdown.OpeningSeconds : Countdown.DiscussionSeconds;

    /// <summary>The row of the phase screen that is pending, or was last shown; none is before the first.</summary>
    public static PhaseRow Row(GameState state) => PhaseTable.Of(state.CurrentPhase);

    /// <summary>A night turn's choice is recorded; after the last turn the night is worked out and its results are next.</summary>
    private static void Chose(GameState state, Choice answer, IRandom random, ILog log)
    {
        NightSubmission.Record(state, state.CurrentPlayer, answer, log);
        if (!state.NextTurn())
        {
            NightResolution.CalculateResults(state, random);
            state.Await(FlowStep.NightResult);
        }
    }

    /// <summary>A ballot is cast; after the last the device goes back to the group.</summary>
    private static void Voted(GameState state, Choice answer, ILog log)
    {
        Ballot.Cast(state, state.CurrentPlayer, answer, log);
        NextTurnOr(state, FlowStep.Return);
    }

    private static void NextTurnOr(GameState state, FlowStep after)
    {
        if (!state.NextTurn())
        {
            state.Await(after);
        }
    }

    private static void PhaseChange(GameState state)
    {
        PhaseRow row = PhaseTable.Next(state.CurrentPhase);
        if (row.DayCounterRises)
        {
            state.NextDay();
        }

        state.AwaitPhase(row.Phase);
    }

    private static void Start(GameState state, PhaseStart start, IRandom random, ILog log)
    {
        switch (start)
        {
            case PhaseStart.DisplayTimer:
                state.Await(FlowStep.Discussion);
                break;
            case PhaseStart.StartNight:
                if (state.Record.Heard(log))
                {
                    state.Record.Add(new NightBegan(state.CurrentRound), log);
                }

                state.Await(FlowStep.NightTurn);
                break;
            case PhaseStart.PublicNightResult:
                DawnReport dawn = DawnAnnouncement.Work(state, told: state.Record.Heard(log));
                DawnAnnouncement.Apply(state, dawn, random, log);
                Died(state);
                state.Announce(dawn.Text, null);
                break;
            case PhaseStart.StartVoting:
                state.Await(FlowStep.Ballot);
                break;
            case PhaseStart.RevealVoteResult:
                VerdictReport verdict = VoteOutcome.Work(state, told: state.Record.Heard(log));
                VoteOutcome.Apply(state, verdict, random, log);
                Died(state);
                state.Announce(verdict.Text, verdict.CoWinner);
                break;
        }
    }

    /// <summary>The dawn and the verdict are where players die: the seats of the living follow at once, so that checking a later answer changes nothing.</summary>
    private static void Died(GameState state) => state.SeatsOfLiving(out _);

    /// <summary>After every announcement of deaths: the game ends here, or the phase cycle goes on.</summary>
    private static void CheckWin(GameState state, ILog log)
    {
        if (WinCheck.Code(state) is { } code)
        {
            var (final, outcast) = WinCheck.Final(state, code, log);
            state.End(new GameEnding(code, final, outcast));
        }
        else
        {
            PhaseChange(state);
        }
    }
}
