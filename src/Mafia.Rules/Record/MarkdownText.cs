namespace Mafia.Rules.Record;

/// <summary>
/// Plain text made safe for a Markdown line: every character that Markdown could read as
/// emphasis, a link, a heading, a table, HTML or the start of a list is escaped with a
/// backslash, so a name such as "*Bob*" or "[Dan](x)" reads as it was typed. Ordinary
/// punctuation (parentheses, a dash inside a text) is left as it is.
/// </summary>
internal static class MarkdownText
{
    private const string Special = "\\`*_[]<>#|~&";

    public static string Escape(string text)
    {
        var escaped = new System.Text.StringBuilder(text.Length + 8);
        for (int i = 0; i < text.Length; i++)
        {
            char c = text[i];
            // "-", "+" or "1." and "1)" at the start would begin a list.
            bool listMark = i == 0 ? c is '-' or '+' : c is '.' or ')' && text[..i].All(char.IsAsciiDigit);
            if (Special.Contains(c) || listMark) escaped.Append('\\');
            escaped.Append(c);
        }

        return escaped.ToString();
    }
}
