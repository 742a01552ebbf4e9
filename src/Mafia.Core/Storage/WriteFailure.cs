namespace Mafia.Core.Storage;

/// <summary>Why a file could not be written, in a few words a player understands: short enough for one line after the notice.</summary>
internal static class WriteFailure
{
    // ENOSPC and EDQUOT on Unix, ERROR_DISK_FULL and ERROR_HANDLE_DISK_FULL on Windows.
    private static readonly int[] Full = [28, 122, 112, 39];

    // EROFS on Unix, ERROR_WRITE_PROTECT on Windows.
    private static readonly int[] ReadOnly = [30, 19];

    public static string Reason(Exception e) => e switch
    {
        DirectoryNotFoundException => "no data folder",
        DataFolderLock.InUseException => "data folder in use",
        UnauthorizedAccessException => "read-only",
        IOException when Full.Contains(e.HResult & 0xFFFF) => "disk full",
        IOException when ReadOnly.Contains(e.HResult & 0xFFFF) => "read-only",
        _ => "write failed",
    };
}
