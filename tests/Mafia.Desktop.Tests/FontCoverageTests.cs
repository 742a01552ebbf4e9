using Mafia.Desktop.Rendering;
using Mafia.Rules;

namespace Mafia.Desktop.Tests;

/// <summary>The shipped fonts hold every letter a name may use, so no accepted name is drawn with a box.</summary>
public sealed class FontCoverageTests : IDisposable
{
    private readonly FontFiles files = new();

    public void Dispose() => files.Dispose();

    private static string FontFile(string name) => Path.Combine(AppContext.BaseDirectory, "assets", "fonts", name);

    private static IEnumerable<int> NameLetters() =>
        Enumerable.Range(0, 0x10000).Where(c => c is < 0xD800 or > 0xDFFF && Scripts.CanDraw(((char)c).ToString()));

    [Theory]
    [InlineData("DejaVuSans.ttf", false)]
    [InlineData("DejaVuSans-Bold.ttf", false)]
    // The titles' face: a name in a title keeps it, whatever script the name is in but CJK.
    [InlineData("RobotoCondensed-Bold.ttf", false)]
    // Text with a Chinese, Japanese or Korean letter is drawn whole with this font, whatever else the name holds.
    [InlineData("WenQuanYiMicroHei.ttf", true)]
    public void The_font_holds_every_letter_that_it_draws_in_names(string file, bool cjk)
    {
        var coverage = FontCoverage.Read(files[FontFile(file)]);
        var missing = NameLetters().Where(c => cjk || !Scripts.IsCjk(c)).Where(c => !coverage.Has(c)).ToList();
        Assert.True(missing.Count == 0, $"{file} lacks {missing.Count}: " + string.Join(" ", missing.Take(80).Select(c => $"{c:X4}")));
    }

    [Theory]
    [InlineData("DejaVuSans.ttf", 'A', true)]
    [InlineData("DejaVuSans.ttf", '\u4E2D', false)]
    [InlineData("DejaVuSans.ttf", '\u05D0', true)]  // Hebrew: present, but names refuse it for its direction
    [InlineData("WenQuanYiMicroHei.ttf", '\u4E2D', true)]
    [InlineData("WenQuanYiMicroHei.ttf", '\uAC00', true)]
    public void The_character_map_tells_present_from_missing(string file, char c, bool present) =>
        Assert.Equal(present, FontCoverage.Read(files[FontFile(file)]).Has(c));

    private sealed class Lines : ILog
    {
        public List<string> Written { get; } = new();
        public void Write(string line) => Written.Add(line);
    }

    [Fact]
    public void A_character_drawn_as_a_box_is_logged_once_with_its_text()
    {
        var log = new Lines();
        var check = new GlyphCheck(log, files);
        string dejaVu = FontFile("DejaVuSans.ttf");
        check.Check(dejaVu, "Ann", _ => true);
        check.Check(dejaVu, "PASS THE DEVICE TO \u738B.", _ => true);
        check.Check(dejaVu, "\u738B", _ => true);
        // In the font but not among the letters loaded from it: a box all the same.
        check.Check(dejaVu, "\u0416", c => c < 0x100);
        Assert.Equal(
        [
            "DejaVuSans.ttf cannot draw U+738B of \"PASS THE DEVICE TO \u738B.\": it shows as a box.",
            "DejaVuSans.ttf cannot draw U+0416 of \"\u0416\": it shows as a box.",
        ], log.Written);
    }
}
