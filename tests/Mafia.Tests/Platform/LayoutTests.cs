/*
 * Pins down the arithmetic of the layout with small element trees whose rectangles can be worked
 * out by hand. A test builds a tree under a UiRoot, calls EnsureLayout and reads Rect, and calls
 * EnsureLayout again after a change before it reads anew. The root measures 1080 × 1920, or 1920 ×
 * 1080 in landscape. Rectangles are in root coordinates with y running down, while placement
 * offsets have y running up, so y: -20 from a top anchor means 20 down. The remaining tests cover
 * copying, lookup, redraw requests and the layout check, which reports faults as text.
 */
using Mafia.Core.Platform.Ui;

namespace Mafia.Tests.Platform;

public class LayoutTests
{
    private static (UiRoot Root, Element Parent) Canvas()
    {
        var root = new UiRoot();
        var parent = root.Add(new Element("Parent"));
        // The arguments are left, bottom, right and top: 1080 - 40 - 40 = 1000 wide and 1920 - 100
        // - 20 = 1800 high.
        parent.Stretch(40, 100, 40, 20); // 1000 × 1800 at (40, 20)
        return (root, parent);
    }

    /// <summary>
    /// Expected results inside the 1000 × 1800 parent at (40, 20), in root coordinates. Centred: x
    /// = 40 + (1000 - 200) / 2 = 440 and y = 20 + (1800 - 100) / 2 = 870. Band from the bottom: y =
    /// 1820 - 50 - 150 = 1620. Edges: y = 20 + 250 = 270 and height = 1800 - 180 - 250 = 1370.
    /// </summary>
    public static TheoryData<string, Rect> Placements => new()
    {
        { "stretch", new Rect(50, 40, 980, 1750) },
        { "place centre", new Rect(440, 870, 200, 100) },
        { "place top right", new Rect(840, 20, 200, 100) },
        { "band from top", new Rect(60, 120, 960, 300) },
        { "band from bottom", new Rect(40, 1620, 1000, 150) },
        { "edges 180 / 250", new Rect(40, 270, 1000, 1370) },
    };

    [Theory]
    [MemberData(nameof(Placements))]
    public void Anchors_and_offsets_give_the_expected_rectangle(string how, Rect expected)
    {
        var (root, parent) = Canvas();
        var e = parent.Add(new Element("E"));
        // The text joins a row of Placements to its call, so a new row needs a case with the very
        // same text; without one the element keeps its initial placement.
        switch (how)
        {
            case "stretch": e.Stretch(10, 30, 10, 20); break;
            case "place centre": e.Place(0.5f, 0.5f, 200, 100); break;
            case "place top right": e.Place(1, 1, 200, 100); break;
            case "band from top": e.BandFromTop(100, 300, 20, 20); break;
            case "band from bottom": e.BandFromBottom(50, 150); break;
            case "edges 180 / 250": e.Stretch(); e.SetVerticalEdges(180, 250); break;
        }
        root.EnsureLayout();
        Assert.Equal(expected, e.Rect);
    }

    [Fact]
    public void Vertical_edges_move_only_bottom_and_top()
    {
        var e = new Element("Text Panel").Stretch(48, 10, 52, 10);
        // Offsets at the top and right are stored as negative numbers, so a top edge of 30 reads
        // back as -30, while the horizontal 48 and -52 stay.
        e.SetVerticalEdges(180, 30);
        Assert.Equal(new Vec2(48, 180), e.OffsetMin);
        Assert.Equal(new Vec2(-52, -30), e.OffsetMax);
    }

    [Fact]
    public void A_list_stacks_shown_children_and_scrolls_within_its_content()
    {
        var root = new UiRoot();
        var list = root.Add(new ScrollList("List") { Padding = 10, Spacing = 20 });
        list.BandFromTop(0, 300);
        var items = Enumerable.Range(0, 5).Select(i => list.Add(new Element($"Item {i}") { PreferredHeight = 100 })).ToList();
        // A hidden child takes neither a row nor a gap, so item 2 moves up to y = 10 + 100 + 20 =
        // 130.
        items[1].Active = false;
        root.EnsureLayout();

        // The content overflows, so the rows leave the scroll bar its gutter.
        Assert.Equal(new Rect(10, 10, 1060 - ScrollList.Gutter, 100), items[0].Rect);
        Assert.Equal(130, items[2].Rect.Y);
        // Padding, four shown rows, three gaps and padding again: 480.
        Assert.Equal(10 + 4 * 100 + 3 * 20 + 10, list.ContentHeight);

        list.ScrollOffset = 10_000;
        // The offset is clamped as soon as it is set, to 480 - 300 = 180. After the next layout
        // item 2 lies at 130 - 180 = -50, above the list's top.
        Assert.Equal(list.ContentHeight - 300, list.ScrollOffset);
        root.EnsureLayout();
        Assert.Equal(130 - list.ScrollOffset, items[2].Rect.Y);

        list.ScrollOffset = -5;
        Assert.Equal(0, list.ScrollOffset);
    }

