namespace Mafia.Core.Game;

/// <summary>The joins of names in the public and private texts.</summary>
public static class NameList
{
    /// <summary>
    /// The public form: every name followed by a separator, ", & " before the last one, ", "
    /// between the others and " " after the last: "A, B, & C ". The closing words follow directly.
    /// </summary>
    public static string Public(IReadOnlyList<string> names)
    {
        var text = new System.Text.StringBuilder();
        int n = names.Count;
        for (int i = 0; i < n; i++)
        {
            text.Append(names[i]);
            text.Append(n < 2 ? " " : i == n - 2 ? ", & " : i == n - 1 ? " " : ", ");
        }

        return text.ToString();
    }

    /// <summary>The scout's form: "A.", "A, & B.", "A, B, & C.".</summary>
    public static string Watch(IReadOnlyList<string> names) => names.Count switch
    {
        1 => names[0] + ".",
        _ => string.Join(", ", names.Take(names.Count - 1)) + ", & " + names[^1] + ".",
    };
}
