namespace Mafia.Core.Platform.Ui;

/// <summary>
/// How text is drawn, in reference units: how wide a line is and how tall a text wraps at a
/// width. The window answers with the faces and pixel sizes it draws with, so what is measured
/// is what is drawn.
/// </summary>
public interface ITextMeasure
{
    float Height(string text, float size, bool bold, float width, float spacing = 0, bool display = false);

    /// <summary>How wide one line is drawn, letter spacing included; in the titles' face when <paramref name="display"/>.</summary>
    float Width(string text, float size, bool bold, float spacing, bool display = false);

    /// <summary>The size a text asked at <paramref name="size"/> is drawn at (a window rounds it to whole pixels).</summary>
    float DrawnSize(float size) => size;
}

/// <summary>A fair guess without a font, for layouts that run with no window.</summary>
public sealed class EstimatedTextMeasure : ITextMeasure
{
    /// <summary>The line height, as a multiple of the text size, that the window draws with.</summary>
    public const float LineHeight = 1.3f;

    // An average glyph of the font is a little over half as wide as the text is tall.
    private const float GlyphWidth = 0.56f;

    public float Width(string text, float size, bool bold, float spacing, bool display = false)
    {
        int letters = new System.Globalization.StringInfo(text).LengthInTextElements;
        return letters * size * GlyphWidth * (bold ? 1.08f : 1) + Math.Max(0, letters - 1) * spacing;
    }

    public float Height(string text, float size, bool bold, float width, float spacing = 0, bool display = false)
    {
        int perLine = Math.Max(1, (int)(width / (size * GlyphWidth * (bold ? 1.08f : 1))));
        int lines = 0;
        foreach (string paragraph in text.Split('\n'))
        {
            int line = 0;
            lines++;
            foreach (string word in paragraph.Split(' '))
            {
                int next = line == 0 ? word.Length : line + 1 + word.Length;
                if (next > perLine && line > 0)
                {
                    lines++;
                    next = word.Length;
                }

                line = next;
            }
        }

        return lines * size * LineHeight;
    }
}
