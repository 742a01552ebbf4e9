namespace Mafia.Core.Platform.Ui;

public enum UiKey { Backspace, Tab, Enter, Escape }

/// <summary>
/// Routes pointer and keyboard input to the tree: a click goes to the front-most shown control
/// under the pointer (screens and overlays in front block it), the wheel or a drag scrolls the
/// list under the pointer, typing goes to the focused field, Tab moves focus, Enter presses the
/// front screen's main button and Esc its close button. The driver clicks through the same path.
/// </summary>
public sealed class UiInput
{
    private const float DragThreshold = 24;
    private readonly UiRoot root;
    private Control? pressed;
    private ScrollList? dragList;
    private Vec2 downAt, lastAt;
    private bool dragging;

    public UiInput(UiRoot root) => this.root = root;

    public InputField? FocusedField { get; private set; }

    /// <summary>Raised after every activation; the scene loader applies a pending load then.</summary>
    public event Action? Activated;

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
        control.Activate(this);
        Activated?.Invoke();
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
        pressed = HitTest(at) is Control { Interactable: true } c ? c : null;
        if (pressed != null) pressed.Pressed = true;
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
    }

    public void PointerUp(Vec2 at)
    {
        var target = pressed;
        if (target != null) target.Pressed = false;
        pressed = null;
        dragList = null;
        if (dragging) { dragging = false; return; }
        if (target != null && HitTest(at) == target && target.IsShown && target.Interactable) Click(target);
        else if (target == null) Focus(null);
    }

    /// <summary>Wheel notches: positive scrolls the content up (towards its end).</summary>
    public void Wheel(Vec2 at, float notches) => ListAt(at)?.ScrollBy(notches * 120);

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
        if (FocusedField is { } f && f.IsShown && f.Interactable) f.Type(text);
    }

    public void Key(UiKey key)
    {
        switch (key)
        {
            case UiKey.Backspace:
                if (FocusedField is { } f && f.IsShown && f.Interactable) f.Backspace();
                break;
            case UiKey.Tab:
                MoveFocus();
                break;
            case UiKey.Enter:
                PressFront(e => e.DefaultButton);
                break;
            case UiKey.Escape:
                PressFront(e => e.CancelButton);
                break;
        }
    }

    private void MoveFocus()
    {
        var shown = TreeWalk.Shown(root).Select(v => v.Element).ToList();
        var front = shown.LastOrDefault(e => e is Panel { BlocksInput: true });
        var fields = shown.OfType<InputField>()
            .Where(f => f.Interactable && (front == null || f.Ancestors().Contains(front))).ToList();
        if (fields.Count == 0) return;
        int next = FocusedField is { } current ? (fields.IndexOf(current) + 1) % fields.Count : 0;
        Focus(fields[next]);
    }

    private void PressFront(Func<Element, Button?> pick)
    {
        var shown = TreeWalk.Shown(root).Select(v => v.Element).ToList();
        for (int i = shown.Count - 1; i >= 0; i--)
        {
            if (pick(shown[i]) is not { } button || !button.IsShown) continue;
            if (CanReach(button)) Click(button);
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
