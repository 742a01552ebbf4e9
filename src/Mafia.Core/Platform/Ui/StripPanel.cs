namespace Mafia.Core.Platform.Ui;

/// <summary>
/// A panel whose children stand side by side across it, whatever its height: a picture is a square
/// of the panel's height less <see cref="Inset"/> at each edge, any other child is as wide as its
/// entry in <see cref="Widths"/>, and the last child takes what is left. So a row of pictures and a
/// name grows and shrinks with the row a list gives it, the pictures keeping their shape and the
/// name its room.
/// </summary>
public sealed class StripPanel : Panel
{
    private float inset = 12, gap = 8;
    private IReadOnlyList<float> widths = [];

    public StripPanel(string name, UiColor fill = default) : base(name, fill) { }

    public float Inset { get => inset; set => Set(ref inset, value); }

    /// <summary>The space between two children, and after the last.</summary>
    public float Gap { get => gap; set => Set(ref gap, value); }

    /// <summary>The widths of the children that are not pictures, in their order among the children.</summary>
    public IReadOnlyList<float> Widths { get => widths; set => Set(ref widths, value); }

    internal override void LayoutChildren()
    {
        float side = Math.Max(0, Rect.H - 2 * inset), x = Rect.X + inset;
        int other = 0;
        for (int i = 0; i < Children.Count; i++)
        {
            var child = Children[i];
            bool last = i == Children.Count - 1;
            float width = last ? Math.Max(0, Rect.Right - gap - x)
                : child is Image ? side : other < widths.Count ? widths[other] : 0;
            if (child is not Image) other++;
            float top = child is Image ? Rect.Y + inset : Rect.Y;
            child.LayoutIn(new Rect(x, top, width, child is Image ? side : Rect.H), stacked: true);
            x += width + gap;
        }
    }

    protected override Element CopySelf()
    {
        var copy = new StripPanel(Name, Fill) { inset = inset, gap = gap, widths = widths };
        CopyLookTo(copy);
        return copy;
    }
}
