/*
 * Pins down the rule for which characters a player's name may hold, by asking Scripts.CanDraw
 * about single text elements. A table of samples fixes the answer for scripts, emoji, marks,
 * invisible characters and controls. A sweep over the UTF-16 range then checks that the rule still
 * holds once a name is put in capitals.
 */
using Mafia.Rules;

namespace Mafia.Tests.Platform;

/// <summary>Which characters a name may hold: those the fonts draw correctly, one at a time.</summary>
public class ScriptsTests
{
    /// <summary>
    /// A text element can span several UTF-16 units: the joined family is eight, three surrogate
    /// pairs and two joiners. U+00E9 is accepted while "e" followed by U+0301 is refused, so
    /// CanDraw does not compose a letter and its mark itself.
    /// </summary>
    public static TheoryData<string, string, bool> Characters => new()
    {
        // what it is, the character (one text element), accepted
        { "Latin", "A", true },
        { "Latin-1 letter", "\u00E9", true },
        { "Latin Extended-A", "\u0141", true },
        { "digit and punctuation", "7", true },
        { "space", " ", true },
        { "Greek", "\u03BB", true },
        { "Greek with tonos", "\u03AC", true },
        { "Greek with dialytika and tonos", "\u0390", true },
        { "Cyrillic", "\u0416", true },
        { "Chinese", "\u4E2D", true },
        { "hiragana", "\u3055", true },
        { "katakana", "\u30AB", true },
        { "katakana long-vowel mark", "\u30FC", true },
        { "Korean syllable", "\uD55C", true },
        { "Arabic", "\u0628", false },
        { "Hebrew", "\u05D0", false },
        { "Devanagari", "\u0915", false },
        { "Thai", "\u0E01", false },
        { "emoji", "\U0001F600", false },
        { "emoji with skin tone", "\U0001F44D\U0001F3FD", false },
        { "family of emoji joined", "\U0001F468\u200D\U0001F469\u200D\U0001F467", false },
        { "flag", "\U0001F1EB\U0001F1F7", false },
        { "symbol with a variation selector", "\u2764\uFE0F", false },
        { "lone combining acute", "\u0301", false },
        { "letter and a mark with no composed form", "q\u0301", false },
        { "letter and a mark not yet composed", "e\u0301", false },
        { "Korean letter (jamo) alone", "\u1100", false },
        { "fullwidth Latin", "\uFF21", false },
        { "zero-width space", "\u200B", false },
        { "zero-width joiner", "\u200D", false },
        { "zero-width non-joiner", "\u200C", false },
        { "byte order mark", "\uFEFF", false },
        { "right-to-left mark", "\u200F", false },
        { "soft hyphen", "\u00AD", false },
        { "no-break space", "\u00A0", false },
        { "bell", "\u0007", false },
        { "tab", "\t", false },
        { "line feed", "\n", false },
        { "escape", "\u001B", false },
        { "delete", "\u007F", false },
        { "C1 control", "\u0085", false },
        { "lone surrogate", "\uD800", false },
        { "private use", "\uE000", false },
    };

    [Theory]
    [MemberData(nameof(Characters))]
    public void A_name_holds_only_characters_the_fonts_draw(string what, string character, bool accepted) =>
        Assert.True(Scripts.CanDraw(character) == accepted, what);

    /// <summary>
    /// Runs through all 65,536 single UTF-16 units; characters above U+FFFF are not visited. Each
    /// accepted one is capitalised by the invariant culture and tested again, so accepting U+00E9
    /// requires accepting U+00C9 as well.
    /// </summary>
    [Fact]
    public void Every_accepted_letter_stays_accepted_in_capitals()
    {
        // Pass texts and announcements write names in capitals.
        var broken = Enumerable.Range(0, 0x10000)
            .Select(c => ((char)c).ToString())
            .Where(s => Scripts.CanDraw(s) && !s.ToUpperInvariant().All(u => Scripts.CanDraw(u.ToString())))
            .Select(s => $"U+{(int)s[0]:X4}")
            .ToList();
        // Comparing a list with empty, rather than stopping at the first miss, makes a failure
        // show the offending code points.
        Assert.Empty(broken);
    }
}
