namespace Mafia.Core.Platform.Ui;

/// <summary>
/// The colours an element is painted in under a mood, and what lies behind it: one answer for the
/// window that draws and for the layout check that measures contrast.
/// </summary>
public static class Drawn
{
    /// <summary>The least contrast a text may have against what is behind it.</summary>
    public const double MinContrast = 4.5;

    /// <summary>
    /// Inside an unavailable control (not the chosen entry, which stays bright), or unavailable itself:
    /// its fill and border are drawn faint, its text muted.
    /// </summary>
    public static bool Faded(Element e)
    {
        for (Element? a = e; a != null; a = a.Parent)
            if (a is Control { Interactable: false } and not Button { Selected: true }) return true;
        return false;
    }

    /// <summary>A text a control draws itself, in the box, size and style it is drawn in; a detail in the control's second colour.</summary>
    public readonly record struct Text(string Content, Rect Box, float Size, bool Bold, bool Wrap, float Spacing, HAlign HAlign, VAlign VAlign,
        bool Detail = false);

    /// <summary>The width and height of a switch's track, in canvas units.</summary>
    public const float TrackWidth = 96, TrackHeight = 54;

    /// <summary>
    /// Where a switch's track is drawn in the rectangle <paramref name="r"/> (the switch's own, sunk
    /// while pressed): at its right, in the middle of its height, or in two rows at the top right.
    /// </summary>
    public static Rect TrackOf(Toggle t, Rect r) => t.InTwoRows
        ? new Rect(r.Right - Toggle.StackedEdge - TrackWidth, r.Y + 8, TrackWidth, TrackHeight)
        : new Rect(r.Right - TrackWidth - 24, r.Y + (r.H - TrackHeight) / 2, TrackWidth, TrackHeight);

    /// <summary>
    /// The texts a control draws on itself: a button's caption; a switch's name, and its detail
    /// under it. The window draws them here and the layout check measures them here.
    /// </summary>
    public static List<Text> TextsOf(Control c, float sink = 0)
    {
        var texts = new List<Text>(2);
        var r = c.Rect with { Y = c.Rect.Y + sink };
        switch (c)
        {
            case Button { Caption.Length: > 0 } b:
                texts.Add(new(b.Caption, new Rect(r.X + 24, r.Y + 8, r.W - 48, r.H - 16), b.CaptionSize, true, true, 1.5f, HAlign.Center, VAlign.Middle));
                break;
            case Toggle { Segment: true } t:
                texts.Add(new(t.Text, r, Theme.ButtonTextSize * 0.9f, true, false, 1.5f, HAlign.Center, VAlign.Middle));
                break;
            case Toggle { InTwoRows: true } t:
                {
                    // The name on the top row before the switch, the detail on the row below before the toggle's own buttons.
                    float start = r.X + (t.Accent != null ? 44 : 28), end = r.Right - Toggle.StackedEdge;
                    foreach (var child in t.Children)
                        if (child.Active) end = Math.Min(end, child.Rect.X - 12);
                    var track = TrackOf(t, r);
                    texts.Add(new(t.Text, new Rect(start, r.Y + 4, track.X - 12 - start, track.Bottom - r.Y), Theme.EntryNameSize * 0.9f,
                        true, false, 0, HAlign.Left, VAlign.Middle));
                    float row = Math.Min(LayoutCheck.TouchSize, r.Bottom - Toggle.StackedFoot - (track.Bottom + 4));
                    texts.Add(new(t.Detail, new Rect(start, r.Bottom - Toggle.StackedFoot - row, end - start, row), Theme.SmallSize, true, false, 2,
                        HAlign.Left, VAlign.Middle, Detail: true));
                    break;
                }
            case Toggle t:
                // The text starts after the accent's bar, if any, and ends before the switch's track
                // and the switch's own buttons (a role's "?").
                float left = r.X + (t.Accent != null ? 44 : 28), textRight = r.Right - TrackWidth - 24 - 16;
                foreach (var child in t.Children)
                    if (child.Active) textRight = Math.Min(textRight, child.Rect.X - 12);
                var box = new Rect(left, r.Y + 4, textRight - left, r.H - 8);
                if (t.Detail.Length == 0)
                {
                    // A name alone may take two lines rather than shrink below the small print.
                    texts.Add(new(t.Text, box, Theme.EntryNameSize, true, true, 0, HAlign.Left, VAlign.Middle));
                    break;
                }
                // The detail is small print: its line is never lower than the small print (and the
                // window's rounding to whole pixels), however low the switch.
                float detail = Math.Max(Theme.SmallSize * 1.1f, box.H * 0.42f);
                texts.Add(new(t.Text, box with { H = box.H - detail }, Theme.EntryNameSize * 0.9f, true, false, 0, HAlign.Left, VAlign.Bottom));
                texts.Add(new(t.Detail, box with { Y = box.Bottom - detail, H = detail }, Theme.SmallSize, true, false, 2, HAlign.Left, VAlign.Top, Detail: true));
                break;
        }
        return texts;
    }

