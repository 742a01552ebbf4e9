/*
 * Runs the program without a window and checks its command line from outside, by exit code,
 * standard output, standard error and the files left behind. Refused options and data folders must
 * exit with 2, give one line of error and no replies. Help and version must exit with 0, and a
 * headless script must answer each command. Each run gets a temporary folder, so what the program
 * writes can be inspected without touching real data.
 */
using Mafia.Core.Platform;

namespace Mafia.Desktop.Tests;

public class CommandLineTests
{
    private const string SizeRange = "from 360x640 to 16384x16384";
    /// <summary>
    /// The 540x960 here is the window when no --size is given; the case with --size 360x640 expects
    /// that size in the message.
    /// </summary>
    private const string SafeAreaRule = "--safe-area must lie inside the 540x960 window and be at least 360x640";

    /// <summary>
    /// The cases sit at the limits: 1,0,540,960 ends at x 541, one past the window; 0,0,300,600
    /// fits inside but is under 360x640; 2147483648 is one more than an int holds.
    /// </summary>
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
        // Trim drops the final line break, which would otherwise count as a second, empty line.
        Assert.Single(run.Errors.Trim().Split('\n'));
        Assert.Empty(Directory.GetFiles(dir));
    }

    /// <summary>
    /// The known content lets the caller see whether the program overwrote the file.
    /// </summary>
    private static string FileIn(string dir)
    {
        string file = Path.Combine(dir, "file");
        File.WriteAllText(file, "keep me");
        return file;
    }

    /// <summary>
    /// Functions rather than paths, because the folder exists only once the test runs. The device
    /// and /proc cases assume a Linux system, where a single name of 500 characters is also over
    /// the usual limit of 255.
    /// </summary>
    public static TheoryData<string, Func<string, string>> NoFolders => new()
    {
        // what --data-dir names, made in a temporary folder of the test's own where it is a file
        { "a file", FileIn },
        { "a folder under a file", dir => Path.Combine(FileIn(dir), "Mafia") },
        { "a device", _ => "/dev/null" },
        { "a folder of the system's own", _ => "/proc/1" },
        { "a path of 500 characters", dir => Path.Combine(dir, new string('a', 500)) },
    };

    [Theory]
    [MemberData(nameof(NoFolders))]
    public void A_data_folder_that_is_no_folder_and_cannot_be_made_one_is_refused_in_one_line_before_any_window(string what, Func<string, string> make)
    {
        string dir = Directory.CreateTempSubdirectory("mafia-cli-").FullName;
        string dataDirectory = make(dir);
        // ToList reads the contents now; a lazy query would run only after the program and compare
        // the folder with itself. A new subfolder would fail the test too, as ReadAllText cannot
        // read one.
        var before = Directory.GetFileSystemEntries(dir).Select(File.ReadAllText).ToList();

        // In a window with no display to open it on: only a refusal before the window ends so.
        foreach (string[] mode in new[] { ["--script", "-", "--headless"], Array.Empty<string>() })
        {
            // The script asks for a screen, so an empty reply list shows that the refusal came
            // before any command was answered.
            var run = WindowRun.Run("screen\n", window: false, [.. mode, "--data-dir", dataDirectory], new Dictionary<string, string> { ["DISPLAY"] = "" });
            Assert.True(run.ExitCode == 2, $"{what}: {run.Errors}");
            Assert.Empty(run.Replies);
            Assert.StartsWith($"mafia: cannot keep the data in {dataDirectory}: ", run.Errors);
            Assert.Single(run.Errors.Trim().Split('\n'));
        }
        Assert.Equal(before, Directory.GetFileSystemEntries(dir).Select(File.ReadAllText));
    }

    [Theory]
    [InlineData("--help")]
    [InlineData("-h")]
    [InlineData("--version")]
    public void Help_and_version_print_on_standard_output_exit_0_and_write_nothing(string option)
    {
        string dir = Directory.CreateTempSubdirectory("mafia-cli-").FullName;
        var run = WindowRun.Run("", window: false, [option, "--data-dir", dir]);
        Assert.Equal(0, run.ExitCode);
        Assert.Empty(run.Errors);
        Assert.Empty(Directory.GetFiles(dir));
        // Version output is a single line with no option list, so it ends here.
        if (option == "--version")
        {
            Assert.Equal($"mafia {Program.Version}", Assert.Single(run.Replies));
            Assert.Matches(@"^\d+\.\d+\.\d+$", Program.Version);
            return;
        }
        string help = string.Join("\n", run.Replies);
        Assert.StartsWith(Options.Usage, help);
        // Every option of the README's options table, each explained on a line of its own.
        foreach (string name in ReadmeOptions())
            Assert.Matches($@"(?m)^  {name}\b.*\S+", help);
    }

    /// <summary>The options named in the first column of the README's options table.</summary>
    private static IEnumerable<string> ReadmeOptions()
    {
        string readme = File.ReadAllText(Path.Combine(ScreenshotTests.RepositoryRoot(), "README.md"));
        // Takes the name that opens a table row and stops at the first character that is no
        // lower-case letter or hyphen, so a cell starting `--size WxH` gives --size.
        var names = System.Text.RegularExpressions.Regex.Matches(readme, @"(?m)^\| `(--[a-z-]+)").Select(m => m.Groups[1].Value).ToList();
        // Guards the caller's loop, which would pass without checking anything if the pattern
        // matched no row.
        Assert.Contains("--version", names);
        return names;
    }

    /// <summary>
    /// In the second case "fly" fails, yet the click after it still runs: three commands, three
    /// replies, the last one ok, and exit code 2.
    /// </summary>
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
        // Looks past the replies at the saved data: the file must exist, and the quoted name must
        // be absent after the click in both cases.
        Assert.DoesNotContain("\"doctor\"", File.ReadAllText(Path.Combine(dir, "gamedata.data")));
    }
}
