/*
 * Types into the roster's name fields through the scene's input and checks what each field keeps.
 * The helpers find the fields and their hints in the element tree. Two tables of cases cover the
 * length limit and the refused characters, and the last test follows blank names into the deal and
 * the pass text.
 */
using Mafia.Core.Platform.Text;
using Mafia.Core.Platform.Ui;
using Mafia.Core.Screens;
using Mafia.Tests.Support;
using static Mafia.Tests.Screens.GameDriving;

namespace Mafia.Tests.Screens;

/// <summary>Names as typed into the roster: the letter limit, refused characters and their hint, names of spaces.</summary>
public class NameEntryTests
{
    /// <summary>
    /// The tree is walked in order, so index 0 is the first entry of the roster. The list is a
    /// snapshot of the fields present at the call.
    /// </summary>
    private static List<InputField> Fields(Harness h) => All(h.Scene.Root).OfType<InputField>().ToList();

    /// <summary>
    /// Depth first, with each element ahead of its own children; the element passed in is left out.
    /// </summary>
    private static IEnumerable<Element> All(Element e) => e.Children.SelectMany(c => All(c).Prepend(c));

    /// <summary>
    /// Searching from the field's parent finds the hint of that entry and not of its neighbour.
    /// </summary>
    private static Label Hint(InputField field) => field.Parent!.Find<Label>("Name Hint Text");

    private static string Times(int n, string s) => string.Concat(Enumerable.Repeat(s, n));

    /// <summary>
    /// The limit counts composed characters, not chars: 17 pairs of "e" and a mark are 34 chars,
    /// yet 16 composed letters are kept. Refused characters are dropped before counting, so 16
    /// letters still fit after 20 emoji.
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
        // Each piece is composed by itself: "e" and its mark in one piece become one letter, while
        // a mark arriving alone after "Jos" and "e" is dropped.
        foreach (var piece in pieces) h.Scene.Input.TypeText(piece);
        Assert.True(kept == field.Text, $"{what}: {field.Text}");
    }

    /// <summary>
    /// Only the refused character goes and the letters around it stay. "q" with an acute has no
    /// composed form, so letter and mark are refused together and the field stays empty.
    /// </summary>
    public static TheoryData<string, string, bool> Refusals => new()
    {
        // what is typed, the name kept, whether the hint shows
        { "Ann", "Ann", false },
        { "Ann\U0001F600", "Ann", true },
        { "\u05D0\u05D1", "", true },
        { "Jo\u200Bhn", "John", true },
        { "Ann\u0007", "Ann", true },
        { "q\u0301", "", true },
    };

    [Theory]
    [MemberData(nameof(Refusals))]
    public void A_refused_character_brings_up_the_hint_under_its_field(string typed, string kept, bool hint)
    {
        using var h = new Harness();
        Open(h);
        var fields = Fields(h);
        // No Focus call follows, so the "x" typed at the end relies on this call leaving the input
        // in the first field.
        h.Scene.Input.ReplaceText(fields[0], typed);

        Assert.Equal(kept, fields[0].Text);
        Assert.Equal(hint, Hint(fields[0]).IsShown);
        Assert.False(Hint(fields[1]).IsShown);
        if (!hint) return;
        Assert.Equal("A name can use Latin, Greek, Cyrillic, Chinese, Japanese and Korean letters.", ShownText(h, "Name Hint Text"));
        // The line takes room of its own: the next entry moves down below it.
        h.Scene.Root.EnsureLayout();
        // The next entry's top must not be above the hint's bottom edge, which is its Y plus its
        // height.
        Assert.True(fields[1].Parent!.Rect.Y >= Hint(fields[0]).Rect.Y + Hint(fields[0]).Rect.H, "the hint overlaps the next entry");

        // The next letter kept hides it again.
        h.Scene.Input.TypeText("x");
        Assert.False(Hint(fields[0]).IsShown);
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
        // The list counts from 0 and the type command from 1, so this is the third player. The
        // second and fourth are left untouched and must get default names too.
        h.Scene.Input.ReplaceText(fields[2], spaces);
        h.Ok("type 1 Ann", "click Confirm Players Button", "click Generate Roles Button");

        Assert.Equal(["Ann", "Player 2", "Player 3", "Player 4"], Dealt(h).Select(d => d.Name));
        // Ann and Player 2 take their reveals first, which brings up the pass text for the third
        // seat.
        h.Ok("click Device Passed Button", "click Hide Info Button", "click Device Passed Button", "click Hide Info Button");
        Assert.Contains("PASS THE DEVICE TO PLAYER 3.", ShownText(h, PassText));
    }
}
