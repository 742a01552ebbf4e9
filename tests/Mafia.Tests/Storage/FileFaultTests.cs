/*
 * Puts a data folder into a bad state, starts the program on it through Harness or calls GameFiles
 * and DebugLog directly, and checks the files left on disk and what the Menu shows. The theories
 * draw on tables of delegates: in NotPlain, TakenNames and Replaced a row plants the obstacle,
 * while in Faults it supplies the folder and the whole check. An obstacle has to stand before the
 * Harness is built, because its constructor loads the Menu, whose notices already tell what became
 * of the file. A Harness given a folder leaves it in place when disposed, so a second can start on
 * it.
 */
using System.Diagnostics;
using System.Text;
using Mafia.Core.Menu;
using Mafia.Core.Platform;
using Mafia.Core.Platform.Ui;
using Mafia.Core.Storage;
using Mafia.Rules;
using Mafia.Rules.Game;
using Mafia.Tests.Support;
using static Mafia.Tests.Screens.GameDriving;

namespace Mafia.Tests.Storage;

/// <summary>The data folder's files under faults: each is refused, kept or replaced, never lost and never waited on.</summary>
/// <remarks>The faults are made as on Linux: FIFOs, /dev/zero, an append-only folder.</remarks>
[System.Runtime.Versioning.SupportedOSPlatform("linux")]
public class FileFaultTests
{
    /// <summary>
    /// The trailing slash lets an element's name be appended. The result serves both Find, which
    /// looks from the scene's root, and ShownAt, which matches the end of a shown element's path.
    /// </summary>
    private const string Menu = "SafeArea/Menu Screen/";

    private static string Folder() => Directory.CreateTempSubdirectory("mafia-fault-").FullName;

    /// <summary>
    /// Opening a FIFO for reading blocks until something opens it for writing, and nothing here
    /// does, so code that simply opened it would hang the test. Waiting for mkfifo to exit keeps
    /// the program from starting before the pipe is made.
    /// </summary>
    private static void MakeFifo(string path) => Process.Start("mkfifo", path)!.WaitForExit();

    /// <summary>A game of four saved on the first night, in its own data folder.</summary>
    private static string SavedGameFolder()
    {
        string dir = Folder();
        // Disposed on return, but the folder survives because it was passed in; the save in it is
        // the one the program wrote while being played.
        using var h = new Harness(3, dir);
        ToFirstNight(h);
        h.Ok("click Okay Button");
        return dir;
    }

