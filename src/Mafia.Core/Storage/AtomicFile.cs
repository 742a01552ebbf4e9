namespace Mafia.Core.Storage;

/// <summary>Writes a file whole: into a temporary file beside it, then renamed over it, so a crash never leaves half a file.</summary>
internal static class AtomicFile
{
    /// <exception cref="IOException">The file could not be written; the temporary file is gone.</exception>
    /// <exception cref="UnauthorizedAccessException">The folder or file may not be written.</exception>
    public static void Write(string target, byte[] bytes)
    {
        // A name of its own for every write, so two programs saving at once never share one.
        string temporary = target + "." + Path.GetRandomFileName() + ".tmp";
        try
        {
            using (var stream = new FileStream(temporary, FileMode.CreateNew, FileAccess.Write, FileShare.None))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }
            File.Move(temporary, target, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            try { File.Delete(temporary); }
            catch (Exception again) when (again is IOException or UnauthorizedAccessException) { }
            throw;
        }
    }
}
