using Mafia.Core.Platform.Ui;
using Mafia.Desktop.Rendering;

namespace Mafia.Desktop.Tests;

/// <summary>
/// Only what reaches its list's edge is clipped, so a screen costs few clip changes; whatever
/// could draw past the edge still is.
/// </summary>
public class ClipChoiceTests
{
    /// <summary>A list from 600 to 1320 down the canvas: a button at its top edge, a row well inside, a row with a counter, a row across its bottom.</summary>
    private static (Dictionary<string, TreeWalk.Visit> Shown, Rect Canvas, Rect List) Screen()
    {
        var root = new UiRoot();
        root.Add(new Panel("Screen", Theme.Card)).Stretch();
        var list = root.Add(new ScrollList("List") { Padding = 0, Spacing = 20 });
        list.BandFromTop(600, 720);
        list.Add(new Button("Near the edge", "Go") { PreferredHeight = 160 });
        list.Add(new Element("Inside Row") { PreferredHeight = 200 }).Add(new Label("Inside", "Ann")).Place(0.5f, 0.5f, 400, 100);
        list.Add(new Element("Row") { PreferredHeight = 200 }).Add(new Label("Rolling", "3") { Rolls = true }).Place(0.5f, 0.5f, 100, 100);
        list.Add(new Element("Crossing") { PreferredHeight = 200 }).Add(new Label("Crossing Text", "Bo")).Stretch();
        root.Add(new Label("Title", "MAFIA")).BandFromTop(0, 200, 0, 0);
        var shown = TreeWalk.Shown(root).ToDictionary(v => v.Element.Name);
        return (shown, root.Rect, list.Rect);
    }

    public static TheoryData<string, bool, string> Cases => new()
    {
        // element, a clip in force that encloses it, the clip it is drawn in
        { "Screen", false, "none" },        // fills the canvas exactly
        { "Title", false, "none" },         // text at the canvas's edge: outside it is only the letterbox
        { "Inside", false, "none" },
        { "Inside", true, "kept" },         // another clip that encloses it may stay
        { "Rolling", false, "list" },       // sets clips of its own and comes back to the list's
        { "Near the edge", false, "list" }, // its text may overhang, and a pressed button sinks
        { "Crossing Text", false, "list" },
        { "Crossing", true, "kept" },       // draws nothing itself
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void An_element_is_clipped_only_where_it_reaches_its_clip(string name, bool enclosingInForce, string expected)
    {
        var (shown, canvas, list) = Screen();
        var visit = shown[name];
        Rect? inForce = enclosingInForce ? visit.Element.Rect with { X = visit.Element.Rect.X - 100, Y = visit.Element.Rect.Y - 100, W = visit.Element.Rect.W + 200, H = visit.Element.Rect.H + 200 } : null;
        var clip = TreeRenderer.ClipFor(visit.Element, visit.Clip, inForce, canvas);
        Rect? wanted = expected switch { "none" => null, "kept" => inForce, _ => list };
        Assert.Equal(wanted, clip);
    }
}
