namespace Mafia.Core.Platform.Ui;

/// <summary>
/// A vertical list that stacks its children top to bottom (each as tall as it measures) and
/// scrolls when they do not fit. It clips what lies outside its rectangle, and while it scrolls
/// it keeps a gutter on the right for its scroll bar.
/// </summary>
public sealed class ScrollList : Element
{
    public const float BarWidth = 8, Gutter = 28;
    private float scrollOffset, spacing = 24, padding = 24;

    public ScrollList(string name) : base(name) { }

    public float Spacing { get => spacing; set { if (spacing != value) { spacing = value; Changed(); } } }
    public float Padding { get => padding; set { if (padding != value) { padding = value; Changed(); } } }

    /// <summary>How far the content is scrolled up, in reference units.</summary>
    public float ScrollOffset
    {
        get => scrollOffset;
        set
        {
            float clamped = Math.Clamp(value, 0, MaxScroll);
            if (clamped != scrollOffset) { scrollOffset = clamped; Changed(); }
        }
    }

    public float ContentHeight { get; private set; }
    public float MaxScroll => Math.Max(0, ContentHeight - Rect.H);

    public void ScrollBy(float delta) => ScrollOffset = scrollOffset + delta;

    /// <summary>Scrolls the least distance that brings <paramref name="descendant"/> fully into view.</summary>
    public void ScrollIntoView(Element descendant)
    {
        Root?.EnsureLayout();
        var r = descendant.Rect;
        if (r.Y < Rect.Y) ScrollBy(r.Y - Rect.Y - Padding);
        else if (r.Bottom > Rect.Bottom) ScrollBy(r.Bottom - Rect.Bottom + Padding);
        Root?.EnsureLayout();
    }

    /// <summary>Where the scroll bar is drawn, or null while everything fits.</summary>
    public Rect? BarRect
    {
        get
        {
            if (MaxScroll <= 0) return null;
            float height = Math.Max(60, Rect.H * Rect.H / ContentHeight);
            float y = Rect.Y + (Rect.H - height) * (scrollOffset / MaxScroll);
            return new Rect(Rect.Right - Padding - (Gutter + BarWidth) / 2, y, BarWidth, height);
        }
    }

    // Heights first, then the offset is clamped to them, then the rows are placed: a row removed
    // at the end never leaves the list scrolled past its content, not even for one frame.
    internal override void LayoutChildren()
    {
        var shown = Children.Where(c => c.Active).ToList();
        float full = Rect.W - 2 * Padding;
        var heights = Measure(shown, full);
        if (heights.Content > Rect.H) heights = Measure(shown, full - Gutter);
        ContentHeight = heights.Content;
        scrollOffset = Math.Clamp(scrollOffset, 0, MaxScroll);
        float y = Padding;
        for (int i = 0; i < shown.Count; i++)
        {
            if (i > 0) y += Spacing;
            shown[i].LayoutIn(new Rect(Rect.X + Padding, Rect.Y + y - scrollOffset, heights.Width, heights.Rows[i]), stacked: true);
            y += heights.Rows[i];
        }
    }

    private (float Width, List<float> Rows, float Content) Measure(List<Element> shown, float width)
    {
        var rows = shown.Select(c => c.MeasureHeight(width)).ToList();
        float content = 2 * Padding + rows.Sum() + Spacing * Math.Max(0, rows.Count - 1);
        return (width, rows, content);
    }

    protected override Element CopySelf() => new ScrollList(Name) { spacing = spacing, padding = padding };
}
