using Mafia.Core.Platform.Screen;
using Mafia.Core.Platform.Ui;
using Raylib_cs;
using UiImage = Mafia.Core.Platform.Ui.Image;
using UiRect = Mafia.Core.Platform.Ui.Rect;

namespace Mafia.Desktop.Rendering;

/// <summary>Draws a scene's tree, element by element in drawing order, in the theme's look.</summary>
internal sealed class TreeRenderer
{
    private readonly Painter paint;
    private readonly Pictures pictures;
    private readonly Fonts fonts;

    public TreeRenderer(Fonts fonts, Pictures pictures)
    {
        this.fonts = fonts;
        paint = new Painter(fonts);
        this.pictures = pictures;
        TextMeasure.Width = paint.TextWidth;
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
        if (!paint.MeasureOnly) Raylib.ClearBackground(Painter.ToColor(Theme.Letterbox));
        paint.Gradient(root.Rect, Theme.Background, Theme.BackgroundBottom);
        UiRect? clip = null;
        foreach (var (element, elementClip) in TreeWalk.Shown(root))
        {
            if (clip != elementClip)
            {
                if (!paint.MeasureOnly) Raylib.EndScissorMode();
                paint.Clip(elementClip);
                clip = elementClip;
            }
            if (element.Rect.Intersect(elementClip).W <= 0 && element is not ScrollList) continue;
            DrawElement(element);
        }
        if (!paint.MeasureOnly) Raylib.EndScissorMode();
    }

    private void DrawElement(Element e)
    {
        float alpha = Faded(e) ? Theme.UnavailableAlpha / 255f : 1;
        switch (e)
        {
            case Panel p: DrawPanel(p); break;
            case Label l:
                paint.Text(l.Rect, l.Text, l.Size, l.Color, l.HAlign, l.VAlign, l.Bold, l.Wrap, l.Spacing, alpha);
                break;
            case UiImage i: DrawImage(i); break;
            case Button b: DrawButton(b, alpha); break;
            case Toggle t: DrawToggle(t, alpha); break;
            case InputField f: DrawField(f, alpha); break;
            case ScrollList s: DrawScrollBar(s); break;
        }
    }

    // Labels inside an unavailable control fade with it; a chosen entry cannot be clicked again but stays bright.
    private static bool Faded(Element e) =>
        e is Control { Interactable: false } and not Button { Selected: true }
        || e.Ancestors().OfType<Control>().Any(c => c is { Interactable: false } and not Button { Selected: true });

    private void DrawPanel(Panel p)
    {
        if (p.GradientBottom is { } bottom) paint.Gradient(p.Rect, p.Fill, bottom);
        else if (p.Fill.A > 0) paint.Fill(p.Rect, p.Fill, p.CornerRadius);
        if (p.BorderWidth > 0) paint.Outline(p.Rect, p.Border, p.CornerRadius, p.BorderWidth);
    }

    private void DrawImage(UiImage image)
    {
        if (paint.MeasureOnly) return;
        if (pictures.Get(image.Picture) is { } texture)
        {
            paint.Texture(texture, image.Rect);
            return;
        }
        // A stand-in card when a picture is missing: the initial of what it shows on a plain card.
        float side = Math.Min(image.Rect.W, image.Rect.H);
        var card = new UiRect(image.Rect.Center.X - side / 2, image.Rect.Center.Y - side / 2, side, side);
        paint.Fill(card, Theme.Card, side * 0.14f);
        paint.Outline(card, Theme.CardBorder, side * 0.14f, Math.Max(2, side * 0.02f));
        string name = image.Picture[(image.Picture.LastIndexOf('/') + 1)..];
        string initial = name.Length > 0 ? name[..1].ToUpperInvariant() : "?";
        paint.Text(card, initial, side * 0.5f, Theme.TextSecondary, HAlign.Center, VAlign.Middle, true, false);
    }

