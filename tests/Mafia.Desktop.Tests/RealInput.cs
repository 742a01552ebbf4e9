using System.Diagnostics;

namespace Mafia.Desktop.Tests;

/// <summary>
/// The program in a normal run on its own virtual display, played with real X input events
/// (xdotool) and looked at with X screenshots (ImageMagick's import), as a person would use it.
/// </summary>
public sealed class RealInput : IDisposable
{
    private readonly Process display, program;
    private readonly string window;

    public RealInput(string dataDirectory)
    {
        display = Start("Xvfb", ["-displayfd", "1", "-screen", "0", "1280x1024x24", "-nolisten", "tcp"]);
        Display = ":" + display.StandardOutput.ReadLine();
        program = Start("dotnet", [typeof(Program).Assembly.Location, "--data-dir", dataDirectory]);
        var waited = Stopwatch.StartNew();
        string found = "";
        while (found.Length == 0 && waited.Elapsed < TimeSpan.FromSeconds(60))
        {
            Thread.Sleep(200);
            found = Run("xdotool", "search", "--name", "^Mafia$").Split('\n')[0].Trim();
        }
        window = found.Length > 0 ? found : throw new InvalidOperationException("the window did not open");
        Thread.Sleep(500);
    }

    public string Display { get; }

    /// <summary>Presses and releases the left button at a window pixel, holding it for the given time.</summary>
    public void Tap(int x, int y, double holdSeconds) =>
        Xdotool("mousemove", "--window", window, $"{x}", $"{y}", "mousedown", "1", "sleep", $"{holdSeconds:0.###}", "mouseup", "1");

    /// <summary>Quick clicks at window pixels, one after another, as one burst of a person's clicks.</summary>
    public void Clicks(double secondsApart, params (int X, int Y)[] at) =>
        Xdotool([.. at.SelectMany((p, i) => (string[])[
            .. i > 0 ? ["sleep", $"{secondsApart:0.###}"] : Array.Empty<string>(),
            "mousemove", "--window", window, $"{p.X}", $"{p.Y}", "click", "1"])]);

    public void Xdotool(params string[] arguments) => Run("xdotool", arguments);

    /// <summary>
    /// Puts keysyms on keycodes of the display's keyboard ("94 = eacute Eacute"), as a keyboard
    /// layout with those letters has them, so that xdotool presses them without remapping a
    /// spare key for every letter.
    /// </summary>
    public void Keymap(params string[] keycodes) =>
        Run("xmodmap", [.. keycodes.SelectMany(k => new[] { "-e", "keycode " + k })]);

    /// <summary>Gives the input time to be drawn, then saves the window as PNG.</summary>
    public Png Shot(string file)
    {
        Thread.Sleep(400);
        Run("import", "-window", window, file);
        return Png.Read(file);
    }

    private Process Start(string file, string[] arguments)
    {
        var start = new ProcessStartInfo(file) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var a in arguments) start.ArgumentList.Add(a);
        if (Display != null) start.Environment["DISPLAY"] = Display;
        var process = Process.Start(start)!;
        process.ErrorDataReceived += (_, _) => { };
        process.BeginErrorReadLine();
        return process;
    }

    private string Run(string file, params string[] arguments)
    {
        using var process = Start(file, arguments);
        string output = process.StandardOutput.ReadToEnd();
        process.WaitForExit(30_000);
        return output;
    }

    public void Dispose()
    {
        foreach (var p in new[] { program, display })
        {
            if (!p.HasExited) p.Kill(entireProcessTree: true);
            p.WaitForExit(10_000);
            p.Dispose();
        }
    }
}
