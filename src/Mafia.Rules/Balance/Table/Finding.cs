namespace Mafia.Rules.Balance.Table;

/// <summary>
/// What an investigating role learnt about one player in a night, by name: a suspect or an
/// innocent, or nothing. A finding that holds only if another player died in the night (the one
/// the trailed player visited, the watched player) names that player, and waits for the dawn.
/// </summary>
internal readonly record struct Finding(string? About, bool Suspicious, string? IfDied = null)
{
    internal static Finding None => default;
}
