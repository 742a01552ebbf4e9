using System.Runtime.InteropServices;
using System.Text;

namespace Mafia.Core.Storage;

/// <summary>
/// Tells when the data folder may have been replaced, or one file in it removed or replaced,
/// without looking: a thread of its own sleeps in the kernel (inotify) until the folder's parent
/// gains an entry of the folder's name or the file's name changes in the folder. An idle program
/// therefore spends nothing on it. The file removed alone is told only once the folder has been
/// quiet a moment and is still there: while the whole folder is being removed, putting the file
/// back would keep the folder from going. Linux only; when the kernel cannot watch, or stops watching
/// (the parent itself removed), <c>ended</c> is called once and the caller looks some other way.
/// </summary>
internal sealed class FolderWatch : IDisposable
{
    private const int CloseOnExec = 0x80000, Interrupted = 4, Readable = 1;
    private const int QuietMilliseconds = 250;
    private const uint MovedFrom = 0x40, MovedTo = 0x80, Created = 0x100, Deleted = 0x200, DeletedSelf = 0x400,
        MovedSelf = 0x800, Overflow = 0x4000, Ignored = 0x8000, OnlyFolder = 0x01000000;

    // A folder that appears under the parent at the folder's name: made there, or moved there.
    private const uint ParentEvents = Created | MovedTo | OnlyFolder;
    // The file's name made free or taken in the folder, and the folder itself going.
    private const uint FolderEvents = Created | MovedTo | Deleted | MovedFrom | DeletedSelf | MovedSelf | OnlyFolder;

    // struct inotify_event: wd, mask, cookie, len, then len bytes of name padded with zeros.
    private const int HeaderSize = 16;

    [DllImport("libc", EntryPoint = "inotify_init1", SetLastError = true)]
    private static extern int InitCall(int flags);

    [DllImport("libc", EntryPoint = "inotify_add_watch", SetLastError = true)]
    private static extern int AddCall(int descriptor, [MarshalAs(UnmanagedType.LPUTF8Str)] string path, uint mask);

    [DllImport("libc", EntryPoint = "inotify_rm_watch", SetLastError = true)]
    private static extern int RemoveCall(int descriptor, int watch);

    [DllImport("libc", EntryPoint = "read", SetLastError = true)]
    private static extern nint ReadCall(int descriptor, byte[] buffer, nint count);

    private struct PollEntry
    {
        public int Descriptor;
        public short Events, Happened;
    }

    [DllImport("libc", EntryPoint = "poll", SetLastError = true)]
    private static extern int PollCall(ref PollEntry entry, nuint count, int milliseconds);

    [DllImport("libc", EntryPoint = "close")]
    private static extern int CloseCall(int descriptor);

    private readonly string folder;
    private readonly byte[] folderName, fileName;
    private readonly Action changed, ended;
    private readonly object gate = new();
    private readonly int parentWatch;
    private int descriptor, folderWatch;
    private bool stopping;
    // The file was removed: told once the folder stays quiet, unless the folder goes too.
    private bool removed;

    private FolderWatch(int descriptor, int parentWatch, string folder, string fileName, Action changed, Action ended)
    {
        this.descriptor = descriptor;
        this.parentWatch = parentWatch;
        this.folder = folder;
        folderName = Encoding.UTF8.GetBytes(Path.GetFileName(folder));
        this.fileName = Encoding.UTF8.GetBytes(fileName);
        this.changed = changed;
        this.ended = ended;
        folderWatch = AddCall(descriptor, folder, FolderEvents);
    }

    /// <summary>
    /// Starts watching <paramref name="folder"/> (a full path without a trailing separator) and the
    /// file <paramref name="fileName"/> in it; none when this system cannot watch it.
    /// </summary>
    public static FolderWatch? Start(string folder, string fileName, Action changed, Action ended)
    {
        if (!OperatingSystem.IsLinux() || Path.GetDirectoryName(folder) is not { } parent) return null;
        int descriptor = InitCall(CloseOnExec);
        if (descriptor < 0) return null;
        int parentWatch = AddCall(descriptor, parent, ParentEvents);
        if (parentWatch < 0)
        {
            CloseCall(descriptor);
            return null;
        }
        var watch = new FolderWatch(descriptor, parentWatch, folder, fileName, changed, ended);
        new Thread(watch.Run, maxStackSize: 256 * 1024) { IsBackground = true, Name = "data folder watch" }.Start();
        return watch;
    }

    private void Run()
    {
        // Whatever happened before the watches were set is looked at once.
        changed();
        var buffer = new byte[4096];
        var entry = new PollEntry { Descriptor = descriptor, Events = Readable };
        while (true)
        {
            if (removed)
            {
                int ready = PollCall(ref entry, 1, QuietMilliseconds);
                if (ready < 0 && Marshal.GetLastPInvokeError() == Interrupted) continue;
                if (ready < 0) break;
                if (ready == 0)
                {
                    removed = false;
                    changed();
                    continue;
                }
            }
            nint read = ReadCall(descriptor, buffer, buffer.Length);
            if (read < 0 && Marshal.GetLastPInvokeError() == Interrupted) continue;
            if (read <= 0 || Handle(buffer.AsSpan(0, (int)read)) is not { } look) break;
            if (look) changed();
        }
        bool disposed;
        lock (gate)
        {
            CloseCall(descriptor);
            descriptor = -1;
            disposed = stopping;
        }
        if (!disposed) ended();
    }

    /// <summary>Whether the events read call for a look; none when the watch is over.</summary>
    private bool? Handle(ReadOnlySpan<byte> events)
    {
        bool look = false;
        while (events.Length >= HeaderSize)
        {
            int watch = MemoryMarshal.Read<int>(events);
            uint mask = MemoryMarshal.Read<uint>(events[4..]);
            int length = MemoryMarshal.Read<int>(events[12..]);
            var name = events.Slice(HeaderSize, length);
            if (name.IndexOf((byte)0) is var end and >= 0) name = name[..end];
            events = events[(HeaderSize + length)..];

            if (Volatile.Read(ref stopping)) return null;
            if ((mask & Overflow) != 0 || (watch == parentWatch && name.SequenceEqual(folderName)))
            {
                // A folder at the name, maybe a new one; or events were lost, whatever they said.
                WatchFolderAgain();
                look = true;
            }
            else if (watch == parentWatch && (mask & Ignored) != 0)
            {
                return null;
            }
            else if (watch == folderWatch)
            {
                if ((mask & Ignored) != 0) folderWatch = -1;
                // The folder went or moved away: whatever comes at its name is the parent's event.
                if ((mask & (DeletedSelf | MovedSelf)) != 0) removed = false;
                else if (name.SequenceEqual(fileName) && (mask & (Deleted | MovedFrom)) != 0) removed = true;
                else if (name.SequenceEqual(fileName)) look = true;
            }
        }
        if (look) removed = false;
        return look;
    }

    /// <summary>Watches whatever folder now stands at the name, leaving the one that stood there before.</summary>
    private void WatchFolderAgain()
    {
        int now = AddCall(descriptor, folder, FolderEvents);
        if (folderWatch >= 0 && folderWatch != now) RemoveCall(descriptor, folderWatch);
        folderWatch = now;
    }

    public void Dispose()
    {
        lock (gate)
        {
            if (descriptor < 0 || stopping) return;
            Volatile.Write(ref stopping, true);
            // Ending the parent's watch queues an event, which wakes the thread to close it all.
            RemoveCall(descriptor, parentWatch);
        }
    }
}
