namespace Mafia.Core.Platform.Ui;

/// <summary>
/// What a person would notice wrong on the screen as it stands: an element outside its parent,
/// two controls that can be reached overlapping, a control smaller than a thumb, a text that does
/// not fit its box at the size it is drawn or is drawn below the small print, a text of less than
/// 4.5:1 contrast against what is behind it, and, on a wide canvas, a list that must show whole
/// but scrolls. Measured with the canvas's own text measure, which in a window is the font the
/// window draws with.
/// </summary>
public static class LayoutCheck
{
    /// <summary>The smallest side of a control a person can touch, in canvas units.</summary>
    public const float TouchSize = 96;

    private const float Slack = 0.5f;

    public static List<string> Problems(UiRoot root, UiInput input)
    {
        root.EnsureLayout();
        var problems = new List<string>();
        var shown = TreeWalk.Shown(root).ToList();
        for (int i = 0; i < shown.Count; i++)
        {
            var (e, clip) = shown[i];
            // What a list has scrolled out of view, or an opaque screen covers, is not on the screen.
            if (e.Rect.Intersect(clip).W <= 0 || e.Rect.Intersect(clip).H <= 0 || Covered(shown, i)) continue;
            if (e.Parent is { } parent and not UiRoot && !(parent is ScrollList or Grid) && !Inside(e.Rect, parent.Rect))
                problems.Add($"{TreeWalk.PathOf(e)} lies outside its parent");
            if (e is Label label) CheckText(root, label, problems);
            if (e is Control control)
                foreach (var text in Drawn.TextsOf(control)) CheckFit(root, TreeWalk.PathOf(control), text, problems);
            if (e is Button { Caption.Length: > 0 } button) CheckContrast(button, Drawn.ButtonColors(button, root.Mood), problems);
            if (e is Toggle toggle) CheckContrast(toggle, root.Mood, problems);
            if (e is ScrollList { WholeWhenWide: true } list && root.Landscape && list.MaxScroll > Slack)
                problems.Add($"{TreeWalk.PathOf(list)} scrolls, {list.MaxScroll:F0} units of it cut off");
        }

        var controls = shown.Select(v => v.Element).OfType<Control>().Where(c => Reachable(c, input)).ToList();
        foreach (var c in controls)
        {
            if (c.Rect.W < TouchSize - Slack || c.Rect.H < TouchSize - Slack)
                problems.Add($"{TreeWalk.PathOf(c)} is {c.Rect.W:F0} × {c.Rect.H:F0}, smaller than the touch size");
        }
        for (int i = 0; i < controls.Count; i++)
            for (int k = i + 1; k < controls.Count; k++)
            {
                var (a, b) = (controls[i], controls[k]);
                if (a.Ancestors().Contains(b) || b.Ancestors().Contains(a)) continue;
                var overlap = Visible(a).Intersect(Visible(b));
                if (overlap.W > Slack && overlap.H > Slack)
                    problems.Add($"{TreeWalk.PathOf(a)} overlaps {TreeWalk.PathOf(b)}");
            }
        return problems;
    }

    private static void CheckText(UiRoot root, Label label, List<string> problems)
    {
        if (label.Text.Length == 0) return;
        string path = TreeWalk.PathOf(label);
        CheckFit(root, path, new Drawn.Text(label.Text, label.Rect, label.Size, label.Bold, label.Wrap, label.Spacing, label.HAlign, label.VAlign),
            problems, label.Display);
        var mood = root.Mood;
        double contrast = Drawn.Contrast(Drawn.TextColor(label, mood), Drawn.Behind(label, mood));
        if (contrast < Drawn.MinContrast) problems.Add($"{path}: \"{Short(label.Text)}\" has a contrast of {contrast:F2}:1");
    }

