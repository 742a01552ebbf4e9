using Mafia.Core.Platform.Screen;
using Mafia.Core.Platform.Ui;
using Raylib_cs;
using UiImage = Mafia.Core.Platform.Ui.Image;
using UiRect = Mafia.Core.Platform.Ui.Rect;

namespace Mafia.Desktop.Rendering;

/// <summary>
/// Draws a scene's tree, element by element in drawing order, in the theme's look and the tree's
/// mood: the backdrop and the cards take the mood's colours, the phase title its colour and symbol.
/// </summary>
internal sealed class TreeRenderer
{
    /// <summary>How far a pressed button sinks, in canvas units.</summary>
    private const float Sink = 6;

    private readonly Painter paint;
    private readonly Pictures pictures;
    private readonly Emblems emblems;
    private Mood mood = Theme.SetupMood;
    private float canvasHeight = UiRoot.ReferenceHeight;

    public Motion Motion { get; } = new();
    private readonly Fonts fonts;

    public TreeRenderer(Fonts fonts, Pictures pictures)
    {
        this.fonts = fonts;
        paint = new Painter(fonts);
        emblems = new Emblems(paint);
        this.pictures = pictures;
    }

    /// <summary>
    /// Lays the tree out for a window of this size and rasterizes the fonts its text needs,
    /// drawing nothing and touching no texture: it may run on any thread before the window is open.
    /// </summary>
    public void Prepare(UiRoot root, int windowWidth, int windowHeight)
    {
        paint.MeasureOnly = fonts.RasterizeOnly = true;
        try
        {
            Draw(root, windowWidth, windowHeight);
        }
        finally
        {
            paint.MeasureOnly = fonts.RasterizeOnly = false;
        }
    }

    public void Draw(UiRoot root, int windowWidth, int windowHeight)
    {
        var fit = CanvasFit.For(windowWidth, windowHeight);
        bool rescaled = fit.Scale != paint.Fit.Scale;
        paint.Fit = fit;
        root.TextMeasure = paint;
        if (rescaled) root.RemeasureText();
        Motion.BeginFrame();
        mood = Motion.MoodNow(root.Mood);
        canvasHeight = root.Rect.H;
        if (!paint.MeasureOnly) Raylib.ClearBackground(Painter.ToColor(mood.Letterbox));
        paint.Gradient(root.Rect, mood.Top, mood.Bottom);
        var shown = TreeWalk.Shown(root);
        var turning = new List<Panel>();
        var lists = new Stack<ScrollList>();
        Panel? turned = null;
        UiRect? clip = null; // the clip in force; none at first
        foreach (var (element, elementClip) in shown)
        {
            // A list whose rows are all drawn fades out the edges its rows scroll under.
            while (lists.Count > 0 && !Inside(element, lists.Peek())) FadeEdges(lists.Pop(), ref clip);
            if (element is ScrollList { MaxScroll: > 0 } scrolling) lists.Push(scrolling);
            var wanted = ClipFor(element, elementClip, clip, root.Rect);
            if (wanted != clip)
            {
                paint.EndClip();
                if (wanted is { } w) paint.Clip(w);
                clip = wanted;
            }
            var card = TurningCard(element);
            if (card != turned)
            {
                if (turned != null) paint.PopTransform();
                if (card != null) TurnAround(card, turning);
                turned = card;
            }
            if (element.Rect.Intersect(elementClip).W <= 0 && element is not ScrollList) continue;
            DrawElement(element);
        }
        while (lists.Count > 0) FadeEdges(lists.Pop(), ref clip);
        if (turned != null) paint.PopTransform();
        if (clip != null) paint.EndClip();
        Motion.Forget(turning);
        Motion.ForgetEntrances();
        CoverFrontScreen(shown);
    }

