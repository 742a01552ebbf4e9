using Mafia.Tests.Support;

namespace Mafia.Tests.Screens;

/// <summary>
/// Every screen of a whole game (the README's screenshot tour, with the overlays) checked for what
/// a person would see wrong, in portrait and landscape at the smallest and a large window.
/// Headless, with the estimated text measure; the window tests run the same tour with the
/// window's own fonts.
/// </summary>
public class LayoutTourTests
{
    public static TheoryData<int, int> Windows => new()
    {
        { 360, 640 }, { 540, 960 }, { 1080, 1920 }, { 900, 700 }, { 1280, 720 }, { 1920, 1080 }, { 641, 640 }, { 2560, 1440 }, { 700, 900 },
        // 21:9 and 32:9, where the wide canvas grows wider than 16:9, and 4:3, where it grows taller.
        { 2560, 1080 }, { 3840, 1080 }, { 1024, 768 },
    };

    /// <summary>The README's screenshot script with a layout check wherever it takes a screenshot.</summary>
    public static IEnumerable<string> Tour()
    {
        string root = AppContext.BaseDirectory;
        while (!File.Exists(Path.Combine(root, "Mafia.slnx"))) root = Path.GetDirectoryName(root)!;
        return File.ReadLines(Path.Combine(root, "docs", "screenshots.txt"))
            .Where(line => line.Length > 0 && !line.StartsWith('#'))
            .Select(line => line.StartsWith("shot ", StringComparison.Ordinal) ? "layout " + line[5..] : line);
    }

    [Theory]
    [MemberData(nameof(Windows))]
    public void Every_screen_of_a_game_fits_its_window(int width, int height)
    {
        using var h = new Harness(seed: 6, width: width, height: height);
        var problems = new List<string>();
        foreach (var command in Tour())
        {
            if (!command.StartsWith("layout ", StringComparison.Ordinal))
            {
                h.Ok(command);
                continue;
            }
            problems.AddRange(h.LayoutProblems().Select(p => command[7..] + ": " + p));
        }
        Assert.True(problems.Count == 0, string.Join("\n", problems));
    }

    [Fact]
    public void The_driver_sees_the_same_screens_in_portrait_and_landscape()
    {
        List<string> Screens(int width, int height)
        {
            using var h = new Harness(seed: 6, width: width, height: height);
            var replies = new List<string>();
            foreach (var command in Tour())
            {
                if (command.StartsWith("layout ", StringComparison.Ordinal)) replies.Add(WithoutPlaces(h.Do("screen")));
                else h.Ok(command);
            }
            return replies;
        }

        var portrait = Screens(540, 960);
        Assert.Equal(Tour().Count(c => c.StartsWith("layout ", StringComparison.Ordinal)), portrait.Count);
        Assert.Equal(portrait, Screens(1280, 720));
    }

    /// <summary>A screen reply without where each element is and whether it shows whole, which differ by shape.</summary>
    private static string WithoutPlaces(string reply)
    {
        var screen = System.Text.Json.Nodes.JsonNode.Parse(reply)!;
        foreach (var e in screen["elements"]!.AsArray())
        {
            e!.AsObject().Remove("rect");
            e.AsObject().Remove("visible");
        }
        return screen.ToJsonString();
    }

    [Theory]
    [InlineData(360, 640)]
    [InlineData(1280, 720)]
    public void The_menu_with_Resume_Game_fits_its_window(int width, int height)
    {
        string dir = Directory.CreateTempSubdirectory("mafia-resume-").FullName;
        using (var first = new Harness(seed: 6, dataDirectory: dir))
            first.Ok("click Start Game Button", "click Confirm Players Button", "click Generate Roles Button");

        // The program was closed mid-game: the Menu offers to resume it.
        using var h = new Harness(seed: 6, dataDirectory: dir, width: width, height: height);
        Assert.NotNull(h.ShownAt("Resume Game Button"));
        var problems = h.LayoutProblems();
        Assert.True(problems.Count == 0, string.Join("\n", problems));
    }
}
