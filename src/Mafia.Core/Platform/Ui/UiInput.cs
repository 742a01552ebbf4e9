using Mafia.Core.Platform.Time;

namespace Mafia.Core.Platform.Ui;

public enum UiKey { Backspace, Delete, Left, Right, Home, End, SelectAll, Tab, Enter, Escape, Space }

/// <summary>What the mouse pointer looks like over the element under it.</summary>
public enum PointerShape { Arrow, Text, Hand }

/// <summary>
/// Routes pointer and keyboard input to the tree: a click goes to the front-most shown control
/// under the pointer (screens and overlays in front block it), the wheel or a drag scrolls the
/// list under the pointer, typing and editing keys go to the focused field, Tab moves focus,
/// Enter presses the front screen's main button and Esc its close button. The driver clicks
/// through the same path.
/// </summary>
public sealed class UiInput
{
    /// <summary>
    /// How long a control that a click or Enter brought up ignores presses, so the rest of a
    /// double or triple click cannot press what appeared under it; text fields are not guarded.
    /// </summary>
    public const double AppearGuardSeconds = 0.5;

    private const float DragThreshold = 24;
    private readonly UiRoot root;
    private readonly IClock? clock;
    private readonly HashSet<UiKey> held = new(), stale = new();
    private HashSet<Control> newcomers = new();
    private double appearedAt;
    private Control? pressed, hovered;
    private Element? holding;
    private ScrollList? dragList;
    private Vec2 downAt, lastAt;
    private bool dragging;

    /// <param name="clock">Times the guard on controls that just appeared; without one there is no guard.</param>
    public UiInput(UiRoot root, IClock? clock = null)
    {
        this.root = root;
        this.clock = clock;
    }

    public InputField? FocusedField { get; private set; }

    /// <summary>The pointer's look over what is under it: a text beam over a field, a hand over a control.</summary>
    public PointerShape PointerShape => hovered switch
    {
        InputField { Interactable: true } => PointerShape.Text,
        { Interactable: true } => PointerShape.Hand,
        _ => PointerShape.Arrow,
    };

    /// <summary>Raised after every activation; the scene loader applies a pending load then.</summary>
    public event Action? Activated;

    /// <summary>Raised by every press, key and wheel turn: somebody is at the device.</summary>
    public event Action? Touched;

    /// <summary>Holds <paramref name="element"/> as a press on it would, until <see cref="Release"/>.</summary>
    public void Hold(Element element)
    {
        Release();
        holding = element;
        element.Held = true;
        Touched?.Invoke();
    }

    /// <summary>Lets go of whatever is held.</summary>
    public void Release()
    {
        if (holding == null) return;
        var released = holding;
        holding = null;
        released.Held = false;
    }

    /// <summary>The front-most shown holdable element, or null.</summary>
    public Element? FrontHoldable() => TreeWalk.Shown(root).Select(v => v.Element).LastOrDefault(e => e.Holdable);

    /// <summary>The front-most shown element under the point that takes input, or null.</summary>
    public Element? HitTest(Vec2 point)
    {
        var visits = TreeWalk.Shown(root).ToList();
        for (int i = visits.Count - 1; i >= 0; i--)
        {
            var (e, clip) = visits[i];
            if (!e.Rect.Intersect(clip).Contains(point)) continue;
            if (e is Control || e is Panel { BlocksInput: true }) return e;
        }
        return null;
    }

    /// <summary>True when a click at the control's centre would reach it and it is available.</summary>
    public bool CanReach(Control control)
    {
        if (!control.IsShown || !control.Interactable) return false;
        (control.Ancestors().OfType<ScrollList>().FirstOrDefault())?.ScrollIntoView(control);
        return HitTest(control.Rect.Center) == control;
    }

    /// <summary>Does what a person's click on the control does.</summary>
    public void Click(Control control)
    {
        if (control is not InputField) Focus(null);
        var before = ShownControls();
        control.Activate(this);
        var appeared = ShownControls();
        appeared.ExceptWith(before);
        if (appeared.Count > 0) Appeared(appeared);
        Activated?.Invoke();
    }

    /// <summary>
    /// Takes over from the scene that a click or key just left: every control of this scene
    /// came up because of it, so the rest of that burst presses none of them, and keys still
    /// held act here only once released and pressed again.
    /// </summary>
    public void TakeOverFrom(UiInput? previous)
    {
        if (previous != null) held.UnionWith(previous.held);
        Appeared(ShownControls());
    }

    public void Focus(InputField? field)
    {
        if (FocusedField == field) return;
        if (FocusedField != null) FocusedField.Focused = false;
        FocusedField = field;
        if (field == null) return;
        field.Focused = true;
        (field.Ancestors().OfType<ScrollList>().FirstOrDefault())?.ScrollIntoView(field);
    }

    public void PointerDown(Vec2 at)
    {
        downAt = lastAt = at;
        dragging = false;
        dragList = ListAt(at);
        var hit = HitTest(at);
        pressed = hit is Control { Interactable: true } c && !JustAppeared(c) ? c : null;
        if (pressed != null) pressed.Pressed = true;
        // A press on a holdable card holds it; a press on a control in it only presses the control.
        if (hit is not Control && hit?.Ancestors().Prepend(hit).FirstOrDefault(e => e.Holdable) is { } card) Hold(card);
        Touched?.Invoke();
    }

