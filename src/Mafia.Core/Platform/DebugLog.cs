using Mafia.Core.Storage;
using Mafia.Rules;

namespace Mafia.Core.Platform;

/// <summary>
/// The debug log: every line goes to standard error and to the log file (replaced at each start),
/// and, under the driver, is kept until the driver asks for the lines written since it last asked.
/// </summary>
public sealed class DebugLog : ILog, IDisposable
{
    private readonly TextWriter? file;
    private readonly TextWriter stderr;
    private readonly List<string> unread = new();
    private readonly bool keepUnread;

    /// <param name="keepUnread">True under the driver; otherwise nothing would ever read the kept lines.</param>
    public DebugLog(string? filePath, TextWriter? stderr = null, bool keepUnread = false)
    {
        this.stderr = stderr ?? Console.Error;
        this.keepUnread = keepUnread;
        if (filePath == null) return;
        try
        {
            // Whatever stands at the name is replaced, never written through: a link is kept aside, as
            // the other files' links are; a FIFO or an old log goes.
            var standing = FileKinds.StandingAt(filePath);
            if (standing == FileKind.Link) AtomicFile.SetAside(filePath);
            else if (standing is FileKind.Regular or FileKind.Special) File.Delete(filePath);
            file = new StreamWriter(new FileStream(filePath, FileMode.CreateNew, FileAccess.Write, FileShare.Read)) { AutoFlush = true };
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Without a log file the program still runs; the lines still reach standard error.
            this.stderr.WriteLine($"Could not open the log file {filePath}: {e.Message}");
        }
    }

    public void Write(string line)
    {
        if (keepUnread) unread.Add(line);
        stderr.WriteLine(line);
        try { file?.WriteLine(line); }
        catch (IOException) { }
    }

    /// <summary>The lines written since the last call.</summary>
    public IReadOnlyList<string> TakeUnread()
    {
        var lines = unread.ToArray();
        unread.Clear();
        return lines;
    }

    public void Dispose() => file?.Dispose();
}
