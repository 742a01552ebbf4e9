namespace Mafia.Core.Platform.Ui;

/// <summary>The shown elements of a tree in drawing order, each with the clip its lists impose.</summary>
public static class TreeWalk
{
    public readonly record struct Visit(Element Element, Rect Clip);

    public static List<Visit> Shown(UiRoot root)
    {
        root.EnsureLayout();
        var result = new List<Visit>();
        Collect(root, root.Rect, result);
        return result;
    }

    private static void Collect(Element parent, Rect clip, List<Visit> into)
    {
        foreach (var child in parent.Children)
        {
            if (!child.Active) continue;
            into.Add(new Visit(child, clip));
            Collect(child, child is ScrollList ? clip.Intersect(child.Rect) : clip, into);
        }
    }

    /// <summary>Names from below the root down to the element, joined by "/".</summary>
    public static string PathOf(Element element)
    {
        var names = new List<string>();
        for (Element? e = element; e != null && e is not UiRoot; e = e.Parent)
            names.Add(e.Name);
        names.Reverse();
        return string.Join("/", names);
    }

    /// <summary>Parts of a control (an input field's labels) are not elements of their own to the outside.</summary>
    public static bool IsPart(Element e) => e.Parent is InputField;
}
