namespace Mafia.Core.Game;

/// <summary>
/// Players who answer a choice at once, for games played with no screen (the estimate's players,
/// a test's script). The rules offer the entries; an answer is the choice of one selectable
/// entry, or <see cref="Choice.Nobody"/>. The list is lent for the call only: the next turn
/// refills it. The screens are the other kind of seat: they answer the flow when a person submits.
/// </summary>
public interface ISeat
{
    Choice Night(GameState state, Player player, List<TurnEntry> entries);

    Choice Vote(GameState state, Player voter, List<TurnEntry> entries);

    /// <summary>The player reads their night's result, before the dawn clears it; a seat that learns nothing skips it.</summary>
    void Learn(GameState state, Player player)
    {
    }
}
