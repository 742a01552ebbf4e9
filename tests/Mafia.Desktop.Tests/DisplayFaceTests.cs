using Mafia.Desktop.Rendering;
using Raylib_cs;

namespace Mafia.Desktop.Tests;

/// <summary>
/// The titles' face is rasterized with the capitals, digits and marks titles are made of, and
/// takes any other letter once a title uses it, at every size.
/// </summary>
public sealed class DisplayFaceTests : IDisposable
{
    private sealed class NoLog : Mafia.Core.Platform.ILog
    {
        public void Write(string line) { }
    }

    private readonly Fonts fonts = new(Path.Combine(AppContext.BaseDirectory, "assets", "fonts"), new NoLog()) { RasterizeOnly = true };

    public void Dispose() => fonts.Dispose();

    private static bool Holds(Font font, char c) => Raylib.GetGlyphInfo(font, c).Value == c;

    [Fact]
    public void A_title_with_a_new_letter_loads_the_face_again_with_it()
    {
        var capitals = fonts.Display("MAFIA", 66);
        Assert.Equal(capitals.GlyphCount, fonts.Display("NIGHT 1: TIME'S UP!", 66).GlyphCount);
        Assert.False(Holds(capitals, 'Ë'));

        var named = fonts.Display("ZOË", 66);
        Assert.Equal(capitals.GlyphCount + 1, named.GlyphCount);
        Assert.True(Holds(named, 'Ë'));
        Assert.True(Holds(fonts.Display("MAFIA", 40), 'Ë'));
        fonts.AfterFrame();
    }
}
