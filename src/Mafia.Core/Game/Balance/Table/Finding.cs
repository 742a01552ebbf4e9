namespace Mafia.Core.Game.Balance.Table;

/// <summary>What an investigating role learnt about one player in a night: a suspect, an innocent, or nothing.</summary>
public readonly record struct Finding(Player? About, bool Suspicious)
{
    public static Finding None => default;
}
