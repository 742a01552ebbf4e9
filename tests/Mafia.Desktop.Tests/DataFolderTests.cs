using System.Diagnostics;
using System.Runtime.Versioning;
using System.Security.Cryptography;

namespace Mafia.Desktop.Tests;

/// <summary>
/// Nothing outside the data folder is touched, whatever stands at the folder's names, and the
/// folder stays one program's while it runs, even when it is replaced. Run as root, as CI is:
/// every file a test makes is in its own temporary folders.
/// </summary>
[SupportedOSPlatform("linux")]
public class DataFolderTests
{
    private const string LockName = "mafia.lock";

    // Every file the program writes on the way to a dealt game: the settings, the preferences,
    // the game, besides the lock and the log it opens at the start.
    private const string WritesEveryFile = """
        click doctor
        click Reduce Motion Toggle
        click Start Game Button
        click Confirm Players Button
        click Generate Roles Button
        """;

    private static string Folder(string prefix) => Directory.CreateTempSubdirectory(prefix).FullName;

    private static void Run(string program, params string[] arguments)
    {
        using var process = Process.Start(program, arguments);
        process.WaitForExit();
        Assert.True(process.ExitCode == 0, $"{program} {string.Join(' ', arguments)} failed");
    }

    /// <summary>
    /// A character device node of the null device's numbers, made in the test's own folder; a
    /// FIFO where the test may not make devices, as no other special file can be made there.
    /// </summary>
    private static string Device(string folder)
    {
        string path = Path.Combine(folder, "device");
        if (Environment.UserName == "root") Run("mknod", path, "c", "1", "3");
        else Run("mkfifo", path);
        return path;
    }

    /// <summary>Every entry of the folder: its name, inode, kind, device numbers, size and time, and the bytes of a plain file.</summary>
    private static string Snapshot(string folder)
    {
        var entries = Directory.GetFileSystemEntries(folder).Order().ToArray();
        if (entries.Length == 0) return "";
        var stat = new ProcessStartInfo("stat", ["-c", "%i %F %t:%T %s %Y", .. entries]) { RedirectStandardOutput = true };
        using var process = Process.Start(stat)!;
        var lines = process.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        process.WaitForExit();
        return string.Join("\n", entries.Zip(lines, (entry, line) =>
            $"{entry} {line} {(line.Contains(" regular ", StringComparison.Ordinal) ? Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(entry))) : "")}"));
    }

    public static TheoryData<string, string> NamesAndLinks()
    {
        var data = new TheoryData<string, string>();
        foreach (string name in new[] { "gamedata.data", "preferences.json", "game.json", "mafia.log", LockName })
            foreach (string link in new[] { "a device", "a plain file", "nothing" })
                data.Add(name, link);
        return data;
    }

    [Theory]
    [MemberData(nameof(NamesAndLinks))]
    public void A_link_at_a_name_is_kept_aside_a_plain_file_takes_its_place_and_what_it_leads_to_never_changes(string name, string link)
    {
        string outside = Folder("mafia-outside-"), dir = Folder("mafia-links-");
        string target = link switch
        {
            "a device" => Device(outside),
            "a plain file" => Path.Combine(outside, "plain.txt"),
            _ => Path.Combine(outside, "nothing.txt"),
        };
        if (link == "a plain file") File.WriteAllText(target, "keep me\n");
        string path = Path.Combine(dir, name);
        File.CreateSymbolicLink(path, target);
        string before = Snapshot(outside);

        var run = WindowRun.Run(WritesEveryFile, window: false, ["--script", "-", "--headless", "--data-dir", dir, "--seed", "3"]);

        Assert.True(run.ExitCode == 0, run.Errors + string.Join("\n", run.Replies));
        Assert.Equal(before, Snapshot(outside));
        Assert.True(new FileInfo(path) is { LinkTarget: null, Exists: true }, $"{name} is no plain file");
        Assert.Equal(target, new FileInfo(Assert.Single(Directory.GetFileSystemEntries(dir, name + ".unreadable-*"))).LinkTarget);
        Assert.True(File.Exists(Path.Combine(dir, "game.json")));
    }