    /// <summary>
    /// The clip to draw an element in. Only an element that reaches its clip's edge is clipped: every
    /// change of clip costs the window a draw call of its own, and most elements lie well inside.
    /// </summary>
    internal static UiRect? ClipFor(Element e, UiRect elementClip, UiRect? inForce, UiRect canvas)
    {
        // Plain containers and grids put nothing on the screen themselves.
        if (e.GetType() == typeof(Element) || e is Grid) return inForce;
        // A rolling counter and a glowing picture set clips of their own and come back to the element's.
        if (e is Label { Rolls: true } or UiImage { Glows: true }) return elementClip;
        // Text may overhang its box by a pixel or two: that matters at a list's edge, where the rows
        // scroll under it, not at the canvas's.
        var reach = elementClip == canvas ? e.Rect : Reach(e);
        if (e is Button) reach = reach with { H = reach.H + Sink };
        if (!elementClip.Encloses(reach)) return elementClip;
        return inForce is { } c && c.Encloses(reach) ? inForce : null;
    }

    /// <summary>
    /// The edges of a scrolling list that rows lie beyond, faded into what is behind the list, so a
    /// cut row reads as more to scroll to rather than a hard cut.
    /// </summary>
    private void FadeEdges(ScrollList list, ref UiRect? clip)
    {
        const float Fade = 72;
        if (clip != null) paint.EndClip();
        clip = null;
        var r = list.Rect;
        float height = Math.Min(Fade, r.H / 4);
        if (list.ScrollOffset > 0.5f)
        {
            var back = Drawn.BehindAt(list, mood, r.Y);
            paint.Gradient(r with { H = height }, back, back.WithAlpha(0));
        }
        if (list.ScrollOffset < list.MaxScroll - 0.5f)
        {
            var back = Drawn.BehindAt(list, mood, r.Bottom);
            paint.Gradient(r with { Y = r.Bottom - height, H = height }, back.WithAlpha(0), back);
        }
    }

    /// <summary>Where an element's text may reach: a little past its box.</summary>
    private static UiRect Reach(Element e)
    {
        const float Overhang = 12;
        var r = e.Rect;
        return e is Label or Control ? new UiRect(r.X - Overhang, r.Y - Overhang, r.W + 2 * Overhang, r.H + 2 * Overhang) : r;
    }

    /// <summary>The card, if any, whose turn over the element takes part in.</summary>
    private static Panel? TurningCard(Element e)
    {
        for (Element? a = e; a != null; a = a.Parent)
            if (a is Panel { TurnsOver: true } p) return p;
        return null;
    }

    /// <summary>Scales what follows about the card's upright middle line, by how far its turn has got.</summary>
    private void TurnAround(Panel card, List<Panel> turning)
    {
        turning.Add(card);
        paint.PushSqueeze(card.Rect.Center.X, Motion.TurnScale(card));
    }

    /// <summary>A screen that has just come to the front rises out of the backdrop.</summary>
    private void CoverFrontScreen(List<TreeWalk.Visit> shown)
    {
        Panel? front = null;
        foreach (var visit in shown)
            if (visit.Element is Panel { BlocksInput: true } screen) front = screen;
        float cover = Motion.ScreenCover(front);
        if (cover <= 0 || front == null) return;
        paint.Gradient(front.Rect, mood.BackdropAt(front.Rect.Y / canvasHeight), mood.BackdropAt(front.Rect.Bottom / canvasHeight), cover);
    }

    private UiColor InMood(UiColor c) => mood.Shade(c);

    private void DrawElement(Element e)
    {
        float alpha = Drawn.Faded(e) ? Theme.UnavailableAlpha / 255f : 1;
        if (e.Entrance != Entrance.None && e is Label or UiImage)
        {
            DrawEntering(e);
            return;
        }
        switch (e)
        {
            case Panel p: DrawPanel(p); break;
            case Label l: DrawLabel(l); break;
            case Symbol s: DrawSymbol(s.Rect); break;
            case Ring r: DrawRing(r); break;
            case UiImage i: DrawImage(i); break;
            case Button b: DrawButton(b, alpha); break;
            case Toggle t: DrawToggle(t, alpha); break;
            case InputField f: DrawField(f, alpha); break;
            case ScrollList s: DrawScrollBar(s); break;
        }
    }

