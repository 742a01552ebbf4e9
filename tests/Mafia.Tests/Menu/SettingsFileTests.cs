/*
 * Checks how the settings record is read, written and shown in the menu. Most tests fill a
 * temporary folder first and then start a Harness on it, because the menu already reflects the
 * folder's content once the harness is built. They then compare up to three views of the same
 * state: the bytes on disk, the toggles shown on, and the log lines. Clicks drive the saves. The
 * test with two programs goes round the menu and calls SaveLoad directly.
 */
using System.Text;
using Mafia.Core.Platform;
using Mafia.Core.Platform.Ui;
using Mafia.Core.Storage;
using Mafia.Rules.Dealing;
using Mafia.Tests.Screens;
using Mafia.Tests.Support;

namespace Mafia.Tests.Menu;

public class SettingsFileTests
{
    private static string Settings(Harness h) => Path.Combine(h.DataDirectory, SaveLoad.FileName);

    /// <summary>The role toggles shown on, in menu order.</summary>
    private static List<string> OnRoles(Harness h) => h.Shown()
        .Where(e => e.GetProperty("kind").GetString() == "toggle" && e.GetProperty("on").GetBoolean())
        .Select(e => e.GetProperty("path").GetString()!.Split('/')[^1])
        .Where(name => !name.StartsWith("Sound", StringComparison.Ordinal)).ToList();

    [Fact]
    public void The_first_start_writes_the_defaults_and_the_menu_shows_them()
    {
        using var h = new Harness();
        // The whole text is compared, so the order of the properties, the order of the roles and
        // the lack of spaces are all part of what is checked.
        Assert.Equal("{\"enabledRoles\":[\"boss\",\"hitman\",\"goon\",\"investigator\",\"doctor\",\"townie\",\"fool\"],\"audioEnabled\":true}",
            File.ReadAllText(Settings(h)));
        // Unlike OnRoles, this query keeps the sound toggle, so one list covers both settings.
        var on = h.Shown().Where(e => e.GetProperty("kind").GetString() == "toggle" && e.GetProperty("on").GetBoolean())
            .Select(e => e.GetProperty("path").GetString()!.Split('/')[^1]).ToList();
        // The order is the menu's, not the file's: the file has hitman before doctor. Boss, goon,
        // investigator and townie are enabled in the file, yet no toggle is shown on for them.
        Assert.Equal(["doctor", "hitman", "fool", "Sound On Toggle"], on);
        Assert.Null(h.ShownAt("Settings Notice Text"));
    }

    // Each character of a row stands for one byte of the file (Latin-1), so rows can hold bytes
    // that are not UTF-8.
    [Theory]
    [InlineData("not json at all")]
    [InlineData("{\"enabledRoles\":[\"doctor\"]}")]
    [InlineData("{\"enabledRoles\":[1,2],\"audioEnabled\":true}")]
    [InlineData("{\"enabledRoles\":\"doctor\",\"audioEnabled\":false}")]
    [InlineData("[]")]
    [InlineData("{\"enabledRoles\":[\"caf\u00e9\"],\"audioEnabled\":true}")] // Latin-1 é
    [InlineData("{\"enabledRoles\":[\"\u00ff\"],\"audioEnabled\":true}")] // a byte UTF-8 never uses
    [InlineData("{\"enabledRoles\":[\"\u00c0\u00af\"],\"audioEnabled\":true}")] // "/" in an overlong form
    [InlineData("{\"enabledRoles\":[\"\\ud800\"],\"audioEnabled\":true}")] // a lone surrogate, escaped
    [InlineData("{\"enabledRoles\":[\"\u00ed\u00a0\u0080\"],\"audioEnabled\":true}")] // a lone surrogate, encoded
    [InlineData("\u00ff\u00fe{\"enabledRoles\":[],\"audioEnabled\":true}")] // a UTF-16 byte order mark
    public void A_file_that_is_not_a_settings_record_is_kept_aside_and_replaced_by_the_defaults(string content)
    {
        var dir = Directory.CreateTempSubdirectory("mafia-test-").FullName;
        byte[] bytes = Encoding.Latin1.GetBytes(content);
        File.WriteAllBytes(Path.Combine(dir, SaveLoad.FileName), bytes);
        using var h = new Harness(dataDirectory: dir);

        var aside = Directory.GetFiles(dir, SaveLoad.FileName + ".unreadable-*");
        Assert.Single(aside);
        // Compared as bytes, since decoding would alter the rows that are not valid UTF-8.
        Assert.Equal(bytes, File.ReadAllBytes(aside[0]));
        // No row names "fool", so finding it shows that the defaults were written and not a
        // repaired copy of the content.
        Assert.Contains("\"fool\"", File.ReadAllText(Path.Combine(dir, SaveLoad.FileName)));
        Assert.Contains(h.LogLines(), l => l.StartsWith("The settings file was not a settings record; kept it as", StringComparison.Ordinal));
        Assert.True(h.ShownAt("/doctor")!.Value.GetProperty("on").GetBoolean());
        Directory.Delete(dir, true);
    }