    public void PointerMove(Vec2 at)
    {
        if (dragList != null && !dragging && Math.Abs(at.Y - downAt.Y) > DragThreshold)
        {
            dragging = true;
            if (pressed != null) { pressed.Pressed = false; pressed = null; }
        }
        if (dragging) dragList!.ScrollBy(lastAt.Y - at.Y);
        lastAt = at;
        Hover(dragging ? null : HitTest(at) as Control);
    }

    public void PointerUp(Vec2 at)
    {
        Release();
        var target = pressed;
        if (target != null) target.Pressed = false;
        pressed = null;
        dragList = null;
        if (dragging) { dragging = false; return; }
        if (target != null && HitTest(at) == target && target.IsShown && target.Interactable)
        {
            Click(target);
            if (target is InputField field) field.PlaceCaretAt(at.X);
        }
        else if (target == null) Focus(null);
        Hover(HitTest(at) as Control);
    }

    /// <summary>Wheel notches: positive scrolls the content up (towards its end).</summary>
    public void Wheel(Vec2 at, float notches)
    {
        Touched?.Invoke();
        ListAt(at)?.ScrollBy(notches * 120);
    }

    /// <summary>Clears a field and types the text into it, as a person would.</summary>
    public void ReplaceText(InputField field, string text)
    {
        Focus(field);
        field.Text = "";
        field.Type(text);
        Activated?.Invoke();
    }

    public void TypeText(string text)
    {
        Touched?.Invoke();
        if (EditableField() is { } f) f.Type(text);
    }

    /// <summary>Pastes the first line of the clipboard's text into the focused field.</summary>
    public void Paste(string clipboard)
    {
        if (EditableField() is { } f) f.Type(clipboard.Split('\n')[0].TrimEnd('\r'));
    }

    /// <param name="repeat">True for the keyboard's auto-repeat of a key held down: it edits text but presses no button.</param>
    public void Key(UiKey key, bool repeat = false)
    {
        Touched?.Invoke();
        if (!repeat)
        {
            held.Add(key);
            stale.Remove(key);
        }
        else if (stale.Contains(key)) return;
        switch (key)
        {
            case UiKey.Space:
                // Space holds the card in front; in a name field the typed space is text.
                if (!repeat && EditableField() == null && FrontHoldable() is { } card) Hold(card);
                break;
            case UiKey.Tab:
                MoveFocus();
                break;
            case UiKey.Enter when !repeat:
                PressFront(e => e.DefaultButtons);
                break;
            case UiKey.Escape when !repeat:
                PressFront(e => e.CancelButton is { } b ? [b] : []);
                break;
            case UiKey.Enter or UiKey.Escape:
                break;
            default:
                EditableField()?.Edit(key);
                break;
        }
    }

    public void KeyUp(UiKey key)
    {
        held.Remove(key);
        stale.Remove(key);
        if (key == UiKey.Space) Release();
    }

    private InputField? EditableField() =>
        FocusedField is { IsShown: true, Interactable: true } f && InFront(f, FrontScreen(TreeWalk.Shown(root).Select(v => v.Element))) ? f : null;

    private static Panel? FrontScreen(IEnumerable<Element> shown) => shown.OfType<Panel>().LastOrDefault(p => p.BlocksInput);

    private static bool InFront(Element e, Panel? front) => front == null || e.Ancestors().Contains(front);

    // A text field has no step to skip: a click on it only focuses it, so it takes the first click.
    private bool JustAppeared(Control control) =>
        control is not InputField && clock != null && newcomers.Contains(control) && clock.Now - appearedAt < AppearGuardSeconds;

    private void Appeared(HashSet<Control> controls)
    {
        newcomers = controls;
        appearedAt = clock?.Now ?? 0;
        // Keys held while a new screen came up act only once released and pressed again.
        stale.UnionWith(held);
    }

    private HashSet<Control> ShownControls() => TreeWalk.Shown(root).Select(v => v.Element).OfType<Control>().ToHashSet();

    private void Hover(Control? control)
    {
        if (control is { Interactable: false }) control = null;
        if (hovered == control) return;
        if (hovered != null) hovered.Hovered = false;
        hovered = control;
        if (control != null) control.Hovered = true;
    }

    private void MoveFocus()
    {
        var shown = TreeWalk.Shown(root).Select(v => v.Element).ToList();
        var front = FrontScreen(shown);
        var fields = shown.OfType<InputField>().Where(f => f.Interactable && InFront(f, front)).ToList();
        if (fields.Count == 0)
        {
            Focus(null);
            return;
        }
        int next = FocusedField is { } current ? (fields.IndexOf(current) + 1) % fields.Count : 0;
        Focus(fields[next]);
    }

    /// <summary>Presses the first shown of the buttons that the front-most element offering any names.</summary>
    private void PressFront(Func<Element, IReadOnlyList<Button>> pick)
    {
        var shown = TreeWalk.Shown(root).Select(v => v.Element).ToList();
        for (int i = shown.Count - 1; i >= 0; i--)
        {
            if (pick(shown[i]).FirstOrDefault(b => b.IsShown) is not { } button) continue;
            if (CanReach(button) && !JustAppeared(button)) Click(button);
            return;
        }
    }

    private ScrollList? ListAt(Vec2 at)
    {
        var visits = TreeWalk.Shown(root).ToList();
        for (int i = visits.Count - 1; i >= 0; i--)
        {
            var (e, clip) = visits[i];
            if (!e.Rect.Intersect(clip).Contains(at)) continue;
            if (e is ScrollList list) return list;
            if (e is Panel { BlocksInput: true }) return null;
        }
        return null;
    }
}