    /// <summary>
    /// n columns need n cells and n - 1 gaps. At 1015 three just fit, as 3 × 325 + 2 × 20 = 1015;
    /// at 700 two take 670 and a third does not fit. A width of 300 is less than one cell, yet one
    /// column remains.
    /// </summary>
    [Theory]
    [InlineData(700, 325, 2)]
    [InlineData(1015, 325, 3)]
    [InlineData(300, 325, 1)]
    public void A_grid_fits_as_many_cells_as_its_width_allows(float width, float cell, int columns)
    {
        var root = new UiRoot();
        var grid = root.Add(new Grid("Grid") { CellSize = new Vec2(cell, 115), CellSpacing = new Vec2(20, 10) });
        grid.Place(0, 1, width, 1000);
        var cells = Enumerable.Range(0, 5).Select(i => grid.Add(new Element($"C{i}"))).ToList();
        root.EnsureLayout();

        Assert.Equal(columns, grid.Columns(width));
        // Division rounded up: five cells in two columns give (5 + 1) / 2 = 3 rows, so the height
        // is 3 × 115 + 2 × 10 = 365.
        int rows = (5 + columns - 1) / columns;
        Assert.Equal(rows * 115 + (rows - 1) * 10, grid.MeasureHeight(width));
        Assert.Equal(cells[0].Rect.Y, cells[columns - 1].Rect.Y);
        // The last cell keeps its full size, even where the grid is narrower than one cell.
        Assert.Equal(new Vec2(cell, 115), new Vec2(cells[4].Rect.W, cells[4].Rect.H));
    }

    [Fact]
    public void Templates_are_copied_whole_and_destroyed()
    {
        var root = new UiRoot();
        var container = root.Add(new ScrollList("List"));
        var template = new Panel("Entry");
        var field = template.Add(InputField.Create("InputField"));
        field.Placeholder = "Player 1";
        var button = template.Add(new Button("Button", "X"));
        button.OnClick.AddListener(() => { });

        // The copy goes into the container under the template's own name, which is why the path
        // List/Entry finds it below.
        var copy = Element.Instantiate(template, container);
        Assert.Equal("Player 1", copy.Find<InputField>("InputField").Placeholder);
        Assert.Equal("X", copy.Find<Button>("Button").Caption);
        // Captions and placeholders are copied but listeners are not, so whoever makes a copy must
        // attach its own.
        Assert.Equal(0, copy.Find<Button>("Button").OnClick.Count);
        Assert.NotNull(root.Find("List/Entry/InputField/Placeholder"));
        // The template was never added to a root, so it does not count as shown, whatever its own
        // state.
        Assert.False(template.IsShown);
        Assert.True(copy.IsShown);

        copy.Destroy();
        Assert.Empty(container.Children);
        Assert.False(copy.IsShown);
    }

    [Fact]
    public void Find_walks_names_and_gives_null_for_a_missing_step()
    {
        var root = new UiRoot();
        var label = root.Add(new Panel("Panel Background")).Add(new Panel("Text Panel")).Add(new Label("Pass Text"));
        Assert.Same(label, root.Find("Panel Background/Text Panel/Pass Text"));
        Assert.Null(root.Find("Panel Background/Missing/Pass Text"));
    }

    [Fact]
    public void Any_change_asks_for_a_redraw()
    {
        var root = new UiRoot();
        var label = root.Add(new Label("L", "a"));
        // Cleared by hand so that what follows reflects the label alone. Setting an equal text
        // must leave the flag down.
        root.NeedsRedraw = false;
        label.Text = "a";
        Assert.False(root.NeedsRedraw);
        label.Text = "b";
        Assert.True(root.NeedsRedraw);
    }

    [Theory]
    [InlineData(false, 40, 20, 200, 100)]
    [InlineData(true, 1690, 20, 230, 60)]
    public void An_element_takes_its_landscape_placement_only_on_a_landscape_canvas(bool landscape, float x, float y, float w, float h)
    {
        var root = new UiRoot { Landscape = landscape };
        // Holds two placements and uses the one that suits the canvas. In landscape the right
        // anchor gives x = 1920 - 230 = 1690.
        var e = root.Add(new Element("E")).Place(0, 1, 200, 100, x: 40, y: -20).InLandscape(p => p.Place(1, 1, 230, 60, x: 0, y: -20));
        root.EnsureLayout();

        Assert.Equal(new Rect(x, y, w, h), e.Rect);
        Assert.Equal(landscape ? new Rect(0, 0, 1920, 1080) : new Rect(0, 0, 1080, 1920), root.Rect);
        // A copy keeps both placements.
        var copy = root.Add(e.Clone());
        root.EnsureLayout();
        Assert.Equal(e.Rect, copy.Rect);
    }

