using System.Text.Json;
using Mafia.Core.Menu;
using Mafia.Core.Platform;
using Mafia.Core.Platform.Driver;
using Mafia.Core.Platform.Scenes;
using Mafia.Core.Platform.Screen;
using Mafia.Core.Platform.Time;
using Mafia.Core.Platform.Ui;
using Mafia.Rules;

namespace Mafia.Tests.Support;

/// <summary>
/// The whole program without a window: both scenes on a virtual clock with a seeded random
/// source and a throw-away data directory, played through the driver's commands.
/// </summary>
public sealed class Harness : IDisposable
{
    private readonly bool ownsDirectory;

    public Harness(int seed = 1, string? dataDirectory = null, float width = 540, float height = 960, PixelRect? safeArea = null)
    {
        ownsDirectory = dataDirectory == null;
        DataDirectory = dataDirectory ?? Directory.CreateTempSubdirectory("mafia-test-").FullName;
        Log = new DebugLog(null, TextWriter.Null, keepUnread: true);
        Metrics = new WindowMetrics(width, height, safeArea);
        Services = new Services(Clock, new SeededRandom(seed), Log, Sound, Metrics, DataDirectory);
        SceneSetup.Register(Services);
        Services.Scenes.LoadNow("Menu");
        Driver = new DriverSession(Services, Clock, Log, takeShot: null);
    }

    public string DataDirectory { get; }
    public VirtualClock Clock { get; } = new();
    public DebugLog Log { get; }
    public SilentSoundPlayer Sound { get; } = new();
    public WindowMetrics Metrics { get; }
    public Services Services { get; }
    public DriverSession Driver { get; }

    public Scene Scene => Services.Scenes.Active!;

    /// <summary>Runs one driver command and returns its reply.</summary>
    public string Do(string command) => Driver.Execute(command) ?? "";

    /// <summary>Runs commands that must each succeed.</summary>
    public void Ok(params string[] commands)
    {
        foreach (var command in commands)
        {
            // The screen is read only for a failure's message: reading it lays the screen out,
            // which a passing command must leave to whatever the test does next.
            if (Do(command) is var reply && reply != "{\"ok\":true}")
                Assert.Fail($"\"{command}\" replied {reply}; the screen: {Do("screen")}");
        }
    }

    /// <summary>The reply's error text, failing when the command succeeded.</summary>
    public string Error(string command)
    {
        using var doc = JsonDocument.Parse(Do(command));
        Assert.True(doc.RootElement.TryGetProperty("error", out var error), $"\"{command}\" did not fail");
        return error.GetString()!;
    }

    /// <summary>The shown elements as the driver lists them.</summary>
    public List<JsonElement> Shown()
    {
        using var doc = JsonDocument.Parse(Do("screen"));
        return doc.RootElement.GetProperty("elements").EnumerateArray().Select(e => e.Clone()).ToList();
    }

    /// <summary>The shown element whose path ends with the given names.</summary>
    public JsonElement? ShownAt(string pathEnd) =>
        Shown().Cast<JsonElement?>().FirstOrDefault(e => e!.Value.GetProperty("path").GetString()!.EndsWith(pathEnd, StringComparison.Ordinal));

    /// <summary>What the driver's layout check finds wrong with the screen that is up.</summary>
    public List<string> LayoutProblems()
    {
        using var doc = JsonDocument.Parse(Do("layout"));
        return doc.RootElement.GetProperty("problems").EnumerateArray().Select(p => p.GetString()!).ToList();
    }

    public T Find<T>(string path) where T : Element => Scene.Root.Find<T>(path);

    public IReadOnlyList<string> LogLines() => Log.TakeUnread();

    public void Dispose()
    {
        if (ownsDirectory)
        {
            try { Directory.Delete(DataDirectory, recursive: true); }
            catch (IOException) { }
        }
    }
}
