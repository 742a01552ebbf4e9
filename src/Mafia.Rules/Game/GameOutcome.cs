namespace Mafia.Rules.Game;

/// <summary>
/// How a game played with no screen ended: the winner code (none when it was stopped at the day
/// limit), the day it ended on, and how many died at night and by vote. A value, since every
/// simulated game gives one.
/// </summary>
internal readonly record struct GameOutcome(string? Winner, int Days, int NightDeaths, int VoteDeaths);
