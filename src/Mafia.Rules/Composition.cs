/*
 * Rewrites a string one text element at a time: an element with a known composed form becomes a
 * single char, and any other passes through unchanged. Compose walks the elements and hands those
 * of two or more chars to ComposeOne, which tries the Korean arithmetic in Hangul first and the
 * dictionaries second. Both dictionaries are built once from Table by the static initializers and
 * only read afterwards, so calls share no changing state. Another letter needs only its entry in
 * Table, while Korean syllables need none, being computed.
 */
using System.Globalization;
using System.Text;

namespace Mafia.Rules;

/// <summary>
/// Composes a letter typed as a base and its marks into the one letter the fonts hold ("e" and
/// a combining acute into "\u00E9", Korean letters into their syllable). The program runs without
/// the system's Unicode library, whose normalization would do this, so the letters names may use
/// carry their canonical decompositions here.
/// </summary>
public static class Composition
{
    // Each entry: a composed letter, then its full canonical decomposition.
    private static readonly string[] Table =
    [
        "\u00C0\u0041\u0300", "\u00C1\u0041\u0301", "\u00C2\u0041\u0302", "\u00C3\u0041\u0303", "\u00C4\u0041\u0308", "\u00C5\u0041\u030A",
        "\u00C7\u0043\u0327", "\u00C8\u0045\u0300", "\u00C9\u0045\u0301", "\u00CA\u0045\u0302", "\u00CB\u0045\u0308", "\u00CC\u0049\u0300",
        "\u00CD\u0049\u0301", "\u00CE\u0049\u0302", "\u00CF\u0049\u0308", "\u00D1\u004E\u0303", "\u00D2\u004F\u0300", "\u00D3\u004F\u0301",
        "\u00D4\u004F\u0302", "\u00D5\u004F\u0303", "\u00D6\u004F\u0308", "\u00D9\u0055\u0300", "\u00DA\u0055\u0301", "\u00DB\u0055\u0302",
        "\u00DC\u0055\u0308", "\u00DD\u0059\u0301", "\u00E0\u0061\u0300", "\u00E1\u0061\u0301", "\u00E2\u0061\u0302", "\u00E3\u0061\u0303",
        "\u00E4\u0061\u0308", "\u00E5\u0061\u030A", "\u00E7\u0063\u0327", "\u00E8\u0065\u0300", "\u00E9\u0065\u0301", "\u00EA\u0065\u0302",
        "\u00EB\u0065\u0308", "\u00EC\u0069\u0300", "\u00ED\u0069\u0301", "\u00EE\u0069\u0302", "\u00EF\u0069\u0308", "\u00F1\u006E\u0303",
        "\u00F2\u006F\u0300", "\u00F3\u006F\u0301", "\u00F4\u006F\u0302", "\u00F5\u006F\u0303", "\u00F6\u006F\u0308", "\u00F9\u0075\u0300",
        "\u00FA\u0075\u0301", "\u00FB\u0075\u0302", "\u00FC\u0075\u0308", "\u00FD\u0079\u0301", "\u00FF\u0079\u0308", "\u0100\u0041\u0304",
        "\u0101\u0061\u0304", "\u0102\u0041\u0306", "\u0103\u0061\u0306", "\u0104\u0041\u0328", "\u0105\u0061\u0328", "\u0106\u0043\u0301",
        "\u0107\u0063\u0301", "\u0108\u0043\u0302", "\u0109\u0063\u0302", "\u010A\u0043\u0307", "\u010B\u0063\u0307", "\u010C\u0043\u030C",
        "\u010D\u0063\u030C", "\u010E\u0044\u030C", "\u010F\u0064\u030C", "\u0112\u0045\u0304", "\u0113\u0065\u0304", "\u0114\u0045\u0306",
        "\u0115\u0065\u0306", "\u0116\u0045\u0307", "\u0117\u0065\u0307", "\u0118\u0045\u0328", "\u0119\u0065\u0328", "\u011A\u0045\u030C",
        "\u011B\u0065\u030C", "\u011C\u0047\u0302", "\u011D\u0067\u0302", "\u011E\u0047\u0306", "\u011F\u0067\u0306", "\u0120\u0047\u0307",
        "\u0121\u0067\u0307", "\u0122\u0047\u0327", "\u0123\u0067\u0327", "\u0124\u0048\u0302", "\u0125\u0068\u0302", "\u0128\u0049\u0303",
        "\u0129\u0069\u0303", "\u012A\u0049\u0304", "\u012B\u0069\u0304", "\u012C\u0049\u0306", "\u012D\u0069\u0306", "\u012E\u0049\u0328",
        "\u012F\u0069\u0328", "\u0130\u0049\u0307", "\u0134\u004A\u0302", "\u0135\u006A\u0302", "\u0136\u004B\u0327", "\u0137\u006B\u0327",
        "\u0139\u004C\u0301", "\u013A\u006C\u0301", "\u013B\u004C\u0327", "\u013C\u006C\u0327", "\u013D\u004C\u030C", "\u013E\u006C\u030C",
        "\u0143\u004E\u0301", "\u0144\u006E\u0301", "\u0145\u004E\u0327", "\u0146\u006E\u0327", "\u0147\u004E\u030C", "\u0148\u006E\u030C",
        "\u014C\u004F\u0304", "\u014D\u006F\u0304", "\u014E\u004F\u0306", "\u014F\u006F\u0306", "\u0150\u004F\u030B", "\u0151\u006F\u030B",
        "\u0154\u0052\u0301", "\u0155\u0072\u0301", "\u0156\u0052\u0327", "\u0157\u0072\u0327", "\u0158\u0052\u030C", "\u0159\u0072\u030C",
        "\u015A\u0053\u0301", "\u015B\u0073\u0301", "\u015C\u0053\u0302", "\u015D\u0073\u0302", "\u015E\u0053\u0327", "\u015F\u0073\u0327",
        "\u0160\u0053\u030C", "\u0161\u0073\u030C", "\u0162\u0054\u0327", "\u0163\u0074\u0327", "\u0164\u0054\u030C", "\u0165\u0074\u030C",
        "\u0168\u0055\u0303", "\u0169\u0075\u0303", "\u016A\u0055\u0304", "\u016B\u0075\u0304", "\u016C\u0055\u0306", "\u016D\u0075\u0306",
        "\u016E\u0055\u030A", "\u016F\u0075\u030A", "\u0170\u0055\u030B", "\u0171\u0075\u030B", "\u0172\u0055\u0328", "\u0173\u0075\u0328",
        "\u0174\u0057\u0302", "\u0175\u0077\u0302", "\u0176\u0059\u0302", "\u0177\u0079\u0302", "\u0178\u0059\u0308", "\u0179\u005A\u0301",
        "\u017A\u007A\u0301", "\u017B\u005A\u0307", "\u017C\u007A\u0307", "\u017D\u005A\u030C", "\u017E\u007A\u030C", "\u0386\u0391\u0301",
        "\u0388\u0395\u0301", "\u0389\u0397\u0301", "\u038A\u0399\u0301", "\u038C\u039F\u0301", "\u038E\u03A5\u0301", "\u038F\u03A9\u0301",
        "\u0390\u03B9\u0308\u0301", "\u03AA\u0399\u0308", "\u03AB\u03A5\u0308", "\u03AC\u03B1\u0301", "\u03AD\u03B5\u0301", "\u03AE\u03B7\u0301",
        "\u03AF\u03B9\u0301", "\u03B0\u03C5\u0308\u0301", "\u03CA\u03B9\u0308", "\u03CB\u03C5\u0308", "\u03CC\u03BF\u0301", "\u03CD\u03C5\u0301",
        "\u03CE\u03C9\u0301", "\u0400\u0415\u0300", "\u0401\u0415\u0308", "\u0403\u0413\u0301", "\u0407\u0406\u0308", "\u040C\u041A\u0301",
        "\u040D\u0418\u0300", "\u040E\u0423\u0306", "\u0419\u0418\u0306", "\u0439\u0438\u0306", "\u0450\u0435\u0300", "\u0451\u0435\u0308",
        "\u0453\u0433\u0301", "\u0457\u0456\u0308", "\u045C\u043A\u0301", "\u045D\u0438\u0300", "\u045E\u0443\u0306", "\u0476\u0474\u030F",
        "\u0477\u0475\u030F", "\u04C1\u0416\u0306", "\u04C2\u0436\u0306", "\u04D0\u0410\u0306", "\u04D1\u0430\u0306", "\u04D2\u0410\u0308",
        "\u04D3\u0430\u0308", "\u04D6\u0415\u0306", "\u04D7\u0435\u0306", "\u04DA\u04D8\u0308", "\u04DB\u04D9\u0308", "\u04DC\u0416\u0308",
        "\u04DD\u0436\u0308", "\u04DE\u0417\u0308", "\u04DF\u0437\u0308", "\u04E2\u0418\u0304", "\u04E3\u0438\u0304", "\u04E4\u0418\u0308",
        "\u04E5\u0438\u0308", "\u04E6\u041E\u0308", "\u04E7\u043E\u0308", "\u04EA\u04E8\u0308", "\u04EB\u04E9\u0308", "\u04EC\u042D\u0308",
        "\u04ED\u044D\u0308", "\u04EE\u0423\u0304", "\u04EF\u0443\u0304", "\u04F0\u0423\u0308", "\u04F1\u0443\u0308", "\u04F2\u0423\u030B",
        "\u04F3\u0443\u030B", "\u04F4\u0427\u0308", "\u04F5\u0447\u0308", "\u04F8\u042B\u0308", "\u04F9\u044B\u0308",
    ];

