/*
 * Checks ElfSymbols.Read on two files beside the test binaries: a Linux library that holds the
 * wanted names and a font that holds none.
 */
using Mafia.Desktop.Input;

namespace Mafia.Desktop.Tests;

/// <summary>The window system's functions are found in raylib's library, which does not export them.</summary>
public class ElfSymbolsTests
{
    private static string Shipped(params string[] path) => Path.Combine([AppContext.BaseDirectory, .. path]);

    [Fact]
    public void The_window_systems_functions_are_found_and_nothing_else()
    {
        if (!OperatingSystem.IsLinux()) return;
        string raylib = Shipped("runtimes", "linux-x64", "native", "libraylib.so");
        // The made-up name is asked for too, so the exact key list below shows that an absent name
        // is left out.
        var found = ElfSymbols.Read(raylib, new HashSet<string> { "InitWindow", "glfwSetKeyCallback", "glfwSetCharCallback", "noSuchFunction" });
        Assert.Equal(["InitWindow", "glfwSetCharCallback", "glfwSetKeyCallback"], found.Keys.Order());
        Assert.All(found.Values, address => Assert.NotEqual(0UL, address));
        // Three different addresses rule out one value being returned for every name.
        Assert.Equal(3, found.Values.Distinct().Count());
    }

    [Fact]
    public void A_file_that_is_not_a_library_holds_no_symbols() =>
        Assert.Empty(ElfSymbols.Read(Shipped("assets", "fonts", "DejaVuSans.ttf"), new HashSet<string> { "InitWindow" }));
}
