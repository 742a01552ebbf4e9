namespace Mafia.Rules;

/// <summary>A log that drops every line: simulated games must leave the real log alone.</summary>
public sealed class QuietLog : ILog
{
    public static readonly QuietLog Instance = new();

    private QuietLog()
    {
    }

    public bool Enabled => false;

    public void Write(string line)
    {
    }
}
