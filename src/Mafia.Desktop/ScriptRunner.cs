using Mafia.Core.Platform;
using Mafia.Core.Platform.Driver;
using Mafia.Core.Platform.Time;

namespace Mafia.Desktop;

/// <summary>Feeds a driver script line by line and writes one reply line per command.</summary>
internal static class ScriptRunner
{
    /// <returns>0 when every command succeeded, 2 when any replied with an error.</returns>
    public static int Run(Stream script, Services services, VirtualClock clock, DebugLog log,
        Func<string, string?>? takeShot, Action? afterCommand)
    {
        var session = new DriverSession(services, clock, log, takeShot);
        var stdout = Console.Out;
        var lines = new ScriptLines(script);
        while (!session.Quit && lines.Next() is { } line)
        {
            string? reply = line == ScriptLines.TooLong ? session.LineTooLong() : session.Execute(line);
            if (reply is null) continue;
            stdout.WriteLine(reply);
            stdout.Flush();
            afterCommand?.Invoke();
        }
        return session.AnyError ? 2 : 0;
    }
}
