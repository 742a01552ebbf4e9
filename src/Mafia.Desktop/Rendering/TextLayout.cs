using System.Numerics;
using Mafia.Core.Platform.Ui;
using Raylib_cs;

namespace Mafia.Desktop.Rendering;

/// <summary>Breaks text into lines that fit a width, and picks the largest size that fits a box.</summary>
internal static class TextLayout
{
    public const float LineHeight = EstimatedTextMeasure.LineHeight;

    public static float Width(Font font, string text, float size, float spacing) =>
        text.Length == 0 ? 0 : Raylib.MeasureTextEx(font, text, size, spacing).X;

    public static List<string> Wrap(Font font, string text, float size, float spacing, float maxWidth)
    {
        var lines = new List<string>();
        foreach (var paragraph in text.Split('\n'))
        {
            string line = "";
            foreach (var word in paragraph.Split(' '))
            {
                string candidate = line.Length == 0 ? word : line + " " + word;
                if (Width(font, candidate, size, spacing) <= maxWidth || candidate.Length == 0)
                {
                    line = candidate;
                    continue;
                }
                if (line.Length > 0) lines.Add(line);
                line = word;
                // A word longer than the line is cut where it overflows.
                while (Width(font, line, size, spacing) > maxWidth && line.Length > 1)
                {
                    int cut = line.Length - 1;
                    while (cut > 1 && Width(font, line[..cut], size, spacing) > maxWidth) cut--;
                    lines.Add(line[..cut]);
                    line = line[cut..];
                }
            }
            lines.Add(line);
        }
        return lines;
    }

    /// <summary>
    /// The size (at most <paramref name="size"/>, at least 55 % of it) at which the wrapped text
    /// fits the box, with its lines.
    /// </summary>
    public static (float Size, List<string> Lines) Fit(Font measure, string text, float size, float spacing, Vector2 box, bool wrap)
    {
        float s = size;
        while (true)
        {
            var lines = wrap ? Wrap(measure, text, s, spacing, box.X) : [.. text.Split('\n')];
            bool fits = lines.Count * s * LineHeight <= box.Y + s * 0.3f
                && lines.All(l => Width(measure, l, s, spacing) <= box.X + 0.5f);
            if (fits || s <= size * 0.55f) return (s, lines);
            s *= 0.92f;
        }
    }
}
