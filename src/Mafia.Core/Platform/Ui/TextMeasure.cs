namespace Mafia.Core.Platform.Ui;

/// <summary>
/// How wide a single line of text is drawn, in canvas units. The window sets the measure of its
/// fonts; without a window an even estimate per character stands in.
/// </summary>
public static class TextMeasure
{
    public static Func<string, float, bool, float> Width { get; set; } =
        (text, size, _) => new System.Globalization.StringInfo(text).LengthInTextElements * size * 0.55f;
}
