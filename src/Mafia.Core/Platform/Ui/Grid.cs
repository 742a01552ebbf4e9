namespace Mafia.Core.Platform.Ui;

/// <summary>Lays its children out in rows of equal cells, as many columns as the width allows.</summary>
public sealed class Grid : Element
{
    private Vec2 cellSize = new(300, 115), cellSpacing = new(24, 24);

    public Grid(string name) : base(name) { }

    public Vec2 CellSize { get => cellSize; set { cellSize = value; Changed(); } }
    public Vec2 CellSpacing { get => cellSpacing; set => Set(ref cellSpacing, value); }

    public int Columns(float width) =>
        Math.Max(1, (int)((width + CellSpacing.X) / (cellSize.X + CellSpacing.X)));

    public override float MeasureHeight(float width)
    {
        int count = Children.Count(c => c.Active);
        int rows = (count + Columns(width) - 1) / Columns(width);
        return rows == 0 ? 0 : rows * cellSize.Y + (rows - 1) * CellSpacing.Y;
    }

    internal override void LayoutChildren()
    {
        int columns = Columns(Rect.W);
        float rowWidth = columns * cellSize.X + (columns - 1) * CellSpacing.X;
        float x0 = Rect.X + Math.Max(0, (Rect.W - rowWidth) / 2);
        int i = 0;
        foreach (var child in Children)
        {
            if (!child.Active) continue;
            int row = i / columns, column = i % columns;
            child.LayoutIn(new Rect(x0 + column * (cellSize.X + CellSpacing.X), Rect.Y + row * (cellSize.Y + CellSpacing.Y),
                cellSize.X, cellSize.Y), stacked: true);
            i++;
        }
    }

    protected override Element CopySelf() => new Grid(Name) { cellSize = cellSize, cellSpacing = cellSpacing };
}
