namespace Mafia.Rules.Night;

/// <summary>The two answers an investigation can give about a player.</summary>
internal static class Investigation
{
    public const string Innocent = "innocent";
    public const string Suspicious = "suspicious";
}
