using Mafia.Core.Platform;

namespace Mafia.Core.Game;

/// <summary>One secret vote: a count for the chosen living player, or an abstention.</summary>
public static class Ballot
{
    public static void Cast(GameState state, Player voter, string? chosen, ILog log)
    {
        if (chosen is not null)
        {
            state.playerList.FirstOrDefault(p => p.GetName() == chosen)?.IncrementVoteCount();
        }

        state.record.Add(new Voted(voter.GetName(), chosen), log);
    }
}
