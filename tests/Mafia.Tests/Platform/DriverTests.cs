using Mafia.Tests.Support;

namespace Mafia.Tests.Platform;

public class DriverTests
{
    private const string WaitRule = "wait wants SECONDS written as digits with an optional decimal point, such as 1.5, from 0 to 10000000";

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
        string before = h.Do("screen");
        Assert.StartsWith(error, h.Error(command));
        Assert.Equal(before, h.Do("screen"));
        Assert.True(h.Driver.AnyError);
    }

    [Fact]
    public void Blank_lines_and_comments_get_no_reply_and_quit_ends_the_session()
    {
        using var h = new Harness();
        Assert.Null(h.Driver.Execute(""));
        Assert.Null(h.Driver.Execute("   "));
        Assert.Null(h.Driver.Execute("# a note"));
        Assert.Equal("{\"ok\":true}", h.Do("wait 1.5"));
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

    [Fact]
    public void The_log_command_returns_each_line_once()
    {
        using var h = new Harness();
        h.Do("log");
        h.Ok("click scout");
        Assert.Equal("{\"log\":[\"scout toggled : True\"]}", h.Do("log"));
        Assert.Equal("{\"log\":[]}", h.Do("log"));
    }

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
