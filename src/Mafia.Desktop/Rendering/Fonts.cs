using Mafia.Rules;
using Raylib_cs;

namespace Mafia.Desktop.Rendering;

/// <summary>
/// The shipped font, loaded at each pixel size it is drawn at so text stays sharp, with the
/// scripts players type names in: Latin-1, Latin Extended-A, Greek and Cyrillic. Chinese,
/// Japanese and Korean letters are drawn with the CJK font, letter by letter within a line (see
/// <see cref="Face"/>), loaded only then and only with the letters that names have used so far,
/// so start-up and memory stay as without it.
/// A character that the chosen font cannot draw is logged once, with the text it is in.
/// Before the window is open the glyphs can be rasterized on another thread
/// (<see cref="RasterizeOnly"/>); their textures are made when they are first drawn.
/// </summary>
internal sealed class Fonts : IDisposable
{
    /// <summary>
    /// The letters a text font holds: plain Latin letters, digits and the marks the game's own
    /// texts use; then the accented letters of Latin-1 that names have; then every other script
    /// names may be typed in. The fewer, the sooner a font is rasterized and uploaded.
    /// </summary>
    private enum Coverage { Basic, Latin, AllScripts }

    private static readonly int[][] Codepoints = [BuildCodepoints(Coverage.Basic), BuildCodepoints(Coverage.Latin), BuildCodepoints(Coverage.AllScripts)];
    private static readonly HashSet<int>[] Holding = [.. Codepoints.Select(c => new HashSet<int>(c) { '\n' })];
    private static readonly HashSet<int> InLatin = Holding[(int)Coverage.Latin];
    private static readonly HashSet<int> InAllScripts = Holding[(int)Coverage.AllScripts];
    private readonly GlyphCheck glyphs;
    private readonly string regularPath, boldPath, cjkPath, displayPath;
    private readonly Dictionary<(int Px, bool Bold, Coverage Coverage), Font> loaded = new();
    private readonly Dictionary<int, Font> displayLoaded = new();
    private readonly Dictionary<int, Font> cjkLoaded = new();
    private readonly SortedSet<int> cjkLetters = new();
    private readonly HashSet<int> displayLetters = Letters(" !\"&'(),-./0123456789:?ABCDEFGHIJKLMNOPQRSTUVWXYZ");
    private readonly List<Font> retired = new();
    private readonly FontFiles files = new();
    private readonly Dictionary<nint, Image> atlasesToUpload = new();

    /// <summary>
    /// While true, new fonts get their glyphs and atlas image but no texture, so any thread may
    /// load them, even before the window exists; the window's thread makes the texture on first use.
    /// </summary>
    public bool RasterizeOnly { get; set; }

    public Fonts(string fontsDirectory, ILog log)
    {
        glyphs = new GlyphCheck(log, files);
        regularPath = Path.Combine(fontsDirectory, "DejaVuSans.ttf");
        boldPath = Path.Combine(fontsDirectory, "DejaVuSans-Bold.ttf");
        cjkPath = Path.Combine(fontsDirectory, "WenQuanYiMicroHei.ttf");
        displayPath = Path.Combine(fontsDirectory, "RobotoCondensed-Bold.ttf");
    }

    /// <summary>
    /// The display typeface of the titles at this size, loaded like the others at first use. It has
    /// every script names are typed in but Chinese, Japanese and Korean (drawn letter by letter in
    /// the CJK face, see <see cref="Face"/>), so a row of names reads in one face. Its glyphs are
    /// large, so it holds only the capitals, digits and marks titles are made of, and any other
    /// letter a title has used so far.
    /// </summary>
    public Font Display(string text, int px)
    {
        px = Math.Clamp(px, 6, 400);
        glyphs.Check(displayPath, text, InAllScripts.Contains);
        TakeLetters(text, displayLetters, c => c != '\n' && InAllScripts.Contains(c), displayLoaded);
        if (!displayLoaded.TryGetValue(px, out var font)) font = Load(displayPath, px, DisplayCodepoints());
        return displayLoaded[px] = WithTexture(font);
    }

    /// <summary>The font at this pixel size for this text, holding the fewest letters that cover it.</summary>
    public Font For(string text, int px, bool bold)
    {
        px = Math.Clamp(px, 6, 400);
        if (text.Any(c => Scripts.IsCjk(c))) return Cjk(text, px);
        var coverage = CoverageOf(text);
        glyphs.Check(bold ? boldPath : regularPath, text, Holding[(int)coverage].Contains);
        if (!loaded.TryGetValue((px, bold, coverage), out var font))
            font = Load(bold ? boldPath : regularPath, px, Codepoints[(int)coverage]);
        return loaded[(px, bold, coverage)] = WithTexture(font);
    }

