using System.Text.Json;

namespace Mafia.Desktop.Tests;

/// <summary>
/// The README's screenshot tour in a real window, with the layout check wherever it takes a
/// screenshot: texts are measured with the fonts the window draws with, in portrait and landscape,
/// at the smallest and a large window.
/// </summary>
public class LayoutWindowTests
{
    public static TheoryData<string> Sizes => new() { "360x640", "540x960", "1080x1920", "900x700", "1280x720", "1920x1080", "641x640" };

    [WindowTheory]
    [MemberData(nameof(Sizes))]
    public void Every_screen_fits_its_window_with_the_window_s_fonts(string size)
    {
        string root = AppContext.BaseDirectory;
        while (!File.Exists(Path.Combine(root, "Mafia.slnx"))) root = Path.GetDirectoryName(root)!;
        var script = File.ReadLines(Path.Combine(root, "docs", "screenshots.txt"))
            .Select(line => line.StartsWith("shot ", StringComparison.Ordinal) ? "layout" : line);
        var run = WindowRun.Play(string.Join("\n", script) + "\n", Directory.CreateTempSubdirectory("mafia-layout-").FullName,
            "--seed", "6", "--size", size);

        Assert.True(run.ExitCode == 0, run.Errors);
        var layouts = run.Replies.Where(r => r.StartsWith("{\"problems\"", StringComparison.Ordinal)).ToList();
        Assert.Equal(File.ReadLines(Path.Combine(root, "docs", "screenshots.txt")).Count(l => l.StartsWith("shot ", StringComparison.Ordinal)), layouts.Count);
        var problems = layouts.SelectMany(r => JsonDocument.Parse(r).RootElement.GetProperty("problems").EnumerateArray().Select(p => p.GetString()));
        Assert.True(!problems.Any(), string.Join("\n", problems));
    }
}
