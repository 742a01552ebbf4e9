namespace Mafia.Core.Platform.Screen;

public enum ScreenOrientation { Portrait, Landscape }

/// <summary>A rectangle in pixels with its origin at the lower left, as safe areas are reported.</summary>
public readonly record struct PixelRect(float X, float Y, float Width, float Height);

/// <summary>What the program can learn about the display it draws on.</summary>
public interface IScreenMetrics
{
    ScreenOrientation Orientation { get; }
    float Width { get; }
    float Height { get; }

    /// <summary>The part of the canvas that is fully visible, in canvas pixels (origin lower left).</summary>
    PixelRect SafeArea { get; }

    /// <summary>The canvas's size in pixels.</summary>
    (float Width, float Height) CanvasPixels { get; }

    bool IsMobile { get; }
}
