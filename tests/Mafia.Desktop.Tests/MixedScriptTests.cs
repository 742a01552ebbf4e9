using Mafia.Desktop.Rendering;
using Mafia.Rules;
using Raylib_cs;

namespace Mafia.Desktop.Tests;

/// <summary>
/// A label that holds a Chinese, Japanese or Korean name falls back to the CJK face for those
/// letters only: everything else on the line is measured, and so drawn, in its own face and
/// weight, exactly as it is without any CJK face loaded.
/// </summary>
public sealed class MixedScriptTests : IDisposable
{
    private readonly Fonts plain = TestFonts.New(), mixed = TestFonts.New();

    public void Dispose()
    {
        plain.Dispose();
        mixed.Dispose();
    }

    [Theory]
    [InlineData("Kenji chose 李小龙.", 40, true, false)]
    [InlineData("さくら (HITMAN) WAS FOUND DEAD.", 46, false, false)]
    [InlineData("Σοφία voted for 김민준 and Zoë", 44, true, false)]
    [InlineData("Жанна, 健二, Łukasz", 50, false, false)]
    [InlineData("李 AND ANN", 84, true, true)]
    public void A_mixed_label_measures_its_other_letters_as_without_the_CJK_face(string label, int px, bool bold, bool display)
    {
        const float Spacing = 2;
        var runs = Face.Runs(label);
        Assert.Contains(runs, r => Scripts.IsCjk(r[0]));
        Assert.Contains(runs, r => !Scripts.IsCjk(r[0]));
        Assert.Equal(label, string.Concat(runs));

        // Measured in a fresh set of fonts that never loads the CJK face...
        float others = runs.Where(r => !Scripts.IsCjk(r[0])).Sum(r => TextLayout.Width(new Face(plain, px, bold, display), r, px, Spacing));
        // ...the other letters take the same width inside the whole line, once the CJK face is loaded for it.
        var face = new Face(mixed, px, bold, display);
        float whole = TextLayout.Width(face, label, px, Spacing);
        float cjk = runs.Where(r => Scripts.IsCjk(r[0])).Sum(r => TextLayout.Width(face, r, px, Spacing));
        Assert.Equal(others, whole - cjk - Spacing * (runs.Count - 1), 2);
        plain.AfterFrame();
        mixed.AfterFrame();
    }

    [Theory]
    [InlineData(48, true, false, 2)]
    [InlineData(84, true, true, 3.5f)]
    [InlineData(24, true, false, 1)]
    [InlineData(48, false, false, 0)]
    public void CJK_letters_in_a_bold_text_or_a_title_are_thickened_and_measured_with_it(int px, bool bold, bool display, float thickening)
    {
        const string Name = "李小龙";
        var face = new Face(mixed, px, bold, display);
        Assert.Equal(thickening, face.Thickening(Name));
        Assert.Equal(Raylib.MeasureTextEx(mixed.Cjk(Name, px), Name, px, 0).X + thickening, TextLayout.Width(face, Name, px, 0), 3);
        // Nothing else is thickened: the other faces have a bold weight of their own.
        Assert.Equal(0, face.Thickening("Ann"));
        mixed.AfterFrame();
    }
}
