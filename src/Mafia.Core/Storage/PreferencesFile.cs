using System.Text.Json;
using Mafia.Rules;

namespace Mafia.Core.Storage;

/// <summary>
/// "preferences.json" in the data directory: read once a run, written whole after every change.
/// A file that is not a preferences record is kept aside and the preferences start off.
/// </summary>
public sealed class PreferencesFile(string directory, ILog log)
{
    public const string FileName = "preferences.json";
    private Preferences? current;

    public string FilePath => Path.Combine(directory, FileName);

    /// <summary>The preferences of this run.</summary>
    public Preferences Load() => current ??= Read();

    /// <summary>Keeps the preferences for the run and writes them; a failure is logged and they still hold until the program closes.</summary>
    public void Save(Preferences preferences)
    {
        current = preferences;
        try
        {
            AtomicFile.Write(FilePath, JsonSerializer.SerializeToUtf8Bytes(preferences));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Write($"Preferences could not be saved to {FilePath}: {e.Message}");
        }
    }

    /// <summary>True when the file could not be read as preferences and the defaults took its place.</summary>
    public bool Replaced { get; private set; }

    private Preferences Read()
    {
        if (!DataFile.Exists(FilePath)) return new Preferences();
        try
        {
            return JsonSerializer.Deserialize<Preferences>(DataFile.Read(FilePath)) ?? throw new JsonException("empty");
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException or ArgumentException or InvalidOperationException)
        {
            Replaced = true;
            var (kept, _) = AtomicFile.SetAside(FilePath);
            log.Write($"The preferences file could not be read ({e.Message}); " + (kept is null ? "using the defaults." : $"kept it as {kept} and using the defaults."));
            return new Preferences();
        }
    }
}
