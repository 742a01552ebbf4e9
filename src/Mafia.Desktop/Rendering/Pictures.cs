/*
 * Loads each picture from disk on its first request and keeps the outcome until disposal; textures
 * live on the graphics card, so loading and disposal both need the window open.
 */
using Mafia.Rules;
using Raylib_cs;

namespace Mafia.Desktop.Rendering;

/// <summary>Role pictures by resource path ("Images/doctor" → assets/Images/doctor.png), loaded once.</summary>
internal sealed class Pictures : IDisposable
{
    private readonly string assetsDirectory;
    private readonly ILog log;
    /// <summary>
    /// A null value marks a failed lookup, so a missing picture is neither searched for nor logged
    /// again.
    /// </summary>
    private readonly Dictionary<string, Texture2D?> loaded = new();

    public Pictures(string assetsDirectory, ILog log)
    {
        this.assetsDirectory = assetsDirectory;
        this.log = log;
    }

    /// <summary>The picture, or null when there is no such file (the caller draws a stand-in).</summary>
    public Texture2D? Get(string resourcePath)
    {
        if (loaded.TryGetValue(resourcePath, out var texture)) return texture;
        string file = Path.Combine(assetsDirectory, resourcePath + ".png");
        texture = null;
        if (resourcePath.Length > 0 && !resourcePath.Contains("..") && File.Exists(file))
        {
            var t = Raylib.LoadTexture(file);
            // Raylib reports a failed load as id 0.
            if (t.Id != 0)
            {
                // Trilinear filtering blends between mipmap levels, so they must exist first.
                Raylib.GenTextureMipmaps(ref t);
                Raylib.SetTextureFilter(t, TextureFilter.Trilinear);
                texture = t;
            }
        }
        if (texture == null && resourcePath.Length > 0) log.Write($"No picture at {resourcePath}: a stand-in card is drawn.");
        loaded[resourcePath] = texture;
        return texture;
    }

    public void Dispose()
    {
        // Textures handed out by Get become invalid here.
        foreach (var t in loaded.Values)
            if (t is { } texture) Raylib.UnloadTexture(texture);
        loaded.Clear();
    }
}
