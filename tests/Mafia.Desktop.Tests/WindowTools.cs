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

    private static readonly Dictionary<string, string> Packages = new()
    {
        ["xvfb-run"] = "xvfb",
        ["xauth"] = "xauth",
        ["Xvfb"] = "xvfb",
        ["xdotool"] = "xdotool",
        ["xmodmap"] = "x11-xserver-utils",
        ["import"] = "imagemagick",
    };

    /// <summary>
    /// The line a skipped test shows, or none when every program is on the search path
    /// (<paramref name="searchPath"/>, by default PATH).
    /// </summary>
    public static string? Missing(IEnumerable<string> programs, string? searchPath = null)
    {
        string[] folders = (searchPath ?? Environment.GetEnvironmentVariable("PATH") ?? "")
            .Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries);
        var missing = programs.Distinct().Where(p => !folders.Any(f => IsProgram(Path.Combine(f, p)))).ToList();
        if (missing.Count == 0) return null;
        return "needs " + string.Join(", ", missing.Select(p => $"{p} (Debian package {Packages[p]})"))
            + (missing.Count == 1 ? ", which is not installed" : ", which are not installed");
    }

    /// <summary>
    /// What a test needs: the programs it names, or, when it names none, what a window of the
    /// game needs here (a virtual display only when there is no display already).
    /// </summary>
    public static string[] Needed(string[] programs) =>
        programs.Length > 0 || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")) ? programs : [DisplayRunner, "xauth"];

    private static bool IsProgram(string file) =>
        File.Exists(file) && (OperatingSystem.IsWindows() || (File.GetUnixFileMode(file) & (UnixFileMode.UserExecute | UnixFileMode.GroupExecute | UnixFileMode.OtherExecute)) != 0);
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