    /// <summary>
    /// Keyed by all that follows an entry's first char, so a lookup succeeds only when the base and
    /// every mark match in the entry's order. Static initializers run from top to bottom, so Table
    /// must stay above both dictionaries. A decomposition listed twice makes ToDictionary throw,
    /// which leaves the whole type unusable.
    /// </summary>
    private static readonly Dictionary<string, char> Composed = Table.ToDictionary(e => e[1..], e => e[0]);
    private static readonly Dictionary<char, string> Decomposed = Table.ToDictionary(e => e[0], e => e[1..]);

    /// <summary>The text with every character (text element) that has a composed form in it composed.</summary>
    public static string Compose(string text)
    {
        // The length of the text is enough room, since an element is replaced by one char or kept
        // as it is, never lengthened.
        var result = new StringBuilder(text.Length);
        var parts = StringInfo.GetTextElementEnumerator(text);
        while (parts.MoveNext())
        {
            string part = (string)parts.Current;
            // A lone char has no mark to join, so ordinary text skips the lookups and their
            // allocations.
            result.Append(part.Length == 1 ? part : ComposeOne(part));
        }
        return result.ToString();
    }

    private static string ComposeOne(string element)
    {
        // Korean goes first because Table holds no syllables; null means the element is not a
        // Korean sequence that composes, and the lookup takes over.
        if (Hangul(element) is { } syllable) return syllable.ToString();
        var full = new StringBuilder();
        foreach (char c in element) full.Append(Decomposed.TryGetValue(c, out var d) ? d : c.ToString());
        // The match is all or nothing: "e", an acute and a further mark with no entry of their own
        // stay as typed, and the element is returned rather than its expansion.
        return Composed.TryGetValue(full.ToString(), out char composed) ? composed.ToString() : element;
    }

