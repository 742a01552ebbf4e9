using System.Collections.Concurrent;
using Microsoft.Win32.SafeHandles;

namespace Mafia.Core.Storage;

/// <summary>
/// One program at a time owns a data folder: it holds "mafia.lock" open with a lock of the
/// operating system, which ends with the program however it ends, so a killed program never
/// leaves the folder locked. A folder removed and made again under the program has a new lock
/// file, so the lock is taken again there, at once before any write and, meanwhile, as soon as
/// the folder or the lock file is replaced (<see cref="FolderWatch"/>; every second where the
/// system cannot tell); when another program took it first, this one writes nothing more in the folder.
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    public const string FileName = "mafia.lock";

    // The folders this program holds, by full path, which every write in them asks first.
    private static readonly ConcurrentDictionary<string, DataFolderLock> Held = new();

    private static readonly TimeSpan WatchEvery = TimeSpan.FromSeconds(1);

    private readonly string folder;
    private readonly object gate = new();
    private readonly string lockPath;
    private IDisposable? watch;
    private SafeFileHandle handle;
    private bool lost, disposed;

    /// <summary>Thrown when the folder is in use by another program.</summary>
    public sealed class InUseException() : IOException("the data folder is in use by another mafia");

    private DataFolderLock(string folder, SafeFileHandle handle)
    {
        this.folder = folder;
        this.handle = handle;
        lockPath = Path.Combine(folder, FileName);
        // Off Linux an open file keeps its folder from being removed: nothing to watch for.
        if (OperatingSystem.IsLinux()) watch = (IDisposable?)FolderWatch.Start(folder, FileName, () => Confirm(), LookEverySecond) ?? Timed();
    }

    private Timer Timed() => new(_ => Confirm(), null, WatchEvery, WatchEvery);

    /// <summary>The kernel stopped watching: the folder is looked at every second instead.</summary>
    private void LookEverySecond()
    {
        lock (gate)
        {
            if (!disposed) watch = Timed();
        }
    }

    /// <summary>
    /// Takes the folder, made when missing. Throws <see cref="InUseException"/> when another
    /// program holds it, and IOException or UnauthorizedAccessException when it is no folder the
    /// program can keep its files in (a file, a device, a path the system refuses).
    /// </summary>
    public static DataFolderLock Take(string directory)
    {
        string full = Key(directory);
        Directory.CreateDirectory(full);
        var taken = new DataFolderLock(full, Open(Path.Combine(full, FileName)));
        Held[full] = taken;
        return taken;
    }

    /// <summary>Whether something other than a folder stands at the path, or at one of the folders above it.</summary>
    public static bool NotAFolder(string directory)
    {
        for (string? path = Path.GetFullPath(directory); path is not null; path = Path.GetDirectoryName(path))
        {
            if (FileKinds.Behind(path) is var kind && kind != FileKind.Missing) return kind != FileKind.Folder;
        }
        return false;
    }

    private static SafeFileHandle Open(string path)
    {
        // Whatever is no plain file at the name, a link above all, is kept aside, never opened.
        if (FileKinds.StandingAt(path) is FileKind.Link or FileKind.Special or FileKind.Folder) AtomicFile.MoveAside(path);
        try
        {
            return FileKinds.OpenLocked(path);
        }
        catch (FileKinds.HeldException)
        {
            throw new InUseException();
        }
    }

    /// <summary>
    /// Throws <see cref="InUseException"/> when this program held the folder and another one holds
    /// it now; called before every write in <paramref name="directory"/>.
    /// </summary>
    internal static void Confirm(string directory)
    {
        if (Held.TryGetValue(Key(directory), out var held) && !held.Confirm()) throw new InUseException();
    }

    /// <summary>The folder's full path, as every write in it names the folder.</summary>
    private static string Key(string directory) => Path.TrimEndingDirectorySeparator(Path.GetFullPath(directory));

    /// <summary>False once another program took the folder; takes the lock again when the folder was replaced.</summary>
    private bool Confirm()
    {
        lock (gate)
        {
            // Off Linux an open file keeps its folder from being removed, so the lock cannot be lost.
            if (lost || disposed || !OperatingSystem.IsLinux()) return !lost;
            var now = FileKinds.IdentityAt(lockPath);
            if (now is not null && now == FileKinds.IdentityOf(handle)) return true;
            // A folder gone and not made again has nothing to lock: its writes fail on their own.
            if (!Directory.Exists(folder)) return true;
            try
            {
                var again = Open(lockPath);
                handle.Dispose();
                handle = again;
            }
            catch (InUseException)
            {
                lost = true;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                // Not there to lock yet: the writes find out on their own, and the watch tries again.
            }
            return !lost;
        }
    }

    public void Dispose()
    {
        Held.TryRemove(new KeyValuePair<string, DataFolderLock>(folder, this));
        lock (gate)
        {
            disposed = true;
            watch?.Dispose();
            handle.Dispose();
        }
    }
}
