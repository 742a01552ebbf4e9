using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Mafia.Core.Storage;

/// <summary>What stands at a name in the data folder.</summary>
internal enum FileKind
{
    Missing,
    Regular,
    Folder,
    Link,
    /// <summary>A FIFO, a device, a socket: nothing the game reads or writes through.</summary>
    Special,
}

/// <summary>
/// What .NET does not tell on Linux: the kind of a file with or without following a link, which
/// file an open handle is, and an open that never follows a link. Elsewhere the kinds come from
/// what .NET does tell, and nothing is opened here.
/// </summary>
internal static class FileKinds
{
    // statx(2): the same layout on every Linux machine, which is why it is used rather than stat(2).
    [StructLayout(LayoutKind.Explicit, Size = 256)]
    private struct Statx
    {
        [FieldOffset(28)] public ushort Mode;
        [FieldOffset(32)] public ulong Inode;
        [FieldOffset(136)] public uint DeviceMajor;
        [FieldOffset(140)] public uint DeviceMinor;
    }

    private const int AtCurrentFolder = -100, AtNoFollow = 0x100, AtEmptyPath = 0x1000;
    private const uint WantTypeAndInode = 0x001 | 0x100;
    private const int TypeMask = 0xF000, TypeRegular = 0x8000, TypeFolder = 0x4000, TypeLink = 0xA000;

    private const int OpenReadOnly = 0, OpenReadWrite = 2, OpenCreate = 0x40, OpenNoTerminal = 0x100, OpenNonBlocking = 0x800,
        OpenCloseOnExec = 0x80000;

    private const int LockExclusive = 2, LockNonBlocking = 4;
    private const int NoEntry = 2, Denied = 13, ReadOnlySystem = 30, WouldBlock = 11;

    // O_NOFOLLOW is one of the few flags whose number differs between Linux machines.
    private static int OpenNoFollow => RuntimeInformation.ProcessArchitecture is Architecture.Arm64 or Architecture.Arm ? 0x8000 : 0x20000;

    [DllImport("libc", EntryPoint = "statx", SetLastError = true)]
    private static extern int StatxCall(int folder, [MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, uint mask, out Statx result);

    [DllImport("libc", EntryPoint = "open", SetLastError = true)]
    private static extern int OpenCall([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, int mode);

    [DllImport("libc", EntryPoint = "flock", SetLastError = true)]
    private static extern int FlockCall(int descriptor, int operation);

    /// <summary>What stands at the name itself: a link is a link, wherever it leads.</summary>
    public static FileKind StandingAt(string path)
    {
        if (OperatingSystem.IsLinux()) return Kind(StatxCall(AtCurrentFolder, path, AtNoFollow, WantTypeAndInode, out var s), s);
        var info = new FileInfo(path);
        if (info.LinkTarget is not null) return FileKind.Link;
        return Directory.Exists(path) ? FileKind.Folder : info.Exists ? FileKind.Regular : FileKind.Missing;
    }

    /// <summary>What a link at the name leads to, down the whole chain; a dangling link is missing.</summary>
    public static FileKind Behind(string path)
    {
        if (OperatingSystem.IsLinux()) return Kind(StatxCall(AtCurrentFolder, path, 0, WantTypeAndInode, out var s), s);
        return Directory.Exists(path) ? FileKind.Folder : File.Exists(path) ? FileKind.Regular : FileKind.Missing;
    }

    private static FileKind Kind(int result, in Statx s) => result != 0 ? FileKind.Missing : (s.Mode & TypeMask) switch
    {
        TypeRegular => FileKind.Regular,
        TypeFolder => FileKind.Folder,
        TypeLink => FileKind.Link,
        _ => FileKind.Special,
    };

    /// <summary>Which file stands at the name, without following a link; none when nothing does, or off Linux.</summary>
    public static (ulong Device, ulong Inode)? IdentityAt(string path) =>
        OperatingSystem.IsLinux() && StatxCall(AtCurrentFolder, path, AtNoFollow, WantTypeAndInode, out var s) == 0 ? Identity(s) : null;

    /// <summary>Which file an open handle is; none off Linux.</summary>
    public static (ulong Device, ulong Inode)? IdentityOf(SafeFileHandle handle) =>
        OperatingSystem.IsLinux() && StatxCall((int)handle.DangerousGetHandle(), "", AtEmptyPath, WantTypeAndInode, out var s) == 0 ? Identity(s) : null;

    private static (ulong, ulong) Identity(in Statx s) => (((ulong)s.DeviceMajor << 32) | s.DeviceMinor, s.Inode);

    /// <summary>Thrown when another program holds the lock of a file.</summary>
    public sealed class HeldException() : IOException("another program holds it");

    /// <summary>
    /// Opens the regular file at the name, made when missing, without following a link, never
    /// waiting on a FIFO or a device, and locks it for this program alone. Read-only when the file
    /// can be opened no other way. Throws <see cref="HeldException"/> when another program holds
    /// it, and IOException or UnauthorizedAccessException when it cannot be opened.
    /// </summary>
    public static SafeFileHandle OpenLocked(string path)
    {
        if (!OperatingSystem.IsLinux())
        {
            // Elsewhere .NET's own sharing lock is the operating system's lock.
            try { return File.OpenHandle(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None); }
            catch (IOException) when (File.Exists(path)) { throw new HeldException(); }
        }

        int common = OpenNoFollow | OpenNonBlocking | OpenNoTerminal | OpenCloseOnExec;
        int descriptor = OpenCall(path, OpenReadWrite | OpenCreate | common, Convert.ToInt32("644", 8));
        if (descriptor < 0 && Marshal.GetLastPInvokeError() is Denied or ReadOnlySystem) descriptor = OpenCall(path, OpenReadOnly | common, 0);
        if (descriptor < 0) throw Failure(path, Marshal.GetLastPInvokeError());
        var handle = new SafeFileHandle(descriptor, ownsHandle: true);
        if (!OnlyRegular(handle))
        {
            handle.Dispose();
            throw new IOException($"{path} is not a plain file");
        }
        if (FlockCall(descriptor, LockExclusive | LockNonBlocking) != 0)
        {
            int error = Marshal.GetLastPInvokeError();
            handle.Dispose();
            throw error == WouldBlock ? new HeldException() : Failure(path, error);
        }
        return handle;
    }

    private static bool OnlyRegular(SafeFileHandle handle) =>
        StatxCall((int)handle.DangerousGetHandle(), "", AtEmptyPath, WantTypeAndInode, out var s) == 0 && Kind(0, s) == FileKind.Regular;

    private static Exception Failure(string path, int error)
    {
        string message = $"{path}: {Marshal.GetPInvokeErrorMessage(error)}";
        return error switch
        {
            NoEntry => new DirectoryNotFoundException(message),
            Denied => new UnauthorizedAccessException(message),
            _ => new IOException(message, error),
        };
    }
}
