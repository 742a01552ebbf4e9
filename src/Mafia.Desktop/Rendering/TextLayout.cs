using Mafia.Core.Platform.Ui;
using Mafia.Rules;
using Raylib_cs;

namespace Mafia.Desktop.Rendering;

/// <summary>
/// A text's faces at one pixel size: the text face (or the titles' display face) for its letters,
/// and the CJK face for Chinese, Japanese and Korean letters only, so a line with a CJK name
/// keeps its own face and weight everywhere else.
/// </summary>
internal readonly record struct Face(Fonts Fonts, int Px, bool Bold, bool Display)
{
    /// <summary>
    /// How far, in pixels, a run is drawn a second time to the right: the CJK face has one weight,
    /// so in a bold text or a title its letters are thickened to the weight of the letters around them.
    /// </summary>
    public float Thickening(string run) => (Bold || Display) && Scripts.IsCjk(run[0]) ? MathF.Max(1, Px / 24f) : 0;

    public Font Of(string run) => Scripts.IsCjk(run[0]) ? Fonts.Cjk(run, Px) : Display ? Fonts.Display(run, Px) : Fonts.For(run, Px, Bold);

    /// <summary>The line cut where it passes between CJK letters and the others: each part is drawn in its own face.</summary>
    public static List<string> Runs(string line)
    {
        var runs = new List<string>();
        int start = 0;
        for (int i = 1; i <= line.Length; i++)
            if (i == line.Length || Scripts.IsCjk(line[i]) != Scripts.IsCjk(line[start]))
            {
                runs.Add(line[start..i]);
                start = i;
            }
        return runs;
    }
}

/// <summary>How wide a line is drawn with its faces.</summary>
internal static class TextLayout
{
    public const float LineHeight = EstimatedTextMeasure.LineHeight;

    /// <summary>The width of a line at a size, each run in its face, with the letter spacing between runs as between letters.</summary>
    public static float Width(Face face, string text, float size, float spacing)
    {
        if (text.Length == 0) return 0;
        float width = 0;
        var runs = Face.Runs(text);
        foreach (var run in runs) width += Raylib.MeasureTextEx(face.Of(run), run, size, spacing).X + face.Thickening(run) * size / face.Px;
        return width + spacing * (runs.Count - 1);
    }
}
