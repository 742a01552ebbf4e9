namespace Mafia.Rules;

/// <summary>The debug log: lines for whoever runs the program, never shown to players.</summary>
public interface ILog
{
    void Write(string line);

    /// <summary>False for a log that drops every line, so a line need not be built.</summary>
    bool Enabled => true;
}
