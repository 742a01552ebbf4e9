using Mafia.Core.Platform.Ui;

namespace Mafia.Core.Platform.Screen;

/// <summary>
/// How the canvas covers a window: 1080 × 1920 reference units for a window at least as tall as
/// wide, else 1920 × 1080, scaled uniformly until it fits, then widened or heightened to the
/// window's own shape, so the backdrop reaches every edge and no bars are left. A wide window's
/// scale is never less than a portrait one's of the same height.
/// </summary>
public readonly record struct CanvasFit(float Scale, float CanvasWidth, float CanvasHeight, bool Wide = false)
{
    public static bool IsWide(float windowWidth, float windowHeight) => windowWidth > windowHeight;

    public static CanvasFit For(float windowWidth, float windowHeight)
    {
        bool wide = IsWide(windowWidth, windowHeight);
        float w = wide ? UiRoot.ReferenceHeight : UiRoot.ReferenceWidth;
        float h = wide ? UiRoot.ReferenceWidth : UiRoot.ReferenceHeight;
        float scale = Math.Min(windowWidth / w, windowHeight / h);
        if (scale <= 0) return new CanvasFit(1, w, h, wide);
        return new CanvasFit(scale, Math.Max(w, windowWidth / scale), Math.Max(h, windowHeight / scale), wide);
    }

    public float PixelWidth => CanvasWidth * Scale;
    public float PixelHeight => CanvasHeight * Scale;

    /// <summary>A window pixel (origin top left) as canvas units.</summary>
    public Vec2 ToCanvas(float x, float y) => new(x / Scale, y / Scale);

    /// <summary>A canvas rectangle as window pixels (origin top left).</summary>
    public Rect ToWindow(Rect r) => new(r.X * Scale, r.Y * Scale, r.W * Scale, r.H * Scale);

    /// <summary>
    /// A safe area given in window pixels (origin lower left) as a rectangle of the canvas in
    /// canvas pixels (origin at the canvas's lower left), cut to the canvas.
    /// </summary>
    public PixelRect SafeAreaOnCanvas(PixelRect window, float windowHeight)
    {
        float canvasBottom = windowHeight - PixelHeight;
        float x0 = Math.Clamp(window.X, 0, PixelWidth);
        float y0 = Math.Clamp(window.Y - canvasBottom, 0, PixelHeight);
        float x1 = Math.Clamp(window.X + window.Width, 0, PixelWidth);
        float y1 = Math.Clamp(window.Y + window.Height - canvasBottom, 0, PixelHeight);
        return new PixelRect(x0, y0, x1 - x0, y1 - y0);
    }
}
