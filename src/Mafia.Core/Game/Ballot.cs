using Mafia.Core.Platform;

namespace Mafia.Core.Game;

/// <summary>One secret vote: a count for the chosen living player, or an abstention.</summary>
public static class Ballot
{
    public static void Cast(GameState state, Player voter, Choice choice, ILog log)
    {
        Player? chosen = choice.Kind == ChoiceKind.Player && choice.Target is { } target && state.IsLiving(target)
            ? target
            : null;
        chosen?.IncrementVoteCount();
        if (state.record.Heard(log))
        {
            state.record.Add(new Voted(voter.GetName(), chosen?.GetName()), log);
        }
    }
}
