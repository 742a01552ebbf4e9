namespace Mafia.Core.Game;

/// <summary>
/// What the players at the table choose, for games played with no screen. The rules offer the
/// entries; an answer is the choice of one selectable entry, or <see cref="Choice.Nobody"/>. The
/// list is lent for the call only: the next turn refills it.
/// </summary>
public interface IPlayerChoices
{
    Choice Night(GameState state, Player player, List<TurnEntry> entries);

    Choice Vote(GameState state, Player voter, List<TurnEntry> entries);
}