    /// <summary>A button's fill, text and border colours in the mood, before any fading or pointer feedback.</summary>
    public static (UiColor Fill, UiColor Text, UiColor? Border) ButtonColors(Button b, Mood mood)
    {
        var (fill, text, border) = b.Style switch
        {
            ButtonStyle.Primary => (mood.Action, mood.ActionText, (UiColor?)null),
            ButtonStyle.Danger => (Theme.Danger, Theme.Text, null),
            ButtonStyle.Secondary => (Theme.CardRaised, Theme.Text, Theme.CardBorder),
            ButtonStyle.Entry => (b.Selected ? Theme.CardRaised.Mix(mood.Action, 0.12f) : Theme.Card, Theme.Text, Theme.CardBorder),
            _ => (new UiColor(0, 0, 0, 0), Theme.TextSecondary, null),
        };
        return (mood.Shade(fill), text, border is { } edge ? mood.Shade(edge) : null);
    }

    /// <summary>A switch's fill and the colours of its name and detail, in the mood.</summary>
    public static (UiColor Fill, UiColor Name, UiColor Detail) ToggleColors(Toggle t, Mood mood)
    {
        if (t.Segment) return t.IsOn ? (mood.Action, mood.ActionText, mood.ActionText) : (mood.Card, Theme.TextSecondary, Theme.TextSecondary);
        var fill = mood.Shade(t.IsOn ? Theme.CardRaised : Theme.Card);
        return (fill, Theme.Text, t.Accent is { } tint ? Theme.Readable(tint) : Theme.TextSecondary);
    }

    /// <summary>A text's colour as drawn: the phase title in the mood's colour; in an unavailable control, muted but legible.</summary>
    public static UiColor TextColor(UiColor color, bool faded) =>
        faded && (color == Theme.Text || color == Theme.AccentText) ? Theme.TextSecondary : color;

    /// <summary>The colour of a label as drawn.</summary>
    public static UiColor TextColor(Label l, Mood mood) =>
        TextColor(l.PhaseTitle && mood.Title is { } title ? title : l.Color, Faded(l));

    /// <summary>The solid colour right behind an element: the nearest filled ancestor, else the mood's backdrop.</summary>
    public static UiColor Behind(Element e, Mood mood) => BehindAt(e, mood, e.Rect.Center.Y);

    /// <summary>A button's fill as it is seen: none when clear; when unavailable, faded into what is behind it.</summary>
    public static UiColor? SeenFill(Button b, UiColor fill, Mood mood) =>
        fill.A == 0 ? null : Faded(b) ? Behind(b, mood).Mix(fill, Theme.UnavailableAlpha / 255f) : fill;

    /// <summary>The solid colour behind an element at a height of the canvas (the backdrop changes down the screen).</summary>
    public static UiColor BehindAt(Element e, Mood mood, float y)
    {
        float canvasHeight = e.Root?.Rect.H ?? UiRoot.ReferenceHeight;
        for (Element? a = e.Parent; a != null; a = a.Parent)
        {
            switch (a)
            {
                case Button b:
                    if (SeenFill(b, ButtonColors(b, mood).Fill, mood) is { } seen) return seen;
                    continue;
                case Panel { Backdrop: true }:
                    return mood.BackdropAt(y / canvasHeight);
                case Panel p when p.Fill.A == 255:
                    return mood.Shade(p.GradientBottom is { } bottom ? p.Fill.Mix(bottom, 0.5f) : p.Fill);
            }
        }
        return mood.BackdropAt(y / canvasHeight);
    }

    /// <summary>The contrast ratio of two colours, 1 to 21, by their relative luminance.</summary>
    public static double Contrast(UiColor a, UiColor b)
    {
        double la = Luminance(a), lb = Luminance(b);
        return (Math.Max(la, lb) + 0.05) / (Math.Min(la, lb) + 0.05);
    }

    private static double Luminance(UiColor c) => 0.2126 * Channel(c.R) + 0.7152 * Channel(c.G) + 0.0722 * Channel(c.B);

    private static double Channel(byte v)
    {
        double x = v / 255.0;
        return x <= 0.03928 ? x / 12.92 : Math.Pow((x + 0.055) / 1.055, 2.4);
    }
}
