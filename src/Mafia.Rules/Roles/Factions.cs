namespace Mafia.Rules.Roles;

/// <summary>The three faction names a role can carry, compared exactly.</summary>
public static class Factions
{
    public const string Town = "town";
    public const string Mafia = "mafia";
    public const string Neutral = "neutral";
}
