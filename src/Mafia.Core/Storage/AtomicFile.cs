namespace Mafia.Core.Storage;

/// <summary>
/// Files that are always whole: written through a temporary file of their own and a rename, so
/// a crash leaves either the old file or the new one; and an unreadable file is kept aside
/// under another name, never deleted.
/// </summary>
internal static class AtomicFile
{
    /// <summary>Replaces <paramref name="path"/> with the bytes; throws IOException or UnauthorizedAccessException.</summary>
    public static void Write(string path, byte[] bytes)
    {
        // A name of its own for every write, so two programs saving at once never share one.
        string temporary = path + "." + Path.GetRandomFileName() + ".tmp";
        try
        {
            using (var stream = new FileStream(temporary, FileMode.CreateNew, FileAccess.Write, FileShare.None))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }

            File.Move(temporary, path, overwrite: true);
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
