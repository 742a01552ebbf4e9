namespace Mafia.Core.Storage;

/// <summary>
/// Files that are always whole: written through a temporary file of their own and a rename, so
/// a crash leaves either the old file or the new one; and an unreadable file is kept aside
/// under another name, never deleted. Every write is a regular file directly in the folder: a
/// link at the name is kept aside and never written through, so nothing outside the folder
/// changes. Nothing is written in a folder that another program took over.
/// </summary>
internal static class AtomicFile
{
    // "NAME.RANDOM.tmp", where RANDOM is a random file name: eight letters or digits, a dot and three.
    private static readonly System.Text.RegularExpressions.Regex Temporary = new(@"^.+\.[a-z0-9]{8}\.[a-z0-9]{3}\.tmp$");

    /// <summary>Replaces <paramref name="path"/> with the bytes; throws IOException or UnauthorizedAccessException.</summary>
    public static void Write(string path, byte[] bytes) => WriteAs(path, bytes, temporary =>
    {
        // The rename would replace a link itself, not what it leads to; the link is kept all the same.
        if (FileKinds.StandingAt(path) == FileKind.Link) MoveAside(path);
        File.Move(temporary, path, overwrite: true);
    });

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
                catch (IOException) when (FileKinds.StandingAt(name) != FileKind.Missing)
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
        DataFolderLock.Confirm(Path.GetDirectoryName(near)!);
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
        try
        {
            DataFolderLock.Confirm(Path.GetDirectoryName(path)!);
        }
        catch (DataFolderLock.InUseException e)
        {
            return (null, e.Message);
        }
        return MoveAside(path);
    }

    /// <summary><see cref="SetAside"/> without asking the folder's lock, for the lock file itself.</summary>
    internal static (string? Kept, string? Error) MoveAside(string path)
    {
        string stamp = DateTime.Now.ToString("yyyyMMdd-HHmmss", System.Globalization.CultureInfo.InvariantCulture);
        for (int n = 0; n < 100; n++)
        {
            string name = path + ".unreadable-" + stamp + (n == 0 ? "" : "-" + n);
            if (FileKinds.StandingAt(name) != FileKind.Missing) continue;
            try
            {
                // A rename moves a link itself, never what it leads to.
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

    /// <summary>Deletes the file (a link itself, never what it leads to); throws IOException or UnauthorizedAccessException.</summary>
    public static void Delete(string file)
    {
        DataFolderLock.Confirm(Path.GetDirectoryName(file)!);
        File.Delete(file);
    }

    public static void TryDelete(string file)
    {
        try { Delete(file); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
    }
}
