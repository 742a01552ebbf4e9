/*
 * Drives the toolkit the way a player would, through UiInput's pointer, wheel, key, typing and
 * paste calls, and reads the outcome from the elements. The first class covers presses, scrolling
 * lists, focus behind overlays and redraw requests; the second covers editing and caret placement
 * in an InputField. Input is tied to one UiRoot, and positions for a press are taken from the
 * Rects of the laid-out tree, so EnsureLayout comes before a test reads them.
 */
using Mafia.Core.Platform.Time;
using Mafia.Core.Platform.Ui;

namespace Mafia.Tests.Platform;

/// <summary>The toolkit's input paths: presses, lists, focus, text editing and redraw requests.</summary>
public class ToolkitInputTests
{
    /// <summary>
    /// Rows are 120 high with gaps of 24, so row i starts at 212 + 144 × i in a list that spans y
    /// 200 to 1000. Two rows need 288 and fit; twelve need 1728 and leave 928 to scroll. A click
    /// records the row's first number and destroys the row from inside its own handler, after which
    /// the indices in Children shift but the recorded numbers do not.
    /// </summary>
    private static (UiRoot Root, UiInput Input, ScrollList List, List<int> Clicks) ListOf(int rows)
    {
        var root = new UiRoot();
        var input = new UiInput(root, new VirtualClock());
        var list = root.Add(new ScrollList("List") { Padding = 12, Spacing = 24 });
        list.BandFromTop(200, 800);
        var clicks = new List<int>();
        for (int i = 0; i < rows; i++)
        {
            var row = list.Add(new Panel($"Row {i}") { PreferredHeight = 120 });
            // A for loop has one shared variable, so without this copy all the handlers would
            // record its final value.
            int n = i;
            var delete = row.Add(new Button("Delete", "x"));
            delete.Place(1, 0.5f, 120, 120);
            delete.OnClick.AddListener(() => { clicks.Add(n); row.Destroy(); });
        }
        root.EnsureLayout();
        return (root, input, list, clicks);
    }

    /// <summary>
    /// No layout is run between or after the two calls, so a test decides for itself whether one
    /// comes before the next tap.
    /// </summary>
    private static void Tap(UiInput input, Vec2 at)
    {
        input.PointerDown(at);
        input.PointerUp(at);
    }

    [Fact]
    public void A_press_released_off_the_pressed_control_does_not_click()
    {
        var (_, input, list, clicks) = ListOf(2);
        var button = list.Children[0].Find<Button>("Delete");
        input.PointerDown(button.Rect.Center);
        // This point lies above the list, which begins at y 200. The release must clear the
        // pressed state even though it does not click.
        input.PointerUp(new Vec2(100, 100));
        Assert.Empty(clicks);
        Assert.False(button.Pressed);
    }

    [Fact]
    public void An_entry_scrolled_out_of_the_visible_part_is_not_reached_through_the_clip()
    {
        var (_, input, list, clicks) = ListOf(12);
        var hidden = list.Children[11].Find<Button>("Delete");
        Assert.True(hidden.Rect.Y > list.Rect.Bottom);
        // Below the list's rectangle, where the hidden row would be if nothing clipped it.
        var at = new Vec2(hidden.Rect.Center.X, list.Rect.Bottom + 20);
        // The tap is at y 1020, which falls inside row 5's button (932 to 1052) but past the
        // list's bottom at 1000. Hit testing therefore has to respect the clip as well as the
        // button's own rectangle.
        Tap(input, at);
        Assert.Empty(clicks);
        Assert.False(input.CanReach(list.Children[0].Find<Button>("Delete")) && list.ScrollOffset > 0);
    }

