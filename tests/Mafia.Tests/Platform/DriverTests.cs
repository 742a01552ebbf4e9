/*
 * Checks the text protocol of the driver: one command line goes in, and one JSON reply or an error
 * comes out. The tests cover refused commands, lines without a reply, the fields of the screen
 * listing, the log and the shortening of very long input. Do gives the raw reply, Error the
 * message of a command expected to fail, and Ok is for commands that must succeed. Rectangles in
 * the listing are in window pixels, while elements found with Find use canvas units.
 */
using Mafia.Tests.Support;

namespace Mafia.Tests.Platform;

public class DriverTests
{
    /// <summary>
    /// Four rows below expect this same reply, each for a different way of getting the number
    /// wrong.
    /// </summary>
    private const string WaitRule = "wait wants SECONDS written as digits with an optional decimal point, such as 1.5, from 0 to 10000000";

    /// <summary>
    /// A few rows mark exact borders. "1e3" is a number to most parsers but is refused here, and
    /// 10000001 is one above the limit. For shot, the file name is checked before the window: x.jpg
    /// gets the name error although this harness has no window, and "/tmp/png" has no extension at
    /// all.
    /// </summary>
    [Theory]
    [InlineData("dance", "unknown command")]
    [InlineData("screen please", "unknown command")]
    [InlineData("click", "unknown command")]
    [InlineData("click Nothing Here", "no shown control \"Nothing Here\"")]
    [InlineData("click doctor #3", "only 1 shown control(s) \"doctor\"")]
    [InlineData("click doctor #0", "#N counts from 1")]
    [InlineData("type x Ann", "type wants N TEXT")]
    [InlineData("type 1 Ann", "there are 0 shown input field(s)")]
    [InlineData("wait -1", WaitRule)]
    [InlineData("wait soon", WaitRule)]
    [InlineData("wait 1e3", WaitRule)]
    [InlineData("wait 10000001", WaitRule)]
    [InlineData("shot /tmp/x.png", "shot needs a window")]
    [InlineData("shot /tmp/x.jpg", "shot saves a PNG picture: the file name must end in .png, not \"x.jpg\"")]
    [InlineData("shot /tmp/png", "shot saves a PNG picture")]
    public void Malformed_commands_reply_with_an_error_and_change_nothing(string command, string error)
    {
        using var h = new Harness();
        // The complete listing is kept as text, so any visible difference after the refused
        // command fails the test.
        string before = h.Do("screen");
        Assert.StartsWith(error, h.Error(command));
        Assert.Equal(before, h.Do("screen"));
        // The flag is still set after the successful screen command in between, so a later success
        // does not clear it.
        Assert.True(h.Driver.AnyError);
    }

    [Fact]
    public void Blank_lines_and_comments_get_no_reply_and_quit_ends_the_session()
    {
        using var h = new Harness();
        // Null means no reply at all, which differs from an empty one.
        Assert.Null(h.Driver.Execute(""));
        Assert.Null(h.Driver.Execute("   "));
        Assert.Null(h.Driver.Execute("# a note"));
        Assert.Equal("{\"ok\":true}", h.Do("wait 1.5"));
        // The wait moves the harness clock from 0 by the seconds asked for.
        Assert.Equal(1.5, h.Clock.Now, 6);
        Assert.Equal("{\"ok\":true}", h.Do("quit"));
        Assert.True(h.Driver.Quit);
        Assert.False(h.Driver.AnyError);
    }

    [Fact]
    public void The_screen_lists_shown_elements_in_drawing_order_with_their_fields()
    {
        using var h = new Harness();
        var shown = h.Shown();
        Assert.Equal("SafeArea/Menu Screen/Home Button", shown[0].GetProperty("path").GetString());
        Assert.All(shown, e => Assert.Contains(e.GetProperty("kind").GetString(), new[] { "label", "button", "toggle", "input", "image" }));
        var toggle = h.ShownAt("/doctor")!.Value;
        Assert.Equal("Doctor", toggle.GetProperty("text").GetString());
        Assert.True(toggle.GetProperty("enabled").GetBoolean());
        Assert.Null(h.ShownAt("Menu Role Info Panel/Card/Role Name")); // hidden overlay is not listed
    }

