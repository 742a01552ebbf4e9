using System.Text.Json;
using System.Text.Json.Serialization;
using Mafia.Core.Platform;

namespace Mafia.Core.Storage;

/// <summary>
/// How this person likes the program to behave, apart from the game's settings. A small JSON
/// record that can grow: a member it lacks takes its default, one it does not know is ignored.
/// </summary>
public sealed record Preferences
{
    [JsonPropertyName("reduceMotion")]
    public bool ReduceMotion { get; init; }
}

/// <summary>
/// The preferences file beside the settings file, read once at start and written whole after
/// every change. A file that cannot be read gives the defaults and a log line; it is replaced at
/// the next change.
/// </summary>
public sealed class PreferencesFile
{
    public const string FileName = "preferences.json";
    private static readonly JsonSerializerOptions Options = new() { WriteIndented = false };
    private readonly string path;
    private readonly ILog log;

    public PreferencesFile(string directory, ILog log)
    {
        path = Path.Combine(directory, FileName);
        this.log = log;
        Current = Load();
    }

    public Preferences Current { get; private set; }

    /// <summary>Keeps the new preferences and writes them; false when the file could not be written.</summary>
    public bool Save(Preferences preferences)
    {
        Current = preferences;
        try
        {
            AtomicFile.Write(path, JsonSerializer.SerializeToUtf8Bytes(preferences, Options));
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Write($"Preferences could not be saved to {path}: {e.Message}");
            return false;
        }
    }

    private Preferences Load()
    {
        if (!File.Exists(path)) return new Preferences();
        try
        {
            return JsonSerializer.Deserialize<Preferences>(File.ReadAllBytes(path), Options) ?? new Preferences();
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
        {
            log.Write($"Preferences in {path} could not be read ({e.Message}); the defaults are used.");
            return new Preferences();
        }
    }
}