    private void DrawPanel(Panel p)
    {
        if (p.Backdrop) paint.Gradient(p.Rect, mood.BackdropAt(p.Rect.Y / canvasHeight), mood.BackdropAt(p.Rect.Bottom / canvasHeight));
        else if (p.GradientBottom is { } bottom) paint.Gradient(p.Rect, p.Fill, bottom);
        else if (p.Fill.A > 0) paint.Fill(p.Rect, InMood(p.Fill), p.CornerRadius);
        if (p.BorderWidth > 0) paint.Outline(p.Rect, InMood(p.Border), p.CornerRadius, p.BorderWidth);
        if (p.CardBack) DrawCardBack(p);
    }

    /// <summary>
    /// The back of a card: a lattice of fine diagonals inside a double frame in the mood's accent,
    /// and a seal of a crescent in the middle; faint enough that the words on it keep their contrast.
    /// </summary>
    private void DrawCardBack(Panel back)
    {
        var r = back.Rect;
        var accent = mood.Title ?? Theme.Accent;
        var line = accent.WithAlpha(34);
        const float Inset = 28, Step = 64;
        var inner = new UiRect(r.X + Inset, r.Y + Inset, r.W - 2 * Inset, r.H - 2 * Inset);
        paint.Clip(inner);
        for (float d = -inner.H; d < inner.W; d += Step)
        {
            paint.Line(new Vec2(inner.X + d, inner.Y), new Vec2(inner.X + d + inner.H, inner.Bottom), 3, line);
            paint.Line(new Vec2(inner.X + d, inner.Bottom), new Vec2(inner.X + d + inner.H, inner.Y), 3, line);
        }
        paint.EndClip();
        paint.Clip(Clip(back));
        paint.Outline(inner, accent.WithAlpha(120), Theme.PanelRadius - 8, 4);
        var frame = new UiRect(inner.X + 16, inner.Y + 16, inner.W - 32, inner.H - 32);
        paint.Outline(frame, accent.WithAlpha(60), Theme.PanelRadius - 14, 2);
        // The seal sits in the upper part of the card, above the words.
        var seal = new Vec2(r.Center.X, r.Y + r.H * 0.22f);
        float s = Math.Min(r.W, r.H) * 0.13f;
        paint.Circle(seal, s, InMood(Theme.CardRaised));
        paint.Arc(seal, s * 0.88f, s, 1, accent.WithAlpha(160));
        paint.Circle(new Vec2(seal.X - s * 0.08f, seal.Y), s * 0.5f, accent.WithAlpha(200));
        paint.Circle(new Vec2(seal.X + s * 0.14f, seal.Y - s * 0.1f), s * 0.44f, InMood(Theme.CardRaised));
    }

    /// <summary>A big moment's picture or text on its way in: fading in as it rises, drops or grows into place.</summary>
    private void DrawEntering(Element e)
    {
        float t = Motion.EntranceOf(e);
        if (t <= 0) return;
        var r = e.Rect;
        float size = 1;
        switch (e.Entrance)
        {
            case Entrance.Rise: r = r with { Y = r.Y + (1 - t) * 80 }; break;
            case Entrance.Drop: r = r with { Y = r.Y - (1 - t) * 160 }; break;
            case Entrance.Grow:
                size = 0.6f + 0.4f * t;
                r = new UiRect(r.Center.X - r.W * size / 2, r.Center.Y - r.H * size / 2, r.W * size, r.H * size);
                break;
        }
        if (e is Label l) DrawLabel(l, r, l.Size * size, t);
        else DrawImage((UiImage)e, r, t);
    }

    // A text in an unavailable control is muted, not faded: it keeps its contrast.
    private void DrawLabel(Label l) => DrawLabel(l, l.Rect, l.Size, 1);

