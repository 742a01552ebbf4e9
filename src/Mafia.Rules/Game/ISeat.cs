using Mafia.Rules.Night;

namespace Mafia.Rules.Game;

/// <summary>
/// Players who answer a choice at once, for games played with no screen (the estimate's players,
/// a test's script). The rules offer the entries; an answer is the choice of one selectable
/// entry, or <see cref="Choice.Nobody"/>. The entries are lent for the call only, and worked out
/// only if read: the next turn takes them over. The screens are the other kind of seat: they answer the flow when a person submits.
/// </summary>
internal interface ISeat
{
    Choice Night(GameState state, Player player, TurnEntries entries);

    Choice Vote(GameState state, Player voter, TurnEntries entries);

    /// <summary>The player reads their night's result, before the dawn clears it; a seat that learns nothing skips it.</summary>
    void Learn(GameState state, Player player)
    {
    }
}