    private void DrawButton(Button b, float alpha)
    {
        var (fill, text, border) = b.Style switch
        {
            ButtonStyle.Primary => (Theme.Accent, Theme.AccentText, (UiColor?)null),
            ButtonStyle.Danger => (Theme.Danger, Theme.Text, null),
            ButtonStyle.Secondary => (Theme.CardRaised, Theme.Text, Theme.CardBorder),
            ButtonStyle.Entry => (b.Selected ? Theme.CardRaised.Mix(Theme.Accent, 0.12f) : Theme.Card, Theme.Text, Theme.CardBorder),
            _ => (new UiColor(0, 0, 0, 0), Theme.TextSecondary, null),
        };
        if (b.Interactable) fill = Feedback(b, fill, b.Style == ButtonStyle.Quiet);
        float radius = b.Style == ButtonStyle.Entry ? Theme.EntryRadius : Theme.PanelRadius;
        if (fill.A > 0) paint.Fill(b.Rect, fill, radius, alpha);
        if (b.Selected) paint.Outline(b.Rect, Theme.Accent, radius, Theme.SelectedBorder, alpha);
        else if (border is { } line) paint.Outline(b.Rect, line, radius, 3, alpha);
        if (b.Accent is { } accent)
            paint.Fill(new UiRect(b.Rect.X + 14, b.Rect.Y + 18, 10, b.Rect.H - 36), accent, 5, alpha);
        if (b.Caption.Length > 0)
        {
            var box = new UiRect(b.Rect.X + 24, b.Rect.Y + 8, b.Rect.W - 48, b.Rect.H - 16);
            paint.Text(box, b.Caption, b.CaptionSize, text, HAlign.Center, VAlign.Middle, true, true, 1.5f, alpha);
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
        if (t.Segment)
        {
            var fill = t.IsOn ? Theme.Accent : Theme.Card;
            if (live) fill = Feedback(t, fill, quiet: false);
            paint.Fill(r, fill, Theme.PanelRadius, alpha);
            if (!t.IsOn) paint.Outline(r, Theme.CardBorder, Theme.PanelRadius, 3, alpha);
            paint.Text(r, t.Text, Theme.ButtonTextSize * 0.9f, t.IsOn ? Theme.AccentText : Theme.TextSecondary,
                HAlign.Center, VAlign.Middle, true, false, 1.5f, alpha);
            return;
        }
        var card = t.IsOn ? Theme.CardRaised : Theme.Card;
        paint.Fill(r, live ? Feedback(t, card, quiet: false) : card, Theme.EntryRadius, alpha);
        var edge = t.IsOn ? (t.Accent ?? Theme.Accent).WithAlpha(170) : Theme.CardBorder;
        if (live && (t.Hovered || t.Pressed)) edge = edge.Mix(Theme.Text, 0.35f);
        paint.Outline(r, edge, Theme.EntryRadius, 3, alpha);
        if (t.Accent is { } accent)
            paint.Fill(new UiRect(r.X + 14, r.Y + 18, 10, r.H - 36), accent, 5, alpha);
        // The switch: a track with a knob, gold and to the right when on.
        float trackW = 96, trackH = 54;
        var track = new UiRect(r.Right - trackW - 24, r.Y + (r.H - trackH) / 2, trackW, trackH);
        paint.Fill(track, t.IsOn ? Theme.Accent : Theme.CardBorder, trackH / 2, alpha);
        float knobX = t.IsOn ? track.Right - trackH / 2 : track.X + trackH / 2;
        paint.Circle(new Vec2(knobX, track.Y + trackH / 2), trackH / 2 - 6, t.IsOn ? Theme.AccentText : Theme.TextSecondary, alpha);
        float textRight = track.X - 16 - (t.Children.Any(c => c.Active) ? 76 : 0);
        var textBox = new UiRect(r.X + 44, r.Y + 10, textRight - r.X - 44, r.H - 20);
        if (t.Detail.Length > 0)
        {
            var nameBox = textBox with { H = textBox.H * 0.6f };
            var detailBox = textBox with { Y = textBox.Y + textBox.H * 0.58f, H = textBox.H * 0.42f };
            paint.Text(nameBox, t.Text, Theme.EntryNameSize * 0.95f, Theme.Text, HAlign.Left, VAlign.Bottom, true, false, 0, alpha);
            paint.Text(detailBox, t.Detail, Theme.SmallSize * 0.8f, t.Accent ?? Theme.TextSecondary, HAlign.Left, VAlign.Top, true, false, 2, alpha);
        }
        else paint.Text(textBox, t.Text, Theme.EntryNameSize, Theme.Text, HAlign.Left, VAlign.Middle, true, false, 0, alpha);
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
}
