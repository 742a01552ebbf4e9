using Mafia.Core.Platform;
using Mafia.Core.Platform.Text;
using Raylib_cs;

namespace Mafia.Desktop.Rendering;

/// <summary>
/// The shipped font, loaded at each pixel size it is drawn at so text stays sharp, with the
/// scripts players type names in: Latin-1, Latin Extended-A, Greek and Cyrillic. Text with
/// Chinese, Japanese or Korean letters is drawn whole with the CJK font, loaded only then and only
/// with the letters that names have used so far, so start-up and memory stay as without it.
/// A character that the chosen font cannot draw is logged once, with the text it is in.
/// </summary>
internal sealed class Fonts : IDisposable
{
    private static readonly int[] Latin = BuildCodepoints(extended: false);
    private static readonly HashSet<int> InLatin = [.. Latin];
    private static readonly int[] AllScripts = BuildCodepoints(extended: true);
    private static readonly HashSet<int> InAllScripts = [.. AllScripts];
    private readonly GlyphCheck glyphs;
    private readonly string regularPath, boldPath, cjkPath, displayPath;
    private readonly Dictionary<(int Px, bool Bold, bool Extended), Font> loaded = new();
    private readonly Dictionary<int, Font> displayLoaded = new();
    private readonly Dictionary<int, Font> cjkLoaded = new();
    private readonly SortedSet<int> cjkLetters = new();
    private readonly List<Font> retired = new();

    public Fonts(string fontsDirectory, ILog log)
    {
        glyphs = new GlyphCheck(log);
        regularPath = Path.Combine(fontsDirectory, "DejaVuSans.ttf");
        boldPath = Path.Combine(fontsDirectory, "DejaVuSans-Bold.ttf");
        cjkPath = Path.Combine(fontsDirectory, "WenQuanYiMicroHei.ttf");
        displayPath = Path.Combine(fontsDirectory, "BebasNeue-Bold.otf");
    }

    /// <summary>
    /// The display typeface of the titles at this size, loaded like the others at first use; text
    /// with letters outside Latin-1 falls back to the bold text face, which has them all.
    /// </summary>
    public Font Display(string text, int px)
    {
        px = Math.Clamp(px, 6, 400);
        if (text.Any(c => !InLatin.Contains(c) && c != '\n')) return For(text, px, bold: true);
        if (displayLoaded.TryGetValue(px, out var font)) return font;
        font = Raylib.LoadFontEx(displayPath, px, Latin, Latin.Length);
        Raylib.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
        displayLoaded[px] = font;
        return font;
    }

    /// <summary>
    /// The font at this pixel size for this text. Text within Latin-1 gets a font of those
    /// glyphs only, which loads several times faster; other text gets every script.
    /// </summary>
    public Font For(string text, int px, bool bold)
    {
        px = Math.Clamp(px, 6, 400);
        if (text.Any(c => Scripts.IsCjk(c)))
        {
            glyphs.Check(cjkPath, text, c => InAllScripts.Contains(c) || Scripts.IsCjk(c));
            return Cjk(text, px);
        }
        bool extended = text.Any(c => !InLatin.Contains(c));
        glyphs.Check(bold ? boldPath : regularPath, text, extended ? InAllScripts.Contains : InLatin.Contains);
        if (loaded.TryGetValue((px, bold, extended), out var font)) return font;
        var codepoints = extended ? AllScripts : Latin;
        font = Raylib.LoadFontEx(bold ? boldPath : regularPath, px, codepoints, codepoints.Length);
        Raylib.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
        loaded[(px, bold, extended)] = font;
        return font;
    }

    /// <summary>The CJK font at this size, holding every CJK letter drawn so far besides all other scripts.</summary>
    private Font Cjk(string text, int px)
    {
        int before = cjkLetters.Count;
        foreach (char c in text)
            if (Scripts.IsCjk(c)) cjkLetters.Add(c);
        if (cjkLetters.Count != before)
        {
            // Text drawn earlier in this frame may still use them: they go once the frame is shown.
            retired.AddRange(cjkLoaded.Values);
            cjkLoaded.Clear();
        }
        if (cjkLoaded.TryGetValue(px, out var font)) return font;
        int[] codepoints = [.. AllScripts, .. cjkLetters];
        font = Raylib.LoadFontEx(cjkPath, px, codepoints, codepoints.Length);
        Raylib.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
        cjkLoaded[px] = font;
        return font;
    }

    /// <summary>After a frame is shown: frees the fonts that newer ones replaced.</summary>
    public void AfterFrame()
    {
        foreach (var font in retired) Raylib.UnloadFont(font);
        retired.Clear();
    }

    /// <summary>Drops every size; the window calls it when the canvas scale changes.</summary>
    public void Clear()
    {
        retired.AddRange(loaded.Values);
        retired.AddRange(cjkLoaded.Values);
        retired.AddRange(displayLoaded.Values);
        loaded.Clear();
        cjkLoaded.Clear();
        displayLoaded.Clear();
        AfterFrame();
    }

    public void Dispose() => Clear();

    private static int[] BuildCodepoints(bool extended)
    {
        var list = new List<int>();
        void Range(int from, int to) { for (int c = from; c <= to; c++) list.Add(c); }
        Range(0x20, 0x7E);   // Basic Latin
        Range(0xA0, 0xFF);   // Latin-1 Supplement
        list.AddRange([0x2013, 0x2014, 0x2018, 0x2019, 0x201C, 0x201D, 0x2022, 0x2026, 0x2190, 0x2192, 0x25CF, 0x2715, 0x2713]);
        if (!extended) return list.ToArray();
        Range(0x100, 0x17F); // Latin Extended-A
        Range(0x370, 0x3FF); // Greek and Coptic
        Range(0x400, 0x4FF); // Cyrillic
        return list.ToArray();
    }
}
