using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;
using Mafia.Rules;
using Mafia.Rules.Record;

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
        Converters = { new JsonStringEnumConverter(), new AnswerJson() },
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        Encoder = System.Text.Encodings.Web.JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public string SavePath => Path.Combine(directory, SaveName);

    /// <summary>The file's bytes for a saved game.</summary>
    public static byte[] ToJson(SavedGame game) => JsonSerializer.SerializeToUtf8Bytes(game, Json);

    /// <summary>A saved game from the file's bytes; throws JsonException when they are not one.</summary>
    public static SavedGame? FromJson(byte[] bytes) => JsonSerializer.Deserialize<SavedGame>(bytes, Json);

    /// <summary>The saved game the next Game scene picks up, set by the Menu's Resume Game and Last Game.</summary>
    public PlayedGame? Resuming { get; set; }

    /// <summary>The names, in seating order, that the next players screen starts with (Play Again), or none.</summary>
    public List<string>? NextTable { get; set; }

    /// <summary>The one line the Menu shows when the last saved game could not be read, or none.</summary>
    public string? Problem { get; private set; }

    /// <summary>
    /// True while a save stands that could not be read (no permission, locked): it is kept aside
    /// before anything is written in its place, and Start Game asks first.
    /// </summary>
    public bool Unreadable { get; private set; }

    /// <summary>
    /// The game in progress, or the finished one, played again from the file's deal and answers; or
    /// none. A file that is not a game that could have been played is kept aside as
    /// "game.json.unreadable-TIME" and <see cref="Problem"/> says so; it never stops a new game.
    /// </summary>
    public PlayedGame? ReadSave()
    {
        Problem = null;
        Unreadable = false;
        if (!DataFile.Exists(SavePath)) return null;
        string? problem;
        SavedGame? saved = null;
        PlayedGame? game = null;
        try
        {
            saved = FromJson(DataFile.Read(SavePath));
            (game, problem) = saved is null ? (null, "it is empty") : saved.Dropped ? (null, null) : saved.Replay();
        }
        catch (Exception e) when (e is JsonException or NotSupportedException or DecoderFallbackException or ArgumentException
            or InvalidOperationException)
        {
            problem = "it is not a saved game";
        }
        catch (DataFile.NotPlainException e)
        {
            problem = e.Message;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Write($"The saved game could not be read from {SavePath}: {e.Message}");
            Problem = "The saved game could not be read; it is kept until a new game starts.";
            Unreadable = true;
            return null;
        }

        if (saved?.Dropped == true)
        {
            // A game left while its file could not be deleted: it is gone all the same.
            AtomicFile.TryDelete(SavePath);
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
        if (Unreadable && !KeepUnreadableAside())
        {
            WriteProblem = "an unreadable save is in the way";
            return;
        }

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

    /// <summary>
    /// A game left through Leave, or dropped for a new one, has nothing to resume. An unreadable
    /// save is kept aside instead. When the file cannot be deleted, it is marked dropped in place,
    /// so the game never comes back.
    /// </summary>
    public void DeleteSave()
    {
        if (Unreadable)
        {
            KeepUnreadableAside();
            return;
        }

        try
        {
            AtomicFile.Delete(SavePath);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Write($"The saved game could not be deleted from {SavePath}: {e.Message}; marking it dropped.");
            MarkDropped();
        }
    }

    private void MarkDropped()
    {
        try
        {
            // Written in place, since the folder refused the delete; never through a link.
            if (FileKinds.StandingAt(SavePath) != FileKind.Regular) return;
            DataFolderLock.Confirm(directory);
            using var stream = new FileStream(SavePath, FileMode.Truncate, FileAccess.Write, FileShare.None);
            stream.Write(ToJson(new SavedGame { Dropped = true }));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Write($"The saved game could not be marked dropped either: {e.Message}");
        }
    }

    /// <summary>Moves the unreadable save aside; false when it could not, and it still stands.</summary>
    private bool KeepUnreadableAside()
    {
        if (FileKinds.StandingAt(SavePath) == FileKind.Missing)
        {
            Unreadable = false;
            return true;
        }

        var (kept, error) = AtomicFile.SetAside(SavePath);
        log.Write(kept is null ? $"The unreadable saved game could not be kept aside: {error}" : $"The unreadable saved game was kept as {kept}.");
        Unreadable = kept is null;
        return !Unreadable;
    }

    /// <summary>
    /// Writes a history as "history-DATE-TIME.md" (with "-2", "-3"… after a name already taken by
    /// anything, a file, a folder or a link, so two in the same second never overwrite each other);
    /// the file's path, or none when it could not.
    /// </summary>
    public string? SaveHistory(string markdown, DateTime now)
    {
        string stem = Path.Combine(directory, "history-" + now.ToString("yyyyMMdd-HHmmss", System.Globalization.CultureInfo.InvariantCulture));
        string[] names = [stem + ".md", .. Enumerable.Range(2, 98).Select(n => $"{stem}-{n}.md")];
        try
        {
            return AtomicFile.WriteNew(Encoding.UTF8.GetBytes(markdown), names);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Write($"The history could not be saved as {names[0]}: {e.Message}");
            return null;
        }
    }
}