    [Fact]
    public void A_landscape_list_sets_entries_side_by_side_and_gives_a_header_a_row_of_its_own()
    {
        var root = new UiRoot { Landscape = true };
        // Two columns share the width less one gap: (1920 - 20) / 2 = 950. The content fits the
        // height, so no gutter is taken off.
        var list = root.Add(new ScrollList("List") { Padding = 0, Spacing = 20, WideColumns = 2 });
        list.Stretch();
        var header = list.Add(new Element("Header") { FullRow = true, PreferredHeight = 50 });
        var a = list.Add(new Element("A") { PreferredHeight = 100 });
        var b = list.Add(new Element("B") { PreferredHeight = 140 });
        var c = list.Add(new Element("C") { PreferredHeight = 100 });
        root.EnsureLayout();

        Assert.Equal(new Rect(0, 0, 1920, 50), header.Rect);
        // A row is as high as its tallest entry: A prefers 100 but gets B's 140, and C therefore
        // starts at 70 + 140 + 20 = 230.
        Assert.Equal(new Rect(0, 70, 950, 140), a.Rect);
        Assert.Equal(new Rect(970, 70, 950, 140), b.Rect);
        Assert.Equal(new Rect(0, 230, 950, 100), c.Rect);

        root.Landscape = false;
        root.EnsureLayout();
        // In portrait the same list falls back to one column, with A at its full width and its own
        // height.
        Assert.Equal(new Rect(0, 70, 1080, 100), a.Rect);
    }

    [Fact]
    public void A_flowing_landscape_list_runs_down_its_columns_then_on_to_a_page_below()
    {
        var root = new UiRoot { Landscape = true };
        var list = root.Add(new ScrollList("List") { Padding = 0, Spacing = 10, WideColumns = 2, WideFlows = true });
        list.Place(0, 1, 1010, 300);
        // Columns of 300, as wide as the two leave beside the scroll bar's gutter: lines of 90 take three
        // a column; the heading at the foot of the first moves on with its line.
        var rows = new List<Element>();
        for (int i = 0; i < 9; i++) rows.Add(list.Add(new Element($"Line {i}") { PreferredHeight = 90, FullRow = i == 2 }));
        root.EnsureLayout();

        // The columns stand 20 apart, although the lines within a column are only 10 apart.
        float width = (1010 - ScrollList.Gutter - 20) / 2;
        Assert.Equal(new Rect(0, 0, width, 90), rows[0].Rect);
        Assert.Equal(new Rect(0, 100, width, 90), rows[1].Rect);
        Assert.Equal(new Rect(width + 20, 0, width, 90), rows[2].Rect);
        Assert.Equal(new Rect(width + 20, 200, width, 90), rows[4].Rect);
        // The next page, below the first, after one page of scrolling.
        Assert.Equal(0, rows[5].Rect.X);
        Assert.Equal(300, rows[5].Rect.Y);
        Assert.Equal(300, list.MaxScroll);

        // Given a least column width, the same width takes a third column, and the lines run on into it.
        list.WideFlowWidth = 300;
        root.EnsureLayout();
        float third = (1010 - ScrollList.Gutter - 2 * 20) / 3f;
        Assert.Equal(new Rect(2 * (third + 20), 0, third, 90), rows[5].Rect);

        root.Landscape = false;
        root.EnsureLayout();
        // Portrait has a single column, where a heading is placed like the other lines: third, at
        // 2 × (90 + 10) = 200.
        Assert.Equal(new Rect(0, 200, 1010 - ScrollList.Gutter, 90), rows[2].Rect);
    }

    [Fact]
    public void A_landscape_grid_fills_its_width_with_its_columns()
    {
        var root = new UiRoot { Landscape = true };
        var grid = root.Add(new Grid("Grid") { CellSize = new Vec2(300, 100), CellSpacing = new Vec2(20, 20), WideColumns = 3 });
        grid.Stretch();
        var cells = Enumerable.Range(0, 4).Select(i => grid.Add(new Element("Cell " + i))).ToList();
        root.EnsureLayout();

        // Three columns and two gaps fill the width: (1920 - 2 × 20) / 3 = 626.67. Only the cell's
        // width grows from its 300; the height stays 100, so the second row starts at 120.
        Assert.Equal(new Rect(0, 0, 626.6667f, 100), cells[0].Rect);
        Assert.Equal(new Rect(0, 120, 626.6667f, 100), cells[3].Rect);
    }

