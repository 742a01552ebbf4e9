using System.Diagnostics;
using System.Text.Json;

namespace Mafia.Desktop.Tests;

/// <summary>The real program in headless driver mode, spoken to one command at a time, and killable at any moment.</summary>
public sealed class DriverProcess : IDisposable
{
    private readonly Process process;

    public DriverProcess(string dataDirectory, int seed)
    {
        var start = new ProcessStartInfo("dotnet")
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (string a in new[] { typeof(Program).Assembly.Location, "--script", "-", "--headless", "--data-dir", dataDirectory,
                     "--seed", seed.ToString(System.Globalization.CultureInfo.InvariantCulture) })
            start.ArgumentList.Add(a);
        process = Process.Start(start)!;
        process.ErrorDataReceived += (_, _) => { };
        process.BeginErrorReadLine();
    }

    /// <summary>Sends a command and returns its reply.</summary>
    public string Do(string command)
    {
        Send(command);
        return process.StandardOutput.ReadLine() ?? throw new InvalidOperationException($"the program ended at \"{command}\"");
    }

    /// <summary>Sends a command without waiting for its reply, so a kill can catch it half done.</summary>
    public void Send(string command)
    {
        process.StandardInput.WriteLine(command);
        process.StandardInput.Flush();
    }

    public void Ok(string command)
    {
        string reply = Do(command);
        Assert.True(reply == "{\"ok\":true}", $"\"{command}\" replied {reply}");
    }

    /// <summary>The shown elements: path, kind, text and whether a control is available.</summary>
    public List<(string Path, string Kind, string Text, bool Enabled)> Screen()
    {
        using var doc = JsonDocument.Parse(Do("screen"));
        return doc.RootElement.GetProperty("elements").EnumerateArray().Select(e => (
            e.GetProperty("path").GetString()!,
            e.GetProperty("kind").GetString()!,
            e.TryGetProperty("text", out var t) ? t.GetString() ?? "" : "",
            !e.TryGetProperty("enabled", out var en) || en.GetBoolean())).ToList();
    }

    /// <summary>Ends the program at once, as a flat battery would.</summary>
    public void Kill()
    {
        process.Kill(entireProcessTree: true);
        process.WaitForExit();
    }

    public void Dispose()
    {
        if (!process.HasExited) Kill();
        process.Dispose();
    }
}
