using Mafia.Rules.Game;

namespace Mafia.Rules.Day;

/// <summary>
/// A game-ending win: the winner code of the win check, the code with a living outcast's share
/// (the one the results split by), and that outcast.
/// </summary>
public sealed record GameEnding(string Winner, string Code, Player? Outcast);
