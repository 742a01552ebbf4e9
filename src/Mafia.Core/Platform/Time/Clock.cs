using System.Diagnostics;

namespace Mafia.Core.Platform.Time;

/// <summary>Seconds since the program started: real in a normal run, virtual under the driver.</summary>
public interface IClock
{
    double Now { get; }
}

public sealed class RealClock : IClock
{
    private readonly Stopwatch watch = Stopwatch.StartNew();

    public double Now => watch.Elapsed.TotalSeconds;
}

/// <summary>A clock that only moves when told to, so timed steps can be tested exactly.</summary>
public sealed class VirtualClock : IClock
{
    public double Now { get; set; }
}
