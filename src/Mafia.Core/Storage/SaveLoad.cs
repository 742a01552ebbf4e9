using System.Text;
using System.Text.Json;
using Mafia.Core.Game;
using Mafia.Core.Platform;

namespace Mafia.Core.Storage;

/// <summary>
/// Reads and writes the settings file "gamedata.data" in the data directory: the settings
/// record as JSON, always written whole through a temporary file and a rename, so a crash
/// never leaves half a file behind.
/// </summary>
public sealed class SaveLoad
{
    public const string FileName = "gamedata.data";
    private readonly string directory;
    private readonly ILog log;

    public SaveLoad(string directory, ILog log)
    {
        this.directory = directory;
        this.log = log;
    }

    public string FilePath => Path.Combine(directory, FileName);

    /// <summary>False after a write that failed, until one succeeds; the menu shows a notice then.</summary>
    public bool LastSaveFailed { get; private set; }

    /// <summary>Writes a new record made of the two values, replacing the file; false when it could not.</summary>
    public bool SaveData(List<string> enabledRoles, bool audioEnabled)
    {
        string temporary = FilePath + ".tmp";
        try
        {
            byte[] bytes = JsonSerializer.SerializeToUtf8Bytes(new ListData(enabledRoles, audioEnabled));
            using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }
            File.Move(temporary, FilePath, overwrite: true);
            LastSaveFailed = false;
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Write($"Settings could not be saved to {FilePath}: {e.Message}");
            TryDelete(temporary);
            LastSaveFailed = true;
            return false;
        }
    }

    /// <summary>
    /// The stored record. With no file, the first-run defaults are written and read back. A file
    /// that is not a settings record is kept under another name and replaced by the defaults.
    /// When nothing can be written, the defaults are used from memory.
    /// </summary>
    public ListData LoadData()
    {
        if (!File.Exists(FilePath))
        {
            var defaults = ListData.Defaults();
            if (!SaveData(defaults.GetEnabledRoles(), defaults.AudioEnabled())) return defaults;
        }
        byte[] bytes;
        try
        {
            bytes = File.ReadAllBytes(FilePath);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Write($"Settings could not be read from {FilePath}: {e.Message}; using the defaults.");
            return ListData.Defaults();
        }
        if (Parse(bytes) is { } record) return record;

        var fresh = ListData.Defaults();
        string aside = SetAside();
        if (aside.Length == 0)
        {
            // Never overwrite a file that could not be kept: play on with the defaults in memory.
            log.Write("The settings file was not a settings record and could not be moved aside; using the defaults.");
            LastSaveFailed = true;
            return fresh;
        }
        SaveData(fresh.GetEnabledRoles(), fresh.AudioEnabled());
        log.Write($"The settings file was not a settings record; kept it as {aside} and wrote the defaults.");
        return fresh;
    }

    /// <summary>Both members with the right types, or null; names in the list must be strings.</summary>
    internal static ListData? Parse(byte[] bytes)
    {
        try
        {
            using var doc = JsonDocument.Parse(bytes);
            var root = doc.RootElement;
            if (root.ValueKind != JsonValueKind.Object
                || !root.TryGetProperty("enabledRoles", out var roles) || roles.ValueKind != JsonValueKind.Array
                || !root.TryGetProperty("audioEnabled", out var audio)
                || audio.ValueKind is not (JsonValueKind.True or JsonValueKind.False))
                return null;
            var names = new List<string>();
            foreach (var item in roles.EnumerateArray())
            {
                if (item.ValueKind != JsonValueKind.String) return null;
                names.Add(item.GetString()!);
            }
            return new ListData(names, audio.GetBoolean());
        }
        catch (Exception e) when (e is JsonException or DecoderFallbackException or ArgumentException)
        {
            return null;
        }
    }

    private string SetAside()
    {
        string stamp = DateTime.Now.ToString("yyyyMMdd-HHmmss", System.Globalization.CultureInfo.InvariantCulture);
        for (int n = 0; n < 100; n++)
        {
            string name = FilePath + ".unreadable-" + stamp + (n == 0 ? "" : "-" + n);
            if (File.Exists(name)) continue;
            try
            {
                File.Move(FilePath, name);
                return Path.GetFileName(name);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                log.Write($"Could not move the unreadable settings file aside: {e.Message}");
                return "";
            }
        }
        return "";
    }

    private static void TryDelete(string file)
    {
        try { File.Delete(file); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
    }
}
