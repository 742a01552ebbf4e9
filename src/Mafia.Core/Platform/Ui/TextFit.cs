namespace Mafia.Core.Platform.Ui;

/// <summary>
/// How a text breaks into lines that fit a width, and the largest size at which it fits a box,
/// over any measure of a line's width. The window draws with it and the layout check uses it,
/// so both agree on what fits.
/// </summary>
public static class TextFit
{
    /// <summary>The smallest a text may shrink to fit, as a part of its size.</summary>
    public const float ShrinkFloor = 0.55f;

    /// <summary>The text broken into lines at its spaces; a word longer than a line is cut where it overflows, if <paramref name="cutWords"/>.</summary>
    public static List<string> Wrap(Func<string, float> width, string text, float maxWidth, bool cutWords = true)
    {
        var lines = new List<string>();
        foreach (var paragraph in text.Split('\n'))
        {
            string line = "";
            foreach (var word in paragraph.Split(' '))
            {
                string candidate = line.Length == 0 ? word : line + " " + word;
                if (width(candidate) <= maxWidth || candidate.Length == 0)
                {
                    line = candidate;
                    continue;
                }
                if (line.Length > 0) lines.Add(line);
                line = word;
                // A word longer than the line is cut where it overflows, never inside a letter.
                while (cutWords && width(line) > maxWidth && line.Length > 1)
                {
                    int cut = line.Length - 1;
                    while (cut > 1 && (width(line[..cut]) > maxWidth || char.IsLowSurrogate(line[cut]))) cut--;
                    lines.Add(line[..cut]);
                    line = line[cut..];
                }
            }
            lines.Add(line);
        }
        return lines;
    }

    /// <summary>
    /// The size (at most <paramref name="size"/>, at least <see cref="ShrinkFloor"/> of it) at which
    /// the text fits the box, with its lines, and whether it fits at that size; measured as
    /// <paramref name="measure"/> draws it, so the window draws these very lines at this size.
    /// </summary>
    public static (float Size, List<string> Lines, bool Fits) Fit(ITextMeasure measure, string text, float size, bool bold,
        float spacing, bool display, float boxWidth, float boxHeight, bool wrap) =>
        Fit((line, at) => measure.Width(line, at, bold, spacing, display), text, size, boxWidth, boxHeight, wrap, measure.DrawnSize);

    /// <summary>How tall the text wraps to at a width, with lines as tall as the measure draws them.</summary>
    public static float Height(ITextMeasure measure, string text, float size, bool bold, float spacing, bool display, float width) =>
        Wrap(line => measure.Width(line, size, bold, spacing, display), text, width).Count * measure.DrawnSize(size) * EstimatedTextMeasure.LineHeight;

    /// <param name="widthAt">A line's width at a size.</param>
    /// <param name="drawnSize">The size a text of a size is drawn at, for the height its lines take.</param>
    private static (float Size, List<string> Lines, bool Fits) Fit(Func<string, float, float> widthAt, string text, float size,
        float boxWidth, float boxHeight, bool wrap, Func<float, float> drawnSize)
    {
        // A word is cut only when no size down to the floor fits it whole: a long name shrinks
        // first, and breaks only where it must.
        if (wrap && Try(cutWords: false) is { Fits: true } whole) return whole;
        return Try(cutWords: true);

        (float Size, List<string> Lines, bool Fits) Try(bool cutWords)
        {
            float s = size;
            while (true)
            {
                float at = s, drawn = drawnSize(s);
                var lines = wrap ? Wrap(line => widthAt(line, at), text, boxWidth, cutWords) : [.. text.Split('\n')];
                bool fits = lines.Count * drawn * EstimatedTextMeasure.LineHeight <= boxHeight + drawn * 0.3f
                    && lines.All(l => widthAt(l, at) <= boxWidth + 0.5f);
                if (fits || s <= size * ShrinkFloor) return (s, lines, fits);
                s *= 0.92f;
            }
        }
    }
}
