using Mafia.Core.Platform.Ui;

namespace Mafia.Core.Platform.Screen;

/// <summary>
/// Where the 1080 × 1920 canvas sits in a window: scaled uniformly to fit and centred, with the
/// rest of the window left to the background.
/// </summary>
public readonly record struct CanvasFit(float Scale, float OffsetX, float OffsetY)
{
    public static CanvasFit For(float windowWidth, float windowHeight)
    {
        float scale = Math.Min(windowWidth / UiRoot.ReferenceWidth, windowHeight / UiRoot.ReferenceHeight);
        return new CanvasFit(scale,
            (windowWidth - UiRoot.ReferenceWidth * scale) / 2,
            (windowHeight - UiRoot.ReferenceHeight * scale) / 2);
    }

    public float PixelWidth => UiRoot.ReferenceWidth * Scale;
    public float PixelHeight => UiRoot.ReferenceHeight * Scale;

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
