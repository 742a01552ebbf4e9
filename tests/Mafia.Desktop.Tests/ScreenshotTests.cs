/*
 * Plays the README's screenshot script in a window with a fixed seed and size, then decodes the
 * saved images to check their dimensions and one expected colour. RepositoryRoot finds the script
 * by climbing from the test binaries to the folder with the solution file.
 */
namespace Mafia.Desktop.Tests;

public class ScreenshotTests
{
    internal static string RepositoryRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Mafia.slnx"))) return dir.FullName;
        throw new DirectoryNotFoundException("No Mafia.slnx above the test folder.");
    }

    [WindowFact]
    public void The_readme_screenshots_play_through_in_a_window()
    {
        string output = Directory.CreateTempSubdirectory("mafia-shots-").FullName;
        // Shots are redirected to the temporary folder, so the run leaves the images in docs
        // untouched.
        string script = File.ReadAllText(Path.Combine(RepositoryRoot(), "docs", "screenshots.txt"))
            .Replace("shot docs/", $"shot {output}/");
        var run = WindowRun.Play(script, Path.Combine(output, "data"), "--seed", "6", "--size", "540x960");
        // On failure, shows only the replies that are not a plain ok.
        Assert.True(run.ExitCode == 0, string.Join("\n", run.Replies.Where(r => r != "{\"ok\":true}")) + run.Errors);

        string[] names = ["menu", "players", "roles", "pass", "reveal", "phase", "timer"];
        foreach (var name in names)
        {
            var png = Png.Read(Path.Combine(output, name + ".png"));
            Assert.Equal((540, 960), (png.Width, png.Height));
        }
        // The reveal shows the first player's town card: its sky-blue ring is on screen.
        var reveal = Png.Read(Path.Combine(output, "reveal.png"));
        // Counts pixels row by row: i = 541 is x 1, y 1.
        bool townBlue = Enumerable.Range(0, 540 * 960).Any(i => Png.Near(reveal.At(i % 540, i / 540), 0x56B4E9, 19));
        Assert.True(townBlue, "no town colour on the reveal");
    }
}