    /// <summary>The folder removed and a folder another program holds put in its place.</summary>
    private static IDisposable? MadeAgainHeld(string dir)
    {
        string other = dir + "-other";
        Directory.CreateDirectory(other);
        var held = new FileStream(Path.Combine(other, LockName), FileMode.CreateNew, FileAccess.ReadWrite, FileShare.None);
        Directory.Move(other, dir);
        return held;
    }

    public static TheoryData<string, bool> Replacements => new()
    {
        // what takes the folder's place, whether this program holds it again
        { "an empty folder", true },
        { "a folder another program holds", false },
    };

    [Theory]
    [MemberData(nameof(Replacements))]
    public void A_folder_replaced_under_the_program_is_locked_again_or_else_nothing_more_is_written_there(string what, bool holds)
    {
        string dir = Folder("mafia-replaced-");
        // Named with a trailing slash, as a shell's completion gives it.
        using var first = new DriverProcess(dir + "/", 1);
        first.Ok("click Start Game Button");
        first.Ok("click Confirm Players Button");

        Directory.Delete(dir, recursive: true);
        using var other = holds ? null : MadeAgainHeld(dir);
        if (holds) Directory.CreateDirectory(dir);
        first.Ok("click Generate Roles Button");

        var notice = first.Screen().Where(e => e.Path.EndsWith("Save Notice Text", StringComparison.Ordinal)).Select(e => e.Text).SingleOrDefault();
        if (holds)
        {
            Assert.True(notice is null, what);
            Assert.True(File.Exists(Path.Combine(dir, "game.json")), what);
            var second = WindowRun.Run("screen\n", window: false, ["--script", "-", "--headless", "--data-dir", dir]);
            Assert.Equal(2, second.ExitCode);
            Assert.Contains("is in use by another mafia", second.Errors);
        }
        else
        {
            Assert.Equal("THE GAME COULD NOT BE SAVED: DATA FOLDER IN USE", notice);
            Assert.Equal([LockName], Directory.GetFileSystemEntries(dir).Select(Path.GetFileName));
        }
        first.Ok("click Home Button");
    }

    public static TheoryData<string> Removals => new()
    {
        "the folder, made again empty",
        "the lock file alone",
    };

    /// <summary>With nothing saved meanwhile, the program takes its lock again on its own.</summary>
    [Theory]
    [MemberData(nameof(Removals))]
    public void A_lock_removed_under_an_idle_program_is_taken_again_before_a_second_program_comes(string what)
    {
        string dir = Folder("mafia-idle-");
        string lockFile = Path.Combine(dir, LockName);
        using var first = new DriverProcess(dir, 1);
        Assert.NotEmpty(first.Screen());

        if (what.StartsWith("the folder", StringComparison.Ordinal))
        {
            Directory.Delete(dir, recursive: true);
            Directory.CreateDirectory(dir);
        }
        else
        {
            File.Delete(lockFile);
        }
        // No input and no write: only the program's watch on the folder can put the lock back.
        var until = DateTime.UtcNow.AddSeconds(20);
        while (!File.Exists(lockFile) && DateTime.UtcNow < until) Thread.Sleep(20);
        Assert.True(File.Exists(lockFile), what);

        var second = WindowRun.Run("screen\n", window: false, ["--script", "-", "--headless", "--data-dir", dir]);
        Assert.True(second.ExitCode == 2, $"{what}: {second.Errors}");
        Assert.Contains("is in use by another mafia", second.Errors);
        // The first one plays on, saving where it did.
        first.Ok("click Start Game Button");
        first.Ok("click Confirm Players Button");
        first.Ok("click Generate Roles Button");
        Assert.True(File.Exists(Path.Combine(dir, "game.json")), what);
    }
}
