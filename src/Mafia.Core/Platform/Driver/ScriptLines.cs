using System.Text;

namespace Mafia.Core.Platform.Driver;

/// <summary>
/// A driver script read as a stream, one line at a time, so its size never matters: a line is
/// kept up to <see cref="MaxLineBytes"/>, and a longer one is told apart and skipped to its end,
/// so a script that never ends (a device, a pipe) never grows the program's memory.
/// </summary>
public sealed class ScriptLines(Stream input)
{
    public const int MaxLineBytes = 1024 * 1024;

    private readonly byte[] buffer = new byte[64 * 1024];
    private readonly MemoryStream line = new();
    private int start, end;
    private bool skipping;

    /// <summary>Read by <see cref="Next"/> in the place of a line longer than <see cref="MaxLineBytes"/>.</summary>
    public const string TooLong = "\n";

    /// <summary>
    /// The next line without its line end; <see cref="TooLong"/> (as soon as the line passes the
    /// limit; the next call goes on after its end); none at the end of the script.
    /// </summary>
    public string? Next()
    {
        line.SetLength(0);
        while (true)
        {
            if (start == end)
            {
                start = 0;
                end = input.Read(buffer);
                if (end == 0) return line.Length > 0 && !skipping ? Text() : null;
            }

            int newline = Array.IndexOf(buffer, (byte)'\n', start, end - start);
            int stop = newline < 0 ? end : newline;
            bool wasSkipping = skipping;
            if (!skipping) line.Write(buffer, start, stop - start);
            start = newline < 0 ? end : newline + 1;
            if (newline >= 0) skipping = false;
            if (wasSkipping) continue;
            if (line.Length > MaxLineBytes)
            {
                skipping = newline < 0;
                return TooLong;
            }
            if (newline >= 0) return Text();
        }
    }

    private string Text()
    {
        var bytes = line.GetBuffer().AsSpan(0, (int)line.Length);
        if (bytes.EndsWith("\r"u8)) bytes = bytes[..^1];
        return Encoding.UTF8.GetString(bytes);
    }
}
