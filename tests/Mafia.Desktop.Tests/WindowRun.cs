using System.Diagnostics;

namespace Mafia.Desktop.Tests;

/// <summary>
/// Runs the real program as a separate process. In a window it needs a display: without one it
/// starts its own virtual display (Xvfb) for the length of the run.
/// </summary>
public static class WindowRun
{
    public sealed record Result(int ExitCode, string[] Replies, string Errors);

    /// <summary>Plays a driver script in a window.</summary>
    public static Result Play(string script, string dataDirectory, params string[] options) =>
        Run(script, window: true, ["--script", "-", "--data-dir", dataDirectory, .. options]);

    /// <summary>Runs the program with these arguments, feeding <paramref name="input"/> on standard input.</summary>
    public static Result Run(string input, bool window, IEnumerable<string> arguments, IDictionary<string, string>? environment = null)
    {
        var start = new ProcessStartInfo("dotnet")
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        if (window && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            start.FileName = "xvfb-run";
            foreach (var a in new[] { "-a", "-s", "-screen 0 1280x1024x24", "dotnet" }) start.ArgumentList.Add(a);
        }
        foreach (var (name, value) in environment ?? new Dictionary<string, string>()) start.Environment[name] = value;
        start.ArgumentList.Add(typeof(Program).Assembly.Location);
        foreach (var a in arguments) start.ArgumentList.Add(a);

        using var process = Process.Start(start)!;
        var errors = process.StandardError.ReadToEndAsync();
        process.StandardInput.Write(input);
        process.StandardInput.Close();
        string output = process.StandardOutput.ReadToEnd();
        if (!process.WaitForExit(120_000)) process.Kill(entireProcessTree: true);
        return new Result(process.ExitCode, output.Split('\n', StringSplitOptions.RemoveEmptyEntries), errors.Result);
    }
}
