using System.Text;
using System.Text.Json;
using Mafia.Rules;
using Mafia.Rules.Dealing;

namespace Mafia.Core.Storage;

/// <summary>
/// Reads and writes the settings file "gamedata.data" in the data directory: the settings
/// record as JSON, always written whole through a temporary file and a rename, so a crash
/// never leaves half a file behind. A settings file that is a link to a plain file is read
/// through it; a write keeps the link aside and puts a plain file in its place.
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

    /// <summary>
    /// True after a write that failed (or a file that could not be moved aside, so was never
    /// replaced), until a write succeeds; the menu shows a notice then.
    /// </summary>
    public bool LastSaveFailed { get; private set; }

    /// <summary>True when the file could not be read as settings and the defaults took its place.</summary>
    public bool Replaced { get; private set; }

    /// <summary>Writes a new record made of the two values, replacing the file; false when it could not.</summary>
    public bool SaveData(IReadOnlyList<string> enabledRoles, bool audioEnabled)
    {
        try
        {
            AtomicFile.Write(FilePath, JsonSerializer.SerializeToUtf8Bytes(new ListData(enabledRoles, audioEnabled)));
            LastSaveFailed = false;
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Write($"Settings could not be saved to {FilePath}: {e.Message}");
            LastSaveFailed = true;
            return false;
        }
    }

    /// <summary>The stored record, or the first-run defaults when there is none to read; writes nothing.</summary>
    public ListData Peek()
    {
        try
        {
            if (DataFile.Exists(FilePath) && Parse(DataFile.Read(FilePath)) is { } record) return record;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Write($"Settings could not be read from {FilePath}: {e.Message}; using the defaults.");
        }
        return ListData.Defaults();
    }

    /// <summary>
    /// The stored record. With no file, the first-run defaults are written and read back. A file
    /// that is not a settings record is kept under another name and replaced by the defaults.
    /// When nothing can be written, the defaults are used from memory.
    /// </summary>
    public ListData LoadData()
    {
        // A link to nothing counts as no file: the defaults take its place, beside the link kept aside.
        if (!DataFile.Exists(FilePath))
        {
            var defaults = ListData.Defaults();
            if (!SaveData(defaults.EnabledRoles, defaults.AudioEnabled)) return defaults;
        }
        byte[] bytes = [];
        try
        {
            bytes = DataFile.Read(FilePath);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Kept aside below as any file that is not settings, so the defaults never write over it.
            log.Write($"Settings could not be read from {FilePath}: {e.Message}.");
        }
        if (Parse(bytes) is { } record) return record;
        Replaced = true;

        var fresh = ListData.Defaults();
        string aside = SetAside();
        if (aside.Length == 0)
        {
            // Never overwrite a file that could not be kept: play on with the defaults in memory.
            log.Write("The settings file was not a settings record and could not be moved aside; using the defaults.");
            LastSaveFailed = true;
            return fresh;
        }
        SaveData(fresh.EnabledRoles, fresh.AudioEnabled);
        log.Write($"The settings file was not a settings record; kept it as {aside} and wrote the defaults.");
        return fresh;
    }

    /// <summary>
    /// Both members with the right types, or null; names in the list must be strings of valid
    /// UTF-8, and a name listed twice counts once.
    /// </summary>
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
                // Repeats would leave the name listed after its toggle switched it off.
                string name = item.GetString()!;
                if (!names.Contains(name)) names.Add(name);
            }
            return new ListData(names, audio.GetBoolean());
        }
        // Bytes that are not UTF-8, or an escaped lone surrogate, fail only when the string is read.
        catch (Exception e) when (e is JsonException or InvalidOperationException or DecoderFallbackException or ArgumentException)
        {
            return null;
        }
    }

    private string SetAside()
    {
        var (kept, error) = AtomicFile.SetAside(FilePath);
        if (error is not null) log.Write($"Could not move the unreadable settings file aside: {error}");
        return kept ?? "";
    }
}
