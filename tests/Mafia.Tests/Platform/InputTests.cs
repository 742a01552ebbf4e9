/*
 * Checks how UiInput turns pointer, key and wheel events into focus, text, clicks, scrolling and
 * toggle changes. Fixture builds a screen with two fields and a main button, and an overlay that
 * starts hidden; the list and toggle tests build their own small trees. Events are aimed at layout
 * rectangles, so EnsureLayout has to run before a Rect is used. Both panels block input, which
 * lets the tests show that the front active one takes the keys and clicks.
 */
using Mafia.Core.Platform.Ui;

namespace Mafia.Tests.Platform;

public class InputTests
{
    private sealed class Fixture
    {
        public UiRoot Root { get; } = new();
        public UiInput Input { get; }
        public Panel Screen { get; }
        public InputField First { get; }
        public InputField Second { get; }
        public Button Main { get; }
        public Panel Overlay { get; }
        public Button Close { get; }
        public List<string> Clicks { get; } = new();

        public Fixture()
        {
            Input = new UiInput(Root);
            Screen = Root.Add(new Panel("Screen") { BlocksInput = true });
            First = Screen.Add(InputField.Create("First"));
            First.BandFromTop(100, 120);
            // A small limit lets the typing test run into it.
            First.MaxLength = 5;
            Second = Screen.Add(InputField.Create("Second"));
            Second.BandFromTop(300, 120);
            Main = Screen.Add(new Button("Main", "GO"));
            Main.BandFromBottom(100, 140);
            Main.OnClick.AddListener(() => Clicks.Add("main"));
            Screen.DefaultButton = Main;
            // Added after Screen, so it lies in front once it is made active.
            Overlay = Root.Add(new Panel("Overlay") { BlocksInput = true, Active = false });
            Close = Overlay.Add(new Button("Close", "CLOSE"));
            Close.Place(0.5f, 0.5f, 300, 140);
            Close.OnClick.AddListener(() => Overlay.Active = false);
            Overlay.CancelButton = Close;
            Overlay.DefaultButton = Close;
            // The tests aim at Rect.Center, which needs a finished layout, so this comes after
            // everything has been placed.
            Root.EnsureLayout();
        }
    }

    [Fact]
    public void Typing_goes_to_the_focused_field_keeps_to_its_limit_and_backspace_removes_whole_characters()
    {
        var f = new Fixture();
        f.Input.PointerDown(f.First.Rect.Center);
        f.Input.PointerUp(f.First.Rect.Center);
        Assert.True(f.First.Focused);

        f.Input.TypeText("Zoë");
        f.Input.TypeText("👍Łukasz");
        // The limit of 5 counts whole characters: Z, o, ë, the emoji and Ł, although the emoji
        // takes two UTF-16 units. The rest of the typed text is dropped.
        Assert.Equal("Zoë👍Ł", f.First.Text);
        // The first Backspace removes Ł and the second the whole emoji; removing one unit would
        // leave a broken half.
        f.Input.Key(UiKey.Backspace);
        f.Input.Key(UiKey.Backspace);
        Assert.Equal("Zoë", f.First.Text);
        Assert.Equal("", f.Second.Text);
        Assert.False(f.First.PlaceholderLabel.Active);
    }

    [Fact]
    public void Tab_cycles_the_fields_of_the_front_screen()
    {
        var f = new Fixture();
        // Nothing has focus yet, so Tab starts at the first field. After the second it wraps round
        // to the first.
        f.Input.Key(UiKey.Tab);
        Assert.Same(f.First, f.Input.FocusedField);
        f.Input.Key(UiKey.Tab);
        Assert.Same(f.Second, f.Input.FocusedField);
        f.Input.Key(UiKey.Tab);
        Assert.Same(f.First, f.Input.FocusedField);
    }

