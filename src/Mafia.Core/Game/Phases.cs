namespace Mafia.Core.Game;

/// <summary>The values the current phase takes, compared exactly.</summary>
public static class Phases
{
    public const string Night = "night";
    public const string Dawn = "dawn";
    public const string Discussion = "discussion";
    public const string Voting = "voting";
    public const string Verdict = "verdict";
}
