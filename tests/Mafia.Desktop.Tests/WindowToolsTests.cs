/*
 * Checks WindowTools.Missing and WindowTools.Needed without opening a window. Small files named
 * after the programs are written to a temporary folder, and that folder is passed as the whole
 * search path, so the result does not depend on what this machine has installed. The skip line is
 * compared word for word.
 */
namespace Mafia.Desktop.Tests;

/// <summary>The check that skips a window test whose programs this machine lacks.</summary>
public class WindowToolsTests
{
    /// <summary>
    /// Missing programs are named in the order they were asked for, and the ending turns plural
    /// from two on, as the third case shows with xdotool and xmodmap.
    /// </summary>
    public static TheoryData<string[], string[], string?> Cases => new()
    {
        // on the path (executable), asked for, the skip line
        { [], ["xdotool"], "needs xdotool (Debian package xdotool), which is not installed" },
        { ["xdotool"], ["xdotool"], null },
        { ["Xvfb", "import"], ["Xvfb", "xdotool", "xmodmap", "import"],
            "needs xdotool (Debian package xdotool), xmodmap (Debian package x11-xserver-utils), which are not installed" },
        { ["xdotool"], ["xvfb-run", "xauth"], "needs xvfb-run (Debian package xvfb), xauth (Debian package xauth), which are not installed" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_test_is_skipped_with_one_line_naming_each_missing_program_and_its_package(string[] present, string[] needed, string? line)
    {
        // Probe answers are remembered by full file path, so a new folder for each case keeps one
        // case's answer out of the next.
        string folder = Directory.CreateTempSubdirectory("mafia-tools-").FullName;
        foreach (string program in present)
        {
            // A script with nothing after its first line exits with 0 whatever the probe argument,
            // which counts as an answer.
            File.WriteAllText(Path.Combine(folder, program), "#!/bin/sh\n");
            if (!OperatingSystem.IsWindows()) File.SetUnixFileMode(Path.Combine(folder, program), UnixFileMode.UserRead | UnixFileMode.UserExecute);
        }

        Assert.Equal(line, WindowTools.Missing(needed, folder));
    }

    /// <summary>
    /// The first row is turned down by its missing execute permission, before anything is started.
    /// The second may be executed, is started, and is turned down for its exit status 1.
    /// </summary>
    [Theory]
    [InlineData("import", "not a program", false, "needs import (Debian package imagemagick), which is not installed")]
    [InlineData("xdotool", "#!/bin/sh\nexit 1\n", true, "needs xdotool (Debian package xdotool), which is not installed")]
    public void A_file_of_the_name_that_cannot_be_run_or_does_not_run_counts_as_missing(string program, string content, bool executable, string line)
    {
        // A file that may not be run, and a stub that runs and fails, as a hidden program looks.
        string folder = Directory.CreateTempSubdirectory("mafia-tools-").FullName;
        File.WriteAllText(Path.Combine(folder, program), content);
        if (!OperatingSystem.IsWindows())
        {
            File.SetUnixFileMode(Path.Combine(folder, program), UnixFileMode.UserRead | (executable ? UnixFileMode.UserExecute : UnixFileMode.UserWrite));
        }

        Assert.Equal(line, WindowTools.Missing([program], folder));
    }

    [Fact]
    public void A_window_test_names_what_it_needs_here()
    {
        string? display = Environment.GetEnvironmentVariable("DISPLAY");
        // The expected value follows the machine: with a DISPLAY nothing more is needed, without
        // one the virtual display's two programs are.
        Assert.Equal(string.IsNullOrEmpty(display) ? ["xvfb-run", "xauth"] : [], WindowTools.Needed([]));
        Assert.Equal(["Xvfb", "xdotool"], WindowTools.Needed(["Xvfb", "xdotool"]));
    }
}
