using System.Text.Json;

namespace Mafia.Desktop.Tests;

/// <summary>
/// The README's screenshot scripts in a real window, with the layout check wherever they take a
/// screenshot: texts are measured with the fonts the window draws with, at the six sizes the
/// screenshots are made at, the two widest shapes (21:9 and 32:9) and a window barely wider than tall.
/// </summary>
public class LayoutWindowTests
{
    public static TheoryData<string, string> Runs
    {
        get
        {
            var runs = new TheoryData<string, string>();
            foreach (string script in new[] { "screenshots.txt", "moments.txt" })
                foreach (string size in new[] { "360x640", "540x960", "1080x1920", "900x700", "1280x720", "1920x1080", "2560x1080", "3840x1080", "641x640" })
                    runs.Add(script, size);
            return runs;
        }
    }

    [WindowTheory]
    [MemberData(nameof(Runs))]
    public void Every_screen_fits_its_window_with_the_window_s_fonts(string script, string size)
    {
        string root = AppContext.BaseDirectory;
        while (!File.Exists(Path.Combine(root, "Mafia.slnx"))) root = Path.GetDirectoryName(root)!;
        var lines = File.ReadLines(Path.Combine(root, "docs", script)).ToList();
        var run = WindowRun.Play(string.Join("\n", lines.Select(line => line.StartsWith("shot ", StringComparison.Ordinal) ? "layout" : line)) + "\n",
            Directory.CreateTempSubdirectory("mafia-layout-").FullName, "--seed", "6", "--size", size);

        Assert.True(run.ExitCode == 0, run.Errors);
        var layouts = run.Replies.Where(r => r.StartsWith("{\"problems\"", StringComparison.Ordinal)).ToList();
        Assert.Equal(lines.Count(l => l.StartsWith("shot ", StringComparison.Ordinal)), layouts.Count);
        var problems = layouts.SelectMany(r => JsonDocument.Parse(r).RootElement.GetProperty("problems").EnumerateArray().Select(p => p.GetString()));
        Assert.True(!problems.Any(), string.Join("\n", problems));
    }
}
