/*
 * Paints a status badge at whatever size the box allows, choosing the sign from the text after a
 * fixed prefix. A caller asks Draws whether a name belongs here, then passes the same name to
 * Draw, which lays down the coloured disc and its rim before the sign. Badge gives the disc's
 * colour and is asked again inside several signs, where shapes in that colour paint over white to
 * look like holes. Later shapes therefore cover earlier ones, and the order of the paint calls is
 * part of the picture.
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

    /// <summary>
    /// The match is ordinal, so "emblems/healed" is refused.
    /// </summary>
    public static bool Draws(string picture) => picture.StartsWith(Prefix, StringComparison.Ordinal);

    /// <summary>
    /// Needs a name that Draws accepts: the prefix is cut off by length without a check, so
    /// "Emblems/healed" leaves "healed" and a text shorter than the prefix throws.
    /// </summary>
    public void Draw(string picture, UiRect box, float alpha)
    {
        // The smaller side sets the scale, so the badge stays round and centred in a box that is
        // not square.
        float s = Math.Min(box.W, box.H);
        var c = box.Center;
        string name = picture[Prefix.Length..];
        paint.Circle(c, s * 0.5f, Badge(name), alpha);
        paint.Arc(c, s * 0.44f, s * 0.47f, 1, White.WithAlpha(70), alpha);
        float w = s * 0.07f;
        // Turns fractions of the badge's size, measured from its centre with y growing downwards,
        // into canvas positions. In a box of 100 by 60, s is 60 and P(0.17f, -0.17f) lies 10.2
        // right of the centre and 10.2 above it.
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
                paint.Circle(c, s * 0.09f, Badge(name), alpha);
                // Eight rays, 45 degrees apart; they start at 0.27, clear of the disc's edge at
                // 0.2, and stop at 0.36, inside the rim.
                for (int i = 0; i < 8; i++)
                {
                    double a = i * Math.PI / 4;
                    var dir = new Vec2((float)Math.Cos(a), (float)Math.Sin(a));
                    paint.Line(P(dir.X * 0.27f, dir.Y * 0.27f), P(dir.X * 0.36f, dir.Y * 0.36f), w * 0.7f, White, alpha);
                }
                break;
            case "silenced":
                var bubble = new UiRect(c.X - s * 0.26f, c.Y - s * 0.2f, s * 0.52f, s * 0.34f);
                paint.Fill(bubble, White, s * 0.1f, alpha);
                paint.Triangle(P(-0.16f, 0.13f), P(-0.2f, 0.27f), P(-0.02f, 0.13f), White, alpha);
                // The wide stroke in the badge's colour goes first: it cuts a gap through the
                // white bubble, without which the white stroke on the same path would vanish into
                // it.
                paint.Line(P(-0.3f, 0.26f), P(0.3f, -0.3f), w * 1.6f, Badge(name), alpha);
                paint.Line(P(-0.3f, 0.26f), P(0.3f, -0.3f), w * 0.7f, White, alpha);
                break;
            case "acquired":
                // A figure with an arrow turning round it: a role taken over.
                paint.Circle(P(0, -0.08f), s * 0.09f, White, alpha);
                paint.Sector(P(0, 0.16f), s * 0.15f, 180, 360, White, alpha);
                paint.Arc(c, s * 0.27f, s * 0.32f, 0.62f, White, alpha);
                // The arrowhead's base runs from -0.36 to -0.22, so its middle, -0.29, sits on the
                // arc's band of 0.27 to 0.32.
                paint.Triangle(P(-0.36f, -0.06f), P(-0.22f, -0.06f), P(-0.29f, -0.18f), White, alpha);
                break;
            case "innocent":
                paint.Line(P(-0.2f, 0.02f), P(-0.06f, 0.16f), w * 1.2f, White, alpha);
                paint.Line(P(-0.06f, 0.16f), P(0.22f, -0.14f), w * 1.2f, White, alpha);
                break;
            case "suspicious":
                paint.Fill(new UiRect(c.X - s * 0.055f, c.Y - s * 0.28f, s * 0.11f, s * 0.36f), White, s * 0.05f, alpha);
                paint.Circle(P(0, 0.2f), s * 0.065f, White, alpha);
                break;
            case "attacked":
                // A dagger, point up.
                paint.Triangle(P(0, -0.3f), P(-0.075f, 0.06f), P(0.075f, 0.06f), White, alpha);
                // The parts are stacked edge to edge: the blade ends at 0.06 where the guard
                // starts, and the guard ends at 0.13 where the grip starts. Moving one means
                // moving the next.
                paint.Fill(new UiRect(c.X - s * 0.17f, c.Y + s * 0.06f, s * 0.34f, s * 0.07f), White, s * 0.03f, alpha);
                paint.Fill(new UiRect(c.X - s * 0.045f, c.Y + s * 0.13f, s * 0.09f, s * 0.16f), White, s * 0.03f, alpha);
                break;
            case "converted":
                // A candle's flame: the cult's sign.
                paint.Circle(P(0, 0.08f), s * 0.16f, White, alpha);
                // At the height of the triangle's base, 0.04, the disc is about 0.155 wide on
                // either side, the same as the base, so the two outlines join without a step.
                paint.Triangle(P(0, -0.32f), P(-0.155f, 0.04f), P(0.155f, 0.04f), White, alpha);
                paint.Circle(P(0, 0.12f), s * 0.065f, Badge(name), alpha);
                break;
            case "finding":
                // A magnifying glass: something was seen.
                paint.Arc(P(-0.05f, -0.05f), s * 0.13f, s * 0.19f, 1, White, alpha);
                paint.Line(P(0.09f, 0.09f), P(0.26f, 0.26f), w * 1.4f, White, alpha);
                break;
            case "awake":
                // An open eye with its lashes: stayed awake.
                paint.Circle(P(0, 0.04f), s * 0.2f, White, alpha);
                paint.Circle(P(0, 0.04f), s * 0.1f, Badge(name), alpha);
                paint.Circle(P(0.035f, 0.005f), s * 0.035f, White, alpha);
                // The outer lashes start lower and lean outwards: x = 0.15 runs from (0.165,
                // -0.155) to (0.21, -0.255), the middle one straight up from -0.2 to -0.3.
                foreach (float x in new[] { -0.15f, 0f, 0.15f })
                    paint.Line(P(x * 1.1f, -0.2f + Math.Abs(x) * 0.3f), P(x * 1.4f, -0.3f + Math.Abs(x) * 0.3f), w * 0.7f, White, alpha);
                break;
            case "hidden":
                // A closed eye: hidden away.
                paint.Line(P(-0.25f, -0.02f), P(-0.12f, 0.07f), w, White, alpha);
                paint.Line(P(-0.12f, 0.07f), P(0.12f, 0.07f), w, White, alpha);
                paint.Line(P(0.12f, 0.07f), P(0.25f, -0.02f), w, White, alpha);
                foreach (float x in new[] { -0.14f, 0f, 0.14f })
                    paint.Line(P(x, 0.08f), P(x * 1.3f, 0.2f), w * 0.7f, White, alpha);
                break;
            case "visit":
                // A house with its door: a visit made or received.
                paint.Triangle(P(0, -0.3f), P(-0.27f, -0.04f), P(0.27f, -0.04f), White, alpha);
                paint.Fill(new UiRect(c.X - s * 0.2f, c.Y - s * 0.06f, s * 0.4f, s * 0.3f), White, s * 0.02f, alpha);
                // The door ends at 0.24, level with the foot of the walls.
                paint.Fill(new UiRect(c.X - s * 0.06f, c.Y + s * 0.06f, s * 0.12f, s * 0.18f), Badge(name), s * 0.03f, alpha);
                break;
            // Takes any name without a case above, and Badge falls back likewise, so a new emblem
            // needs an entry in both switches.
            default:
                // A quiet night: the moon and two stars.
                paint.Circle(P(-0.04f, 0.02f), s * 0.22f, White, alpha);
                // Covers the upper right of the white disc and leaves a crescent. The stars come
                // after it because the upper one partly overlaps this disc and would be clipped.
                paint.Circle(P(0.06f, -0.05f), s * 0.19f, Badge(name), alpha);
                paint.Circle(P(0.2f, 0.14f), s * 0.035f, White, alpha);
                paint.Circle(P(0.12f, -0.24f), s * 0.025f, White, alpha);
                break;
        }
    }

    /// <summary>The badge's colour: the town's for good news, the mafia's for a warning or a blow, the night's for nothing at all.</summary>
    private static UiColor Badge(string name) => name switch
    {
        "healed" or "innocent" => UiColor.Hex(0x2E7FB0),
        "suspicious" => Theme.Danger,
        "blocked" => UiColor.Hex(0x4A5878),
        "startled" => UiColor.Hex(0xB0701A),
        "silenced" or "acquired" => UiColor.Hex(0x8A4A78),
        "attacked" => UiColor.Hex(0x9E2B25),
        "converted" => UiColor.Hex(0x6B4A9E),
        "finding" => UiColor.Hex(0x2E6A8A),
        "awake" or "hidden" => UiColor.Hex(0x3A4A7A),
        "visit" => UiColor.Hex(0x3D5A6C),
        _ => UiColor.Hex(0x25305A),
    };
}
