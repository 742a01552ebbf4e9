using Mafia.Desktop.Rendering;
using Mafia.Rules;

namespace Mafia.Desktop.Tests;

/// <summary>The shipped fonts as the window loads them, rasterized only, with no log: for tests without a window.</summary>
internal static class TestFonts
{
    private sealed class NoLog : ILog
    {
        public void Write(string line) { }
    }

    public static Fonts New() => new(Path.Combine(AppContext.BaseDirectory, "assets", "fonts"), new NoLog()) { RasterizeOnly = true };
}
