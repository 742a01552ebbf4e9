using System.Runtime.ExceptionServices;
using Mafia.Core.Menu;
using Mafia.Core.Platform;
using Mafia.Core.Platform.Screen;
using Mafia.Core.Platform.Time;
using Mafia.Rules;

namespace Mafia.Desktop;

/// <summary>
/// What a run in a window is made of besides the native window itself: the log, the sound, the
/// window's drawing and the services with the Menu loaded. It is made on another thread while the
/// native window opens, and it touches no window or GL call until it is attached.
/// </summary>
internal sealed class WindowedRun : IDisposable
{
    public required DebugLog Log { get; init; }
    public required RaylibSoundPlayer Sound { get; init; }
    public required GameWindow Window { get; init; }
    public required Services Services { get; init; }

    /// <summary>Starts making the run on a thread of its own; the call it returns waits for it and passes on its failure.</summary>
    public static Func<WindowedRun> StartMaking(Options options, bool driven)
    {
        WindowedRun? made = null;
        ExceptionDispatchInfo? failure = null;
        // A thread of its own, as starting the thread pool would cost the window's thread a few milliseconds.
        var thread = new Thread(() =>
        {
            try
            {
                made = Make(options, driven);
            }
            catch (Exception e)
            {
                failure = ExceptionDispatchInfo.Capture(e);
            }
        })
        { IsBackground = true, Name = "First scene" };
        thread.Start();
        return () =>
        {
            thread.Join();
            failure?.Throw();
            return made!;
        };
    }

    private static WindowedRun Make(Options options, bool driven)
    {
        Input.GlfwEvents.Prepare();
        var log = Program.OpenLog(options);
        try
        {
            string assets = Path.Combine(AppContext.BaseDirectory, "assets");
            IClock clock = driven ? new VirtualClock() : new RealClock();
            var metrics = new WindowMetrics(options.Width, options.Height, options.SafeArea);
            var sound = new RaylibSoundPlayer(Path.Combine(assets, "sounds"), log);
            var services = new Services(clock, new SeededRandom(options.Seed), log, sound, metrics, options.ResolveDataDirectory());
            var window = new GameWindow(metrics, assets, log, sound, services);
            SceneSetup.Register(services);
            services.Scenes.LoadNow("Menu");
            window.Prepare(services.Scenes.Active!);
            return new WindowedRun { Log = log, Sound = sound, Window = window, Services = services };
        }
        catch
        {
            log.Dispose();
            throw;
        }
    }

    /// <summary>The window closes before the sound and the log, as the window uses both.</summary>
    public void Dispose()
    {
        Window.Dispose();
        Sound.Dispose();
        Log.Dispose();
    }
}
