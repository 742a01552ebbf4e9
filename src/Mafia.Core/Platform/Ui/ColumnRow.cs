namespace Mafia.Core.Platform.Ui;

/// <summary>
/// Its shown children side by side as columns of one width, as tall as the row: the row's width
/// shared among them, but never wider than <see cref="MaxWidth"/>, the columns then centred. So a
/// few columns stay columns rather than slabs, and many share what room there is.
/// </summary>
public sealed class ColumnRow : Element
{
    private float maxWidth = float.MaxValue;

    public ColumnRow(string name) : base(name) { }

    public float MaxWidth { get => maxWidth; set => Set(ref maxWidth, value); }

    internal override void LayoutChildren()
    {
        int shown = Children.Count(child => child.Active);
        if (shown == 0) return;
        float width = Math.Min(Rect.W / shown, maxWidth), x = Rect.X + (Rect.W - width * shown) / 2;
        foreach (var child in Children)
        {
            if (!child.Active) continue;
            child.LayoutIn(new Rect(x, Rect.Y, width, Rect.H), stacked: true);
            x += width;
        }
    }

    protected override Element CopySelf() => new ColumnRow(Name) { maxWidth = maxWidth };
}
