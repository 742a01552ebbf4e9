namespace Mafia.Core.Platform.Ui;

/// <summary>
/// A vertical list that stacks its children top to bottom (each as tall as it measures) and
/// scrolls when they do not fit. It clips what lies outside its rectangle.
/// </summary>
public sealed class ScrollList : Element
{
    private float scrollOffset;

    public ScrollList(string name) : base(name) { }

    public float Spacing { get; set; } = 24;
    public float Padding { get; set; } = 24;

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

    internal override void LayoutChildren()
    {
        float width = Rect.W - 2 * Padding;
        float y = Padding;
        bool first = true;
        foreach (var child in Children)
        {
            if (!child.Active) continue;
            if (!first) y += Spacing;
            first = false;
            float h = child.MeasureHeight(width);
            child.LayoutIn(new Rect(Rect.X + Padding, Rect.Y + y - scrollOffset, width, h), stacked: true);
            y += h;
        }
        ContentHeight = y + Padding;
        scrollOffset = Math.Clamp(scrollOffset, 0, MaxScroll);
    }

    protected override Element CopySelf() => new ScrollList(Name) { Spacing = Spacing, Padding = Padding };
}
