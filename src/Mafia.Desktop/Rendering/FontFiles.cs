namespace Mafia.Desktop.Rendering;

/// <summary>
/// The font files, each mapped into memory once and kept for the run: the rasterizer and the
/// glyph check read them in place, so no copy of a file is made on the heap.
/// </summary>
internal sealed class FontFiles : IDisposable
{
    private readonly Dictionary<string, MappedFile> mapped = new();

    /// <summary>The whole file's bytes, valid until this is disposed.</summary>
    public ReadOnlySpan<byte> this[string path]
    {
        get
        {
            if (!mapped.TryGetValue(path, out var file)) mapped[path] = file = new MappedFile(path);
            return file.Bytes;
        }
    }

    public void Dispose()
    {
        foreach (var file in mapped.Values) file.Dispose();
        mapped.Clear();
    }
}
