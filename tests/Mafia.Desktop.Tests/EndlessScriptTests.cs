using System.Diagnostics;
using System.Runtime.Versioning;
using System.Text;

namespace Mafia.Desktop.Tests;

/// <summary>A driver script that never ends: error replies for its endless lines, and memory that never grows.</summary>
[SupportedOSPlatform("linux")]
public class EndlessScriptTests
{
    private const long MaxPeakBytes = 300L * 1024 * 1024;
    private static readonly TimeSpan Reading = TimeSpan.FromSeconds(3), ReplyWithin = TimeSpan.FromSeconds(30);

    public static TheoryData<string, string, string[]> Scripts => new()
    {
        // what the script is, --script, the replies' beginnings
        { "a device of endless zeros", "/dev/zero", ["{\"error\":\"the line is longer than 1048576 bytes"] },
        { "standard input: a long line, a command, then a line that never ends", "-",
            ["{\"error\":\"the line is longer than 1048576 bytes", "{\"scene\":\"Menu\"", "{\"error\":\"the line is longer than 1048576 bytes"] },
    };

    [Theory]
    [MemberData(nameof(Scripts))]
    public async Task An_endless_script_gets_error_replies_and_the_program_stays_under_300_MB(string what, string script, string[] replies)
    {
        string dir = Directory.CreateTempSubdirectory("mafia-endless-").FullName;
        var start = new ProcessStartInfo("dotnet") { RedirectStandardInput = true, RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (string a in new[] { typeof(Program).Assembly.Location, "--script", script, "--headless", "--data-dir", dir }) start.ArgumentList.Add(a);
        using var process = Process.Start(start)!;
        process.ErrorDataReceived += (_, _) => { };
        process.BeginErrorReadLine();
        var feeding = Task.Run(() => Feed(process.StandardInput.BaseStream));
        try
        {
            foreach (string reply in replies)
            {
                string? line = await process.StandardOutput.ReadLineAsync().WaitAsync(ReplyWithin);
                Assert.True(line is not null, $"{what}: no reply beginning {reply}");
                Assert.StartsWith(reply, line);
            }
            // The program reads on for a while, then its peak memory is read before it is ended.
            await Task.Delay(Reading);
            Assert.False(process.HasExited, what);
            long peak = PeakBytes(process.Id);
            Assert.True(peak < MaxPeakBytes, $"{what}: peak {peak / (1024 * 1024)} MB");
        }
        finally
        {
            process.Kill(entireProcessTree: true);
            process.WaitForExit();
            await feeding.WaitAsync(ReplyWithin);
        }
    }

    /// <summary>Standard input's script: 8 MiB on one line, a command, then one line for ever, until the program is gone.</summary>
    private static void Feed(Stream input)
    {
        var chunk = Encoding.ASCII.GetBytes(new string('a', 1024 * 1024));
        try
        {
            for (int i = 0; i < 8; i++) input.Write(chunk);
            input.Write("\nscreen\n"u8);
            while (true) input.Write(chunk);
        }
        catch (IOException)
        {
            // The program was ended: its end of the pipe is closed.
        }
    }

    /// <summary>The process's peak resident memory, as the system counts it.</summary>
    private static long PeakBytes(int pid)
    {
        string line = File.ReadLines($"/proc/{pid}/status").Single(l => l.StartsWith("VmHWM:", StringComparison.Ordinal));
        return long.Parse(line["VmHWM:".Length..].Trim().Split(' ')[0], System.Globalization.CultureInfo.InvariantCulture) * 1024;
    }
}
