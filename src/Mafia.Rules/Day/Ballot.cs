using Mafia.Rules.Game;
using Mafia.Rules.Record;

namespace Mafia.Rules.Day;

/// <summary>One secret vote: a count for the chosen living player, or an abstention.</summary>
internal static class Ballot
{
    /// <summary>Counts a vote the ballot offers (the flow takes no other).</summary>
    internal static void Cast(GameState state, Player voter, Choice choice, ILog log)
    {
        Player? chosen = choice.Target;
        chosen?.IncrementVoteCount();
        if (state.Record.Heard(log))
        {
            state.Record.Add(new Voted(voter.Name, chosen?.Name), log);
        }
    }
}