    /// <summary>
    /// Syllables are numbered from SBase by consonant, then vowel, then final, so one leading
    /// consonant spans 21 * 28 = 588 of them. TBase lies one below the first final consonant, which
    /// leaves 0 to mean no final.
    /// </summary>
    private const int SBase = 0xAC00, LBase = 0x1100, VBase = 0x1161, TBase = 0x11A7, VCount = 21, TCount = 28;

    /// <summary>A leading consonant and a vowel, with or without a final consonant, as one syllable.</summary>
    private static char? Hangul(string element)
    {
        int l, v, t = 0;
        // A syllable without a final sits at a multiple of TCount; only such a one can still take
        // a final consonant as its second char.
        if (element[0] is >= (char)SBase and <= '\uD7A3' && (element[0] - SBase) % TCount == 0 && element.Length == 2)
        {
            int lv = element[0] - SBase;
            (l, v) = (lv / (VCount * TCount), lv % (VCount * TCount) / TCount);
            t = element[1] - TBase;
        }
        else if (element.Length is 2 or 3)
        {
            // Other elements of this length land here too, such as "e" with a mark; their
            // differences fall outside the ranges tested below, so they end as null.
            l = element[0] - LBase;
            v = element[1] - VBase;
            if (element.Length == 3) t = element[2] - TBase;
        }
        else return null;
        bool valid = l is >= 0 and < 19 && v is >= 0 and < VCount && (t == 0 || t is > 0 and < TCount);
        return valid ? (char)(SBase + (l * VCount + v) * TCount + t) : null;
    }
}
