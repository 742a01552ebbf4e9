namespace Mafia.Core.Game;

/// <summary>
/// Whether the pending step offers a choice: a night turn or a ballot offers its selectable
/// entries and nobody; every other step only takes that it is done (nobody); a finished game
/// takes nothing.
/// </summary>
public static class Offer
{
    /// <summary>Why the choice is not offered, or none when it is.</summary>
    public static string? Refusal(GameState state, Choice choice)
    {
        FlowStep step = state.step;
        if (step == FlowStep.GameOver) return "the game is over";
        if (choice.Kind == ChoiceKind.Nobody) return null;
        if (step is not (FlowStep.NightTurn or FlowStep.Ballot)) return $"the {step} step takes no choice";
        var entries = step == FlowStep.Ballot
            ? TurnEntries.ForBallot(state, state.CurrentPlayer)
            : TurnEntries.ForNight(state, state.CurrentPlayer);
        foreach (TurnEntry entry in entries)
        {
            if (entry.Selectable && entry.Choice == choice) return null;
        }

        return "the turn does not offer it";
    }
}
