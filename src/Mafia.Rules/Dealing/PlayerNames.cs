
namespace Mafia.Rules.Dealing;

/// <summary>
/// When two players' names count as the same. Names are shown in capitals, and one letter can be
/// typed either whole or as a base letter with combining marks ("Zoë"), so two names that differ
/// only in case or in that form would read alike on every screen: they are the same name.
/// </summary>
public sealed class PlayerNames : IEqualityComparer<string>
{
    internal static PlayerNames Same { get; } = new();

    private PlayerNames() { }

    /// <summary>The form two names are compared in: composed, in capitals, composed again.</summary>
    internal static string Key(string name) => Composition.Compose(Composition.Compose(name).ToUpperInvariant());

    public bool Equals(string? x, string? y) =>
        x is null || y is null ? ReferenceEquals(x, y) : string.Equals(Key(x), Key(y), StringComparison.Ordinal);

    public int GetHashCode(string name) => StringComparer.Ordinal.GetHashCode(Key(name));

    /// <summary>Whether any two of <paramref name="names"/> are the same name.</summary>
    public static bool AnyTwoSame(IEnumerable<string> names)
    {
        var seen = new HashSet<string>(Same);
        foreach (string name in names)
        {
            if (!seen.Add(name)) return true;
        }

        return false;
    }
}
