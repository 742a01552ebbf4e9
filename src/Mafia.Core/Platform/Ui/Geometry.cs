namespace Mafia.Core.Platform.Ui;

/// <summary>A point or size in reference units.</summary>
public readonly record struct Vec2(float X, float Y);

/// <summary>A rectangle in canvas units, origin at the top left, y growing downwards.</summary>
public readonly record struct Rect(float X, float Y, float W, float H)
{
    public float Right => X + W;
    public float Bottom => Y + H;
    public Vec2 Center => new(X + W / 2, Y + H / 2);

    public bool Contains(Vec2 p) => p.X >= X && p.X < Right && p.Y >= Y && p.Y < Bottom;

    /// <summary>Whether the other rectangle lies wholly within this one.</summary>
    public bool Encloses(Rect o) => o.X >= X && o.Y >= Y && o.Right <= Right && o.Bottom <= Bottom;

    public Rect Intersect(Rect o)
    {
        float x0 = Math.Max(X, o.X), y0 = Math.Max(Y, o.Y);
        float x1 = Math.Min(Right, o.Right), y1 = Math.Min(Bottom, o.Bottom);
        return new Rect(x0, y0, Math.Max(0, x1 - x0), Math.Max(0, y1 - y0));
    }
}

/// <summary>An sRGB colour with alpha.</summary>
public readonly record struct UiColor(byte R, byte G, byte B, byte A = 255)
{
    public static UiColor Hex(uint rgb, byte alpha = 255) =>
        new((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb, alpha);

    public UiColor WithAlpha(byte alpha) => this with { A = alpha };

    /// <summary>Mixes towards another colour; t = 0 keeps this one.</summary>
    public UiColor Mix(UiColor o, float t) => new(
        (byte)(R + (o.R - R) * t), (byte)(G + (o.G - G) * t), (byte)(B + (o.B - B) * t), (byte)(A + (o.A - A) * t));
}

public enum HAlign { Left, Center, Right }

public enum VAlign { Top, Middle, Bottom }