    /// <summary>
    /// A role name without a toggle, such as "café", does not make the file unreadable; it is just
    /// not shown. Repeats show one toggle, in menu order: fool, doctor, fool, fool gives doctor,
    /// fool.
    /// </summary>
    [Theory]
    [InlineData("\u00ef\u00bb\u00bf{\"enabledRoles\":[\"scout\"],\"audioEnabled\":false}", new[] { "scout" }, false)] // UTF-8 byte order mark
    [InlineData("{\"enabledRoles\":[\"caf\u00c3\u00a9\",\"scout\"],\"audioEnabled\":true}", new[] { "scout" }, true)] // "café" in UTF-8
    [InlineData("{\"enabledRoles\":[\"doctor\",\"doctor\",\"scout\"],\"audioEnabled\":true}", new[] { "doctor", "scout" }, true)]
    [InlineData("{\"enabledRoles\":[\"fool\",\"doctor\",\"fool\",\"fool\"],\"audioEnabled\":true}", new[] { "doctor", "fool" }, true)]
    public void A_readable_file_is_kept_and_shown_as_it_is(string content, string[] on, bool sound)
    {
        var dir = Directory.CreateTempSubdirectory("mafia-test-").FullName;
        File.WriteAllBytes(Path.Combine(dir, SaveLoad.FileName), Encoding.Latin1.GetBytes(content));
        using var h = new Harness(dataDirectory: dir);

        // With the settings file alone in the folder, nothing was set aside and no temporary file
        // stayed behind.
        Assert.Equal([SaveLoad.FileName], Directory.GetFiles(dir).Select(Path.GetFileName));
        Assert.Equal(on, OnRoles(h));
        Assert.Equal(sound, h.ShownAt("/Sound On Toggle")!.Value.GetProperty("on").GetBoolean());
        Directory.Delete(dir, true);
    }

    /// <summary>
    /// One click has to drop every copy of the role. If it removed a single "doctor" out of doctor,
    /// doctor, scout, the role would still be enabled after the click.
    /// </summary>
    [Theory]
    [InlineData("[\"doctor\",\"doctor\",\"scout\"]", "doctor")]
    [InlineData("[\"fool\",\"scout\",\"fool\",\"fool\"]", "fool")]
    public void A_role_listed_more_than_once_switches_off_with_one_click_and_stays_off(string roles, string twice)
    {
        var dir = Directory.CreateTempSubdirectory("mafia-test-").FullName;
        File.WriteAllText(Path.Combine(dir, SaveLoad.FileName), "{\"enabledRoles\":" + roles + ",\"audioEnabled\":true}");
        using (var h = new Harness(dataDirectory: dir))
        {
            h.Ok("click " + twice);
            Assert.DoesNotContain(twice, OnRoles(h));
            // The quotes make this a search for the whole role name in the raw file, so a leftover
            // copy is found even if the menu hides it.
            Assert.DoesNotContain($"\"{twice}\"", File.ReadAllText(Path.Combine(dir, SaveLoad.FileName)));
        }
        // The first harness is disposed by the end of its block, so this one can know the click
        // only from the file.
        using var restarted = new Harness(dataDirectory: dir);
        Assert.Equal(["scout"], OnRoles(restarted));
        Directory.Delete(dir, true);
    }

    [Fact]
    public void When_the_file_cannot_be_written_the_menu_goes_on_in_memory_and_says_so()
    {
        var dir = Directory.CreateTempSubdirectory("mafia-test-").FullName;
        // A folder where the settings file must go makes every write fail, even for root.
        Directory.CreateDirectory(Path.Combine(dir, SaveLoad.FileName));
        using var h = new Harness(dataDirectory: dir);

        // The notice is up before any click, so a failure at the start is enough to raise it.
        Assert.NotNull(h.ShownAt("Settings Notice Text"));
        h.Ok("click scout");
        Assert.True(h.ShownAt("/scout")!.Value.GetProperty("on").GetBoolean());
        Assert.Contains(h.LogLines(), l => l.StartsWith("Settings could not be saved", StringComparison.Ordinal));
        // GetFiles leaves out folders, so the blocking folder does not count; an empty result
        // means that the failed saves left no temporary file.
        Assert.Equal([], Directory.GetFiles(dir));

        // Without the recursive flag this succeeds only on an empty folder, so it also shows that
        // nothing was written inside. With the way clear, the next click saves and takes the
        // notice down.
        Directory.Delete(Path.Combine(dir, SaveLoad.FileName));
        h.Ok("click scout");
        Assert.Null(h.ShownAt("Settings Notice Text"));
        Assert.True(File.Exists(Path.Combine(dir, SaveLoad.FileName)));
        Directory.Delete(dir, true);
    }

