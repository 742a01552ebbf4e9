namespace Mafia.Desktop.Tests;

/// <summary>One program at a time in a data folder, and a killed one never leaves it locked.</summary>
public class FolderLockTests
{
    [Fact]
    public void A_second_program_on_a_folder_in_use_refuses_with_status_2_and_a_killed_one_leaves_it_free()
    {
        string dir = Directory.CreateTempSubdirectory("mafia-lock-").FullName;
        using (var first = new DriverProcess(dir, 1))
        {
            first.Ok("click Start Game Button");

            var second = WindowRun.Run("screen\n", window: false, ["--script", "-", "--headless", "--data-dir", dir]);
            Assert.Equal(2, second.ExitCode);
            Assert.Empty(second.Replies);
            Assert.Equal($"mafia: the data folder {dir} is in use by another mafia; close that one, or give this one another --data-dir",
                second.Errors.Trim());
            // The first one plays on, its save its own.
            first.Ok("click Confirm Players Button");
            first.Ok("click Generate Roles Button");
            Assert.True(File.Exists(Path.Combine(dir, "game.json")));
            first.Kill();
        }

        var third = WindowRun.Run("screen\n", window: false, ["--script", "-", "--headless", "--data-dir", dir]);
        Assert.True(third.ExitCode == 0, third.Errors);
    }
}
