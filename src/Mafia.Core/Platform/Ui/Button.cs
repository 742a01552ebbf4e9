namespace Mafia.Core.Platform.Ui;

public enum ButtonStyle { Primary, Secondary, Quiet, Danger, Entry }

/// <summary>A pressable control with a caption and an ordered list of click handlers.</summary>
public sealed class Button : Control
{
    private string caption;
    private ButtonStyle style;
    private bool selected;
    private UiColor? accent;
    private float captionSize = 50;

    public Button(string name, string caption = "", ButtonStyle style = ButtonStyle.Primary) : base(name)
    {
        this.caption = caption;
        this.style = style;
    }

    public HandlerList OnClick { get; } = new();

    public string Caption { get => caption; set { if (caption != value) { caption = value; Changed(); } } }
    public ButtonStyle Style { get => style; set { style = value; Changed(); } }

    /// <summary>Highlights a chosen entry.</summary>
    public bool Selected { get => selected; set { if (selected != value) { selected = value; Changed(); } } }

    /// <summary>A colour stripe for entries that belong to a faction.</summary>
    public UiColor? Accent { get => accent; set { accent = value; Changed(); } }

    public float CaptionSize { get => captionSize; set => Set(ref captionSize, value); }

    internal override void Activate(UiInput input) => OnClick.Invoke();

    protected override Element CopySelf() => CopyControl(new Button(Name, caption, style)
    {
        selected = selected, accent = accent, captionSize = captionSize,
    });
}
