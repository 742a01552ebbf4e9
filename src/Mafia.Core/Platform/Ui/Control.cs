namespace Mafia.Core.Platform.Ui;

/// <summary>An element a person can press: available or not, and drawn pressed while held.</summary>
public abstract class Control : Element
{
    private bool interactable = true, pressed, hovered;

    protected Control(string name) : base(name) { }

    /// <summary>False greys the control out; clicks on it do nothing.</summary>
    public bool Interactable { get => interactable; set { if (interactable != value) { interactable = value; Changed(); } } }

    public bool Pressed { get => pressed; internal set { if (pressed != value) { pressed = value; Changed(); } } }

    /// <summary>True while the mouse pointer rests on the control.</summary>
    public bool Hovered { get => hovered; internal set { if (hovered != value) { hovered = value; Changed(); } } }

    /// <summary>What a click does; the input router calls it for pointer, keyboard and driver alike.</summary>
    internal abstract void Activate(UiInput input);

    protected T CopyControl<T>(T copy) where T : Control
    {
        copy.interactable = interactable;
        return copy;
    }
}
