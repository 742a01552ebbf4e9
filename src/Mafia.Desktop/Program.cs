using System.Reflection;
using Mafia.Core.Menu;
using Mafia.Core.Platform;
using Mafia.Core.Platform.Screen;
using Mafia.Core.Platform.Time;
using Mafia.Core.Storage;
using Mafia.Rules;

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
        // A script file that cannot be read is a bad option: say so before anything is written.
        Stream? scriptFile = null;
        if (options.Script is { } file && file != "-" && (scriptFile = OpenScript(file)) == null) return 2;
        // Standard input is opened when the script starts: the console's own reader sets up the
        // terminal first, which would hold up the window by several milliseconds.
        Stream Script() => scriptFile ?? Console.OpenStandardInput();
        bool driven = options.Script != null;

        // One program at a time in a data folder: a second would write over the first one's game.
        string dataDirectory = options.ResolveDataDirectory();
        using var folder = TakeDataFolder(dataDirectory);
        if (folder is null) return 2;

        if (options.Headless)
        {
            using var log = OpenLog(options);
            var services = new Services(new VirtualClock(), new SeededRandom(options.Seed), log, new SilentSoundPlayer(),
                new WindowMetrics(options.Width, options.Height, options.SafeArea), dataDirectory);
            SceneSetup.Register(services);
            services.Scenes.LoadNow("Menu");
            return ScriptRunner.Run(Script(), services, (VirtualClock)services.Clock, log, takeShot: null, afterCommand: null);
        }
        // The window takes the longest to open, so it opens first, on this thread; meanwhile another
        // thread makes everything else, down to the first scene laid out with its fonts rasterized.
        var made = WindowedRun.StartMaking(options, driven: driven);
        GameWindow.OpenNative(options, quiet: driven);
        using var run = made();
        run.Window.Attach();
        run.Window.DrawFrame();
        if (!driven)
        {
            run.Window.Run();
            return 0;
        }
        return ScriptRunner.Run(Script(), run.Services, (VirtualClock)run.Services.Clock, run.Log, run.Window.Shot, run.Window.Pump);
    }

    /// <summary>
    /// The data folder, made when missing and locked for this program; none, with one line on
    /// standard error, when another program holds it or it is no folder (a file, a device, a path
    /// the system refuses).
    /// </summary>
    private static DataFolderLock? TakeDataFolder(string directory)
    {
        try
        {
            return DataFolderLock.Take(directory);
        }
        catch (DataFolderLock.InUseException)
        {
            Console.Error.WriteLine($"mafia: the data folder {directory} is in use by another mafia; close that one, or give this one another --data-dir");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            string why = DataFolderLock.NotAFolder(directory) ? "it is not a folder" : e.Message.ReplaceLineEndings(" ").TrimEnd('.');
            Console.Error.WriteLine($"mafia: cannot keep the data in {directory}: {why}; give another --data-dir");
        }
        return null;
    }

    /// <summary>The debug log in the data folder; a folder that cannot be made leaves standard error alone.</summary>
    internal static DebugLog OpenLog(Options options)
    {
        string dataDirectory = options.ResolveDataDirectory();
        try
        {
            Directory.CreateDirectory(dataDirectory);
            return new DebugLog(Path.Combine(dataDirectory, "mafia.log"), keepUnread: options.Script != null);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"mafia: cannot create the data directory {dataDirectory}: {e.Message}");
            return new DebugLog(null, keepUnread: options.Script != null);
        }
    }

    private static Stream? OpenScript(string file)
    {
        if (Directory.Exists(file))
        {
            Console.Error.WriteLine($"mafia: cannot read the script {file}: it is a folder, not a file");
            return null;
        }
        try
        {
            return new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.ReadWrite, bufferSize: 0);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"mafia: cannot read the script {file}: {e.Message}");
            return null;
        }
    }
}
