namespace Mafia.Core.Storage;

/// <summary>
/// Reading a file of the data folder whole, in time bounded by a size far above any real file of
/// the game: a FIFO, a device or a huge file is refused before it is opened, never waited on.
/// </summary>
internal static class DataFile
{
    /// <summary>Far above the largest game a table of 24 can play, and small enough to read at once.</summary>
    public const long MaxBytes = 16 * 1024 * 1024;

    private static readonly byte[] Utf8Bom = [0xEF, 0xBB, 0xBF];

    /// <summary>Whether a file stands at the name: a folder, or a link that leads nowhere, counts as no file.</summary>
    public static bool Exists(string path) => FileKinds.Behind(path) is FileKind.Regular or FileKind.Special;

    /// <summary>Thrown for a file that is not a plain file of a readable size.</summary>
    public sealed class NotPlainException(string message) : IOException(message);

    /// <summary>
    /// The file's bytes, after a UTF-8 byte order mark when it starts with one: every file of the
    /// folder may carry one. A link is read through only to a regular file. Throws
    /// <see cref="NotPlainException"/> for a FIFO, a device, a folder, a file of no size or of
    /// more than <see cref="MaxBytes"/>, and IOException or UnauthorizedAccessException when it
    /// cannot be read.
    /// </summary>
    public static byte[] Read(string path)
    {
        if (FileKinds.Behind(path) is var kind and not (FileKind.Regular or FileKind.Missing))
            throw new NotPlainException(kind == FileKind.Folder ? "it is a folder" : "it is not a plain file");
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read);
        long length = stream.Length;
        if (length == 0) throw new NotPlainException("it is empty, or not a plain file");
        if (length > MaxBytes) throw new NotPlainException($"it is {length} bytes, far more than a file of the game");
        // Read no further than the limit, whatever the file grows to meanwhile.
        var buffer = new byte[length + 1];
        int total = 0, n;
        while (total < buffer.Length && (n = stream.Read(buffer, total, buffer.Length - total)) > 0) total += n;
        if (total > MaxBytes) throw new NotPlainException("it grew past the size of a file of the game");
        int start = buffer.AsSpan(0, total).StartsWith(Utf8Bom) ? Utf8Bom.Length : 0;
        return buffer[start..total];
    }

    /// <summary>Removes what writes killed half-way left behind: "NAME.RANDOM.tmp" beside the files of the folder.</summary>
    public static void RemoveLeftovers(string directory)
    {
        try
        {
            foreach (string file in Directory.EnumerateFiles(directory, "*.tmp"))
            {
                if (AtomicFile.IsTemporary(Path.GetFileName(file))) AtomicFile.TryDelete(file);
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
    }
}