    /// <summary>The CJK font at this size, holding every CJK letter drawn so far besides all other scripts.</summary>
    public Font Cjk(string text, int px)
    {
        px = Math.Clamp(px, 6, 400);
        glyphs.Check(cjkPath, text, c => InAllScripts.Contains(c) || Scripts.IsCjk(c));
        TakeLetters(text, cjkLetters, c => Scripts.IsCjk(c), cjkLoaded);
        if (!cjkLoaded.TryGetValue(px, out var font)) font = Load(cjkPath, px, [.. Codepoints[(int)Coverage.AllScripts], .. cjkLetters]);
        return cjkLoaded[px] = WithTexture(font);
    }

    /// <summary>
    /// Adds the text's letters that a face holds only once used; a new one retires the sizes
    /// loaded so far, which are loaded again with it.
    /// </summary>
    private void TakeLetters(string text, ISet<int> letters, Func<char, bool> held, Dictionary<int, Font> sizes)
    {
        int before = letters.Count;
        foreach (char c in text)
            if (held(c)) letters.Add(c);
        if (letters.Count == before) return;
        // Text drawn earlier in this frame may still use them: they go once the frame is shown.
        retired.AddRange(sizes.Values);
        sizes.Clear();
    }

    /// <summary>What LoadFontEx does, split so that the texture can be made later, on the window's thread.</summary>
    private unsafe Font Load(string path, int px, int[] codepoints)
    {
        var bytes = files[path];
        var font = new Font { BaseSize = px, GlyphCount = codepoints.Length, GlyphPadding = GlyphPadding };
        Image atlas;
        fixed (byte* data = bytes)
        fixed (int* points = codepoints)
        {
            font.Glyphs = Raylib.LoadFontData(data, bytes.Length, px, points, codepoints.Length, FontType.Default);
            Rectangle* recs;
            atlas = Raylib.GenImageFontAtlas(font.Glyphs, &recs, codepoints.Length, px, GlyphPadding, 0);
            font.Recs = recs;
        }
        // The atlas is a power-of-two square, often less than half of it filled. Only its rows down to
        // the last glyph become the texture: the empty ones would make the upload on the window's
        // thread longer. The rows are the first ones of the same buffer, which is freed whole.
        float filled = 0;
        for (int i = 0; i < codepoints.Length; i++) filled = MathF.Max(filled, font.Recs[i].Y + font.Recs[i].Height);
        atlas.Height = Math.Min(atlas.Height, (int)MathF.Ceiling(filled) + GlyphPadding);
        atlasesToUpload[(nint)font.Glyphs] = atlas;
        return font;
    }

    /// <summary>The font with its texture, made now from its atlas unless rasterizing only.</summary>
    private unsafe Font WithTexture(Font font)
    {
        if (RasterizeOnly || !atlasesToUpload.Remove((nint)font.Glyphs, out var atlas)) return font;
        font.Texture = Raylib.LoadTextureFromImage(atlas);
        Raylib.UnloadImage(atlas);
        Raylib.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
        return font;
    }

    private const int GlyphPadding = 4; // as LoadFontEx pads the glyphs in the atlas

    /// <summary>After a frame is shown: frees the fonts that newer ones replaced.</summary>
    public unsafe void AfterFrame()
    {
        foreach (var font in retired)
        {
            if (atlasesToUpload.Remove((nint)font.Glyphs, out var atlas)) Raylib.UnloadImage(atlas);
            Raylib.UnloadFont(font);
        }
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

    public void Dispose()
    {
        Clear();
        files.Dispose();
    }

    private static HashSet<int> Letters(string text)
    {
        var letters = new HashSet<int>();
        foreach (char c in text) letters.Add(c);
        return letters;
    }

    /// <summary>The display face's letters in the order of the scripts; loops, as generic sorting is compiled on the spot.</summary>
    private int[] DisplayCodepoints()
    {
        var held = new List<int>(displayLetters.Count);
        foreach (int c in Codepoints[(int)Coverage.AllScripts])
            if (displayLetters.Contains(c)) held.Add(c);
        return held.ToArray();
    }

    private static Coverage CoverageOf(string text)
    {
        var coverage = Coverage.Basic;
        foreach (char c in text)
        {
            if (!InLatin.Contains(c)) return Coverage.AllScripts;
            if (!Holding[(int)Coverage.Basic].Contains(c)) coverage = Coverage.Latin;
        }
        return coverage;
    }

    private static int[] BuildCodepoints(Coverage coverage)
    {
        var list = new List<int>();
        void Range(int from, int to) { for (int c = from; c <= to; c++) list.Add(c); }
        Range(0x20, 0x7E);   // Basic Latin
        list.AddRange([0x2013, 0x2014, 0x2018, 0x2019, 0x201C, 0x201D, 0x2022, 0x2026, 0x2190, 0x2192, 0x25CF, 0x2715, 0x2713]);
        if (coverage == Coverage.Basic) return list.ToArray();
        Range(0xA0, 0xFF);   // Latin-1 Supplement
        if (coverage == Coverage.Latin) return list.ToArray();
        Range(0x100, 0x17F); // Latin Extended-A
        Range(0x370, 0x3FF); // Greek and Coptic
        Range(0x400, 0x4FF); // Cyrillic
        return list.ToArray();
    }
}
