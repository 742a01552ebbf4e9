namespace Mafia.Core.Platform.Ui;

/// <summary>
/// The canvas: the root of a scene's tree, 1080 × 1920 reference units (1920 × 1080 when wide), widened or
/// heightened to the window's shape. It keeps the layout
/// current and remembers whether anything changed since the last frame was drawn.
/// </summary>
public sealed class UiRoot : Element
{
    public const float ReferenceWidth = 1080, ReferenceHeight = 1920;
    private bool layoutDirty = true, wide;
    private Mood mood = Theme.SetupMood;

    public UiRoot(string name = "Canvas") : base(name) => Rect = new Rect(0, 0, ReferenceWidth, ReferenceHeight);

    /// <summary>
    /// A window wider than tall lays the same tree out on a landscape canvas of 1920 × 1080, with
    /// each element's wide placement where it has one.
    /// </summary>
    public bool Landscape
    {
        get => wide;
        set
        {
            if (wide == value) return;
            wide = value;
            Rect = value ? new Rect(0, 0, ReferenceHeight, ReferenceWidth) : new Rect(0, 0, ReferenceWidth, ReferenceHeight);
            MarkDirty();
        }
    }

    /// <summary>
    /// The canvas at the window's own shape: the reference size widened or heightened, so the
    /// screens that stretch over it reach every edge of the window.
    /// </summary>
    public void Resize(float width, float height)
    {
        var size = new Rect(0, 0, width, height);
        if (Rect == size) return;
        Rect = size;
        MarkDirty();
    }

    /// <summary>The look of the part of the game on screen: backdrop, cards and accent.</summary>
    public Mood Mood { get => mood; set => Set(ref mood, value); }

    private ITextMeasure textMeasure = new EstimatedTextMeasure();

    /// <summary>Measures the labels that grow with their text; the window hands in its own.</summary>
    public ITextMeasure TextMeasure
    {
        get => textMeasure;
        set { if (textMeasure != value) { textMeasure = value; MarkDirty(); } }
    }

    /// <summary>Lays the tree out again, for when what the measure answers has changed (a new scale).</summary>
    public void RemeasureText() => MarkDirty();

    /// <summary>Set by every change; the window clears it once it has drawn the tree.</summary>
    public bool NeedsRedraw { get; set; } = true;

    internal void MarkDirty()
    {
        layoutDirty = true;
        NeedsRedraw = true;
    }

    public void EnsureLayout()
    {
        if (!layoutDirty) return;
        layoutDirty = false;
        LayoutChildren();
    }

    protected override Element CopySelf() => throw new InvalidOperationException("A canvas is not copied.");
}
