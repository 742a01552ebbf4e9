using Mafia.Core.Platform.Scenes;
using Mafia.Core.Platform.Screen;
using Mafia.Core.Platform.Time;
using Mafia.Core.Storage;
using Mafia.Rules;

namespace Mafia.Core.Platform;

/// <summary>
/// What the platform hands to every scene: clock, timed routines and background work, chance, the log, sound,
/// the screen, the data directory with the run's settings, and the scene loader. One set per
/// run of the program.
/// </summary>
public sealed class Services
{
    public Services(IClock clock, IRandom random, ILog log, ISoundPlayer sound, IScreenMetrics screen, string dataDirectory)
    {
        Clock = clock;
        Routines = new Routines(clock);
        // A virtual clock is a driver's or a test's: there, background work waits for its wait.
        Background = new BackgroundWork(Routines, onThreads: clock is not VirtualClock);
        Random = random;
        Log = log;
        Sound = sound;
        Screen = screen;
        DataDirectory = dataDirectory;
        DataFile.RemoveLeftovers(dataDirectory);
        Settings = new RunSettings(dataDirectory, log);
        Games = new GameFiles(dataDirectory, log);
        Preferences = new PreferencesFile(dataDirectory, log);
        Scenes = new SceneLoader(Routines.StopAll);
    }

    public IClock Clock { get; }
    public Routines Routines { get; }
    public BackgroundWork Background { get; }
    public IRandom Random { get; }
    public ILog Log { get; }
    public ISoundPlayer Sound { get; }
    public IScreenMetrics Screen { get; }
    public CanvasHelperShared CanvasHelpers { get; } = new();
    public string DataDirectory { get; }
    public RunSettings Settings { get; }

    /// <summary>The game in progress on disk and the saved histories.</summary>
    public GameFiles Games { get; }

    /// <summary>How the device behaves at the table, beside the settings.</summary>
    public PreferencesFile Preferences { get; }
    public SceneLoader Scenes { get; }
}
