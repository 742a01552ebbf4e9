namespace Mafia.Core.Storage;

/// <summary>
/// Files that are always whole: written through a temporary file of their own and a rename, so
/// a crash leaves either the old file or the new one; and an unreadable file is kept aside
/// under another name, never deleted.
/// </summary>
internal static class AtomicFile
{
    // "NAME.RANDOM.tmp", where RANDOM is a random file name: eight letters or digits, a dot and three.
    private static readonly System.Text.RegularExpressions.Regex Temporary = new(@"^.+\.[a-z0-9]{8}\.[a-z0-9]{3}\.tmp$");

    /// <summary>Replaces <paramref name="path"/> with the bytes; throws IOException or UnauthorizedAccessException.</summary>
    public static void Write(string path, byte[] bytes) => WriteAs(path, bytes, temporary => File.Move(temporary, path, overwrite: true));

    /// <summary>
    /// Writes the bytes under the first of the names that is not taken, never over another file;
    /// the name it took. Throws IOException or UnauthorizedAccessException.
    /// </summary>
    public static string WriteNew(byte[] bytes, IReadOnlyList<string> names)
    {
        string? taken = null;
        WriteAs(names[0], bytes, temporary =>
        {
            foreach (string name in names)
            {
                try
                {
                    File.Move(temporary, name, overwrite: false);
                    taken = name;
                    return;
                }
                catch (IOException) when (File.Exists(name))
                {
                    // Taken between the look and the move: the next name.
                }
            }

            throw new IOException("every name for the file is taken");
        });
        return taken!;
    }

    /// <summary>Whether a file name is one of a write's temporary files.</summary>
    public static bool IsTemporary(string fileName) => Temporary.IsMatch(fileName);

    /// <summary>Writes the bytes to a temporary file beside <paramref name="near"/> and moves it into place.</summary>
    private static void WriteAs(string near, byte[] bytes, Action<string> move)
    {
        // A name of its own for every write, so two writes at once never share one.
        string temporary = near + "." + Path.GetRandomFileName() + ".tmp";
        try
        {
            using (var stream = new FileStream(temporary, FileMode.CreateNew, FileAccess.Write, FileShare.None))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }

            move(temporary);
        }
        catch
        {
            TryDelete(temporary);
            throw;
        }
    }

    /// <summary>Renames the file to "NAME.unreadable-TIME"; the new file name, or an error text when it could not.</summary>
    public static (string? Kept, string? Error) SetAside(string path)
    {
        string stamp = DateTime.Now.ToString("yyyyMMdd-HHmmss", System.Globalization.CultureInfo.InvariantCulture);
        for (int n = 0; n < 100; n++)
        {
            string name = path + ".unreadable-" + stamp + (n == 0 ? "" : "-" + n);
            if (File.Exists(name)) continue;
            try
            {
                File.Move(path, name);
                return (Path.GetFileName(name), null);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                return (null, e.Message);
            }
        }

        return (null, "every name to keep it under is taken");
    }

    public static void TryDelete(string file)
    {
        try { File.Delete(file); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
    }
}
