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
    private int wideColumns = 1;
    private bool centres, fills;
    private float? wideSpacing;

    public ScrollList(string name) : base(name) { }

    public float Spacing { get => spacing; set { if (spacing != value) { spacing = value; Changed(); } } }

    /// <summary>The space between rows on a landscape canvas, where rows are packed closer; none keeps <see cref="Spacing"/>.</summary>
    public float? WideSpacing { get => wideSpacing; set => Set(ref wideSpacing, value); }

    private float Gap => wideSpacing is { } wide && Root is { Landscape: true } ? wide : spacing;
    public float Padding { get => padding; set { if (padding != value) { padding = value; Changed(); } } }

    /// <summary>On a landscape canvas: children side by side in this many columns, a row as tall as its tallest.</summary>
    public int WideColumns { get => wideColumns; set => Set(ref wideColumns, Math.Max(1, value)); }

    /// <summary>Its one row takes the list's whole height and never scrolls: a text that shrinks to fit it.</summary>
    public bool FillsHeight { get => fills; set => Set(ref fills, value); }

    /// <summary>On a landscape canvas: its one row, when it fits, takes the list's whole height (a grid that grows into it).</summary>
    public bool WideFillsHeight { get => wideFills; set => Set(ref wideFills, value); }

    private bool wideFills;

    /// <summary>Content shorter than the list stands in its middle rather than at its top.</summary>
    public bool CentresShortContent { get => centres; set => Set(ref centres, value); }

    /// <summary>On a landscape canvas everything in it must show without scrolling; the layout check says when it does not.</summary>
    public bool WholeWhenWide { get; set; }

    /// <summary>
    /// On a landscape canvas: the cells (every child but the full-row headings) fill the list's
    /// height in the columns this chooses, instead of <see cref="WideColumns"/> at their own height.
    /// </summary>
    public RowFit? WideFit { get => wideFit; set => Set(ref wideFit, value); }

    /// <summary>
    /// On a landscape canvas: the children run down a column as tall as the list, then on in the
    /// next, <see cref="WideColumns"/> side by side, as the pages of a paper; a further page stands
    /// below and is scrolled to. A full-row child (a heading) never ends a column.
    /// </summary>
    public bool WideFlows { get => wideFlows; set => Set(ref wideFlows, value); }

    /// <summary>With <see cref="WideFlows"/>: a wider canvas takes more columns, each at least this wide; 0 keeps <see cref="WideColumns"/>.</summary>
    public float WideFlowWidth { get => wideFlowWidth; set => Set(ref wideFlowWidth, value); }

    private RowFit? wideFit;
    private bool wideFlows;
    private float wideFlowWidth;

    // The columns and the cells' height the fit chose at the last layout; no height without a fit.
    private int fitColumns;
    private float? fitHeight;

    private int ColumnCount => Root is { Landscape: true } ? fitHeight is null ? wideColumns : fitColumns : 1;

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
        if (wideFlows && Root is { Landscape: true })
        {
            Flow(shown, full);
            return;
        }
        Fit(shown, full);
        var rows = Rows(shown);
        var heights = Measure(rows, full);
        if (rows.Count == 1 && (fills || (wideFills && Root is { Landscape: true } && heights.Content <= Rect.H)))
            heights = (full, [Rect.H - 2 * Padding], Rect.H);
        else if (heights.Content > Rect.H) heights = Measure(rows, full - Gutter);
        ContentHeight = heights.Content;
        scrollOffset = Math.Clamp(scrollOffset, 0, MaxScroll);
        float y = Padding + (centres ? Math.Max(0, (Rect.H - ContentHeight) / 2) : 0);
        for (int i = 0; i < rows.Count; i++)
        {
            if (i > 0) y += Gap;
            float cell = CellWidth(rows[i], heights.Width);
            for (int k = 0; k < rows[i].Count; k++)
                rows[i][k].LayoutIn(new Rect(Rect.X + Padding + k * (cell + Gap), Rect.Y + y - scrollOffset, cell, heights.Rows[i]), stacked: true);
            y += heights.Rows[i];
        }
    }

    /// <summary>Lays the children out as pages of columns; a scrolling list keeps its gutter on every page.</summary>
    private void Flow(List<Element> shown, float width)
    {
        int pages = FlowPages(shown, width, place: false);
        ContentHeight = pages * Rect.H;
        if (pages > 1) ContentHeight = FlowPages(shown, width - Gutter, place: false) * Rect.H;
        scrollOffset = Math.Clamp(scrollOffset, 0, MaxScroll);
        FlowPages(shown, pages > 1 ? width - Gutter : width, place: true);
    }

    /// <summary>Runs the children down the columns, placing them when asked; says how many pages they take.</summary>
    private int FlowPages(List<Element> shown, float width, bool place)
    {
        int columns = wideFlowWidth > 0 ? Math.Max(wideColumns, (int)((width + 2 * Gap) / (wideFlowWidth + 2 * Gap))) : wideColumns;
        float columnWidth = (width - (columns - 1) * 2 * Gap) / columns, columnHeight = Rect.H - 2 * Padding;
        int column = 0, page = 0;
        float y = 0;
        for (int i = 0; i < shown.Count; i++)
        {
            float height = shown[i].MeasureHeight(columnWidth);
            // A heading goes on to the next column with the line after it.
            float needed = shown[i].FullRow && i + 1 < shown.Count ? height + Gap + shown[i + 1].MeasureHeight(columnWidth) : height;
            if (y > 0 && y + needed > columnHeight)
            {
                y = 0;
                if (++column == columns) (column, page) = (0, page + 1);
            }
            if (place)
            {
                float x = Rect.X + Padding + column * (columnWidth + 2 * Gap);
                shown[i].LayoutIn(new Rect(x, Rect.Y + page * Rect.H + Padding + y - scrollOffset, columnWidth, height), stacked: true);
            }
            y += height + Gap;
        }
        return page + 1;
    }

    /// <summary>The columns and the cells' height that fill the list, on a landscape canvas with a fit.</summary>
    private void Fit(List<Element> shown, float width)
    {
        fitHeight = null;
        if (wideFit is null || Root is not { Landscape: true }) return;
        var groups = new List<int>();
        float headings = 0;
        int headingRows = 0;
        foreach (var child in shown)
        {
            if (child.FullRow)
            {
                headings += child.MeasureHeight(width);
                headingRows++;
                groups.Add(0);
            }
            else if (groups.Count == 0) groups.Add(1);
            else groups[^1]++;
        }
        (fitColumns, float height) = wideFit.Choose(groups, width, Rect.H - 2 * Padding, headings, headingRows, Gap);
        fitHeight = height;
    }

    /// <summary>The shown children grouped into rows: one per row, or the columns' count, a full-row child alone.</summary>
    private List<List<Element>> Rows(List<Element> shown)
    {
        int columns = ColumnCount;
        var rows = new List<List<Element>>();
        foreach (var child in shown)
        {
            if (rows.Count == 0 || rows[^1].Count >= columns || child.FullRow || rows[^1][0].FullRow) rows.Add([]);
            rows[^1].Add(child);
        }
        return rows;
    }

    private float CellWidth(List<Element> row, float width) =>
        row[0].FullRow || ColumnCount == 1 ? width : (width - (ColumnCount - 1) * Gap) / ColumnCount;

    private (float Width, List<float> Rows, float Content) Measure(List<List<Element>> rows, float width)
    {
        // Plain loops: LINQ over floats is compiled on the spot, which the first screen would wait for.
        var heights = new List<float>(rows.Count);
        float content = 2 * Padding + Gap * Math.Max(0, rows.Count - 1);
        foreach (var row in rows)
        {
            float cell = CellWidth(row, width), tallest;
            if (!row[0].FullRow && fitHeight is { } fitted) tallest = fitted;
            else
            {
                tallest = row[0].MeasureHeight(cell);
                for (int i = 1; i < row.Count; i++) tallest = Math.Max(tallest, row[i].MeasureHeight(cell));
            }

            heights.Add(tallest);
            content += tallest;
        }
        return (width, heights, content);
    }

    protected override Element CopySelf() => new ScrollList(Name) { spacing = spacing, padding = padding, wideColumns = wideColumns, WholeWhenWide = WholeWhenWide, centres = centres, fills = fills, wideSpacing = wideSpacing, wideFit = wideFit, wideFlows = wideFlows, wideFlowWidth = wideFlowWidth, wideFills = wideFills };
}
