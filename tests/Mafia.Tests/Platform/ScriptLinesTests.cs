/*
 * Checks the reader that cuts a byte stream into script lines while bounding how much of a line it
 * keeps. Next gives one line per call, the marker TooLong in place of a line past the limit, and
 * null at the end of the stream. Each script is read twice, once from memory and once in small
 * pieces, because the result must not depend on how the bytes arrive. A stream without end shows
 * that an overlong line is reported before its end is found.
 */
using System.Text;
using Mafia.Core.Platform.Driver;

namespace Mafia.Tests.Platform;

/// <summary>A driver script read line by line from a stream, whatever the length of its lines.</summary>
public class ScriptLinesTests
{
    /// <summary>
    /// Counted in bytes, not characters. The long rows use one-byte letters, so there the two
    /// agree.
    /// </summary>
    private const int Limit = ScriptLines.MaxLineBytes;

    /// <summary>A stream that hands out at most a few bytes a read, as a pipe may.</summary>
    private sealed class Trickle(byte[] bytes, int step) : MemoryStream(bytes)
    {
        /// <summary>
        /// With a step of 7, the script "type 1 Zoë 王" is cut inside its last letter: the second
        /// read ends after two of that letter's three bytes. Decoding each read by itself would
        /// spoil it.
        /// </summary>
        public override int Read(Span<byte> buffer) => base.Read(buffer[..Math.Min(step, buffer.Length)]);
    }

    private static List<string> Lines(Stream input)
    {
        var reader = new ScriptLines(input);
        var lines = new List<string>();
        while (reader.Next() is { } line) lines.Add(line == ScriptLines.TooLong ? "TOO LONG" : line);
        return lines;
    }

    /// <summary>
    /// Together the rows fix the line ends: a carriage return before the newline is dropped, a last
    /// line without a newline still counts, and a final newline adds no empty line.
    /// </summary>
    public static TheoryData<string, string, string[]> Scripts => new()
    {
        // what the script is, its text, the lines read
        { "lines of both ends", "screen\r\nclick Start Game Button\nwait 1", ["screen", "click Start Game Button", "wait 1"] },
        { "blank lines kept for the session to skip", "\n\nscreen\n", ["", "", "screen"] },
        { "letters of several bytes", "type 1 Zoë 王\n", ["type 1 Zoë 王"] },
        { "a line of the limit exactly", new string('a', Limit) + "\nscreen\n", [new string('a', Limit), "screen"] },
        { "a line past the limit, then more", new string('a', Limit + 1) + "\nscreen\n", ["TOO LONG", "screen"] },
        { "a line far past the limit at the end", new string('a', 5 * Limit), ["TOO LONG"] },
        { "two long lines in a row", new string('a', 2 * Limit) + "\n" + new string('b', 3 * Limit) + "\nlog", ["TOO LONG", "TOO LONG", "log"] },
    };

    [Theory]
    [MemberData(nameof(Scripts))]
    public void Every_line_is_read_as_it_comes_and_one_past_the_limit_is_told_apart_and_skipped(string what, string script, string[] lines)
    {
        byte[] bytes = Encoding.UTF8.GetBytes(script);

        // SequenceEqual gives a plain true or false, so the row's description is passed along to
        // name the script that failed.
        Assert.True(lines.SequenceEqual(Lines(new MemoryStream(bytes))), what);
        Assert.True(lines.SequenceEqual(Lines(new Trickle(bytes, 7))), what + ", a few bytes at a time");
    }

    /// <summary>An endless line, as a device gives: told at the limit, then read on without keeping it.</summary>
    private sealed class Endless : Stream
    {
        public long Given { get; private set; }
        public override int Read(byte[] buffer, int offset, int count)
        {
            // Zero bytes contain no newline, so the line never ends, and a reader that looked for
            // its end before returning would hang.
            Array.Fill(buffer, (byte)0, offset, count);
            Given += count;
            return count;
        }
        public override bool CanRead => true;
        public override bool CanSeek => false;
        public override bool CanWrite => false;
        public override long Length => throw new NotSupportedException();
        public override long Position { get => Given; set => throw new NotSupportedException(); }
        public override void Flush() { }
        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();
        public override void SetLength(long value) => throw new NotSupportedException();
        public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();
    }

    [Fact]
    public void An_endless_line_is_told_at_the_limit_and_read_on_without_being_kept()
    {
        var endless = new Endless();
        var reader = new ScriptLines(endless);

        Assert.Equal(ScriptLines.TooLong, reader.Next());
        // The reader has to take in at least the limit to know that the line is too long; beyond
        // that it may have read at most 64 KiB ahead.
        Assert.InRange(endless.Given, Limit, Limit + 64 * 1024);
    }
}