    /// <summary>
    /// Scrolled to the end by 928, row 11 starts at 1796 - 928 = 868. Deleting it shortens the
    /// content by 144, so the greatest offset falls to 784 and row 10 moves to 1652 - 784 = 868,
    /// the same spot. With no layout between the taps, the second one must still be judged by the
    /// new positions, not the old ones.
    /// </summary>
    [Theory]
    [InlineData(0)] // the second tap comes before anything is drawn
    [InlineData(1)] // or after a frame
    public void After_a_delete_at_the_end_the_next_tap_reaches_the_row_drawn_there(int layoutsBetween)
    {
        var (root, input, list, clicks) = ListOf(12);
        input.Wheel(list.Rect.Center, 100);
        root.EnsureLayout();
        Assert.Equal(list.MaxScroll, list.ScrollOffset);
        var at = list.Children[11].Find<Button>("Delete").Rect.Center;
        Tap(input, at);
        for (int i = 0; i < layoutsBetween; i++) root.EnsureLayout();
        // The rows move down into the freed place: the same spot is now the last row's delete.
        Tap(input, at);
        Assert.Equal([11, 10], clicks);
        root.EnsureLayout();
        Assert.Equal(list.Rect.Bottom - list.Padding, list.Children[^1].Rect.Bottom, 3);
    }

    /// <summary>
    /// The delete buttons sit flush with the right edge of their rows, so they are the first thing
    /// a bar without a gutter would cover. A list that fits has no bar, a null BarRect, and its
    /// rows extend to the padding.
    /// </summary>
    [Fact]
    public void The_scroll_bar_has_a_gutter_of_its_own_beside_the_rows()
    {
        var (_, _, list, _) = ListOf(24);
        var bar = list.BarRect!.Value;
        Assert.All(list.Children, row => Assert.True(row.Find<Button>("Delete").Rect.Right <= bar.X, "the bar covers a button"));
        Assert.True(bar.Right <= list.Rect.Right);
        var (_, _, shortList, _) = ListOf(2);
        Assert.Null(shortList.BarRect);
        Assert.Equal(shortList.Rect.Right - shortList.Padding, shortList.Children[0].Rect.Right, 3);
    }

    [Fact]
    public void Tab_and_typing_never_reach_fields_behind_an_overlay()
    {
        var root = new UiRoot();
        var input = new UiInput(root);
        var screen = root.Add(new Panel("Screen") { BlocksInput = true });
        var field = screen.Add(InputField.Create("Field"));
        field.BandFromTop(100, 120);
        var overlay = root.Add(new Panel("Overlay") { BlocksInput = true });
        input.Key(UiKey.Tab);
        Assert.Null(input.FocusedField);

        overlay.Active = false;
        input.Key(UiKey.Tab);
        Assert.Same(field, input.FocusedField);
        // The field still holds the focus when the overlay comes back, so typing has to be checked
        // against what covers the field, not merely against the focus. Neither the text nor a
        // further Tab may get through.
        overlay.Active = true;
        input.TypeText("abc");
        input.Key(UiKey.Tab);
        Assert.Equal("", field.Text);
        Assert.Null(input.FocusedField);
    }

    /// <summary>
    /// Paths here must match the names given in the test below. The values have to differ from
    /// those of a new element, as assigning an unchanged value need not ask for a redraw.
    /// </summary>
    public static TheoryData<string, Action<UiRoot>> Setters => new()
    {
        { "list padding", r => r.Find<ScrollList>("List").Padding = 40 },
        { "list spacing", r => r.Find<ScrollList>("List").Spacing = 40 },
        { "grid spacing", r => r.Find<Grid>("Grid").CellSpacing = new Vec2(50, 50) },
        { "label letter spacing", r => r.Find<Label>("Label").Spacing = 4 },
        { "button caption size", r => r.Find<Button>("Button").CaptionSize = 30 },
        { "panel gradient", r => r.Find<Panel>("Panel").GradientBottom = new UiColor(1, 2, 3) },
        { "toggle drawn as a segment", r => r.Find<Toggle>("Toggle").Segment = true },
    };

    [Theory]
    [MemberData(nameof(Setters))]
    public void A_setter_that_changes_layout_or_look_asks_for_a_redraw(string setter, Action<UiRoot> set)
    {
        var root = new UiRoot();
        root.Add(new ScrollList("List")).Add(new Panel("Row"));
        root.Add(new Grid("Grid")).Add(new Panel("Cell"));
        root.Add(new Label("Label", "text"));
        root.Add(new Button("Button", "GO"));
        root.Add(new Panel("Panel"));
        root.Add(new Toggle("Toggle", "ON"));
        root.EnsureLayout();
        // Adding elements and laying them out may raise the flag, so it is cleared just before the
        // setter runs.
        root.NeedsRedraw = false;
        set(root);
        Assert.True(root.NeedsRedraw, setter);
    }
}

