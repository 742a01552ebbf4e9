namespace Mafia.Desktop.Tests;

public class CommandLineTests
{
    [Theory]
    [InlineData("--bogus")]
    [InlineData("--size", "wide")]
    [InlineData("--size", "100x100")]
    [InlineData("--safe-area", "1,2,3")]
    [InlineData("--seed", "x")]
    [InlineData("--headless")]
    public void Bad_options_say_what_is_wrong_in_one_line_and_write_nothing(params string[] options)
    {
        string dir = Directory.CreateTempSubdirectory("mafia-cli-").FullName;
        var run = WindowRun.Run("", window: false, [.. options, "--data-dir", dir]);
        Assert.Equal(2, run.ExitCode);
        Assert.Empty(run.Replies);
        Assert.StartsWith("mafia: ", run.Errors);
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
