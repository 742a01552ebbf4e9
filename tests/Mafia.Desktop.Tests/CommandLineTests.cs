namespace Mafia.Desktop.Tests;

public class CommandLineTests
{
    private const string SizeRange = "from 360x640 to 16384x16384";
    private const string SafeAreaRule = "--safe-area must lie inside the 540x960 window and be at least 360x640";

    [Theory]
    [InlineData("unknown option \"--bogus\"", "--bogus")]
    [InlineData(SizeRange, "--size", "wide")]
    [InlineData(SizeRange, "--size", "100x100")]
    [InlineData(SizeRange, "--size", "100000x100000")]
    [InlineData("X,Y,W,H", "--safe-area", "1,2,3")]
    [InlineData(SafeAreaRule, "--safe-area", "1000,1000,100,100")]
    [InlineData(SafeAreaRule, "--safe-area", "0,0,300,600")]
    [InlineData(SafeAreaRule, "--safe-area", "1,0,540,960")]
    [InlineData("--safe-area must lie inside the 360x640 window", "--safe-area", "0,0,540,960", "--size", "360x640")]
    [InlineData("from -2147483648 to 2147483647", "--seed", "x")]
    [InlineData("from -2147483648 to 2147483647", "--seed", "2147483648")]
    [InlineData("--headless needs --script", "--headless")]
    [InlineData("cannot read the script /: it is a folder", "--script", "/", "--headless")]
    [InlineData("cannot read the script /no/such/script", "--script", "/no/such/script")]
    public void Bad_options_say_what_is_wrong_in_one_line_and_write_nothing(string says, params string[] options)
    {
        string dir = Directory.CreateTempSubdirectory("mafia-cli-").FullName;
        var run = WindowRun.Run("", window: false, [.. options, "--data-dir", dir]);
        Assert.Equal(2, run.ExitCode);
        Assert.Empty(run.Replies);
        Assert.StartsWith("mafia: ", run.Errors);
        Assert.Contains(says, run.Errors);
        Assert.Single(run.Errors.Trim().Split('\n'));
        Assert.Empty(Directory.GetFiles(dir));
    }

    [Theory]
    [InlineData("screen\nclick doctor\n", 0)]
    [InlineData("screen\nfly\nclick doctor\n", 2)]
    public void A_headless_script_answers_every_command_in_order_and_exits_by_its_outcome(string script, int exitCode)
    {
        string dir = Directory.CreateTempSubdirectory("mafia-cli-").FullName;
        var run = WindowRun.Run(script, window: false, ["--script", "-", "--headless", "--data-dir", dir, "--seed", "7"]);
        var replies = run.Replies;
        Assert.Equal(exitCode, run.ExitCode);
        Assert.Equal(script.Split('\n', StringSplitOptions.RemoveEmptyEntries).Length, replies.Length);
        Assert.StartsWith("{\"scene\":\"Menu\",\"elements\":[", replies[0]);
        Assert.Equal("{\"ok\":true}", replies[^1]);
        Assert.DoesNotContain("\"doctor\"", File.ReadAllText(Path.Combine(dir, "gamedata.data")));
    }
}
