namespace Mafia.Desktop.Tests;

public class WindowTests
{
    private static string TempDir() => Directory.CreateTempSubdirectory("mafia-window-").FullName;

    /// <summary>How near a pixel's channels stand to the colour looked for, unless a check says otherwise.</summary>
    private const int Tolerance = 24;

    [WindowFact]
    public void The_menu_opens_in_a_window_and_its_screenshot_shows_it()
    {
        string dir = TempDir(), shot = Path.Combine(dir, "menu.png");
        var run = WindowRun.Play($"click cult leader\nshot {shot}\nquit\n", dir);
        Assert.True(run.ExitCode == 0, run.Errors);
        Assert.Equal(["{\"ok\":true}", "{\"ok\":true}", "{\"ok\":true}"], run.Replies);

        var png = Png.Read(shot);
        Assert.Equal((540, 960), (png.Width, png.Height));
        // The dark background at the top, and the gold Start Game button across the bottom.
        Assert.True(Png.Near(png.At(270, 8), 0x0E1422, Tolerance), $"background is {png.At(270, 8)}");
        Assert.True(Png.Near(png.At(60, 885), 0xF0B429, Tolerance), $"start button is {png.At(60, 885)}");
        Assert.Contains("cult leader", File.ReadAllText(Path.Combine(dir, "gamedata.data")));
        Assert.True(File.Exists(Path.Combine(dir, "mafia.log")));
    }

    [WindowFact]
    public void A_window_of_any_shape_is_filled_by_the_canvas_edge_to_edge()
    {
        string dir = TempDir(), shot = Path.Combine(dir, "wide.png");
        var run = WindowRun.Play($"shot {shot}\n", dir, "--size", "1200x800");
        Assert.True(run.ExitCode == 0, run.Errors);
        var png = Png.Read(shot);
        Assert.Equal((1200, 800), (png.Width, png.Height));
        // 1920 x 1080 scaled to 1200 wide and heightened to the window: the backdrop's gradient from
        // the top edge to the bottom one, no bars.
        Assert.True(Png.Near(png.At(600, 2), 0x0E1422, 8), $"the top edge is {png.At(600, 2)}");
        Assert.True(Png.Near(png.At(600, 797), 0x162036, 8), $"the bottom edge is {png.At(600, 797)}");
        Assert.True(Png.Near(png.At(2, 400), 0x121A2C, 10), $"the left edge is {png.At(2, 400)}");
        Assert.True(Png.Near(png.At(1197, 400), 0x121A2C, 10), $"the right edge is {png.At(1197, 400)}");
    }

    [WindowFact]
    public void An_inset_safe_area_keeps_the_content_inside_it()
    {
        string dir = TempDir(), shot = Path.Combine(dir, "inset.png");
        var run = WindowRun.Play($"shot {shot}\n", dir, "--safe-area", "0,120,540,720");
        Assert.True(run.ExitCode == 0, run.Errors);
        var png = Png.Read(shot);
        // The Start Game button now ends above the bottom 120 pixels.
        Assert.False(Png.Near(png.At(270, 900), 0xF0B429, Tolerance), "the bottom inset is empty");
        Assert.True(Enumerable.Range(700, 140).Any(y => Png.Near(png.At(60, y), 0xF0B429, Tolerance)), "the button moved up");
    }

    [WindowFact]
    public void Chinese_Japanese_Korean_and_Greek_names_are_drawn_on_the_pass_screens_without_a_box()
    {
        string dir = TempDir();
        string[] names = ["李小龙", "さくら", "김민준", "Αλέξανδρος"];
        var script = new List<string> { "click Start Game Button" };
        script.AddRange(names.Select((n, i) => $"type {i + 1} {n}"));
        script.AddRange(["click Confirm Players Button", "click Generate Roles Button"]);
        // Each player gets the same four steps, and only "screen" answers with a list of elements.
        // So the reply number i that has "elements" belongs to name i, provided the device is
        // passed in the order the names were typed.
        for (int i = 0; i < names.Length; i++)
            script.AddRange(["screen", $"shot {Path.Combine(dir, $"pass{i + 1}.png")}", "click Device Passed Button", "click Hide Info Button"]);
        var run = WindowRun.Play(string.Join("\n", script) + "\n", dir);
        Assert.True(run.ExitCode == 0, run.Errors + string.Join("\n", run.Replies));

        var screens = run.Replies.Where(r => r.Contains("\"elements\"")).ToList();
        for (int i = 0; i < names.Length; i++)
        {
            Assert.Contains($"PASS THE DEVICE TO {names[i].ToUpperInvariant()}", System.Text.RegularExpressions.Regex.Unescape(screens[i]));
            Assert.True(File.Exists(Path.Combine(dir, $"pass{i + 1}.png")));
        }
        // Every text drawn so far went through the check of the font it was drawn with.
        var boxes = File.ReadAllLines(Path.Combine(dir, "mafia.log")).Where(l => l.Contains("cannot draw")).ToList();
        Assert.True(boxes.Count == 0, string.Join("\n", boxes));
    }
}
