/*
 * Types text into the roster's name fields through the scene's input and compares what each field
 * keeps with a table row. One table covers the sixteen-character limit and another the refused
 * characters, where the hint's text, its place below the list and its disappearance are checked
 * too. The last test carries a blank name on through the deal to the pass screen. The helpers
 * search the element tree of the scene that is showing, so a test calls Open before it looks
 * anything up.
 */
using Mafia.Core.Platform.Ui;
using Mafia.Core.Screens;
using Mafia.Tests.Support;
using static Mafia.Tests.Screens.GameDriving;

namespace Mafia.Tests.Screens;

/// <summary>Names as typed into the roster: the letter limit, refused characters and their hint, names of spaces.</summary>
public class NameEntryTests
{
    private static List<InputField> Fields(Harness h) => All(h.Scene.Root).OfType<InputField>().ToList();

    /// <summary>
    /// Walks the tree depth first, each child ahead of its own descendants and without e itself, so
    /// Fields lists the inputs in tree order and index 0 is the first seat.
    /// </summary>
    private static IEnumerable<Element> All(Element e) => e.Children.SelectMany(c => All(c).Prepend(c));

    /// <summary>
    /// Hidden labels are found as well, which lets a test ask whether the hint IsShown; Single
    /// throws if the name is missing or occurs twice.
    /// </summary>
    private static Label Hint(Harness h) => All(h.Scene.Root).OfType<Label>().Single(l => l.Name == "Name Hint Text");

    private static string Times(int n, string s) => string.Concat(Enumerable.Repeat(s, n));

    /// <summary>
    /// The limit counts composed characters, not chars: 17 pairs of e and U+0301 are 34 chars
    /// typed, and the field holds 16 single U+00E9. A mark joins its letter only within one piece;
    /// in the last row the e is already held when the mark arrives, so the mark is dropped.
    /// </summary>
    public static TheoryData<string, string[], string> Limits => new()
    {
        // what is typed, the pieces typed one after another, the name the field holds
        { "16 letters", ["abcdefghijklmnop"], "abcdefghijklmnop" },
        { "17 letters", ["abcdefghijklmnopq"], "abcdefghijklmnop" },
        { "composed letters with marks", [Times(17, "\u00E9")], Times(16, "\u00E9") },
        { "letters and marks typed apart", [Times(17, "e\u0301")], Times(16, "\u00E9") },
        { "Greek letters with two marks", [Times(17, "\u03B9\u0308\u0301")], Times(16, "\u0390") },
        { "Korean letters that make syllables", [Times(17, "\u1112\u1161\u11AB")], Times(16, "\uD55C") },
        { "Chinese", [Times(17, "\u4E2D")], Times(16, "\u4E2D") },
        { "letters typed one at a time", [.. Enumerable.Repeat("\u00E9", 20)], Times(16, "\u00E9") },
        { "refused characters take no room", [Times(20, "\U0001F600") + Times(16, "x")], Times(16, "x") },
        { "a lone mark after a letter", ["Jos", "e", "\u0301"], "Jose" },
    };

    [Theory]
    [MemberData(nameof(Limits))]
    public void Sixteen_characters_as_a_person_sees_them_fit_a_name(string what, string[] pieces, string kept)
    {
        using var h = new Harness();
        Open(h);
        var field = Fields(h)[0];
        h.Scene.Input.Focus(field);
        // Each piece is its own TypeText call, so the limit must also count what earlier calls
        // left in the field.
        foreach (var piece in pieces) h.Scene.Input.TypeText(piece);
        Assert.True(kept == field.Text, $"{what}: {field.Text}");
    }

    /// <summary>
    /// Only the first refused character is named: two Hebrew letters give U+05D0 alone. A q with an
    /// acute has no composed form, so letter and mark are refused together and both code points
    /// appear.
    /// </summary>
    public static TheoryData<string, string, string?> Refusals => new()
    {
        // what is typed, the name kept, the characters the hint names (none: no hint)
        { "Ann", "Ann", null },
        { "Ann\U0001F600", "Ann", "U+1F600" },
        { "\u05D0\u05D1", "", "U+05D0" },
        { "Jo\u200Bhn", "John", "U+200B" },
        { "Ann\u0007", "Ann", "U+0007" },
        { "q\u0301", "", "U+0071 U+0301" },
    };

    [Theory]
    [MemberData(nameof(Refusals))]
    public void A_refused_character_is_named_by_the_hint_under_the_list(string typed, string kept, string? named)
    {
        using var h = new Harness();
        Open(h);
        var fields = Fields(h);
        h.Scene.Input.ReplaceText(fields[0], typed);

        Assert.Equal(kept, fields[0].Text);
        Assert.Equal(named != null, Hint(h).IsShown);
        // Rows without a refusal stop here, since the checks below need a visible hint.
        if (named == null) return;
        Assert.Equal(named + " cannot be used in a name. A name can use Latin, Greek, Cyrillic, Chinese, Japanese and Korean letters.",
            ShownText(h, "Name Hint Text"));
        // The line stands outside the list, below it: no entry moves, none is covered.
        h.Scene.Root.EnsureLayout();
        var list = fields[0].Ancestors().OfType<ScrollList>().First();
        Assert.True(Hint(h).Rect.Y >= list.Rect.Bottom, "the hint is inside the list");
        Assert.DoesNotContain(list, Hint(h).Ancestors());

        // The next letter kept hides it again, and the list takes its room back.
        float shortened = list.Rect.H;
        h.Scene.Input.TypeText("x");
        Assert.False(Hint(h).IsShown);
        // The height was read while the hint showed; hiding it changes the layout, which has to be
        // brought up to date before the list is measured again.
        h.Scene.Root.EnsureLayout();
        Assert.True(list.Rect.H > shortened);
    }

    [Theory]
    [InlineData(" ")]
    [InlineData("      ")]
    [InlineData("\u3000")] // an ideographic space is refused: the field stays empty
    public void A_name_of_spaces_takes_the_default_name_in_the_deal_and_the_pass_text(string spaces)
    {
        using var h = new Harness();
        Open(h);
        var fields = Fields(h);
        // Index 2 is the third seat, hence Player 3 in the deal and in the pass text.
        h.Scene.Input.ReplaceText(fields[2], spaces);
        h.Ok("type 1 Ann", "click Confirm Players Button", "click Generate Roles Button");

        Assert.Equal(["Ann", "Player 2", "Player 3", "Player 4"], Dealt(h).Select(d => d.Name));
        // Two rounds of passing and hiding finish the reveals of seats 1 and 2, leaving the pass
        // screen that calls for seat 3.
        h.Ok("click Device Passed Button", "click Hide Info Button", "click Device Passed Button", "click Hide Info Button");
        Assert.Contains("PASS THE DEVICE TO PLAYER 3.", ShownText(h, PassText));
    }
}
