using Mafia.Rules;

namespace Mafia.Desktop.Rendering;

/// <summary>
/// Logs, once each, the characters of drawn text that the chosen font file has no glyph for or
/// that are not among the letters loaded from it: either shows as a box.
/// </summary>
internal sealed class GlyphCheck(ILog log, FontFiles files)
{
    private readonly Dictionary<string, FontCoverage> coverage = new();
    private readonly Dictionary<string, HashSet<string>> checkedTexts = new();
    private readonly HashSet<(string Path, int Codepoint)> reported = new();

    public void Check(string fontPath, string text, Func<int, bool> loadedLetter)
    {
        if (!checkedTexts.TryGetValue(fontPath, out var texts)) checkedTexts[fontPath] = texts = new();
        if (!texts.Add(text)) return;
        if (!coverage.TryGetValue(fontPath, out var font)) coverage[fontPath] = font = FontCoverage.Read(files[fontPath]);
        foreach (var rune in text.EnumerateRunes())
        {
            int c = rune.Value;
            if (c == '\n' || (font.Has(c) && loadedLetter(c)) || !reported.Add((fontPath, c))) continue;
            log.Write($"{Path.GetFileName(fontPath)} cannot draw U+{c:X4} of \"{text}\": it shows as a box.");
        }
    }
}
