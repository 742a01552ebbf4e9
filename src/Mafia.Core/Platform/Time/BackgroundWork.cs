namespace Mafia.Core.Platform.Time;

/// <summary>A started piece of background work; cancelling it means its result is never delivered.</summary>
public sealed class BackgroundJob
{
    private readonly CancellationTokenSource cancel;
    private readonly Routines routines;

    internal BackgroundJob(CancellationTokenSource cancel, Routines routines)
    {
        this.cancel = cancel;
        this.routines = routines;
    }

    internal RoutineHandle? Delivery { get; set; }

    public void Cancel()
    {
        cancel.Cancel();
        routines.Stop(Delivery);
    }
}

/// <summary>
/// Work that runs off the interface thread and hands its result back to it, through a timed
/// routine that looks for the result once a frame. Under a virtual clock nothing runs by itself:
/// the work runs on the interface thread at the next step of the clock (a driver's <c>wait</c>),
/// so scripts and tests see its result at a moment they choose.
/// </summary>
public sealed class BackgroundWork(Routines routines, bool onThreads)
{
    private const double FrameSeconds = 1.0 / 60;

    /// <summary>
    /// Starts <paramref name="work"/>; <paramref name="done"/> runs on the interface thread with
    /// its result unless the job is cancelled first, by its handle or by a change of scene.
    /// </summary>
    public BackgroundJob Start<T>(Func<CancellationToken, T> work, Action<T> done)
    {
        var cancel = new CancellationTokenSource();
        var job = new BackgroundJob(cancel, routines);
        job.Delivery = routines.Start(onThreads ? Threaded(work, done, cancel) : Deferred(work, done, cancel));
        return job;
    }

    private static IEnumerable<double> Threaded<T>(Func<CancellationToken, T> work, Action<T> done, CancellationTokenSource cancel)
    {
        Task<T> task;
        try
        {
            CancellationToken token = cancel.Token;
            task = Task.Run(() => work(token), token);
            while (!task.IsCompleted)
            {
                yield return FrameSeconds;
            }
        }
        finally
        {
            // Stopped early (cancelled, or the scene left): the worker stops at its next look.
            cancel.Cancel();
        }

        if (!task.IsCanceled)
        {
            done(task.GetAwaiter().GetResult());
        }
    }

    private static IEnumerable<double> Deferred<T>(Func<CancellationToken, T> work, Action<T> done, CancellationTokenSource cancel)
    {
        yield return 0;
        done(work(cancel.Token));
    }
}
