using System.Reflection;
using Mafia.Core.Menu;
using Mafia.Core.Platform;
using Mafia.Core.Platform.Screen;
using Mafia.Core.Platform.Time;

namespace Mafia.Desktop;

/// <summary>Starts the moderator in a window, or plays a driver script (in a window or headless).</summary>
public static class Program
{
    public static int Main(string[] args)
    {
        var (options, error) = Options.Parse(args);
        if (options == null)
        {
            Console.Error.WriteLine($"mafia: {error}");
            return 2;
        }
        if (options.ShowHelp)
        {
            Console.WriteLine(Options.Help);
            return 0;
        }
        if (options.ShowVersion)
        {
            Console.WriteLine($"mafia {Version}");
            return 0;
        }
        try
        {
            if (options.Simulate != null) return SimulationCommand.Run(options, Console.Out, Console.Error);
            return Run(options);
        }
        catch (Exception e)
        {
            Console.Error.WriteLine($"mafia: crashed: {e}");
            return 1;
        }
    }

    /// <summary>The version the build was stamped with (the Version property of the build).</summary>
    public static string Version =>
        typeof(Program).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion ?? "unknown";

    private static int Run(Options options)
    {
        // A script that cannot be read is a bad option: say so before anything is written.
        var script = options.Script switch
        {
            null => null,
            "-" => Console.In,
            string file => OpenScript(file),
        };
        if (options.Script != null && script == null) return 2;

        string dataDirectory = options.ResolveDataDirectory();
        string? logFile = null;
        try
        {
            Directory.CreateDirectory(dataDirectory);
            logFile = Path.Combine(dataDirectory, "mafia.log");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"mafia: cannot create the data directory {dataDirectory}: {e.Message}");
        }
        using var log = new DebugLog(logFile, keepUnread: options.Script != null);

        IClock clock = script != null ? new VirtualClock() : new RealClock();
        var metrics = new WindowMetrics(options.Width, options.Height, options.SafeArea);
        var random = new SeededRandom(options.Seed);
        string assets = Path.Combine(AppContext.BaseDirectory, "assets");

        if (options.Headless)
        {
            var services = new Services(clock, random, log, new SilentSoundPlayer(), metrics, dataDirectory);
            SceneSetup.Register(services);
            services.Scenes.LoadNow("Menu");
            return ScriptRunner.Run(script!, services, (VirtualClock)clock, log, takeShot: null, afterCommand: null);
        }
        using var sound = new RaylibSoundPlayer(Path.Combine(assets, "sounds"), log);
        using var window = new GameWindow(metrics, assets, log, sound);
        // The window takes the longest to open: the first scene is built, laid out and its fonts
        // rasterized meanwhile; nothing else runs until both are done.
        var firstScene = Task.Run(() =>
        {
            Input.GlfwEvents.Prepare();
            var services = new Services(clock, random, log, sound, metrics, dataDirectory);
            SceneSetup.Register(services);
            services.Scenes.LoadNow("Menu");
            window.Prepare(services.Scenes.Active!);
            return services;
        });
        window.Open(options, quiet: script != null);
        var windowServices = firstScene.GetAwaiter().GetResult();
        window.Attach(windowServices);
        window.DrawFrame();
        if (script == null)
        {
            window.Run();
            return 0;
        }
        return ScriptRunner.Run(script, windowServices, (VirtualClock)clock, log, window.Shot, window.Pump);
    }

    private static TextReader? OpenScript(string file)
    {
        if (Directory.Exists(file))
        {
            Console.Error.WriteLine($"mafia: cannot read the script {file}: it is a folder, not a file");
            return null;
        }
        try
        {
            return new StreamReader(file);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"mafia: cannot read the script {file}: {e.Message}");
            return null;
        }
    }
}
