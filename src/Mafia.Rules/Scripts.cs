namespace Mafia.Rules;

/// <summary>
/// The letters the program's fonts draw correctly without shaping: Latin (Latin-1 and Latin
/// Extended-A), modern Greek, Cyrillic, Chinese (the unified ideographs), Japanese kana and Korean
/// syllables. Scripts that join, run right to left or stack marks are not among them.
/// </summary>
public static class Scripts
{
    public const string Hint = "A name can use Latin, Greek, Cyrillic, Chinese, Japanese and Korean letters.";

    /// <summary>True for a character (one text element, composed) that a name may hold.</summary>
    public static bool CanDraw(string textElement) =>
        textElement.Length == 1 && (IsLatinGreekCyrillic(textElement[0]) || IsCjk(textElement[0]));

    /// <summary>Chinese, Japanese and Korean letters, drawn with the CJK font.</summary>
    public static bool IsCjk(int c) =>
        c is (>= 0x3041 and <= 0x3094) or 0x309D or 0x309E  // hiragana
            or (>= 0x30A1 and <= 0x30F6) or 0x30FC          // katakana and the long-vowel mark
            or (>= 0x4E00 and <= 0x9FA5)                    // unified ideographs
            or (>= 0xAC00 and <= 0xD7A3);                   // hangul syllables

    private static bool IsLatinGreekCyrillic(char c) =>
        c is (>= ' ' and <= '~') or (>= '\u00A1' and <= '\u017F') and not '\u00AD'
            or '\u0386' or (>= '\u0388' and <= '\u03CE') and not '\u038B' and not '\u038D' and not '\u03A2'
            || c is >= '\u0400' and <= '\u04FF' && char.IsLetter(c);
}
