using System.Collections.Concurrent;
using System.Diagnostics;

namespace Mafia.Desktop.Tests;

/// <summary>
/// The programs the window tests run beside the game, and which of them this machine lacks.
/// A test whose programs are missing is skipped with one line that names them, instead of
/// failing after waiting for a window that cannot open.
/// </summary>
public static class WindowTools
{
    /// <summary>A virtual display, started when there is no DISPLAY.</summary>
    public const string DisplayRunner = "xvfb-run";

    // program: its Debian package, and the arguments with which it only says what it is (exit status 0)
    private static readonly Dictionary<string, (string Package, string Probe)> Programs = new()
    {
        ["xvfb-run"] = ("xvfb", "--help"),
        ["xauth"] = ("xauth", "version"),
        ["Xvfb"] = ("xvfb", "-help"),
        ["xdotool"] = ("xdotool", "--version"),
        ["xmodmap"] = ("x11-xserver-utils", "-help"),
        ["import"] = ("imagemagick", "-version"),
    };

    /// <summary>Whether each program file answered its probe, asked once per run.</summary>
    private static readonly ConcurrentDictionary<string, bool> Answered = new();

    /// <summary>
    /// The line a skipped test shows, or none when every program is on the search path
    /// (<paramref name="searchPath"/>, by default PATH).
    /// </summary>
    public static string? Missing(IEnumerable<string> programs, string? searchPath = null)
    {
        string[] folders = (searchPath ?? Environment.GetEnvironmentVariable("PATH") ?? "")
            .Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries);
        var missing = programs.Distinct().Where(p => !folders.Any(f => IsProgram(Path.Combine(f, p), Programs[p].Probe))).ToList();
        if (missing.Count == 0) return null;
        return "needs " + string.Join(", ", missing.Select(p => $"{p} (Debian package {Programs[p].Package})"))
            + (missing.Count == 1 ? ", which is not installed" : ", which are not installed");
    }

    /// <summary>
    /// What a test needs: the programs it names, or, when it names none, what a window of the
    /// game needs here (a virtual display only when there is no display already).
    /// </summary>
    public static string[] Needed(string[] programs) =>
        programs.Length > 0 || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")) ? programs : [DisplayRunner, "xauth"];

    /// <summary>
    /// An executable file that runs: a program replaced by one that cannot work (a stub, a broken
    /// install) counts as missing, so its tests are skipped rather than failed.
    /// </summary>
    private static bool IsProgram(string file, string probe) =>
        File.Exists(file) && (OperatingSystem.IsWindows() || (File.GetUnixFileMode(file) & (UnixFileMode.UserExecute | UnixFileMode.GroupExecute | UnixFileMode.OtherExecute)) != 0)
        && Answered.GetOrAdd(file + " " + probe, _ => Answers(file, probe));

    private static bool Answers(string file, string probe)
    {
        // A file written a moment ago can be "busy" while another thread's child still holds it open for writing.
        const int TextFileBusy = 26;
        for (int attempt = 1; ; attempt++)
        {
            try
            {
                return Runs(file, probe);
            }
            catch (System.ComponentModel.Win32Exception e) when (e.NativeErrorCode == TextFileBusy && attempt < 20)
            {
                Thread.Sleep(25);
            }
            catch (System.ComponentModel.Win32Exception)
            {
                return false;
            }
        }
    }

    private static bool Runs(string file, string probe)
    {
        var start = new ProcessStartInfo(file, probe) { RedirectStandardOutput = true, RedirectStandardError = true };
        using Process process = Process.Start(start)!;
        _ = process.StandardOutput.ReadToEndAsync();
        _ = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(10_000))
        {
            process.Kill(entireProcessTree: true);
            return false;
        }

        return process.ExitCode == 0;
    }
}

/// <summary>A test in a real window: skipped, with the line of <see cref="WindowTools.Missing"/>, when its programs are missing.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class WindowFactAttribute : FactAttribute
{
    /// <param name="programs">The programs the test runs itself; none for a game in a window of its own.</param>
    public WindowFactAttribute(params string[] programs)
    {
        Skip = WindowTools.Missing(WindowTools.Needed(programs))!;
    }
}

/// <summary>A table of tests in a real window, skipped as <see cref="WindowFactAttribute"/> is.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class WindowTheoryAttribute : TheoryAttribute
{
    /// <param name="programs">The programs the test runs itself; none for a game in a window of its own.</param>
    public WindowTheoryAttribute(params string[] programs)
    {
        Skip = WindowTools.Missing(WindowTools.Needed(programs))!;
    }
}