    /// <summary>
    /// A text as the window draws it: one that does not fit at the smallest it may shrink to is
    /// drawn past its box; one that fits only below the small print is too small to read.
    /// </summary>
    private static void CheckFit(UiRoot root, string path, Drawn.Text text, List<string> problems, bool display = false)
    {
        if (text.Content.Length == 0) return;
        var (size, _, fits) = TextFit.Fit(root.TextMeasure, text.Content, text.Size, text.Bold, text.Spacing, display,
            text.Box.W, text.Box.H, text.Wrap);
        if (!fits) problems.Add($"{path}: \"{Short(text.Content)}\" is drawn past its box");
        else if (size < Theme.SmallSize - Slack) problems.Add($"{path}: \"{Short(text.Content)}\" is drawn at {size:F0}, below the small print");
    }

    private static void CheckContrast(Button button, (UiColor Fill, UiColor Text, UiColor? Border) colors, List<string> problems)
    {
        var mood = button.Root!.Mood;
        var fill = Drawn.SeenFill(button, colors.Fill, mood) ?? Drawn.Behind(button, mood);
        double contrast = Drawn.Contrast(Drawn.TextColor(colors.Text, Drawn.Faded(button)), fill);
        if (contrast < Drawn.MinContrast) problems.Add($"{TreeWalk.PathOf(button)}: \"{Short(button.Caption)}\" has a contrast of {contrast:F2}:1");
    }

    /// <summary>A switch's own texts, its name and its detail, against its fill.</summary>
    private static void CheckContrast(Toggle toggle, Mood mood, List<string> problems)
    {
        var (fill, name, detail) = Drawn.ToggleColors(toggle, mood);
        foreach (var (text, color) in new[] { (toggle.Text, name), (toggle.Detail, detail) })
        {
            if (text.Length == 0) continue;
            double contrast = Drawn.Contrast(color, fill);
            if (contrast < Drawn.MinContrast) problems.Add($"{TreeWalk.PathOf(toggle)}: \"{Short(text)}\" has a contrast of {contrast:F2}:1");
        }
    }

    /// <summary>
    /// Whether a person sees all of the element: no list cuts it, even in part, no screen covers
    /// it, and a text fits its box.
    /// </summary>
    /// <param name="shown">The tree as <see cref="TreeWalk.Shown"/> gives it; <paramref name="index"/> is the element's place in it.</param>
    public static bool SeenWhole(UiRoot root, List<TreeWalk.Visit> shown, int index)
    {
        var (e, clip) = shown[index];
        if (!Inside(e.Rect, clip) || Covered(shown, index)) return false;
        if (e is not Label { Text.Length: > 0 } label) return true;
        return TextFit.Fit(root.TextMeasure, label.Text, label.Size, label.Bold, label.Spacing, label.Display,
            label.Rect.W, label.Rect.H, label.Wrap).Fits;
    }

    /// <summary>An opaque screen drawn after the element, and not one of its own, lies over all of it.</summary>
    private static bool Covered(List<TreeWalk.Visit> shown, int index)
    {
        var e = shown[index].Element;
        for (int k = index + 1; k < shown.Count; k++)
            if (shown[k].Element is Panel { BlocksInput: true } screen && (screen.Backdrop || screen.Fill.A == 255)
                && !e.Ancestors().Contains(screen) && Inside(e.Rect, screen.Rect))
                return true;
        return false;
    }

    /// <summary>Shown, in view and in front: a click on the middle of what can be seen of it reaches it.</summary>
    private static bool Reachable(Control c, UiInput input)
    {
        var r = Visible(c);
        if (r.W <= 0 || r.H <= 0) return false;
        var hit = input.HitTest(r.Center);
        return hit == c || (hit != null && hit.Ancestors().Contains(c));
    }

    private static Rect Visible(Element e)
    {
        var r = e.Rect;
        foreach (var list in e.Ancestors().OfType<ScrollList>()) r = r.Intersect(list.Rect);
        return r;
    }

    private static bool Inside(Rect inner, Rect outer) =>
        inner.X >= outer.X - Slack && inner.Y >= outer.Y - Slack && inner.Right <= outer.Right + Slack && inner.Bottom <= outer.Bottom + Slack;

    private static string Short(string text) => text.Length <= 40 ? text.Replace('\n', ' ') : text[..40].Replace('\n', ' ') + "…";
}