public class TextFieldEditingTests
{
    /// <summary>
    /// Runs the steps on a fresh focused field and returns "text|caret". A UiKey is pressed, a
    /// string starting with "paste:" is pasted without that prefix, and another string is typed; a
    /// different type fails the cast. The limit of 8 and the refusal of "#" apply to the start text
    /// too.
    /// </summary>
    private static string Edit(string start, params object[] steps)
    {
        var root = new UiRoot();
        var input = new UiInput(root);
        var field = root.Add(InputField.Create("Field"));
        field.BandFromTop(100, 120);
        field.MaxLength = 8;
        field.Accepts = part => part != "#";
        input.Focus(field);
        input.TypeText(start);
        foreach (var step in steps)
        {
            if (step is UiKey key) input.Key(key);
            else if (step is string text && text.StartsWith("paste:")) input.Paste(text["paste:".Length..]);
            else input.TypeText((string)step);
        }
        return $"{field.Text}|{field.Caret}";
    }

    /// <summary>
    /// Keys at either end do nothing: four Lefts in "abc" stop at 0, where Backspace has nothing to
    /// remove. Left after SelectAll drops the selection and goes to its start. A paste keeps its
    /// first line, skips refused characters and is cut at the limit: "ab" has room for six of the
    /// nine digits. Typing into a full field changes neither text nor caret.
    /// </summary>
    public static TheoryData<string, object[], string> Cases => new()
    {
        // start text, keys and typing, text|caret afterwards
        { "abc", [UiKey.Left, UiKey.Left, "X"], "aXbc|2" },
        { "abc", [UiKey.Home, UiKey.Delete], "bc|0" },
        { "abc", [UiKey.Home, UiKey.Right, UiKey.Backspace], "bc|0" },
        { "abc", [UiKey.Home, UiKey.End, "d"], "abcd|4" },
        { "abc", [UiKey.Left, UiKey.Left, UiKey.Left, UiKey.Left, UiKey.Backspace], "abc|0" },
        { "abc", [UiKey.Right, UiKey.Delete], "abc|3" },
        { "Zoë", [UiKey.Left, UiKey.Backspace], "Zë|1" },
        { "e\u0301a", [UiKey.Left, UiKey.Backspace], "a|0" }, // typed as a letter and a mark: composed, one character
        { "abc", [UiKey.SelectAll, "Q"], "Q|1" },
        { "abc", [UiKey.SelectAll, UiKey.Delete], "|0" },
        { "abc", [UiKey.SelectAll, UiKey.Left, "X"], "Xabc|1" },
        { "ab", ["paste:José\nsecond line"], "abJosé|6" },
        { "ab", ["paste:123456789"], "ab123456|8" },
        { "ab", ["paste:1#2\r\n"], "ab12|4" },
        { "abcdefgh", [UiKey.Home, "X"], "abcdefgh|0" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Editing_works_at_the_caret_as_in_any_text_field(string start, object[] steps, string expected) =>
        Assert.Equal(expected, Edit(start, steps));

    [Fact]
    public void A_click_inside_the_text_puts_the_caret_at_the_nearest_character()
    {
        var root = new UiRoot();
        var input = new UiInput(root);
        var field = root.Add(InputField.Create("Field"));
        field.BandFromTop(100, 120);
        input.Focus(field);
        input.TypeText("abcdef");
        root.EnsureLayout();
        // Typing left the caret at 6, so the click has to move it. Three units past the second
        // caret position is still nearer to 2 than to 3.
        var at = new Vec2(field.CaretX(2) + 3, field.Rect.Center.Y);
        input.PointerDown(at);
        input.PointerUp(at);
        Assert.Equal(2, field.Caret);
    }
}
