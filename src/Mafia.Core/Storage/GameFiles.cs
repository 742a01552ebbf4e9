using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;
using Mafia.Core.Platform;

namespace Mafia.Core.Storage;

/// <summary>
/// The files of a game in the data directory: "game.json", the game in progress, written whole
/// after every step; and the histories that players save after a game.
/// </summary>
public sealed class GameFiles(string directory, ILog log)
{
    public const string SaveName = "game.json";

    private static readonly JsonSerializerOptions Json = new()
    {
        Converters = { new JsonStringEnumConverter() },
        Encoder = System.Text.Encodings.Web.JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public string SavePath => Path.Combine(directory, SaveName);

    /// <summary>The file's bytes for a saved game.</summary>
    public static byte[] ToJson(SavedGame game) => JsonSerializer.SerializeToUtf8Bytes(game, Json);

    /// <summary>A saved game from the file's bytes; throws JsonException when they are not one.</summary>
    public static SavedGame? FromJson(byte[] bytes) => JsonSerializer.Deserialize<SavedGame>(bytes, Json);

    /// <summary>The saved game the next Game scene picks up, set by the Menu's Resume Game.</summary>
    public SavedGame? Resuming { get; set; }

    /// <summary>The names, in seating order, that the next players screen starts with (Play Again), or none.</summary>
    public List<string>? NextTable { get; set; }

    /// <summary>The one line the Menu shows when the last saved game could not be read, or none.</summary>
    public string? Problem { get; private set; }

    /// <summary>
    /// The game in progress, or none. A file that is not a playable game is kept aside as
    /// "game.json.unreadable-TIME" and <see cref="Problem"/> says so; it never stops a new game.
    /// </summary>
    public SavedGame? ReadSave()
    {
        Problem = null;
        if (!File.Exists(SavePath)) return null;
        string? problem;
        SavedGame? game = null;
        try
        {
            game = FromJson(File.ReadAllBytes(SavePath));
            problem = game is null ? "it is empty" : SavedGameCheck.Problem(game);
        }
        catch (Exception e) when (e is JsonException or NotSupportedException or DecoderFallbackException or ArgumentException
            or InvalidOperationException)
        {
            problem = "it is not a saved game";
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Write($"The saved game could not be read from {SavePath}: {e.Message}");
            Problem = "The saved game could not be read.";
            return null;
        }

        if (problem is null) return game;
        var (kept, error) = AtomicFile.SetAside(SavePath);
        log.Write($"The saved game could not be resumed: {problem}; " + (kept is null ? $"it could not be kept aside: {error}" : $"kept it as {kept}."));
        Problem = "The saved game could not be resumed" + (kept is null ? "." : $"; it was kept as {kept}.");
        return null;
    }

    /// <summary>Why the last save of the game could not be written, or none when it was.</summary>
    public string? WriteProblem { get; private set; }

    /// <summary>Writes the game in progress whole; a failure is logged, kept in <see cref="WriteProblem"/> and play goes on.</summary>
    public void WriteSave(SavedGame game)
    {
        try
        {
            AtomicFile.Write(SavePath, ToJson(game));
            WriteProblem = null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Write($"The game could not be saved to {SavePath}: {e.Message}");
            WriteProblem = WriteFailure.Reason(e);
        }
    }

    /// <summary>A finished game, or one left through Leave Game, has nothing to resume.</summary>
    public void DeleteSave() => AtomicFile.TryDelete(SavePath);

    /// <summary>Writes a history as "history-DATE-TIME.md"; the file's path, or none when it could not.</summary>
    public string? SaveHistory(string markdown, DateTime now)
    {
        string path = Path.Combine(directory, "history-" + now.ToString("yyyyMMdd-HHmmss", System.Globalization.CultureInfo.InvariantCulture) + ".md");
        try
        {
            AtomicFile.Write(path, Encoding.UTF8.GetBytes(markdown));
            return path;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Write($"The history could not be saved to {path}: {e.Message}");
            return null;
        }
    }
}
