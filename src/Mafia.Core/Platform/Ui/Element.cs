namespace Mafia.Core.Platform.Ui;

/// <summary>
/// A node of the user-interface tree. Its rectangle comes from anchors (fractions of the parent,
/// y up from the parent's bottom) and offsets (reference units from those anchor points), as in
/// most retained-mode toolkits. Any change marks the tree for a redraw.
/// </summary>
public class Element
{
    private readonly List<Element> children = new();
    private bool active = true, held;
    private Vec2 anchorMin = new(0, 0), anchorMax = new(1, 1), offsetMin, offsetMax;
    private float preferredHeight = 100;
    private float? widePreferredHeight;
    private Placement? wide;

    public Element(string name) => Name = name;

    public string Name { get; set; }
    public Element? Parent { get; private set; }
    public IReadOnlyList<Element> Children => children;

    /// <summary>The rectangle from the last layout, in canvas units.</summary>
    public Rect Rect { get; internal set; }

    /// <summary>Whether this element (with its subtree) is drawn; see <see cref="IsShown"/>.</summary>
    public bool Active
    {
        get => active;
        set { if (active != value) { active = value; Changed(); } }
    }

    public void SetActive(bool value) => Active = value;

    /// <summary>Active itself and every ancestor active, and part of a live tree.</summary>
    public bool IsShown
    {
        get
        {
            for (Element? e = this; e != null; e = e.Parent)
            {
                if (!e.active) return false;
                if (e.Parent == null) return e is UiRoot;
            }
            return false;
        }
    }

    public Vec2 AnchorMin { get => anchorMin; set { anchorMin = value; Changed(); } }
    public Vec2 AnchorMax { get => anchorMax; set { anchorMax = value; Changed(); } }

    /// <summary>Offset of the lower-left corner from its anchor (x right, y up).</summary>
    public Vec2 OffsetMin { get => offsetMin; set { offsetMin = value; Changed(); } }

    /// <summary>Offset of the upper-right corner from its anchor (x right, y up).</summary>
    public Vec2 OffsetMax { get => offsetMax; set { offsetMax = value; Changed(); } }

    /// <summary>How the element comes onto the screen when it is first shown: a motion of its own, or none.</summary>
    public Entrance Entrance { get; set; }

    /// <summary>Seconds after it is first shown before its entrance begins, so a row of them enters one by one.</summary>
    public float EntranceDelay { get; set; }

    /// <summary>In a list laid out in columns, takes a whole row of its own (a header).</summary>
    public bool FullRow { get; set; }

    /// <summary>Height this element asks for when a list stacks it.</summary>
    public float PreferredHeight { get => preferredHeight; set { preferredHeight = value; Changed(); } }

    /// <summary>The height it asks for on a landscape canvas, where rows are lower so more of them show; none keeps <see cref="PreferredHeight"/>.</summary>
    public float? WidePreferredHeight { get => widePreferredHeight; set => Set(ref widePreferredHeight, value); }

    /// <summary>The height asked for on this element's canvas.</summary>
    protected float AskedHeight => widePreferredHeight is { } wideHeight && Root is { Landscape: true } ? wideHeight : preferredHeight;

    /// <summary>The button Enter presses while this element is the front-most one that has one.</summary>
    public Button? DefaultButton
    {
        get => DefaultButtons.FirstOrDefault();
        set => DefaultButtons = value == null ? [] : [value];
    }

    /// <summary>Buttons that share one place, of which one is shown at a time: Enter presses the shown one.</summary>
    public IReadOnlyList<Button> DefaultButtons { get; set; } = [];

    /// <summary>Answers to being held: a press on it (not on a control in it), or Space, holds it until released.</summary>
    public bool Holdable { get; set; }

    /// <summary>True while a holdable element is held down.</summary>
    public bool Held
    {
        get => held;
        internal set
        {
            if (held == value) return;
            held = value;
            Changed();
            OnHeldChanged.Invoke();
        }
    }

    /// <summary>Runs when the element is taken hold of or let go.</summary>
    public HandlerList OnHeldChanged { get; } = new();

    /// <summary>The button Esc presses while this element is the front-most one that has one.</summary>
    public Button? CancelButton { get; set; }

    /// <summary>The button that hides this element, whether clicked or pressed by Enter or Esc.</summary>
    public void ClosedBy(Button button)
    {
        button.OnClick.AddListener(() => Active = false);
        DefaultButton = button;
        CancelButton = button;
    }

    public UiRoot? Root
    {
        get
        {
            Element e = this;
            while (e.Parent != null) e = e.Parent;
            return e as UiRoot;
        }
    }

    /// <summary>
    /// Gives the element a second placement for a wide canvas: <paramref name="place"/> runs the
    /// usual placement calls, which are kept for landscape while the portrait placement stays.
    /// One tree serves both shapes; each element says where it goes in each.
    /// </summary>
    public Element InLandscape(Action<Element> place)
    {
        var portrait = new Placement(anchorMin, anchorMax, offsetMin, offsetMax);
        place(this);
        wide = new Placement(anchorMin, anchorMax, offsetMin, offsetMax);
        (anchorMin, anchorMax, offsetMin, offsetMax) = portrait;
        Changed();
        return this;
    }

    /// <summary>Moves the bottom edge up from the parent's bottom and the top edge down from its top.</summary>
    public void SetVerticalEdges(float bottom, float top)
    {
        offsetMin = offsetMin with { Y = bottom };
        offsetMax = offsetMax with { Y = -top };
        Changed();
    }

    /// <summary>Stretches over the parent, inset by the given edges.</summary>
    public Element Stretch(float left = 0, float bottom = 0, float right = 0, float top = 0)
    {
        anchorMin = new(0, 0);
        anchorMax = new(1, 1);
        offsetMin = new(left, bottom);
        offsetMax = new(-right, -top);
        Changed();
        return this;
    }

