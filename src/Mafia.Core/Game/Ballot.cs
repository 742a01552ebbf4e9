using Mafia.Core.Platform;

namespace Mafia.Core.Game;

/// <summary>One secret vote: a count for the chosen living player, or an abstention.</summary>
public static class Ballot
{
    /// <summary>Counts a vote the ballot offers (the flow takes no other).</summary>
    internal static void Cast(GameState state, Player voter, Choice choice, ILog log)
    {
        Player? chosen = choice.Target;
        chosen?.IncrementVoteCount();
        if (state.record.Heard(log))
        {
            state.record.Add(new Voted(voter.GetName(), chosen?.GetName()), log);
        }
    }
}