    /// <summary>
    /// Runs <paramref name="body"/> while nothing can be deleted or renamed in the folder, even by
    /// root: an append-only folder (chattr), or one without write permission for anybody else.
    /// </summary>
    private static void WithoutDeletes(string dir, Action body)
    {
        // Root passes over permission bits, so taking away write permission would not stop it. The
        // append-only attribute does, and setting that needs root's rights.
        bool root = Environment.UserName == "root";
        // The two ways differ: an append-only folder still accepts new files, a folder without
        // write permission does not. In both, an existing file can still be written in place.
        if (root) Process.Start("chattr", ["+a", dir])!.WaitForExit();
        else File.SetUnixFileMode(dir, UnixFileMode.UserRead | UnixFileMode.UserExecute);
        try { body(); }
        finally
        {
            // Undone even when an assertion in the body fails. UndeletableSave depends on it too,
            // since its last step expects the deletion to succeed.
            if (root) Process.Start("chattr", ["-a", dir])!.WaitForExit();
            else File.SetUnixFileMode(dir, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        }
    }

    /// <summary>
    /// The delegates get the full path of a game.json that does not exist yet; FileMode.CreateNew
    /// below would throw if it did.
    /// </summary>
    public static TheoryData<string, Action<string>> NotPlain => new()
    {
        // what stands at game.json
        { "a FIFO", MakeFifo },
        { "a link to /dev/zero", path => File.CreateSymbolicLink(path, "/dev/zero") },
        { "an empty file", path => File.WriteAllBytes(path, []) },
        { "a file far larger than any game", path =>
            {
                using var f = new FileStream(path, FileMode.CreateNew);
                // Sets the length without writing content: one byte past DataFile.MaxBytes, the
                // least that exceeds it.
                f.SetLength(DataFile.MaxBytes + 1);
            } },
    };

    /// <summary>
    /// Finishing at all is part of the check: a read of /dev/zero meets no end, and an open of the
    /// FIFO would wait for a writer.
    /// </summary>
    [Theory]
    [MemberData(nameof(NotPlain))]
    public void A_save_that_is_no_plain_file_of_a_game_s_size_is_refused_at_once_with_the_Menu_s_line(string what, Action<string> make)
    {
        string dir = Folder();
        make(Path.Combine(dir, GameFiles.SaveName));

        using var h = new Harness(2, dir);

        Assert.StartsWith("The saved game could not be resumed; it was kept as game.json.unreadable-", h.Find<Label>(Menu + "Saved Game Notice Text").Text);
        // Looks for the name in two ways, by asking for the path and by listing the folder's
        // entries, so that a link or a FIFO still standing there is noticed too.
        Assert.False(File.Exists(Path.Combine(dir, GameFiles.SaveName)) || Directory.GetFiles(dir, GameFiles.SaveName).Length > 0, what);
        Assert.Single(Directory.GetFiles(dir, GameFiles.SaveName + ".unreadable-*"));
        // With the bad save moved aside there is nothing left to ask about, so one click leads to
        // the Player Screen; in UnreadableSave the same click stops at a question.
        h.Ok("click Start Game Button");
        Assert.True(Shown(h, "Player Screen"), what);
    }

    /// <summary>A save that cannot be read is kept aside before a new game, and Start Game asks first.</summary>
    private static void UnreadableSave(string dir)
    {
        string save = Path.Combine(dir, GameFiles.SaveName);
        // Read before the lock is taken, because FileShare.None would refuse this read as well.
        byte[] bytes = File.ReadAllBytes(save);
        // On Linux .NET keeps FileShare.None by an advisory lock: a further open through .NET
        // fails, but a rename goes through. That is how the new game below can set the file aside
        // while it is still held here.
        using (new FileStream(save, FileMode.Open, FileAccess.ReadWrite, FileShare.None))
        {
            using var h = new Harness(2, dir);
            Assert.Equal("The saved game could not be read; it is kept until a new game starts.", h.Find<Label>(Menu + "Saved Game Notice Text").Text);
            Assert.Null(h.ShownAt(Menu + "Resume Game Button"));
            h.Ok("click Start Game Button");
            // Start Game has only opened the question: the scene is unchanged and the save still
            // has its name until New Game is confirmed.
            Assert.Equal("Menu", h.Scene.Name);
            Assert.Contains("COULD NOT BE READ", h.Find<Label>("SafeArea/New Game Panel/Panel Background/Text Panel/New Game Text").Text);
            Assert.True(File.Exists(save));

            h.Ok("click New Game Button", "click Confirm Players Button", "click Generate Roles Button");
        }

        // The lock is released by now, so the kept copy can be compared byte for byte;
        // Assert.Single also proves that just one copy was made.
        Assert.Equal(bytes, File.ReadAllBytes(Assert.Single(Directory.GetFiles(dir, GameFiles.SaveName + ".unreadable-*"))));
        // The name game.json now belongs to the new game, whose replay stands at the reveal of the
        // roles.
        Assert.Equal(FlowStep.Reveal, GameFiles.FromJson(File.ReadAllBytes(save))!.Replay().Game!.State.Step);
    }

    /// <summary>A game left while its save cannot be deleted never comes back, and its file goes once it can.</summary>
    private static void UndeletableSave(string dir)
    {
        WithoutDeletes(dir, () =>
        {
            // This block ends before the next Harness is built, so the second start learns about
            // the left game only from the folder.
            using (var h = new Harness(2, dir))
            {
                Resume(h);
                h.Ok("click Home Button", "click Leave Game Button");
            }

            // Still inside WithoutDeletes: the save could not be removed, yet the Menu offers no
            // resume and reports no unreadable file.
            using var again = new Harness(2, dir);
            Assert.Null(again.ShownAt(Menu + "Resume Game Button"));
            Assert.Null(again.ShownAt(Menu + "Saved Game Notice Text"));
        });

        // Deleting works again, and the check runs inside the using block, so it is the start that
        // removes the file and not the disposal.
        using (new Harness(2, dir))
        {
            Assert.False(File.Exists(Path.Combine(dir, GameFiles.SaveName)));
        }
    }

    /// <summary>The log replaces a link and never writes through it.</summary>
    private static void LogThroughLink(string dir)
    {
        string outside = Path.Combine(Folder(), "precious.txt");
        File.WriteAllText(outside, "keep me");
        string path = Path.Combine(dir, "mafia.log");
        File.CreateSymbolicLink(path, outside);

        // Disposing the log before the file is read makes sure that the line has been written out
        // and the file closed.
        using (var log = new DebugLog(path, TextWriter.Null)) log.Write("a line");

        Assert.Equal("keep me", File.ReadAllText(outside));
        // LinkTarget is null for a plain file, so the link itself was replaced; the exact text
        // below shows that nothing of its target was copied in.
        Assert.Null(new FileInfo(path).LinkTarget);
        Assert.Equal("a line\n", File.ReadAllText(path).ReplaceLineEndings("\n"));
    }

    /// <summary>Two histories saved in the same second are two files.</summary>
    private static void HistoriesInOneSecond(string dir)
    {
        var files = new GameFiles(dir, QuietLog.Instance);
        var now = new DateTime(2026, 12, 24, 21, 0, 5);

        // The calls run from left to right with the same time, so the second finds its name taken
        // and gets the suffix -2; there is no -1.
        string? first = files.SaveHistory("# one", now), second = files.SaveHistory("# two", now);

        Assert.Equal(Path.Combine(dir, "history-20261224-210005.md"), first);
        Assert.Equal(Path.Combine(dir, "history-20261224-210005-2.md"), second);
        Assert.Equal(["# one", "# two"], new[] { first!, second! }.Select(File.ReadAllText));
    }

    /// <summary>Temporary files left by a killed write are removed at the next start; other files stay.</summary>
    private static void LeftoverTemporaries(string dir)
    {
        // These names share a shape: a data file's name, eight characters, a dot, three
        // characters, then .tmp. The others each miss it: notes.tmp has no data file's name in
        // front, and the kept save does not end in .tmp.
        string[] leftovers = ["game.json.a1b2c3d4.e5f.tmp", "gamedata.data.zz09yy87.x6w.tmp", "history-20261224-210005.md.qwertyui.op1.tmp"];
        string[] others = ["notes.tmp", "game.json.unreadable-20261224-210005"];
        foreach (string name in leftovers.Concat(others)) File.WriteAllText(Path.Combine(dir, name), "half");

        using var h = new Harness(2, dir);

        Assert.All(leftovers, name => Assert.False(File.Exists(Path.Combine(dir, name)), name));
        Assert.All(others, name => Assert.True(File.Exists(Path.Combine(dir, name)), name));
    }

    /// <summary>Preferences with a byte order mark are read as they are, as the settings file is.</summary>
    private static void PreferencesWithByteOrderMark(string dir)
    {
        // The first three bytes are the UTF-8 byte order mark. System.Text.Json does not accept it
        // at the start of a byte span, so a reader working on raw bytes has to skip it first.
        File.WriteAllBytes(Path.Combine(dir, PreferencesFile.FileName), [0xEF, 0xBB, 0xBF, .. Encoding.UTF8.GetBytes("{\"reduceMotion\":true}")]);

        using var h = new Harness(2, dir);

        Assert.True(h.ShownAt(Menu + "Reduce Motion Toggle")!.Value.GetProperty("on").GetBoolean());
        Assert.Null(h.ShownAt(Menu + "Settings Notice Text"));
        Assert.Empty(Directory.GetFiles(dir, "*.unreadable-*"));
    }

    /// <summary>A saved game with a byte order mark resumes as it was, as the other files of the folder read.</summary>
    private static void SaveWithByteOrderMark(string dir)
    {
        string save = Path.Combine(dir, GameFiles.SaveName);
        // The old content is read in full while the new array is built, before WriteAllBytes
        // empties the file.
        File.WriteAllBytes(save, [0xEF, 0xBB, 0xBF, .. File.ReadAllBytes(save)]);

        using var h = new Harness(2, dir);

        Assert.Null(h.ShownAt(Menu + "Saved Game Notice Text"));
        Resume(h);
        Assert.Contains("PASS THE DEVICE TO", Text(h, PassText));
        Assert.Empty(Directory.GetFiles(dir, "*.unreadable-*"));
    }

    /// <summary>
    /// The folder is given as a function, so that it is made, and for SavedGameFolder a game
    /// played, when the row's test runs and not when the table is built.
    /// </summary>
    public static TheoryData<string, Func<string>, Action<string>> Faults => new()
    {
        // the fault, the data folder it is met in, what must happen
        { "a save that cannot be read (locked)", SavedGameFolder, UnreadableSave },
        { "a save that cannot be deleted", SavedGameFolder, UndeletableSave },
        { "mafia.log a link to a file outside", Folder, LogThroughLink },
        { "two histories saved in one second", Folder, HistoriesInOneSecond },
        { "temporary files of killed writes", Folder, LeftoverTemporaries },
        { "preferences.json with a byte order mark", Folder, PreferencesWithByteOrderMark },
        { "game.json with a byte order mark", SavedGameFolder, SaveWithByteOrderMark },
    };

    [Theory]
    [MemberData(nameof(Faults))]
    public void No_file_is_lost_or_written_through_under_the_fault(string fault, Func<string> folder, Action<string> holds)
    {
        // The text only tells the cases apart in the test's name; the discard counts as a use of
        // the parameter.
        _ = fault;
        holds(folder());
    }

    /// <summary>
    /// The delegate runs once for each of two names. A link that leads nowhere is the subtle case:
    /// creating a file through it would make its target in the outside folder.
    /// </summary>
    public static TheoryData<string, Action<string, string>> TakenNames => new()
    {
        // what stands at the first two names of the second's histories; the outside folder is the second argument
        { "folders", (name, _) => Directory.CreateDirectory(name) },
        { "links that lead nowhere", (name, outside) => File.CreateSymbolicLink(name, Path.Combine(outside, Path.GetFileName(name))) },
        { "links to files outside", (name, outside) =>
            {
                string target = Path.Combine(outside, Path.GetFileName(name));
                File.WriteAllText(target, "keep me");
                File.CreateSymbolicLink(name, target);
            } },
        { "FIFOs", (name, _) => MakeFifo(name) },
    };

    [Theory]
    [MemberData(nameof(TakenNames))]
    public void A_history_takes_the_next_free_name_whatever_stands_at_the_names_taken(string what, Action<string, string> make)
    {
        string dir = Folder(), outside = Folder();
        var now = new DateTime(2026, 12, 24, 21, 0, 5);
        string stem = Path.Combine(dir, "history-20261224-210005");
        make(stem + ".md", outside);
        make(stem + "-2.md", outside);
        // ToList reads the files now; a lazy query would be run only at the comparison and miss a
        // change. For links that lead nowhere the list is empty and has to stay so.
        var before = Directory.GetFiles(outside).Select(File.ReadAllText).ToList();

        string? saved = new GameFiles(dir, QuietLog.Instance).SaveHistory("# the game", now);

        // The plain name and -2 are taken, so -3 is the first free one.
        Assert.True(saved == stem + "-3.md", $"{what}: {saved}");
        Assert.Equal("# the game", File.ReadAllText(saved!));
        Assert.Equal(before, Directory.GetFiles(outside).Select(File.ReadAllText));
    }

    public static TheoryData<string, string, Action<string>, string> Replaced => new()
    {
        // the file, what it holds, the Menu's line
        { SaveLoad.FileName, "garbage", path => File.WriteAllText(path, "{not settings"), DataManager.SettingsReplaced },
        { SaveLoad.FileName, "a FIFO", MakeFifo, DataManager.SettingsReplaced },
        { PreferencesFile.FileName, "garbage", path => File.WriteAllText(path, "[1,2"), DataManager.PreferencesReplaced },
        { PreferencesFile.FileName, "a FIFO", MakeFifo, DataManager.PreferencesReplaced },
    };

    [Theory]
    [MemberData(nameof(Replaced))]
    public void Settings_or_preferences_replaced_by_the_defaults_say_so_in_the_Menu_s_line(string file, string what, Action<string> make, string line)
    {
        string dir = Folder();
        make(Path.Combine(dir, file));

        using var h = new Harness(2, dir);

        // ShownAt proves that the notice is on the screen; Find then gives its label for the exact
        // text.
        Assert.True(h.ShownAt(Menu + "Settings Notice Text") is not null, what);
        Assert.Equal(line, h.Find<Label>(Menu + "Settings Notice Text").Text);
        Assert.Single(Directory.GetFiles(dir, file + ".unreadable-*"));
        // The whole reply is compared, so the Menu must also pass the layout check while the
        // notice takes up room.
        Assert.Equal("{\"problems\":[]}", h.Do("layout"));
    }

    /// <summary>
    /// Makes the same checks as PreferencesWithByteOrderMark, as a test of its own, so a change in
    /// how such a file is treated concerns both.
    /// </summary>
    [Fact]
    public void Preferences_with_a_byte_order_mark_are_read_as_they_are()
    {
        string dir = Folder();
        File.WriteAllBytes(Path.Combine(dir, PreferencesFile.FileName), [0xEF, 0xBB, 0xBF, .. Encoding.UTF8.GetBytes("{\"reduceMotion\":true}")]);

        using var h = new Harness(2, dir);

        Assert.True(h.ShownAt(Menu + "Reduce Motion Toggle")!.Value.GetProperty("on").GetBoolean());
        Assert.Null(h.ShownAt(Menu + "Settings Notice Text"));
        Assert.Empty(Directory.GetFiles(dir, "*.unreadable-*"));
    }
}
