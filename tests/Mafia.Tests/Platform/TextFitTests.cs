using Mafia.Core.Platform.Ui;

namespace Mafia.Tests.Platform;

/// <summary>How a text is fitted to its box: broken at spaces first, shrunk before a word is cut, cut only as the last resort.</summary>
public class TextFitTests
{
    /// <summary>Every letter as wide as the text is tall: sizes and widths are easy to follow.</summary>
    private sealed class SquareLetters : ITextMeasure
    {
        public float Width(string text, float size, bool bold, float spacing, bool display = false) => text.Length * size;

        public float Height(string text, float size, bool bold, float width, float spacing = 0, bool display = false) =>
            TextFit.Height(this, text, size, bold, spacing, display, width);
    }

    public static TheoryData<string, string, float, float, float, string[]> Cases => new()
    {
        // what, text, box width and height, the size it is drawn at, its lines
        { "words wrap at their size", "AB CD", 30, 30, 10, ["AB", "CD"] },
        { "a long name shrinks whole before it is cut", "ABCDEFGHIJ", 80, 30, 7.79f, ["ABCDEFGHIJ"] },
        { "a name too long at the floor is cut", "ABCDEFGHIJ", 40, 40, 10, ["ABCD", "EFGH", "IJ"] },
        { "a word is never cut inside a letter", "AB\U0001F600\U0001F600\U0001F600", 35, 40, 8.46f, ["AB\U0001F600", "\U0001F600\U0001F600"] },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_text_takes_the_largest_size_at_which_it_fits_cutting_a_word_last(string what, string text, float w, float h, float size, string[] lines)
    {
        var (fitted, drawn, fits) = TextFit.Fit(new SquareLetters(), text, 10, false, 0, false, w, h, wrap: true);
        Assert.True(fits, what);
        Assert.Equal(size, fitted, 2);
        Assert.Equal(lines, drawn);
    }
}