    /// <summary>
    /// Scale is window pixels per canvas unit: 540 pixels show a canvas 1080 wide, and 1280 pixels
    /// one 1920 wide.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 0.5f)]
    [InlineData(1280, 720, 0.6666667f)]
    public void The_screen_gives_each_element_its_window_rectangle_and_whether_it_shows_whole(int width, int height, float scale)
    {
        using var h = new Harness(width: width, height: height);
        var start = h.ShownAt("Start Game Button")!.Value;
        var rect = start.GetProperty("rect").EnumerateArray().Select(v => v.GetSingle()).ToArray();
        var canvas = h.Find<Mafia.Core.Platform.Ui.Button>("SafeArea/Menu Screen/Start Game Button").Rect;
        // The listing rounds to whole pixels, so the scaled canvas rectangle is rounded in the
        // same way before comparing.
        Assert.Equal(new[] { canvas.X, canvas.Y, canvas.W, canvas.H }.Select(v => MathF.Round(v * scale)), rect);
        Assert.True(start.GetProperty("visible").GetBoolean());

        // Each role toggle is seen whole, or cut off by the list it scrolls in.
        var list = h.Find<Mafia.Core.Platform.Ui.ScrollList>("SafeArea/Menu Screen/Role Toggle List").Rect;
        foreach (var toggle in h.Shown().Where(e => e.GetProperty("kind").GetString() == "toggle" && e.GetProperty("path").GetString()!.Contains("Role Toggle Grid")))
        {
            var r = toggle.GetProperty("rect").EnumerateArray().Select(v => v.GetSingle() / scale).ToArray();
            // The margin of 1 absorbs that rounding: half a pixel divided by a scale of 0.5 is one
            // canvas unit.
            bool inside = r[1] >= list.Y - 1 && r[1] + r[3] <= list.Bottom + 1;
            Assert.Equal(inside, toggle.GetProperty("visible").GetBoolean());
        }
    }

    [Fact]
    public void The_log_command_returns_each_line_once()
    {
        using var h = new Harness();
        // Empties the log of start-up lines, so the next reply holds the click's line alone.
        h.Do("log");
        h.Ok("click scout");
        Assert.Equal("{\"log\":[\"scout toggled : True\"]}", h.Do("log"));
        Assert.Equal("{\"log\":[]}", h.Do("log"));
    }

    /// <summary>
    /// Echoes are cut at 80 characters, and the length given is that of the echoed part: 10
    /// &lt;&lt; 20 is 10485760, without "click ". An emoji takes two UTF-16 units, so the last line
    /// has 5 + 2 × 5242880 = 10485765. After "fly! " 75 units remain; 37 emoji use 74, and the last
    /// unit stays empty because it would split one.
    /// </summary>
    public static TheoryData<string, string> LongLines => new()
    {
        // a line of 10 MB, what the reply echoes of it
        { new string('x', 10 << 20), "unknown command \"" + new string('x', 80) + "… (10485760 characters)\"" },
        { "click " + new string('y', 10 << 20), "no shown control \"" + new string('y', 80) + "… (10485760 characters)\"" },
        // never half an emoji
        { "fly! " + string.Concat(Enumerable.Repeat("😀", 5 << 20)), "unknown command \"fly! " + string.Concat(Enumerable.Repeat("😀", 37)) + "… (10485765 characters)\"" },
    };

    [Theory]
    [MemberData(nameof(LongLines))]
    public void A_huge_line_is_echoed_cut(string line, string reply)
    {
        using var h = new Harness();
        Assert.StartsWith(reply, h.Error(line));
    }
}
