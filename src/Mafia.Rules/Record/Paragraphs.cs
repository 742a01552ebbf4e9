namespace Mafia.Rules.Record;

/// <summary>Texts grow by paragraphs: a blank line before each one but the first.</summary>
internal static class Paragraphs
{
    public static string Append(string text, string paragraph) =>
        text.Length == 0 ? paragraph : text + "\n\n" + paragraph;
}
