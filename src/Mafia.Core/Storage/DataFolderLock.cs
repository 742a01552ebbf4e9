namespace Mafia.Core.Storage;

/// <summary>
/// One program at a time owns a data folder: it holds "mafia.lock" open with a lock of the
/// operating system, which ends with the program however it ends, so a killed program never
/// leaves the folder locked.
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    public const string FileName = "mafia.lock";
    private readonly FileStream? held;

    private DataFolderLock(FileStream? held) => this.held = held;

    /// <summary>
    /// The folder's lock, or none when another program holds it. A folder where the lock file
    /// cannot be made at all is taken without one: nothing can be written there either.
    /// </summary>
    public static DataFolderLock? Take(string directory)
    {
        try
        {
            Directory.CreateDirectory(directory);
            return new DataFolderLock(new FileStream(Path.Combine(directory, FileName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        }
        catch (IOException e) when (e is not (DirectoryNotFoundException or PathTooLongException) && File.Exists(Path.Combine(directory, FileName)))
        {
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return new DataFolderLock(null);
        }
    }

    public void Dispose() => held?.Dispose();
}