    [Fact]
    public void Enter_presses_the_front_main_button_and_escape_closes_the_overlay()
    {
        var f = new Fixture();
        f.Input.Key(UiKey.Enter);
        Assert.Equal(["main"], f.Clicks);

        f.Overlay.Active = true;
        f.Input.Key(UiKey.Enter); // the overlay's own main button closes it
        Assert.False(f.Overlay.Active);
        f.Overlay.Active = true;
        f.Input.Key(UiKey.Escape);
        Assert.False(f.Overlay.Active);
        // Enter was pressed while the overlay was in front, and the main button behind it must not
        // have run a second time.
        Assert.Equal(["main"], f.Clicks);

        // A default button that is not interactable ignores Enter too.
        f.Main.Interactable = false;
        f.Input.Key(UiKey.Enter);
        Assert.Equal(["main"], f.Clicks);
    }

    [Fact]
    public void A_click_reaches_only_the_front_available_control_under_the_pointer()
    {
        var f = new Fixture();
        var at = f.Main.Rect.Center;
        f.Overlay.Active = true;
        // Close sits in the middle of the overlay, away from this point near the bottom, so it is
        // the overlay's BlocksInput that stops the click.
        f.Input.PointerDown(at);
        f.Input.PointerUp(at);
        Assert.Empty(f.Clicks);
        Assert.False(f.Input.CanReach(f.Main));

        f.Overlay.Active = false;
        f.Main.Interactable = false;
        f.Input.PointerDown(at);
        f.Input.PointerUp(at);
        Assert.Empty(f.Clicks);

        f.Main.Interactable = true;
        f.Input.PointerDown(at);
        // Pressing alone does not click: the button shows as pressed until the release, and the
        // release runs the handler.
        Assert.True(f.Main.Pressed);
        f.Input.PointerUp(at);
        Assert.Equal(["main"], f.Clicks);
        Assert.False(f.Main.Pressed);
    }

    [Fact]
    public void Dragging_a_list_scrolls_it_instead_of_clicking()
    {
        var root = new UiRoot();
        var input = new UiInput(root);
        var list = root.Add(new ScrollList("List"));
        list.BandFromTop(0, 600);
        int clicks = 0;
        // Ten items of 150 make 1500 in a window of 600, which leaves room to scroll.
        for (int i = 0; i < 10; i++)
            list.Add(new Button($"Item {i}") { PreferredHeight = 150 }).OnClick.AddListener(() => clicks++);
        root.EnsureLayout();

        var start = new Vec2(540, 300);
        input.PointerDown(start);
        // Moving the pointer up from 300 to 200 scrolls by the same 100, and the release then no
        // longer counts as a click on the item below.
        input.PointerMove(new Vec2(540, 200));
        input.PointerUp(new Vec2(540, 200));
        Assert.Equal(0, clicks);
        Assert.Equal(100, list.ScrollOffset, 3);

        input.Wheel(start, 1);
        // One wheel step adds 120 to the 100 already scrolled.
        Assert.Equal(220, list.ScrollOffset, 3);
    }

    [Fact]
    public void Toggles_flip_and_an_exclusive_pair_always_keeps_one_on()
    {
        var root = new UiRoot();
        var input = new UiInput(root);
        var on = root.Add(new Toggle("On", "ON", isOn: true));
        var off = root.Add(new Toggle("Off", "OFF"));
        var loose = root.Add(new Toggle("Loose", "X"));
        var group = new ToggleGroup();
        group.Add(on);
        group.Add(off);
        // Counts changes of the On toggle alone. Clicking Off changes it through the group, which
        // raises its event once.
        int onChanges = 0;
        on.OnValueChanged.AddListener(() => onChanges++);

        input.Click(off);
        Assert.Equal((false, true, 1), (on.IsOn, off.IsOn, onChanges));
        input.Click(off); // already chosen: nothing changes
        Assert.Equal((false, true, 1), (on.IsOn, off.IsOn, onChanges));
        input.Click(on);
        Assert.Equal((true, false, 2), (on.IsOn, off.IsOn, onChanges));

        // This toggle is in no group, so a second click may switch it off again.
        input.Click(loose);
        input.Click(loose);
        Assert.False(loose.IsOn);
    }
}