    [Fact]
    public void The_layout_check_names_what_a_person_would_see_wrong()
    {
        var root = new UiRoot();
        var card = root.Add(new Panel("Card")).Place(0, 1, 600, 400);
        card.Add(new Label("Spill", "a")).Place(0, 1, 700, 50);
        card.Add(new Button("Small", "")).Place(0, 0, 60, 60, x: 300, y: 10);
        card.Add(new Button("Crammed", "A CAPTION FAR TOO LONG FOR ITS BUTTON TO HOLD")).Place(0, 0, 200, 120, x: 380, y: 10);
        // Left spans x from 20 to 220 and Right from 150 to 350 at the same height, so they share
        // 70 units.
        card.Add(new Button("Left", "L")).Place(0, 0, 200, 120, x: 20, y: 200);
        card.Add(new Button("Right", "R")).Place(0, 0, 200, 120, x: 150, y: 200);
        // This label's box also crosses the button Right. The total of five shows that a label
        // over a button is not reported as an overlap.
        card.Add(new Label("Long", string.Join(' ', Enumerable.Repeat("word", 60)), Theme.ScreenTextSize)).Place(0, 0, 300, 100, x: 300, y: 250);
        card.Add(new Label("Fine", "Fine", Theme.ScreenTextSize)).Place(0, 0, 300, 100, x: 20, y: 80);

        var problems = LayoutCheck.Problems(root, new UiInput(root));

        // Five faults, and nothing said of what is right (the fitting "Fine", the spilling label's own text).
        Assert.Equal(5, problems.Count);
        Assert.Contains("Card/Spill lies outside its parent", problems);
        Assert.Contains(problems, p => p.StartsWith("Card/Small is 60 × 60", StringComparison.Ordinal));
        Assert.Contains("Card/Left overlaps Card/Right", problems);
        Assert.Contains(problems, p => p.StartsWith("Card/Long: ", StringComparison.Ordinal) && p.EndsWith("is drawn past its box", StringComparison.Ordinal));
        Assert.Contains(problems, p => p.StartsWith("Card/Crammed: \"A CAPTION FAR", StringComparison.Ordinal) && p.EndsWith("is drawn past its box", StringComparison.Ordinal));
    }

    [Fact]
    public void The_layout_check_finds_faint_text_and_a_wide_list_that_scrolls()
    {
        var root = new UiRoot { Landscape = true };
        var card = root.Add(new Panel("Card", Theme.Card)).Place(0, 1, 1200, 800);
        // Uses the card's border colour as text colour on the card, which gives too little
        // contrast; the label below differs in its colour and has to pass.
        card.Add(new Label("Faint", "Faint", Theme.ScreenTextSize, Theme.CardBorder)).Place(0, 1, 400, 100);
        card.Add(new Label("Clear", "Clear", Theme.ScreenTextSize, Theme.TextSecondary)).Place(0, 1, 400, 100, y: -100);
        // An unavailable control's text is muted, never faded below the contrast a person needs.
        var off = card.Add(new Button("Off", "", ButtonStyle.Entry) { Interactable = false });
        off.Place(0, 1, 400, 120, y: -220);
        off.Add(new Label("Name", "Ann", Theme.EntryNameSize)).Stretch();
        // Both lists hold 500 of rows in a height of 300 and so both scroll. The one marked
        // WholeWhenWide is reported, the other is not.
        var whole = card.Add(new ScrollList("Whole") { WholeWhenWide = true });
        whole.Place(0, 0, 400, 300, x: 600);
        for (int i = 0; i < 5; i++) whole.Add(new Element($"Row {i}") { PreferredHeight = 100 });
        var scrolling = card.Add(new ScrollList("Scrolling"));
        scrolling.Place(0, 0, 400, 300, x: 100);
        for (int i = 0; i < 5; i++) scrolling.Add(new Element($"Row {i}") { PreferredHeight = 100 });

        var problems = LayoutCheck.Problems(root, new UiInput(root));

        Assert.Equal(2, problems.Count);
        Assert.Contains(problems, p => p.StartsWith("Card/Faint: \"Faint\" has a contrast of ", StringComparison.Ordinal));
        Assert.Contains(problems, p => p.StartsWith("Card/Whole scrolls", StringComparison.Ordinal));
        // The same tree in portrait: the mark counts on a wide canvas only, so scrolling is no
        // longer a problem.
        root.Landscape = false;
        Assert.DoesNotContain(LayoutCheck.Problems(root, new UiInput(root)), p => p.Contains("scrolls", StringComparison.Ordinal));
    }
}
