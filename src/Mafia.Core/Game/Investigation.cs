namespace Mafia.Core.Game;

/// <summary>The two answers an investigation can give about a player.</summary>
public static class Investigation
{
    public const string Innocent = "innocent";
    public const string Suspicious = "suspicious";
}
