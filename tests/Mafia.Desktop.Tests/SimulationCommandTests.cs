/*
 * Runs the program without a window, through WindowRun.Run, and checks what the --simulate
 * arguments print and with which status it ends. One table of cases covers good and bad argument
 * lists, each in a fresh data folder that must stay without files. A second test runs one
 * simulation on all cores, on one core and with another seed, and compares the printed lines.
 */
namespace Mafia.Desktop.Tests;

/// <summary><c>mafia --simulate</c>: a table on standard output and status 0, or one line on standard error and status 2.</summary>
public class SimulationCommandTests
{
    /// <summary>
    /// Each row gives the exit status, a piece of text to look for, and then the command line. The
    /// text is sought in the table on standard output when the status is 0, and in the error line
    /// when it is 2. An empty --roles value is passed on as an argument of its own.
    /// </summary>
    [Theory]
    [InlineData(0, "4 players: 1 mafia, 3 town, 0 neutral", "--simulate", "200", "--players", "4", "--roles", "")]
    [InlineData(0, "12 players: 3 mafia, 8 town, 1 neutral; roles switched on: boss, hitman, goon, investigator, doctor, townie, fool", "--simulate", "200", "--players", "12")]
    [InlineData(0, "serial killer ", "--simulate", "300", "--players", "9", "--counts", "2,5,2", "--roles", "serial killer,stalker", "--seed", "4")]
    [InlineData(0, "outcast (co-win)", "--simulate", "300", "--players", "24", "--counts", "7,11,6", "--roles", "fool,cult leader,serial killer,stalker,outcast,morphling")]
    [InlineData(2, "--simulate wants the number of games", "--simulate", "0", "--players", "8")]
    [InlineData(2, "--simulate wants the number of games", "--simulate", "many", "--players", "8")]
    [InlineData(2, "--players wants a whole number from 4 to 24", "--simulate", "10", "--players", "25")]
    [InlineData(2, "--simulate needs --players N", "--simulate", "10")]
    [InlineData(2, "--players, --counts, --roles and --play need --simulate GAMES", "--players", "8")]
    [InlineData(2, "--players, --counts, --roles and --play need --simulate GAMES", "--play", "table")]
    [InlineData(2, "--play wants table, elimination, random", "--simulate", "10", "--players", "8", "--play", "wise")]
    [InlineData(0, "200 games of table play", "--simulate", "200", "--players", "8", "--roles", "")]
    [InlineData(0, "200 games of plain elimination", "--simulate", "200", "--players", "8", "--play", "elimination")]
    [InlineData(0, "200 games with random play", "--simulate", "200", "--players", "8", "--play", "random")]
    [InlineData(2, "--counts wants M,T,K", "--simulate", "10", "--players", "8", "--counts", "2,6")]
    [InlineData(2, "--counts 2,5,0 must add up to the 8 players", "--simulate", "10", "--players", "8", "--counts", "2,5,0")]
    [InlineData(2, "--counts 4,4,0 cannot be dealt", "--simulate", "10", "--players", "8", "--counts", "4,4,0")]
    [InlineData(2, "--counts 2,4,2 cannot be dealt", "--simulate", "10", "--players", "8", "--counts", "2,4,2", "--roles", "fool")]
    [InlineData(2, "there is no role \"wizard\"", "--simulate", "10", "--players", "8", "--roles", "doctor,wizard")]
    [InlineData(2, "--simulate plays no script", "--simulate", "10", "--players", "8", "--script", "-")]
    public void Good_arguments_print_the_table_and_bad_ones_one_line(int exitCode, string says, params string[] options)
    {
        string dir = Directory.CreateTempSubdirectory("mafia-sim-").FullName;
        // The new, empty data folder is what lets the check below show that a simulation saves
        // nothing, whether its arguments were good or bad.
        var run = WindowRun.Run("", window: false, [.. options, "--data-dir", dir]);

        Assert.Equal(exitCode, run.ExitCode);
        Assert.Empty(Directory.GetFiles(dir));
        if (exitCode == 0)
        {
            string table = string.Join("\n", run.Replies);
            Assert.Contains(says, table);
            Assert.Contains("95 % interval", table);
            Assert.Matches(@"days per game: \d+\.\d\d", table);
            Assert.Matches(@"deaths per game: \d+\.\d\d at night, \d+\.\d\d by vote", table);
            Assert.Equal("", run.Errors);
        }
        else
        {
            Assert.Empty(run.Replies);
            Assert.StartsWith("mafia: ", run.Errors);
            Assert.Contains(says, run.Errors);
            // Trim takes off the closing line break first; otherwise "mafia: x\n" would split into
            // two pieces and a correct single line would fail.
            Assert.Single(run.Errors.Trim().Split('\n'));
        }
    }

    [Fact]
    public void The_same_seed_gives_the_same_table_on_one_core_and_on_all()
    {
        // The seed's value has to stay last in this array, because the run with another seed swaps
        // the last element.
        string[] options = ["--simulate", "2000", "--players", "12", "--counts", "3,6,3", "--roles",
            "serial killer,cult leader,outcast,doctor,enforcer", "--seed", "17"];

        var all = WindowRun.Run("", window: false, options);
        // DOTNET_PROCESSOR_COUNT makes the child's runtime report a single processor, so
        // Environment.ProcessorCount is 1 there without touching this process.
        var one = WindowRun.Run("", window: false, options, new Dictionary<string, string> { ["DOTNET_PROCESSOR_COUNT"] = "1" });
        // Everything but the final "17" is kept and "18" put in its place. This run guards the
        // comparison of the other two: a table that ignored the seed would pass that one too.
        var otherSeed = WindowRun.Run("", window: false, [.. options[..^1], "18"]);

        Assert.Equal(0, all.ExitCode);
        Assert.Equal(all.Replies, one.Replies);
        Assert.NotEqual(all.Replies, otherSeed.Replies);
    }
}
