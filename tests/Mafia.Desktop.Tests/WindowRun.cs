using System.Diagnostics;

namespace Mafia.Desktop.Tests;

/// <summary>
/// Runs the real program in a window with a driver script. Without a display it starts its own
/// virtual one (Xvfb) for the length of the run.
/// </summary>
public static class WindowRun
{
    public sealed record Result(int ExitCode, string[] Replies, string Errors);

    public static Result Play(string script, string dataDirectory, params string[] options)
    {
        string program = typeof(Program).Assembly.Location;
        var start = new ProcessStartInfo("dotnet")
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        bool needsDisplay = string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"));
        if (needsDisplay)
        {
            start.FileName = "xvfb-run";
            start.ArgumentList.Add("-a");
            start.ArgumentList.Add("-s");
            start.ArgumentList.Add("-screen 0 1280x1024x24");
            start.ArgumentList.Add("dotnet");
        }
        start.ArgumentList.Add(program);
        start.ArgumentList.Add("--script");
        start.ArgumentList.Add("-");
        start.ArgumentList.Add("--data-dir");
        start.ArgumentList.Add(dataDirectory);
        foreach (var option in options) start.ArgumentList.Add(option);

        using var process = Process.Start(start)!;
        var errors = process.StandardError.ReadToEndAsync();
        process.StandardInput.Write(script);
        process.StandardInput.Close();
        string output = process.StandardOutput.ReadToEnd();
        if (!process.WaitForExit(120_000)) process.Kill(entireProcessTree: true);
        return new Result(process.ExitCode, output.Split('\n', StringSplitOptions.RemoveEmptyEntries), errors.Result);
    }

    /// <summary>Width and height from a PNG's header.</summary>
    public static (int Width, int Height) PngSize(string file)
    {
        var bytes = File.ReadAllBytes(file);
        Assert.True(bytes.Length > 24 && bytes[1] == 'P' && bytes[2] == 'N' && bytes[3] == 'G', $"{file} is not a PNG");
        int Read(int at) => (bytes[at] << 24) | (bytes[at + 1] << 16) | (bytes[at + 2] << 8) | bytes[at + 3];
        return (Read(16), Read(20));
    }
}