    private void DrawLabel(Label l, UiRect rect, float size, float alpha)
    {
        var color = Drawn.TextColor(l, mood);
        if (!l.Rolls)
        {
            paint.Text(rect, l.Text, size, color, l.HAlign, l.VAlign, l.Bold, l.Wrap, l.Spacing, alpha, l.Display);
            return;
        }
        // A counter: the old value slides up and out while the new one comes in from below.
        var (previous, current, t) = Motion.RollOf(l);
        if (t >= 1)
        {
            paint.Text(l.Rect, current, l.Size, color, l.HAlign, l.VAlign, l.Bold, l.Wrap, l.Spacing, alpha, l.Display);
            return;
        }
        paint.Clip(l.Rect);
        float shift = l.Rect.H * t;
        paint.Text(l.Rect with { Y = l.Rect.Y - shift }, previous, l.Size, color, l.HAlign, l.VAlign, l.Bold, l.Wrap, l.Spacing, alpha * (1 - t), l.Display);
        paint.Text(l.Rect with { Y = l.Rect.Y + l.Rect.H - shift }, current, l.Size, color, l.HAlign, l.VAlign, l.Bold, l.Wrap, l.Spacing, alpha, l.Display);
        paint.EndClip();
        paint.Clip(Clip(l));
    }

    /// <summary>The clip a label is drawn in: its lists' rectangles, or the canvas.</summary>
    private static UiRect Clip(Element e)
    {
        var clip = e.Root!.Rect;
        foreach (var list in e.Ancestors().OfType<ScrollList>()) clip = clip.Intersect(list.Rect);
        return clip;
    }

    /// <summary>The mood's phase symbol, drawn from plain shapes in the title's colour.</summary>
    private void DrawSymbol(UiRect box)
    {
        var color = mood.Title ?? Theme.Accent;
        float s = Math.Min(box.W, box.H);
        var c = box.Center;
        var back = mood.BackdropAt(c.Y / canvasHeight);
        switch (mood.Symbol)
        {
            case PhaseSymbol.Moon:
                paint.Circle(c, s * 0.4f, color);
                paint.Circle(new Vec2(c.X + s * 0.2f, c.Y - s * 0.12f), s * 0.34f, back);
                break;
            case PhaseSymbol.Sun:
                var sun = new Vec2(c.X, c.Y + s * 0.18f);
                paint.Sector(sun, s * 0.26f, 180, 360, color);
                for (int i = 0; i <= 6; i++)
                {
                    double a = Math.PI + i * Math.PI / 6;
                    var dir = new Vec2((float)Math.Cos(a), (float)Math.Sin(a));
                    paint.Line(new Vec2(sun.X + dir.X * s * 0.34f, sun.Y + dir.Y * s * 0.34f),
                        new Vec2(sun.X + dir.X * s * 0.48f, sun.Y + dir.Y * s * 0.48f), s * 0.06f, color);
                }
                paint.Fill(new UiRect(c.X - s * 0.48f, sun.Y + s * 0.04f, s * 0.96f, s * 0.07f), color, s * 0.035f);
                break;
            case PhaseSymbol.Speech:
                var bubble = new UiRect(c.X - s * 0.44f, c.Y - s * 0.36f, s * 0.88f, s * 0.56f);
                paint.Fill(bubble, color, s * 0.16f);
                paint.Triangle(new Vec2(bubble.X + s * 0.16f, bubble.Bottom - 1), new Vec2(bubble.X + s * 0.12f, bubble.Bottom + s * 0.22f),
                    new Vec2(bubble.X + s * 0.4f, bubble.Bottom - 1), color);
                for (int i = -1; i <= 1; i++) paint.Circle(new Vec2(c.X + i * s * 0.2f, bubble.Center.Y), s * 0.055f, back);
                break;
            case PhaseSymbol.Ballot:
                paint.Fill(new UiRect(c.X - s * 0.22f, c.Y - s * 0.44f, s * 0.44f, s * 0.5f), Theme.Text, s * 0.04f);
                paint.Line(new Vec2(c.X - s * 0.1f, c.Y - s * 0.2f), new Vec2(c.X - s * 0.02f, c.Y - s * 0.1f), s * 0.06f, Theme.AccentText);
                paint.Line(new Vec2(c.X - s * 0.02f, c.Y - s * 0.1f), new Vec2(c.X + s * 0.13f, c.Y - s * 0.32f), s * 0.06f, Theme.AccentText);
                paint.Fill(new UiRect(c.X - s * 0.46f, c.Y - s * 0.02f, s * 0.92f, s * 0.46f), color, s * 0.06f);
                paint.Fill(new UiRect(c.X - s * 0.28f, c.Y + s * 0.06f, s * 0.56f, s * 0.06f), back, s * 0.03f);
                break;
        }
    }

