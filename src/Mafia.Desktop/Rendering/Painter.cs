using System.Numerics;
using Mafia.Core.Platform.Screen;
using Mafia.Core.Platform.Ui;
using Raylib_cs;
using UiRect = Mafia.Core.Platform.Ui.Rect;

namespace Mafia.Desktop.Rendering;

/// <summary>Drawing primitives in canvas units, turned into window pixels by the canvas fit.</summary>
internal sealed class Painter : ITextMeasure
{
    private readonly Fonts fonts;

    public Painter(Fonts fonts) => this.fonts = fonts;

    public CanvasFit Fit { get; set; }

    /// <summary>
    /// While true nothing is drawn, but text is laid out with the fonts it needs: a pass made
    /// before the window is open, so the fonts of the first frame are rasterized meanwhile.
    /// </summary>
    public bool MeasureOnly { get; set; }

    public Rectangle ToPixels(UiRect r) => new(
        MathF.Round(r.X * Fit.Scale), MathF.Round(r.Y * Fit.Scale),
        MathF.Round(r.W * Fit.Scale), MathF.Round(r.H * Fit.Scale));

    public static Color ToColor(UiColor c, float alpha = 1) => new(c.R, c.G, c.B, (byte)(c.A * alpha));

    public void Fill(UiRect r, UiColor color, float radius, float alpha = 1)
    {
        var px = ToPixels(r);
        if (MeasureOnly || px.Width <= 0 || px.Height <= 0) return;
        float roundness = Roundness(px, radius);
        if (roundness <= 0) Raylib.DrawRectangleRec(px, ToColor(color, alpha));
        else Raylib.DrawRectangleRounded(px, roundness, CornerSegments(px, roundness), ToColor(color, alpha));
    }

    public void Gradient(UiRect r, UiColor top, UiColor bottom, float alpha = 1)
    {
        if (MeasureOnly) return;
        var px = ToPixels(r);
        Raylib.DrawRectangleGradientV((int)px.X, (int)px.Y, (int)px.Width, (int)px.Height, ToColor(top, alpha), ToColor(bottom, alpha));
    }

    /// <summary>A soft round glow fading to nothing at its edge.</summary>
    public void Glow(Vec2 center, float radius, UiColor color, float alpha = 1)
    {
        if (!MeasureOnly) Raylib.DrawCircleGradient((int)(center.X * Fit.Scale), (int)(center.Y * Fit.Scale),
            radius * Fit.Scale, ToColor(color, alpha * 0.55f), ToColor(color.WithAlpha(0)));
    }

    /// <summary>An arc of a ring, clockwise from the top, <paramref name="fraction"/> of a full turn.</summary>
    public void Arc(Vec2 center, float inner, float outer, float fraction, UiColor color, float alpha = 1)
    {
        if (MeasureOnly || fraction <= 0) return;
        var c = new Vector2(center.X * Fit.Scale, center.Y * Fit.Scale);
        Raylib.DrawRing(c, inner * Fit.Scale, outer * Fit.Scale, -90, -90 + 360 * fraction, 96, ToColor(color, alpha));
    }

    public void Sector(Vec2 center, float radius, float startAngle, float endAngle, UiColor color, float alpha = 1)
    {
        if (!MeasureOnly) Raylib.DrawCircleSector(new Vector2(center.X * Fit.Scale, center.Y * Fit.Scale),
            radius * Fit.Scale, startAngle, endAngle, 48, ToColor(color, alpha));
    }

    public void Line(Vec2 from, Vec2 to, float width, UiColor color, float alpha = 1)
    {
        if (!MeasureOnly) Raylib.DrawLineEx(new Vector2(from.X * Fit.Scale, from.Y * Fit.Scale),
            new Vector2(to.X * Fit.Scale, to.Y * Fit.Scale), width * Fit.Scale, ToColor(color, alpha));
    }

    public void Triangle(Vec2 a, Vec2 b, Vec2 c, UiColor color, float alpha = 1)
    {
        if (MeasureOnly) return;
        Vector2 P(Vec2 v) => new(v.X * Fit.Scale, v.Y * Fit.Scale);
        Raylib.DrawTriangle(P(a), P(b), P(c), ToColor(color, alpha));
    }

    public void Outline(UiRect r, UiColor color, float radius, float width, float alpha = 1)
    {
        var px = ToPixels(r);
        if (MeasureOnly || px.Width <= 0 || px.Height <= 0) return;
        float thick = MathF.Max(1, MathF.Round(width * Fit.Scale));
        var inner = new Rectangle(px.X + thick / 2, px.Y + thick / 2, px.Width - thick, px.Height - thick);
        Raylib.DrawRectangleRoundedLinesEx(inner, Roundness(inner, radius), CornerSegments(inner, Roundness(inner, radius)), thick, ToColor(color, alpha));
    }

    public void Circle(Vec2 center, float radius, UiColor color, float alpha = 1)
    {
        if (!MeasureOnly) Raylib.DrawCircleV(new Vector2(center.X * Fit.Scale, center.Y * Fit.Scale),
            radius * Fit.Scale, ToColor(color, alpha));
    }

    /// <summary>
    /// Segments per rounded corner: enough that no corner strays a third of a pixel from its arc,
    /// and no more, since each one is triangles to draw. Raylib picks its own below four.
    /// </summary>
    private static int CornerSegments(Rectangle px, float roundness)
    {
        const float MaxStray = 0.3f;
        float radius = roundness * MathF.Min(px.Width, px.Height) / 2;
        if (radius <= MaxStray) return 4;
        float step = 2 * MathF.Acos(1 - MaxStray / radius);
        return Math.Clamp((int)MathF.Ceiling(MathF.PI / 2 / step), 4, 12);
    }

