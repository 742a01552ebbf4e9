namespace Mafia.Core.Platform.Time;

/// <summary>The handle of a started routine; it stops the routine.</summary>
public sealed class RoutineHandle
{
    internal RoutineHandle(IEnumerator<double> steps) => Steps = steps;

    internal IEnumerator<double> Steps { get; }
    internal double DueAt { get; set; }
    public bool Running { get; internal set; } = true;
}

/// <summary>
/// Cooperative timed routines run on the interface thread. A routine is an iterator that yields
/// the seconds to wait before its next step; it runs up to its first wait when started.
/// Steps fall due on a fixed schedule (due time + wait), so a slow frame never shifts later steps.
/// A stopped routine is disposed, so its <c>finally</c> blocks run.
/// </summary>
public sealed class Routines
{
    private readonly IClock clock;
    private readonly List<RoutineHandle> running = new();

    public Routines(IClock clock) => this.clock = clock;

    public RoutineHandle Start(IEnumerable<double> routine)
    {
        var handle = new RoutineHandle(routine.GetEnumerator()) { DueAt = clock.Now };
        running.Add(handle);
        Step(handle);
        return handle;
    }

    public void Stop(RoutineHandle? handle)
    {
        if (handle == null || !handle.Running) return;
        handle.Running = false;
        running.Remove(handle);
        handle.Steps.Dispose();
    }

    public void StopAll()
    {
        foreach (var h in running.ToList()) Stop(h);
    }

    /// <summary>The seconds until the routine's next step falls due; none once it has stopped.</summary>
    public double? Remaining(RoutineHandle? handle) =>
        handle is { Running: true } ? Math.Max(0, handle.DueAt - clock.Now) : null;

    /// <summary>The earliest time a step falls due, or null with nothing running.</summary>
    public double? NextDue => running.Count == 0 ? null : running.Min(h => h.DueAt);

    /// <summary>Runs every step due by the clock's current time, earliest first.</summary>
    public void Update()
    {
        while (EarliestDueBy(clock.Now) is { } h)
            Step(h);
    }

    /// <summary>Moves a virtual clock forward, running each step at the moment it falls due.</summary>
    public void Advance(VirtualClock virtualClock, double seconds)
    {
        double target = virtualClock.Now + seconds;
        while (EarliestDueBy(target) is { } h)
        {
            virtualClock.Now = Math.Max(virtualClock.Now, h.DueAt);
            Step(h);
        }
        virtualClock.Now = target;
    }

    private RoutineHandle? EarliestDueBy(double time)
    {
        RoutineHandle? best = null;
        foreach (var h in running)
            if (h.DueAt <= time + 1e-9 && (best == null || h.DueAt < best.DueAt)) best = h;
        return best;
    }

    private void Step(RoutineHandle h)
    {
        if (h.Steps.MoveNext() && h.Running)
            h.DueAt += h.Steps.Current;
        else
        {
            Stop(h);
        }
    }
}
