namespace Mafia.Core.Platform.Screen;

/// <summary>
/// Metrics of a desktop window (real or imagined, for headless runs): the safe area is the whole
/// window unless an inset one was asked for.
/// </summary>
public sealed class WindowMetrics : IScreenMetrics
{
    private readonly PixelRect? insetSafeArea;

    public WindowMetrics(float width, float height, PixelRect? insetSafeArea = null)
    {
        Width = width;
        Height = height;
        this.insetSafeArea = insetSafeArea;
    }

    public float Width { get; set; }
    public float Height { get; set; }
    public bool IsMobile => false;

    public ScreenOrientation Orientation => Height >= Width ? ScreenOrientation.Portrait : ScreenOrientation.Landscape;

    public CanvasFit Fit => CanvasFit.For(Width, Height);

    public PixelRect SafeArea => Fit.SafeAreaOnCanvas(insetSafeArea ?? new PixelRect(0, 0, Width, Height), Height);

    public (float Width, float Height) CanvasPixels => (Fit.PixelWidth, Fit.PixelHeight);
}
