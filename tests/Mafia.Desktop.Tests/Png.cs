/*
 * Turns a PNG file into colour bytes that tests can query by pixel. Read takes size and format
 * from the header, joins the IDAT chunks, inflates them and hands the result to Unfilter, which
 * undoes the row filters, using Paeth for one of them. The instance keeps the restored rows, which
 * At indexes. Chunk checksums are not checked.
 */
using System.IO.Compression;

namespace Mafia.Desktop.Tests;

/// <summary>Reads the 8-bit RGB or RGBA PNGs the program writes, to look at their pixels.</summary>
public sealed class Png
{
    private readonly byte[] pixels;
    private readonly int channels;

    private Png(int width, int height, int channels, byte[] pixels)
    {
        Width = width;
        Height = height;
        this.channels = channels;
        this.pixels = pixels;
    }

    public int Width { get; }
    public int Height { get; }

    /// <summary>
    /// Drops any alpha. Keep x below Width: a larger one reads from a later row.
    /// </summary>
    public (byte R, byte G, byte B) At(int x, int y)
    {
        int i = (y * Width + x) * channels;
        return (pixels[i], pixels[i + 1], pixels[i + 2]);
    }

    /// <summary>Whether a pixel is within <paramref name="tolerance"/> of the colour 0xRRGGBB in each channel.</summary>
    public static bool Near((byte R, byte G, byte B) c, uint rgb, int tolerance = 30) =>
        Math.Abs(c.R - (int)(rgb >> 16 & 0xFF)) <= tolerance
        && Math.Abs(c.G - (int)(rgb >> 8 & 0xFF)) <= tolerance
        && Math.Abs(c.B - (int)(rgb & 0xFF)) <= tolerance;

    public static Png Read(string file)
    {
        var bytes = File.ReadAllBytes(file);
        // PNG integers are big-endian: bytes 0, 0, 2, 28 give 540.
        int Int(int at) => (bytes[at] << 24) | (bytes[at + 1] << 16) | (bytes[at + 2] << 8) | bytes[at + 3];
        // Fixed offsets work because IHDR comes first: 8 signature bytes, 4 of length and 4 of
        // type put the width at 16.
        int width = Int(16), height = Int(20), depth = bytes[24], colour = bytes[25];
        if (depth != 8 || (colour != 2 && colour != 6) || bytes[28] != 0) throw new NotSupportedException("Only 8-bit RGB(A), not interlaced.");
        int channels = colour == 6 ? 4 : 3;
        using var data = new MemoryStream();
        for (int at = 8; at < bytes.Length;)
        {
            int length = Int(at);
            string type = System.Text.Encoding.ASCII.GetString(bytes, at + 4, 4);
            // IDAT chunks are pieces of one zlib stream, so they are joined before inflating.
            if (type == "IDAT") data.Write(bytes, at + 8, length);
            // Skips the data plus 4 bytes each of length, type and checksum.
            at += 12 + length;
        }
        data.Position = 0;
        using var z = new ZLibStream(data, CompressionMode.Decompress);
        using var raw = new MemoryStream();
        z.CopyTo(raw);
        return new Png(width, height, channels, Unfilter(raw.ToArray(), width, height, channels));
    }

    private static byte[] Unfilter(byte[] raw, int width, int height, int bpp)
    {
        int stride = width * bpp;
        var result = new byte[stride * height];
        for (int y = 0; y < height; y++)
        {
            // Each raw row starts with its filter number, hence stride + 1 here and stride in the
            // result.
            int filter = raw[y * (stride + 1)];
            for (int x = 0; x < stride; x++)
            {
                // Neighbours come from restored bytes, so rows must run downwards and bytes left
                // to right; outside the image they count as 0.
                int a = x >= bpp ? result[y * stride + x - bpp] : 0;
                int b = y > 0 ? result[(y - 1) * stride + x] : 0;
                int c = x >= bpp && y > 0 ? result[(y - 1) * stride + x - bpp] : 0;
                int value = raw[y * (stride + 1) + 1 + x];
                // The cast wraps modulo 256, as the filters require: 200 + 100 gives 44.
                result[y * stride + x] = (byte)(value + filter switch
                {
                    1 => a,
                    2 => b,
                    3 => (a + b) / 2,
                    4 => Paeth(a, b, c),
                    _ => 0,
                });
            }
        }
        return result;
    }

    private static int Paeth(int a, int b, int c)
    {
        // Picks the neighbour nearest a + b - c, ties going to a, then b: 10, 20, 12 gives p = 18,
        // so b.
        int p = a + b - c, pa = Math.Abs(p - a), pb = Math.Abs(p - b), pc = Math.Abs(p - c);
        return pa <= pb && pa <= pc ? a : pb <= pc ? b : c;
    }
}
