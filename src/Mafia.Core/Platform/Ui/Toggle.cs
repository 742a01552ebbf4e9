namespace Mafia.Core.Platform.Ui;

/// <summary>An on/off switch with a label; in a group, switching one on switches the others off.</summary>
public sealed class Toggle : Control
{
    private bool isOn;
    private string text;
    private UiColor? accent;
    private string detail = "";
    private bool segment;

    public Toggle(string name, string text, bool isOn = false) : base(name)
    {
        this.text = text;
        this.isOn = isOn;
    }

    public HandlerList OnValueChanged { get; } = new();

    public string Text { get => text; set { text = value; Changed(); } }

    /// <summary>A second, smaller line under the text (a role's faction, for role toggles).</summary>
    public string Detail { get => detail; set { detail = value; Changed(); } }

    /// <summary>The colour that marks this toggle's kind (a faction, for role toggles).</summary>
    public UiColor? Accent { get => accent; set { accent = value; Changed(); } }

    /// <summary>Set by <see cref="ToggleGroup.Add"/>.</summary>
    public ToggleGroup? Group { get; internal set; }

    /// <summary>Drawn as one half of a segmented pair when true, as a switch otherwise.</summary>
    public bool Segment { get => segment; set => Set(ref segment, value); }

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (isOn == value) return;
            SetIsOnWithoutNotify(value);
            if (value) Group?.SwitchOthersOff(this);
            OnValueChanged.Invoke();
        }
    }

    public void SetIsOnWithoutNotify(bool value)
    {
        if (isOn == value) return;
        isOn = value;
        Changed();
    }

    // A grouped toggle that is already on stays on: the group always has one choice.
    internal override void Activate(UiInput input)
    {
        if (Group != null && isOn) return;
        IsOn = !isOn;
    }

    protected override Element CopySelf() => CopyControl(new Toggle(Name, text, isOn) { accent = accent, detail = detail, segment = segment });
}
