namespace Mafia.Core.Game;

/// <summary>
/// What the players at the table choose, for games played with no screen. The rules offer the
/// entries; an answer is the name text of one selectable entry, or none for no choice. The list
/// is lent for the call only: the next turn refills it.
/// </summary>
public interface IPlayerChoices
{
    string? Night(GameState state, Player player, List<TurnEntry> entries);

    string? Vote(GameState state, Player voter, List<TurnEntry> entries);
}
