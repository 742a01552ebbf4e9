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

    /// <summary>
    /// On a portrait canvas: the name with the switch on a row at the top, the detail with the
    /// toggle's own buttons (placed by its owner at <see cref="StackedEdge"/> and
    /// <see cref="StackedFoot"/>) on the row below, for a cell too narrow to hold them side by side.
    /// </summary>
    public bool Stacked { get => stacked; set => Set(ref stacked, value); }

    /// <summary>Whether the toggle is laid out in two rows as it stands.</summary>
    public bool InTwoRows => stacked && Root is not { Landscape: true };

    /// <summary>In two rows: the space between the switch (and the buttons under it) and the right edge, and under the buttons.</summary>
    public const float StackedEdge = 16, StackedFoot = 8;

    private bool stacked;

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

    protected override Element CopySelf() => CopyControl(new Toggle(Name, text, isOn) { accent = accent, detail = detail, segment = segment, stacked = stacked });
}
