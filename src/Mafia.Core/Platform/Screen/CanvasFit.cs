using Mafia.Core.Platform.Ui;

namespace Mafia.Core.Platform.Screen;

/// <summary>
/// Where the canvas sits in a window: 1080 × 1920 for a window at least as tall as wide, else
/// 1920 × 1080; scaled uniformly to fit and centred, with the rest of the window left to the
/// background. A wide window's scale is never less than a portrait one's of the same height.
/// </summary>
public readonly record struct CanvasFit(float Scale, float OffsetX, float OffsetY, bool Wide = false)
{
    public static bool IsWide(float windowWidth, float windowHeight) => windowWidth > windowHeight;

    public static CanvasFit For(float windowWidth, float windowHeight)
    {
        bool wide = IsWide(windowWidth, windowHeight);
        float w = wide ? UiRoot.ReferenceHeight : UiRoot.ReferenceWidth;
        float h = wide ? UiRoot.ReferenceWidth : UiRoot.ReferenceHeight;
        float scale = Math.Min(windowWidth / w, windowHeight / h);
        return new CanvasFit(scale, (windowWidth - w * scale) / 2, (windowHeight - h * scale) / 2, wide);
    }

    public float CanvasWidth => Wide ? UiRoot.ReferenceHeight : UiRoot.ReferenceWidth;
    public float CanvasHeight => Wide ? UiRoot.ReferenceWidth : UiRoot.ReferenceHeight;
    public float PixelWidth => CanvasWidth * Scale;
    public float PixelHeight => CanvasHeight * Scale;

    /// <summary>A window pixel (origin top left) as canvas units.</summary>
    public Vec2 ToCanvas(float x, float y) => new((x - OffsetX) / Scale, (y - OffsetY) / Scale);

    /// <summary>
    /// A safe area given in window pixels (origin lower left) as a rectangle of the canvas in
    /// canvas pixels (origin at the canvas's lower left), cut to the canvas.
    /// </summary>
    public PixelRect SafeAreaOnCanvas(PixelRect window, float windowHeight)
    {
        float canvasBottom = windowHeight - OffsetY - PixelHeight;
        float x0 = Math.Clamp(window.X - OffsetX, 0, PixelWidth);
        float y0 = Math.Clamp(window.Y - canvasBottom, 0, PixelHeight);
        float x1 = Math.Clamp(window.X + window.Width - OffsetX, 0, PixelWidth);
        float y1 = Math.Clamp(window.Y + window.Height - canvasBottom, 0, PixelHeight);
        return new PixelRect(x0, y0, x1 - x0, y1 - y0);
    }
}
