using System.Buffers.Binary;

namespace Mafia.Desktop.Rendering;

/// <summary>
/// Which characters a TrueType font file has a glyph for, read from its character map: the
/// Unicode subtables of format 4 (the basic plane) and 12 (every plane). A character without a
/// glyph is drawn as the font's empty box.
/// </summary>
internal sealed class FontCoverage
{
    private readonly List<(int First, int Last)> ranges = new();

    private FontCoverage() { }

    public bool Has(int codepoint)
    {
        int lo = 0, hi = ranges.Count - 1;
        while (lo <= hi)
        {
            int mid = (lo + hi) / 2;
            if (codepoint < ranges[mid].First) hi = mid - 1;
            else if (codepoint > ranges[mid].Last) lo = mid + 1;
            else return true;
        }
        return false;
    }

    /// <summary>Reads the character map of the font file's bytes; a file without one covers nothing.</summary>
    public static FontCoverage Read(ReadOnlySpan<byte> font)
    {
        var coverage = new FontCoverage();
        int tables = U16(font, 4);
        for (int t = 0; t < tables; t++)
        {
            int record = 12 + 16 * t;
            if (font.Slice(record, 4).SequenceEqual("cmap"u8)) coverage.ReadCmap(font, (int)U32(font, record + 8));
        }
        // The tables list their ranges in order; sorting (compiled on the spot for these pairs) only a font that does not.
        if (!coverage.InOrder()) coverage.ranges.Sort();
        return coverage;
    }

    private void ReadCmap(ReadOnlySpan<byte> font, int cmap)
    {
        int subtables = U16(font, cmap + 2);
        int best = -1, bestFormat = 0;
        for (int i = 0; i < subtables; i++)
        {
            int platform = U16(font, cmap + 4 + 8 * i), encoding = U16(font, cmap + 6 + 8 * i);
            int at = cmap + (int)U32(font, cmap + 8 + 8 * i);
            int format = U16(font, at);
            bool unicode = platform == 0 || (platform == 3 && encoding is 1 or 10);
            if (unicode && format is 4 or 12 && format > bestFormat) (best, bestFormat) = (at, format);
        }
        if (bestFormat == 4) ReadFormat4(font, best);
        else if (bestFormat == 12) ReadFormat12(font, best);
    }

    private void ReadFormat4(ReadOnlySpan<byte> font, int at)
    {
        int segments = U16(font, at + 6) / 2;
        int ends = at + 14, starts = ends + 2 * segments + 2, deltas = starts + 2 * segments, offsets = deltas + 2 * segments;
        for (int s = 0; s < segments; s++)
        {
            int end = U16(font, ends + 2 * s), start = U16(font, starts + 2 * s);
            int delta = U16(font, deltas + 2 * s), offset = U16(font, offsets + 2 * s);
            for (int c = start; c <= end && c != 0xFFFF; c++)
            {
                int glyph = offset == 0
                    ? (c + delta) & 0xFFFF
                    : U16(font, offsets + 2 * s + offset + 2 * (c - start)) is var g and not 0 ? (g + delta) & 0xFFFF : 0;
                if (glyph != 0) Add(c);
            }
        }
    }

    private void ReadFormat12(ReadOnlySpan<byte> font, int at)
    {
        long groups = U32(font, at + 12);
        for (long g = 0; g < groups; g++)
        {
            int group = at + 16 + (int)(12 * g);
            int first = (int)U32(font, group), last = (int)U32(font, group + 4);
            if (U32(font, group + 8) == 0) first++; // the group starts at the empty box
            if (first <= last) ranges.Add((first, last));
        }
    }

    private bool InOrder()
    {
        for (int i = 1; i < ranges.Count; i++)
            if (ranges[i].First < ranges[i - 1].First) return false;
        return true;
    }

    private void Add(int c)
    {
        if (ranges.Count > 0 && ranges[^1].Last == c - 1) ranges[^1] = (ranges[^1].First, c);
        else ranges.Add((c, c));
    }

    private static int U16(ReadOnlySpan<byte> b, int at) => BinaryPrimitives.ReadUInt16BigEndian(b[at..]);

    private static uint U32(ReadOnlySpan<byte> b, int at) => BinaryPrimitives.ReadUInt32BigEndian(b[at..]);
}