    /// <summary>A track round the box and, on it, the arc of what is left.</summary>
    private void DrawRing(Ring r)
    {
        float side = Math.Min(r.Rect.W, r.Rect.H);
        paint.Arc(r.Rect.Center, side * 0.45f, side * 0.5f, 1, InMood(Theme.CardBorder));
        paint.Arc(r.Rect.Center, side * 0.43f, side * 0.5f, r.Fraction, r.Color);
    }

    private void DrawImage(UiImage image) => DrawImage(image, image.Rect, 1);

    private void DrawImage(UiImage image, UiRect rect, float alpha)
    {
        if (paint.MeasureOnly) return;
        if (image.Glows && mood.Glow is { } glow)
        {
            // The glow stays on the picture's own screen: it never spills over the title or a screen in front.
            var clip = Clip(image);
            if (image.Ancestors().OfType<Panel>().FirstOrDefault(p => p.BlocksInput) is { } screen) clip = clip.Intersect(screen.Rect);
            paint.Clip(clip);
            paint.Glow(rect.Center, Math.Max(rect.W, rect.H) * 0.8f, glow, alpha);
            paint.EndClip();
            paint.Clip(Clip(image));
        }
        if (Emblems.Draws(image.Picture))
        {
            emblems.Draw(image.Picture, rect, alpha);
            return;
        }
        if (pictures.Get(image.Picture) is { } texture)
        {
            paint.Texture(texture, rect, alpha);
            return;
        }
        // A stand-in card when a picture is missing: the initial of what it shows on a plain card.
        float side = Math.Min(rect.W, rect.H);
        var card = new UiRect(rect.Center.X - side / 2, rect.Center.Y - side / 2, side, side);
        paint.Fill(card, Theme.Card, side * 0.14f);
        paint.Outline(card, Theme.CardBorder, side * 0.14f, Math.Max(2, side * 0.02f));
        string name = image.Picture[(image.Picture.LastIndexOf('/') + 1)..];
        string initial = name.Length > 0 ? name[..1].ToUpperInvariant() : "?";
        paint.Text(card, initial, side * 0.5f, Theme.TextSecondary, HAlign.Center, VAlign.Middle, true, false);
    }

    private void DrawButton(Button b, float alpha)
    {
        var (fill, text, border) = Drawn.ButtonColors(b, mood);
        text = Drawn.TextColor(text, alpha < 1);
        if (b.Interactable) fill = Feedback(b, fill, b.Style == ButtonStyle.Quiet);
        // A pressed button sinks for as long as it is held.
        var rect = b.Pressed && b.Interactable ? b.Rect with { Y = b.Rect.Y + Sink } : b.Rect;
        float radius = b.Style == ButtonStyle.Entry ? Theme.EntryRadius : Theme.PanelRadius;
        if (fill.A > 0) paint.Fill(rect, fill, radius, alpha);
        if (b.Selected) paint.Outline(rect, mood.Action, radius, Theme.SelectedBorder, alpha);
        else if (border is { } line) paint.Outline(rect, line, radius, 3, alpha);
        if (b.Accent is { } accent)
            paint.Fill(new UiRect(rect.X + 14, rect.Y + 18, 10, rect.H - 36), accent, 5, alpha);
        DrawTexts(b, text, alpha, rect.Y - b.Rect.Y);
    }

    /// <summary>The texts a control draws on itself, in the boxes the layout check measures.</summary>
    private void DrawTexts(Control c, UiColor color, float alpha, float sink = 0, UiColor? detailColor = null)
    {
        foreach (var t in Drawn.TextsOf(c, sink))
        {
            paint.Text(t.Box, t.Content, t.Size, t.Detail ? detailColor ?? color : color, t.HAlign, t.VAlign, t.Bold, t.Wrap, t.Spacing, alpha);
        }
    }

