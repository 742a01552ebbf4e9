using Raylib_cs;

namespace Mafia.Desktop.Rendering;

/// <summary>
/// The shipped font, loaded at each pixel size it is drawn at so text stays sharp, with the
/// scripts players type names in: Latin-1, Latin Extended-A, Greek and Cyrillic.
/// </summary>
internal sealed class Fonts : IDisposable
{
    private static readonly int[] Codepoints = BuildCodepoints();
    private readonly string regularPath, boldPath;
    private readonly Dictionary<(int Px, bool Bold), Font> loaded = new();

    public Fonts(string fontsDirectory)
    {
        regularPath = Path.Combine(fontsDirectory, "DejaVuSans.ttf");
        boldPath = Path.Combine(fontsDirectory, "DejaVuSans-Bold.ttf");
    }

    /// <summary>The font at this pixel size; sizes are rounded to whole pixels.</summary>
    public Font At(int px, bool bold)
    {
        px = Math.Clamp(px, 6, 400);
        if (loaded.TryGetValue((px, bold), out var font)) return font;
        font = Raylib.LoadFontEx(bold ? boldPath : regularPath, px, Codepoints, Codepoints.Length);
        Raylib.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
        loaded[(px, bold)] = font;
        return font;
    }

    /// <summary>Drops every size; the window calls it when the scale changes a lot, to bound memory.</summary>
    public void Clear()
    {
        foreach (var font in loaded.Values) Raylib.UnloadFont(font);
        loaded.Clear();
    }

    public void Dispose() => Clear();

    private static int[] BuildCodepoints()
    {
        var list = new List<int>();
        void Range(int from, int to) { for (int c = from; c <= to; c++) list.Add(c); }
        Range(0x20, 0x7E);   // Basic Latin
        Range(0xA0, 0xFF);   // Latin-1 Supplement
        Range(0x100, 0x17F); // Latin Extended-A
        Range(0x370, 0x3FF); // Greek and Coptic
        Range(0x400, 0x4FF); // Cyrillic
        list.AddRange([0x2013, 0x2014, 0x2018, 0x2019, 0x201C, 0x201D, 0x2022, 0x2026, 0x2190, 0x2192, 0x25CF, 0x2715, 0x2713]);
        return list.ToArray();
    }
}
