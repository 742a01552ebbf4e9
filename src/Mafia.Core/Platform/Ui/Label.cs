namespace Mafia.Core.Platform.Ui;

/// <summary>A text that wraps inside its rectangle and shrinks to fit when it would overflow.</summary>
public sealed class Label : Element
{
    private string text;
    private float size;
    private UiColor color;
    private HAlign hAlign = HAlign.Center;
    private VAlign vAlign = VAlign.Middle;
    private bool bold, wrap = true;
    private float spacing;
    private bool display;

    public Label(string name, string text = "", float size = 46, UiColor? color = null) : base(name)
    {
        this.text = text;
        this.size = size;
        this.color = color ?? Theme.Text;
    }

    public string Text { get => text; set { if (text != value) { text = value; Changed(); } } }
    public float Size { get => size; set { size = value; Changed(); } }
    public UiColor Color { get => color; set { color = value; Changed(); } }
    public HAlign HAlign { get => hAlign; set { hAlign = value; Changed(); } }
    public VAlign VAlign { get => vAlign; set { vAlign = value; Changed(); } }
    public bool Bold { get => bold; set { bold = value; Changed(); } }
    public bool Wrap { get => wrap; set { wrap = value; Changed(); } }

    /// <summary>Extra space between letters, in reference units (titles are letter-spaced).</summary>
    public float Spacing { get => spacing; set => Set(ref spacing, value); }

    /// <summary>Drawn in the display typeface (titles) where it has every letter of the text.</summary>
    public bool Display { get => display; set => Set(ref display, value); }

    /// <summary>The phase title: drawn in the mood's title colour when the mood has one.</summary>
    public bool PhaseTitle { get; set; }

    /// <summary>A change of text rolls the old one up and out and the new one in (counters).</summary>
    public bool Rolls { get; set; }

    /// <summary>In a list, as tall as the wrapped text instead of <see cref="Element.PreferredHeight"/>; it never shrinks.</summary>
    public bool GrowsWithText { get; set; }

    public override float MeasureHeight(float width) =>
        GrowsWithText && Root is { } root ? root.TextMeasure.Height(text, size, bold, width, spacing, display) : AskedHeight;

    protected override Element CopySelf() => new Label(Name, text, size, color)
    {
        hAlign = hAlign, vAlign = vAlign, bold = bold, wrap = wrap, spacing = spacing, GrowsWithText = GrowsWithText,
        display = display, Rolls = Rolls, PhaseTitle = PhaseTitle,
    };
}
