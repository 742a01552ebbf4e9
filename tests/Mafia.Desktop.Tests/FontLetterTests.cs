using Mafia.Desktop.Rendering;
using Raylib_cs;

namespace Mafia.Desktop.Tests;

/// <summary>
/// Fonts are rasterized with the fewest letters that cover what they draw: the titles' face with
/// the capitals, digits and marks titles are made of, taking any other letter once a title uses
/// it; the text face with plain Latin, Latin-1 or every script, whichever the text needs.
/// </summary>
public sealed class FontLetterTests : IDisposable
{
    private readonly Fonts fonts = TestFonts.New();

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

    [Theory]
    [InlineData("ŁUKASZ")]
    [InlineData("ΣΟΦΊΑ")]
    [InlineData("ИВАН")]
    public void A_title_in_any_script_of_names_but_CJK_keeps_the_titles_face(string name)
    {
        var title = fonts.Display(name, 66);
        var sans = fonts.For(name, 66, bold: true);
        Assert.True(Holds(title, name[0]));
        // The titles' face is narrower than the bold sans, letter by letter.
        Assert.True(Raylib.GetGlyphInfo(title, name[0]).AdvanceX < Raylib.GetGlyphInfo(sans, name[0]).AdvanceX);
        fonts.AfterFrame();
    }

    [Theory]
    [InlineData("Start Game", 'A', 'é')]
    [InlineData("José", 'é', 'Ж')]
    [InlineData("Жанна", 'Ж', '\u4E2D')]
    public void A_text_gets_a_font_with_its_letters_and_no_more_scripts_than_it_needs(string text, char held, char notHeld)
    {
        var font = fonts.For(text, 20, bold: false);
        Assert.True(Holds(font, held));
        Assert.False(Holds(font, notHeld));
    }

    [Fact]
    public void The_same_text_measures_alike_in_fonts_of_more_letters()
    {
        var plain = fonts.For("Ann", 20, bold: true);
        var named = fonts.For("Ann é", 20, bold: true);
        Assert.NotEqual(plain.GlyphCount, named.GlyphCount);
        Assert.Equal(Raylib.MeasureTextEx(plain, "Ann", 20, 0).X, Raylib.MeasureTextEx(named, "Ann", 20, 0).X);
    }
}