    [Fact]
    public void Settings_that_could_not_be_written_hold_in_every_scene_of_the_run()
    {
        var dir = Directory.CreateTempSubdirectory("mafia-test-").FullName;
        Directory.CreateDirectory(Path.Combine(dir, SaveLoad.FileName));
        using var h = new Harness(dataDirectory: dir);
        // Fool is on by default, so these two clicks bring the neutral roles to three and the
        // clicked settings exist in memory only.
        h.Ok("click Sound Off Toggle", "click serial killer", "click stalker");

        // Three neutral roles in the pool: the roles screen proposes three for twelve players.
        GameDriving.Open(h);
        GameDriving.Confirm(h, 12);
        // A "3" here means that the roles screen used the settings held in memory, as there is no
        // file it could have read them from.
        Assert.Equal("3", GameDriving.Named<Label>(h, "Neutral Count Text").Text);
        h.Ok("click Home Button", "click Leave Game Button");

        Assert.Equal(["doctor", "hitman", "fool", "serial killer", "stalker"], OnRoles(h));
        Assert.False(h.ShownAt("/Sound On Toggle")!.Value.GetProperty("on").GetBoolean());
        Assert.NotNull(h.ShownAt("Settings Notice Text"));
        Directory.Delete(dir, true);
    }

    [Fact]
    public void A_write_replaces_the_whole_file_and_leaves_no_temporary_file()
    {
        using var h = new Harness();
        h.Ok("click Sound Off Toggle", "click detective");
        // A newly enabled role goes to the end of the list, and the roles without a toggle survive
        // the rewrite.
        Assert.Equal("{\"enabledRoles\":[\"boss\",\"hitman\",\"goon\",\"investigator\",\"doctor\",\"townie\",\"fool\",\"detective\"],\"audioEnabled\":false}",
            File.ReadAllText(Settings(h)));
        Assert.Equal([SaveLoad.FileName], Directory.GetFiles(h.DataDirectory).Select(Path.GetFileName));
    }

    [Fact]
    public void Two_programs_saving_into_one_folder_all_succeed_and_leave_one_whole_file()
    {
        var dir = Directory.CreateTempSubdirectory("mafia-test-").FullName;
        var log = new DebugLog(null, TextWriter.Null);
        // Two instances on one folder play the two programs, each used by its own task.
        var programs = new[] { new SaveLoad(dir, log), new SaveLoad(dir, log) };
        var written = new[] { new List<string> { "scout" }, new List<string> { "doctor", "fool" } };

        // Count tallies the saves that returned true, so 200 means none failed. ToArray starts
        // both tasks before either result is awaited; a lazy query would run them one after the
        // other and they would never compete.
        var saves = Enumerable.Range(0, 2).Select(p => Task.Run(() =>
            Enumerable.Range(0, 200).Count(_ => programs[p].SaveData(written[p], p == 0)))).ToArray();

        Assert.Equal([200, 200], saves.Select(t => t.Result));
        Assert.Equal([SaveLoad.FileName], Directory.GetFiles(dir).Select(Path.GetFileName));
        var whole = programs[0].LoadData();
        // The loaded list must equal one of the two written lists in full; a mixture of both would
        // match neither.
        Assert.Contains(whole.EnabledRoles, written);
        programs[1].SaveData(written[1], false);
        // The first instance last saved "scout", so getting the other's roles shows that LoadData
        // goes back to the file.
        Assert.Equal(written[1], programs[0].LoadData().EnabledRoles);
        Directory.Delete(dir, true);
    }

    [Theory]
    [InlineData("{\"enabledRoles\":[\"doctor\"],\"audioEnabled\":false}", true)]
    [InlineData("{\"enabledRoles\":[\"doctor\"]", false)]
    [InlineData(null, false)] // the link leads nowhere
    public void A_settings_file_that_is_a_link_is_read_through_and_replaced_by_a_plain_file_beside_the_link_kept_aside(string? content, bool read)
    {
        var dir = Directory.CreateTempSubdirectory("mafia-test-").FullName;
        var elsewhere = Directory.CreateTempSubdirectory("mafia-test-").FullName;
        string target = Path.Combine(elsewhere, "settings.json"), settings = Path.Combine(dir, SaveLoad.FileName);
        // With null content the target is never created, but the link to it still is.
        if (content != null) File.WriteAllText(target, content);
        File.CreateSymbolicLink(settings, target);
        using var h = new Harness(dataDirectory: dir);

        // Sound is on by default and off in the one readable row, so a sound toggle shown off
        // proves that the content was read through the link.
        Assert.Equal(read, !h.ShownAt("/Sound On Toggle")!.Value.GetProperty("on").GetBoolean());
        h.Ok("click scout");

        // LinkTarget is null for a plain file, so the save took the link's place instead of
        // writing through it.
        Assert.Null(new FileInfo(settings).LinkTarget);
        Assert.Contains("\"scout\"", File.ReadAllText(settings));
        Assert.Equal(target, new FileInfo(Assert.Single(Directory.GetFiles(dir, SaveLoad.FileName + ".unreadable-*"))).LinkTarget);
        // The folder behind the link must be untouched: its one file keeps its text, and a link
        // that led nowhere has not caused its target to be created.
        Assert.Equal(content is null ? [] : [content], Directory.GetFiles(elsewhere).Select(File.ReadAllText));
        Directory.Delete(dir, true);
        Directory.Delete(elsewhere, true);
    }
}