    private float Roundness(Rectangle px, float radius)
    {
        float shorter = MathF.Min(px.Width, px.Height);
        return shorter <= 0 ? 0 : MathF.Min(1, 2 * radius * Fit.Scale / shorter);
    }

    /// <summary>The whole pixel size a text of this canvas size is drawn at.</summary>
    private int PixelSize(float size) => Math.Max(MinPixels, (int)MathF.Round(size * Fit.Scale));

    private const int MinPixels = 4;

    /// <summary>A text's faces at the pixel size it is drawn at.</summary>
    private Face FaceAt(int px, bool bold, bool display) => new(fonts, px, bold, display);

    /// <summary>
    /// Draws text wrapped and fitted into the box, aligned as asked: the lines and the size are
    /// those this painter measures (<see cref="Width"/>), so what was measured is what is drawn.
    /// </summary>
    public void Text(UiRect box, string text, float size, UiColor color, HAlign h, VAlign v, bool bold, bool wrap,
        float letterSpacing = 0, float alpha = 1, bool display = false)
    {
        if (text.Length == 0 || box.W <= 0 || Fit.Scale <= 0) return;
        var (fitted, lines, _) = TextFit.Fit(this, text, size, bold, letterSpacing, display, box.W, box.H, wrap);
        int px = PixelSize(fitted);
        var face = FaceAt(px, bold, display);
        float spacingPx = letterSpacing * Fit.Scale;
        var widths = new float[lines.Count];
        // Measuring loads every face the lines are drawn with, which is all a pass before the window needs.
        for (int i = 0; i < lines.Count; i++) widths[i] = TextLayout.Width(face, lines[i], px, spacingPx);
        if (MeasureOnly) return;
        float lineHeight = px * TextLayout.LineHeight;
        var boxPx = ToPixels(box);
        float total = lines.Count * lineHeight - (lineHeight - px);
        float y = v switch
        {
            VAlign.Top => boxPx.Y,
            VAlign.Bottom => boxPx.Y + boxPx.Height - total,
            _ => boxPx.Y + (boxPx.Height - total) / 2,
        };
        for (int i = 0; i < lines.Count; i++)
        {
            float x = h switch
            {
                HAlign.Left => boxPx.X,
                HAlign.Right => boxPx.X + boxPx.Width - widths[i],
                _ => boxPx.X + (boxPx.Width - widths[i]) / 2,
            };
            if (lines[i].Length > 0)
                foreach (var run in Face.Runs(lines[i]))
                {
                    var font = face.Of(run);
                    float thickening = face.Thickening(run);
                    Raylib.DrawTextEx(font, run, new Vector2(MathF.Round(x), MathF.Round(y)), px, spacingPx, ToColor(color, alpha));
                    if (thickening > 0) Raylib.DrawTextEx(font, run, new Vector2(MathF.Round(x) + thickening, MathF.Round(y)), px, spacingPx, ToColor(color, alpha));
                    x += Raylib.MeasureTextEx(font, run, px, spacingPx).X + thickening + spacingPx;
                }
            y += lineHeight;
        }
    }

    public float Height(string text, float size, bool bold, float width, float spacing = 0, bool display = false) =>
        TextFit.Height(this, text, size, bold, spacing, display, width);

    /// <summary>
    /// The width a single line is drawn at, in canvas units: measured in pixels with the faces at
    /// the whole pixel size the text is drawn at, as the glyphs' advances differ from one size to another.
    /// </summary>
    public float Width(string text, float size, bool bold, float spacing, bool display = false)
    {
        if (Fit.Scale <= 0) return 0;
        int px = PixelSize(size);
        return TextLayout.Width(FaceAt(px, bold, display), text, px, spacing * Fit.Scale) / Fit.Scale;
    }

    public float DrawnSize(float size) => Fit.Scale <= 0 ? size : PixelSize(size) / Fit.Scale;

    public void Texture(Texture2D texture, UiRect box, float alpha = 1)
    {
        if (MeasureOnly) return;
        var px = ToPixels(box);
        float scale = MathF.Min(px.Width / texture.Width, px.Height / texture.Height);
        float w = texture.Width * scale, h = texture.Height * scale;
        var dest = new Rectangle(MathF.Round(px.X + (px.Width - w) / 2), MathF.Round(px.Y + (px.Height - h) / 2), MathF.Round(w), MathF.Round(h));
        Raylib.DrawTexturePro(texture, new Rectangle(0, 0, texture.Width, texture.Height), dest, Vector2.Zero, 0, ToColor(new UiColor(255, 255, 255), alpha));
    }

    public void EndClip()
    {
        if (!MeasureOnly) Raylib.EndScissorMode();
    }

    /// <summary>Squeezes what is drawn next across the upright line at canvas x, to <paramref name="scale"/> of its width.</summary>
    public void PushSqueeze(float x, float scale)
    {
        if (MeasureOnly) return;
        float px = x * Fit.Scale;
        Rlgl.PushMatrix();
        Rlgl.Translatef(px, 0, 0);
        Rlgl.Scalef(scale, 1, 1);
        Rlgl.Translatef(-px, 0, 0);
    }

    public void PopTransform()
    {
        if (!MeasureOnly) Rlgl.PopMatrix();
    }

    public void Clip(UiRect clip)
    {
        if (MeasureOnly) return;
        var px = ToPixels(clip);
        Raylib.BeginScissorMode((int)px.X, (int)px.Y, Math.Max(0, (int)px.Width), Math.Max(0, (int)px.Height));
    }
}
