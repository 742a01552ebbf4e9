using Mafia.Rules.Game;

namespace Mafia.Rules.Record;

/// <summary>The joins of names in the public and private texts.</summary>
internal static class NameList
{
    /// <summary>
    /// The public form of the players' names in capitals, each with its role's label when
    /// <paramref name="withRoles"/>: every name followed by a separator, ", & " before the last
    /// one, ", " between the others and " " after the last: "A (BOSS), B (GOON), & C (TOWNIE) ".
    /// The closing words follow directly. One or two names are the usual case, so the text is
    /// joined as it goes rather than through a list of names.
    /// </summary>
    public static string Public(IReadOnlyList<Player> players, bool withRoles)
    {
        string text = "";
        int n = players.Count;
        for (int i = 0; i < n; i++)
        {
            Player player = players[i];
            string name = player.Name.ToUpperInvariant();
            string separator = n < 2 ? " " : i == n - 2 ? ", & " : i == n - 1 ? " " : ", ";
            text += withRoles ? name + " " + player.Role.Label + separator : name + separator;
        }

        return text;
    }

    /// <summary>The scout's form of the players' names: "A.", "A, & B.", "A, B, & C.".</summary>
    public static string Watch(IReadOnlyList<Player> players)
    {
        string text = players[0].Name;
        for (int i = 1; i < players.Count; i++)
        {
            text += (i == players.Count - 1 ? ", & " : ", ") + players[i].Name;
        }

        return text + ".";
    }
}
