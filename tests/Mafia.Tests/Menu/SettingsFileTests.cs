using Mafia.Core.Storage;
using Mafia.Tests.Support;

namespace Mafia.Tests.Menu;

public class SettingsFileTests
{
    private static string Settings(Harness h) => Path.Combine(h.DataDirectory, SaveLoad.FileName);

    [Fact]
    public void The_first_start_writes_the_defaults_and_the_menu_shows_them()
    {
        using var h = new Harness();
        Assert.Equal("{\"enabledRoles\":[\"boss\",\"hitman\",\"goon\",\"investigator\",\"doctor\",\"townie\",\"fool\"],\"audioEnabled\":true}",
            File.ReadAllText(Settings(h)));
        var on = h.Shown().Where(e => e.GetProperty("kind").GetString() == "toggle" && e.GetProperty("on").GetBoolean())
            .Select(e => e.GetProperty("path").GetString()!.Split('/')[^1]).ToList();
        Assert.Equal(["doctor", "hitman", "fool", "Sound On Toggle"], on);
        Assert.Null(h.ShownAt("Settings Notice Text"));
    }

    [Theory]
    [InlineData("not json at all")]
    [InlineData("{\"enabledRoles\":[\"doctor\"]}")]
    [InlineData("{\"enabledRoles\":[1,2],\"audioEnabled\":true}")]
    [InlineData("{\"enabledRoles\":\"doctor\",\"audioEnabled\":false}")]
    [InlineData("[]")]
    public void A_file_that_is_not_a_settings_record_is_kept_aside_and_replaced_by_the_defaults(string content)
    {
        var dir = Directory.CreateTempSubdirectory("mafia-test-").FullName;
        File.WriteAllText(Path.Combine(dir, SaveLoad.FileName), content);
        using var h = new Harness(dataDirectory: dir);

        var aside = Directory.GetFiles(dir, SaveLoad.FileName + ".unreadable-*");
        Assert.Single(aside);
        Assert.Equal(content, File.ReadAllText(aside[0]));
        Assert.Contains("\"fool\"", File.ReadAllText(Path.Combine(dir, SaveLoad.FileName)));
        Assert.Contains(h.LogLines(), l => l.StartsWith("The settings file was not a settings record; kept it as", StringComparison.Ordinal));
        Assert.True(h.ShownAt("/doctor")!.Value.GetProperty("on").GetBoolean());
        Directory.Delete(dir, true);
    }

    [Fact]
    public void When_the_file_cannot_be_written_the_menu_goes_on_in_memory_and_says_so()
    {
        var dir = Directory.CreateTempSubdirectory("mafia-test-").FullName;
        // A folder where the temporary file must go makes every write fail, even for root.
        Directory.CreateDirectory(Path.Combine(dir, SaveLoad.FileName + ".tmp"));
        using var h = new Harness(dataDirectory: dir);

        Assert.NotNull(h.ShownAt("Settings Notice Text"));
        h.Ok("click scout");
        Assert.True(h.ShownAt("/scout")!.Value.GetProperty("on").GetBoolean());
        Assert.Contains(h.LogLines(), l => l.StartsWith("Settings could not be saved", StringComparison.Ordinal));
        Assert.False(File.Exists(Path.Combine(dir, SaveLoad.FileName)));

        Directory.Delete(Path.Combine(dir, SaveLoad.FileName + ".tmp"));
        h.Ok("click scout");
        Assert.Null(h.ShownAt("Settings Notice Text"));
        Assert.True(File.Exists(Path.Combine(dir, SaveLoad.FileName)));
        Directory.Delete(dir, true);
    }

    [Fact]
    public void A_write_replaces_the_whole_file_and_leaves_no_temporary_file()
    {
        using var h = new Harness();
        h.Ok("click Sound Off Toggle", "click detective");
        Assert.Equal("{\"enabledRoles\":[\"boss\",\"hitman\",\"goon\",\"investigator\",\"doctor\",\"townie\",\"fool\",\"detective\"],\"audioEnabled\":false}",
            File.ReadAllText(Settings(h)));
        Assert.Equal([SaveLoad.FileName], Directory.GetFiles(h.DataDirectory).Select(Path.GetFileName));
    }
}
