namespace Mafia.Core.Platform.Ui;

/// <summary>Lays its children out in rows of equal cells, as many columns as the width allows.</summary>
public sealed class Grid : Element
{
    private Vec2 cellSize = new(300, 115), cellSpacing = new(24, 24);
    private int wideColumns;
    private float wideCellHeight;
    private float? wideRowGap;

    public Grid(string name) : base(name) { }

    public Vec2 CellSize { get => cellSize; set { cellSize = value; Changed(); } }
    public Vec2 CellSpacing { get => cellSpacing; set => Set(ref cellSpacing, value); }

    /// <summary>On a wide canvas: this many columns, cells widened or narrowed to fill the width; 0 keeps the cell width.</summary>
    public int WideColumns { get => wideColumns; set => Set(ref wideColumns, value); }

    /// <summary>On a wide canvas: the space between rows, closer than in portrait; none keeps <see cref="CellSpacing"/>.</summary>
    public float? WideRowGap { get => wideRowGap; set => Set(ref wideRowGap, value); }

    private float RowGap => wideRowGap is { } gap && Root is { Landscape: true } ? gap : cellSpacing.Y;

    /// <summary>On a wide canvas: the cells' height, lower than in portrait so more rows show; 0 keeps the cell height.</summary>
    public float WideCellHeight { get => wideCellHeight; set => Set(ref wideCellHeight, value); }

    private bool FillsColumns => wideColumns > 0 && Root is { Landscape: true };

    private float CellHeight => wideCellHeight > 0 && Root is { Landscape: true } ? wideCellHeight : cellSize.Y;

    private float wideTallest;

    /// <summary>On a wide canvas: the cells grow to share the height the grid is given, up to this; 0 keeps them at their height.</summary>
    public float WideTallestCell { get => wideTallest; set => Set(ref wideTallest, value); }

    /// <summary>The cells' height as laid out in the grid's rectangle: their own, or grown into a taller grid.</summary>
    private float LaidHeight(int rows)
    {
        if (wideTallest <= 0 || rows == 0 || Root is not { Landscape: true }) return CellHeight;
        return Math.Clamp(MathF.Floor((Rect.H - (rows - 1) * RowGap) / rows), CellHeight, Math.Max(CellHeight, wideTallest));
    }

    public int Columns(float width) => FillsColumns ? wideColumns :
        Math.Max(1, (int)((width + CellSpacing.X) / (cellSize.X + CellSpacing.X)));

    /// <summary>The width of a cell as laid out in the given width.</summary>
    public float CellWidth(float width) =>
        FillsColumns ? (width - (wideColumns - 1) * CellSpacing.X) / wideColumns : cellSize.X;

    public override float MeasureHeight(float width)
    {
        int count = Children.Count(c => c.Active);
        int rows = (count + Columns(width) - 1) / Columns(width);
        return rows == 0 ? 0 : rows * CellHeight + (rows - 1) * RowGap;
    }

    internal override void LayoutChildren()
    {
        int columns = Columns(Rect.W);
        float cellWidth = CellWidth(Rect.W), cellHeight = LaidHeight((Children.Count(c => c.Active) + columns - 1) / columns);
        float rowWidth = columns * cellWidth + (columns - 1) * CellSpacing.X;
        float x0 = Rect.X + Math.Max(0, (Rect.W - rowWidth) / 2);
        int i = 0;
        foreach (var child in Children)
        {
            if (!child.Active) continue;
            int row = i / columns, column = i % columns;
            child.LayoutIn(new Rect(x0 + column * (cellWidth + CellSpacing.X), Rect.Y + row * (cellHeight + RowGap),
                cellWidth, cellHeight), stacked: true);
            i++;
        }
    }

    protected override Element CopySelf() => new Grid(Name) { cellSize = cellSize, cellSpacing = cellSpacing, wideColumns = wideColumns, wideCellHeight = wideCellHeight, wideRowGap = wideRowGap, wideTallest = wideTallest };
}
