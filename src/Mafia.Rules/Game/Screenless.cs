using Mafia.Rules.Dealing;
using Mafia.Rules.Night;
using Mafia.Rules.Record;
using Mafia.Rules.Roles;

namespace Mafia.Rules.Game;

/// <summary>
/// A whole game with no screen: the flow answered at once, its choices by a seat and every
/// other step as done. Used by the estimate, <c>--simulate</c> and tests.
/// </summary>
internal static class Screenless
{
    /// <summary>
    /// Seats <paramref name="names"/> with roles drawn from the pools, as the roles screen's Generate
    /// does.
    /// </summary>
    public static GameState Deal(IReadOnlyList<string> names, List<Role> mafiaPool, List<Role> townPool, List<Role> neutralPool,
        int mafia, int town, int neutral, IRandom random, ILog log, bool keepRecord = true)
    {
        var state = new GameState(new GameRecord { Keeping = keepRecord });
        RoleDeal.Deal(state, names, mafiaPool, townPool, neutralPool, mafia, town, neutral, random, log);
        return state;
    }

    /// <summary>
    /// Plays a dealt game from where its flow stands to the end, or to the night after
    /// <paramref name="dayLimit"/>. Every turn's entries are lent from <paramref name="entries"/>,
    /// or from one set made for the game; a run of games on one thread lends the same set to each.
    /// </summary>
    public static GameOutcome Play(GameState state, ISeat seat, IRandom random, ILog log, int dayLimit = 200, TurnEntries? entries = null)
    {
        int nightDeaths = 0, voteDeaths = 0;
        // One set of entries for every turn, filled only for a seat that reads it.
        entries ??= new TurnEntries(state.TotalPlayers);
        while (true)
        {
            // What Flow.Pending says, read from the state itself: the turn's or ballot's player is
            // the current one, and nothing here reads the player's view.
            switch (state.Step)
            {
                case FlowStep.GameOver:
                    return new GameOutcome(state.Ending!.Code, state.CurrentRound, nightDeaths, voteDeaths);
                // A private step comes once for each living player in a row: the row is played in a loop of its own.
                case FlowStep.NightTurn:
                    do
                    {
                        Player player = state.CurrentPlayer;
                        Take(state, entries, seat.Night(state, player, entries.Lend(Offer.Night(state, player))), random, log);
                    }
                    while (state.Step == FlowStep.NightTurn);
                    break;
                case FlowStep.NightResult:
                    do
                    {
                        seat.Learn(state, state.CurrentPlayer);
                        Flow.Read(state, random, log);
                    }
                    while (state.Step == FlowStep.NightResult);
                    break;
                case FlowStep.Ballot:
                    do
                    {
                        Player voter = state.CurrentPlayer;
                        Take(state, entries, seat.Vote(state, voter, entries.Lend(Offer.Ballot(state, voter))), random, log);
                    }
                    while (state.Step == FlowStep.Ballot);
                    break;
                case FlowStep.Phase:
                    PhaseStart start = Flow.Row(state).Start;
                    if (start == PhaseStart.StartNight && state.CurrentRound > dayLimit)
                    {
                        return new GameOutcome(null, state.CurrentRound, nightDeaths, voteDeaths);
                    }

                    int living = state.PlayerList.Count;
                    Flow.Done(state, random, log);
                    if (start == PhaseStart.PublicNightResult) nightDeaths += living - state.PlayerList.Count;
                    if (start == PhaseStart.RevealVoteResult) voteDeaths += living - state.PlayerList.Count;
                    break;
                default:
                    Flow.Done(state, random, log);
                    break;
            }
        }
    }

    /// <summary>A seat chooses from its offer: an answer the flow refuses is the seat's fault, and would leave the game standing.</summary>
    private static void Take(GameState state, TurnEntries entries, Choice answer, IRandom random, ILog log)
    {
        if (Flow.Answer(state, entries, answer, random, log) is { } refusal)
        {
            throw new InvalidOperationException($"A seat answered {answer.Kind} {answer.Target?.Name} for {state.CurrentPlayer.Name}, which the flow refuses: {refusal}.");
        }
    }
}
