using System.Numerics;
using Mafia.Core.Platform.Ui;
using Raylib_cs;

namespace Mafia.Desktop.Rendering;

/// <summary>Breaks text into lines that fit a width, and picks the largest size that fits a box, with the drawn font.</summary>
internal static class TextLayout
{
    public const float LineHeight = EstimatedTextMeasure.LineHeight;

    public static float Width(Font font, string text, float size, float spacing) =>
        text.Length == 0 ? 0 : Raylib.MeasureTextEx(font, text, size, spacing).X;

    public static List<string> Wrap(Font font, string text, float size, float spacing, float maxWidth) =>
        TextFit.Wrap(line => Width(font, line, size, spacing), text, maxWidth);

    /// <summary>The size at which the wrapped text fits the box, with its lines; see <see cref="TextFit.Fit"/>.</summary>
    public static (float Size, List<string> Lines) Fit(Font measure, string text, float size, float spacing, Vector2 box, bool wrap)
    {
        var (fitted, lines, _) = TextFit.Fit((line, at) => Width(measure, line, at, spacing), text, size, box.X, box.Y, wrap);
        return (fitted, lines);
    }
}