    /// <summary>A box of the given size whose pivot (fractions, y up) sits at the anchor point.</summary>
    public Element Place(float anchorX, float anchorY, float width, float height, float x = 0, float y = 0)
    {
        anchorMin = anchorMax = new(anchorX, anchorY);
        offsetMin = new(x - width * anchorX, y - height * anchorY);
        offsetMax = new(offsetMin.X + width, offsetMin.Y + height);
        Changed();
        return this;
    }

    /// <summary>A band across the parent's width, its top edge <paramref name="top"/> below the parent's top.</summary>
    public Element BandFromTop(float top, float height, float left = 0, float right = 0)
    {
        anchorMin = new(0, 1);
        anchorMax = new(1, 1);
        offsetMin = new(left, -top - height);
        offsetMax = new(-right, -top);
        Changed();
        return this;
    }

    /// <summary>A band across the parent's width, its bottom edge <paramref name="bottom"/> above the parent's bottom.</summary>
    public Element BandFromBottom(float bottom, float height, float left = 0, float right = 0)
    {
        anchorMin = new(0, 0);
        anchorMax = new(1, 0);
        offsetMin = new(left, bottom);
        offsetMax = new(-right, bottom + height);
        Changed();
        return this;
    }

    public T Add<T>(T child) where T : Element
    {
        child.Parent?.children.Remove(child);
        child.Parent = this;
        children.Add(child);
        Changed();
        return child;
    }

    /// <summary>Removes this element and its subtree from the tree.</summary>
    public void Destroy()
    {
        if (Parent == null) return;
        var parent = Parent;
        parent.children.Remove(this);
        Parent = null;
        parent.Changed();
    }

    /// <summary>Walks child names separated by "/"; null when a step is missing.</summary>
    public Element? Find(string path)
    {
        Element? e = this;
        foreach (var part in path.Split('/'))
        {
            e = e.children.FirstOrDefault(c => c.Name == part);
            if (e == null) return null;
        }
        return e;
    }

    public T Find<T>(string path) where T : Element =>
        Find(path) as T ?? throw new InvalidOperationException($"No {typeof(T).Name} at \"{path}\" below \"{Name}\".");

    /// <summary>Width from the current layout, in reference units.</summary>
    public float GetWidth()
    {
        Root?.EnsureLayout();
        return Rect.W;
    }

    /// <summary>A deep copy with no parent; handler lists start empty.</summary>
    public Element Clone()
    {
        var copy = CopySelf();
        copy.active = active;
        copy.anchorMin = anchorMin;
        copy.anchorMax = anchorMax;
        copy.offsetMin = offsetMin;
        copy.offsetMax = offsetMax;
        copy.preferredHeight = preferredHeight;
        copy.widePreferredHeight = widePreferredHeight;
        copy.wide = wide;
        copy.FullRow = FullRow;
        copy.Entrance = Entrance;
        copy.EntranceDelay = EntranceDelay;
        foreach (var child in children)
            copy.Add(child.Clone());
        return copy;
    }

    /// <summary>A copy of a template placed as the last child of <paramref name="parent"/>.</summary>
    public static T Instantiate<T>(T template, Element parent) where T : Element =>
        parent.Add((T)template.Clone());

    /// <summary>This element's own state without children; each kind copies what it holds.</summary>
    protected virtual Element CopySelf() => new Element(Name);

    /// <summary>Height when stacked in a list of the given width.</summary>
    public virtual float MeasureHeight(float width) => AskedHeight;

    /// <summary>Places the children inside this element's rectangle; lists and grids override it.</summary>
    internal virtual void LayoutChildren()
    {
        foreach (var child in children)
            child.LayoutIn(Rect);
    }

    /// <summary>
    /// Lays this element out inside <paramref name="parent"/>; a list or grid that has already
    /// chosen the element's cell passes <paramref name="stacked"/> and the cell is taken as is.
    /// </summary>
    internal void LayoutIn(Rect parent, bool stacked = false)
    {
        if (stacked)
        {
            Rect = parent;
            LayoutChildren();
            return;
        }
        var (aMin, aMax, oMin, oMax) = wide is { } w && Root is { Landscape: true } ? w : new Placement(anchorMin, anchorMax, offsetMin, offsetMax);
        float x0 = parent.X + aMin.X * parent.W + oMin.X;
        float x1 = parent.X + aMax.X * parent.W + oMax.X;
        float yTop = parent.Bottom - (aMax.Y * parent.H + oMax.Y);
        float yBottom = parent.Bottom - (aMin.Y * parent.H + oMin.Y);
        Rect = new Rect(x0, yTop, Math.Max(0, x1 - x0), Math.Max(0, yBottom - yTop));
        LayoutChildren();
    }

    protected void Changed() => Root?.MarkDirty();

    /// <summary>Sets a field that the layout or the look depends on, asking for a redraw when it changes.</summary>
    protected void Set<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value)) return;
        field = value;
        Changed();
    }

    public override string ToString() => $"{GetType().Name} \"{Name}\"";
}

/// <summary>
/// The motion of a big moment's element as it appears: rising into place (the dawn's dead, a private
/// result's picture), dropping into place (the executed), growing from smaller (a win's headline).
/// </summary>
public enum Entrance { None, Rise, Drop, Grow }

/// <summary>Where an element sits in its parent: anchors and offsets.</summary>
internal readonly record struct Placement(Vec2 AnchorMin, Vec2 AnchorMax, Vec2 OffsetMin, Vec2 OffsetMax);

public static class ElementExtensions
{
    public static IEnumerable<Element> Ancestors(this Element e)
    {
        for (var p = e.Parent; p != null; p = p.Parent) yield return p;
    }
}
