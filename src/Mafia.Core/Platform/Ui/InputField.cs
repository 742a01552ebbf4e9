namespace Mafia.Core.Platform.Ui;

/// <summary>
/// A one-line text field. Its two parts are child labels named "Placeholder" (shown while the
/// field is empty) and "Text" (what was typed), so copies of a template carry them along.
/// </summary>
public sealed class InputField : Control
{
    private bool focused;

    private InputField(string name) : base(name) { }

    public static InputField Create(string name, float textSize = 46)
    {
        var field = new InputField(name);
        field.Add(new Label("Placeholder", "", textSize, Theme.TextSecondary) { HAlign = HAlign.Left, Wrap = false }).Stretch(36, 0, 36, 0);
        field.Add(new Label("Text", "", textSize) { HAlign = HAlign.Left, Wrap = false }).Stretch(36, 0, 36, 0);
        return field;
    }

    /// <summary>The most characters (Unicode text elements) a person can type.</summary>
    public int MaxLength { get; set; } = int.MaxValue;

    public HandlerList OnValueChanged { get; } = new();

    public Label PlaceholderLabel => Find<Label>("Placeholder");
    public Label TextLabel => Find<Label>("Text");

    public string Placeholder { get => PlaceholderLabel.Text; set => PlaceholderLabel.Text = value; }

    public string Text
    {
        get => TextLabel.Text;
        set
        {
            if (TextLabel.Text == value) return;
            TextLabel.Text = value;
            PlaceholderLabel.Active = value.Length == 0;
            OnValueChanged.Invoke();
        }
    }

    public bool Focused { get => focused; internal set { if (focused != value) { focused = value; Changed(); } } }

    /// <summary>Appends typed text, keeping within <see cref="MaxLength"/>.</summary>
    internal void Type(string typed)
    {
        int room = MaxLength - new System.Globalization.StringInfo(Text).LengthInTextElements;
        if (room <= 0) return;
        var info = new System.Globalization.StringInfo(typed);
        Text += info.LengthInTextElements <= room ? typed : info.SubstringByTextElements(0, room);
    }

    internal void Backspace()
    {
        var info = new System.Globalization.StringInfo(Text);
        if (info.LengthInTextElements > 0)
            Text = info.SubstringByTextElements(0, info.LengthInTextElements - 1);
    }

    internal override void Activate(UiInput input) => input.Focus(this);

    protected override Element CopySelf() => CopyControl(new InputField(Name) { MaxLength = MaxLength });
}
