namespace Mafia.Core.Platform;

/// <summary>The debug log: lines for whoever runs the program, never shown to players.</summary>
public interface ILog
{
    void Write(string line);
}