    /// <summary>A control under the mouse lightens; one held down darkens.</summary>
    private static UiColor Feedback(Control c, UiColor fill, bool quiet)
    {
        if (c.Pressed) return quiet ? Theme.CardRaised : fill.Mix(new UiColor(0, 0, 0), 0.18f);
        if (c.Hovered) return quiet ? Theme.Card : fill.Mix(new UiColor(255, 255, 255), 0.1f);
        return fill;
    }

    private void DrawToggle(Toggle t, float alpha)
    {
        var r = t.Rect;
        bool live = t.Interactable;
        var (card, nameColor, detailColor) = Drawn.ToggleColors(t, mood);
        if (t.Segment)
        {
            var fill = live ? Feedback(t, card, quiet: false) : card;
            paint.Fill(r, fill, Theme.PanelRadius, alpha);
            if (!t.IsOn) paint.Outline(r, Theme.CardBorder, Theme.PanelRadius, 3, alpha);
            DrawTexts(t, nameColor, alpha);
            return;
        }
        paint.Fill(r, live ? Feedback(t, card, quiet: false) : card, Theme.EntryRadius, alpha);
        var edge = t.IsOn ? (t.Accent ?? Theme.Accent).WithAlpha(170) : Theme.CardBorder;
        if (live && (t.Hovered || t.Pressed)) edge = edge.Mix(Theme.Text, 0.35f);
        paint.Outline(r, edge, Theme.EntryRadius, 3, alpha);
        if (t.Accent is { } accent)
            paint.Fill(new UiRect(r.X + 14, r.Y + 18, 10, r.H - 36), accent, 5, alpha);
        // The switch: a track with a knob, gold and to the right when on.
        float trackH = Drawn.TrackHeight;
        var track = Drawn.TrackOf(t, r);
        paint.Fill(track, t.IsOn ? Theme.Accent : Theme.CardBorder, trackH / 2, alpha);
        float knobX = t.IsOn ? track.Right - trackH / 2 : track.X + trackH / 2;
        paint.Circle(new Vec2(knobX, track.Y + trackH / 2), trackH / 2 - 6, t.IsOn ? Theme.AccentText : Theme.TextSecondary, alpha);
        DrawTexts(t, nameColor, alpha, detailColor: detailColor);
    }

    private void DrawField(InputField f, float alpha)
    {
        paint.Fill(f.Rect, f.Hovered && !f.Focused ? Theme.CardRaised.Mix(Theme.Text, 0.06f) : Theme.CardRaised, Theme.EntryRadius, alpha);
        var border = f.Focused ? Theme.Accent : f.Hovered ? Theme.TextSecondary : Theme.CardBorder;
        paint.Outline(f.Rect, border, Theme.EntryRadius, f.Focused ? 5 : 3, alpha);
        if (!f.Focused) return;
        float top = f.Rect.Y + f.Rect.H * 0.22f, height = f.Rect.H * 0.56f;
        var (start, length) = f.Selection;
        if (length > 0)
        {
            float from = f.CaretX(start), to = f.CaretX(start + length);
            paint.Fill(new UiRect(from, top, to - from, height), Theme.Accent.WithAlpha(90), 0, alpha);
        }
        // A steady caret; it does not blink, so an idle screen is not redrawn.
        paint.Fill(new UiRect(f.CaretX(f.Caret) + 2, top, 4, height), Theme.Accent, 0, alpha);
    }

    private void DrawScrollBar(ScrollList list)
    {
        if (list.BarRect is { } bar) paint.Fill(bar, Theme.TextSecondary.WithAlpha(110), ScrollList.BarWidth / 2);
    }

    /// <summary>Whether <paramref name="list"/> holds the element; a plain walk, since it runs for every element drawn.</summary>
    private static bool Inside(Element element, Element list)
    {
        for (Element? p = element.Parent; p != null; p = p.Parent)
        {
            if (p == list) return true;
        }

        return false;
    }
}
