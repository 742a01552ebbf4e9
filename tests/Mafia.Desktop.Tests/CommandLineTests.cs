using System.Diagnostics;

namespace Mafia.Desktop.Tests;

public class CommandLineTests
{
    private static (int Code, string Out, string Err) Headless(string script, params string[] options)
    {
        var start = new ProcessStartInfo("dotnet") { RedirectStandardInput = true, RedirectStandardOutput = true, RedirectStandardError = true };
        start.ArgumentList.Add(typeof(Program).Assembly.Location);
        foreach (var o in options) start.ArgumentList.Add(o);
        using var p = Process.Start(start)!;
        var err = p.StandardError.ReadToEndAsync();
        p.StandardInput.Write(script);
        p.StandardInput.Close();
        string output = p.StandardOutput.ReadToEnd();
        p.WaitForExit(60_000);
        return (p.ExitCode, output, err.Result);
    }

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
        var (code, output, err) = Headless("", [.. options, "--data-dir", dir]);
        Assert.Equal(2, code);
        Assert.Equal("", output);
        Assert.StartsWith("mafia: ", err);
        Assert.Single(err.Trim().Split('\n'));
        Assert.Empty(Directory.GetFiles(dir));
    }

    [Theory]
    [InlineData("screen\nclick doctor\n", 0)]
    [InlineData("screen\nfly\nclick doctor\n", 2)]
    public void A_headless_script_answers_every_command_in_order_and_exits_by_its_outcome(string script, int exitCode)
    {
        string dir = Directory.CreateTempSubdirectory("mafia-cli-").FullName;
        var (code, output, _) = Headless(script, "--script", "-", "--headless", "--data-dir", dir, "--seed", "7");
        var replies = output.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.Equal(exitCode, code);
        Assert.Equal(script.Split('\n', StringSplitOptions.RemoveEmptyEntries).Length, replies.Length);
        Assert.StartsWith("{\"scene\":\"Menu\",\"elements\":[", replies[0]);
        Assert.Equal("{\"ok\":true}", replies[^1]);
        Assert.DoesNotContain("\"doctor\"", File.ReadAllText(Path.Combine(dir, "gamedata.data")));
    }
}
