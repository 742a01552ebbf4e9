/*
 * Draws a round badge with a white sign, chosen by the name after the "Emblems/" prefix. Draws
 * tells whether a picture name belongs here, and Draw expects one that passed that test. Sizes and
 * offsets are fractions of the box's shorter side, so a sign scales with its box, and later shapes
 * cover earlier ones. A new name needs a case in Draw and a colour in Badge.
 */
using Mafia.Core.Platform.Ui;
using UiRect = Mafia.Core.Platform.Ui.Rect;

namespace Mafia.Desktop.Rendering;

/// <summary>
/// The pictures of what a night did to a player ("Emblems/healed" and the like), drawn from plain
/// shapes in the role pictures' manner: a round badge in a colour of its own, a white sign on it.
/// </summary>
internal sealed class Emblems(Painter paint)
{
    private const string Prefix = "Emblems/";
    private static readonly UiColor White = Theme.Text;

    public static bool Draws(string picture) => picture.StartsWith(Prefix, StringComparison.Ordinal);

    public void Draw(string picture, UiRect box, float alpha)
    {
        // A box of 100 by 60 gives s = 60: a badge of radius 30, centred, with the extra width
        // left empty.
        float s = Math.Min(box.W, box.H);
        var c = box.Center;
        // Cuts the prefix by length without checking it: "Emblems/healed" becomes "healed", and a
        // string shorter than the prefix throws.
        string name = picture[Prefix.Length..];
        paint.Circle(c, s * 0.5f, Badge(name), alpha);
        paint.Arc(c, s * 0.44f, s * 0.47f, 1, White.WithAlpha(70), alpha);
        float w = s * 0.07f;
        // Maps an offset from the centre, in fractions of s, to a point. Y grows downwards: with s
        // = 100, P(0.17, -0.17) lies 17 right of and 17 above the centre.
        Vec2 P(float x, float y) => new(c.X + x * s, c.Y + y * s);
        switch (name)
        {
            case "healed":
                paint.Fill(new UiRect(c.X - s * 0.07f, c.Y - s * 0.25f, s * 0.14f, s * 0.5f), White, s * 0.03f, alpha);
                paint.Fill(new UiRect(c.X - s * 0.25f, c.Y - s * 0.07f, s * 0.5f, s * 0.14f), White, s * 0.03f, alpha);
                break;
            case "blocked":
                paint.Arc(c, s * 0.22f, s * 0.29f, 1, White, alpha);
                paint.Line(P(-0.17f, 0.17f), P(0.17f, -0.17f), w, White, alpha);
                break;
            case "startled":
                paint.Circle(c, s * 0.2f, White, alpha);
                // Painting in the badge's own colour makes a hole in the white disc.
                paint.Circle(c, s * 0.09f, Badge(name), alpha);
                for (int i = 0; i < 8; i++)
                {
                    // Eight rays 45 degrees apart, each from 0.27s to 0.36s, so they start clear
                    // of the disc of radius 0.2s.
                    double a = i * Math.PI / 4;
                    var dir = new Vec2((float)Math.Cos(a), (float)Math.Sin(a));
                    paint.Line(P(dir.X * 0.27f, dir.Y * 0.27f), P(dir.X * 0.36f, dir.Y * 0.36f), w * 0.7f, White, alpha);
                }
                break;
            case "silenced":
                var bubble = new UiRect(c.X - s * 0.26f, c.Y - s * 0.2f, s * 0.52f, s * 0.34f);
                paint.Fill(bubble, White, s * 0.1f, alpha);
                paint.Triangle(P(-0.16f, 0.13f), P(-0.2f, 0.27f), P(-0.02f, 0.13f), White, alpha);
                // The wide stroke in the badge's colour must come first: it is 0.112s wide against
                // 0.049s for the white one, leaving a gap of about 0.03s on each side that keeps
                // the white slash visible across the white bubble.
                paint.Line(P(-0.3f, 0.26f), P(0.3f, -0.3f), w * 1.6f, Badge(name), alpha);
                paint.Line(P(-0.3f, 0.26f), P(0.3f, -0.3f), w * 0.7f, White, alpha);
                break;
            case "acquired":
                // A figure with an arrow turning round it: a role taken over.
                paint.Circle(P(0, -0.08f), s * 0.09f, White, alpha);
                paint.Sector(P(0, 0.16f), s * 0.15f, 180, 360, White, alpha);
                paint.Arc(c, s * 0.27f, s * 0.32f, 0.62f, White, alpha);
                paint.Triangle(P(-0.36f, -0.06f), P(-0.22f, -0.06f), P(-0.29f, -0.18f), White, alpha);
                break;
            case "innocent":
                paint.Line(P(-0.2f, 0.02f), P(-0.06f, 0.16f), w * 1.2f, White, alpha);
                // Starts where the first stroke ends, which joins the two into a tick.
                paint.Line(P(-0.06f, 0.16f), P(0.22f, -0.14f), w * 1.2f, White, alpha);
                break;
            case "suspicious":
                // The bar ends at 0.08s below the centre and the dot begins at 0.135s, which keeps
                // them apart as an exclamation mark.
                paint.Fill(new UiRect(c.X - s * 0.055f, c.Y - s * 0.28f, s * 0.11f, s * 0.36f), White, s * 0.05f, alpha);
                paint.Circle(P(0, 0.2f), s * 0.065f, White, alpha);
                break;
            // Any name without a case lands here, and Badge's fallback colour goes with it.
            default:
                // A quiet night: the moon and two stars.
                paint.Circle(P(-0.04f, 0.02f), s * 0.22f, White, alpha);
                // This disc, in the badge's colour and shifted up and right, covers part of the
                // white one and leaves a crescent open to the upper right.
                paint.Circle(P(0.06f, -0.05f), s * 0.19f, Badge(name), alpha);
                paint.Circle(P(0.2f, 0.14f), s * 0.035f, White, alpha);
                paint.Circle(P(0.12f, -0.24f), s * 0.025f, White, alpha);
                break;
        }
    }

    /// <summary>The badge's colour: the town's for good news, the mafia's for a warning, the night's for nothing at all.</summary>
    private static UiColor Badge(string name) => name switch
    {
        "healed" or "innocent" => UiColor.Hex(0x2E7FB0),
        "suspicious" => Theme.Danger,
        "blocked" => UiColor.Hex(0x4A5878),
        "startled" => UiColor.Hex(0xB0701A),
        "silenced" or "acquired" => UiColor.Hex(0x8A4A78),
        _ => UiColor.Hex(0x25305A),
    };
}
