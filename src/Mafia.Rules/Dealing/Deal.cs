using System.Globalization;
using Mafia.Rules.Game;
using Mafia.Rules.Roles;

namespace Mafia.Rules.Dealing;

/// <summary>
/// What a table decides before play: where the random source stands when the deal begins (its
/// seed and the draws made from it), the names in their seats, the three counts and the roles
/// switched on. The deal it makes is always the same, so with the answers given since it is the
/// whole game.
/// </summary>
public sealed record Deal(int Seed, long Draws, IReadOnlyList<string> Names, int Mafia, int Town, int Neutral,
    IReadOnlyList<string> Roles)
{
    /// <summary>The most characters a name holds, as a person counts them.</summary>
    public const int NameLength = 16;

    /// <summary>How many players a game seats.</summary>
    public const int MinPlayers = 4, MaxPlayers = 24;

    /// <summary>
    /// Far more draws than a run of games makes (a game takes a few hundred), and few enough
    /// that the source is wound on to them in a moment.
    /// </summary>
    internal const long MaxDraws = 1_000_000;

    private static readonly HashSet<string> Known = [.. RoleBook.Catalogue.Select(r => r.Name)];

    /// <summary>Why these terms make no deal the roles screen could have made, or none.</summary>
    internal string? Problem
    {
        get
        {
            if (Names is null || Roles is null) return "a part is missing";
            if (Draws < 0 || Draws > MaxDraws) return $"its random source stands at {Draws} draws, more than a run makes";
            if (Names.Count is < MinPlayers or > MaxPlayers) return $"it seats {Names.Count} players";
            if (!Names.All(IsName)) return "a name is not one a player can have";
            if (PlayerNames.AnyTwoSame(Names)) return "two players share a name";
            if (Roles.Any(r => r is null || !Known.Contains(r))) return "it switches on a role the game does not know";
            if (Mafia + Town + Neutral != Names.Count
                || !RoleCountRules.Reachable(Mafia, Town, Neutral, Pools().Neutral.Count))
                return $"its counts {Mafia}, {Town} and {Neutral} are not a deal for {Names.Count} players";
            return null;
        }
    }

    /// <summary>
    /// Deals into <paramref name="state"/>, a new game's, with <paramref name="random"/> standing
    /// where <see cref="Draws"/> says: the roles drawn from the pools of the roles switched on,
    /// then handed out seat by seat.
    /// </summary>
    internal void Make(GameState state, IRandom random, ILog log)
    {
        var (mafia, town, neutral) = Pools();
        RoleDeal.Deal(state, Names, mafia, town, neutral, Mafia, Town, Neutral, random, log);
    }

    private (List<Role> Mafia, List<Role> Town, List<Role> Neutral) Pools()
    {
        List<Role> mafia = [], town = [], neutral = [];
        RolePools.Fill(RoleCatalogue.Create(), new ListData([.. Roles], false), town, mafia, neutral);
        return (mafia, town, neutral);
    }

    /// <summary>
    /// A name the players screen accepts: not blank, and at most <see cref="NameLength"/> characters it
    /// can draw, each as the screen stores it (composed, so a letter and its marks apart are refused).
    /// </summary>
    private static bool IsName(string? name)
    {
        if (string.IsNullOrWhiteSpace(name)) return false;
        int count = 0;
        var elements = StringInfo.GetTextElementEnumerator(name);
        while (elements.MoveNext())
        {
            if (++count > NameLength || !Scripts.CanDraw(elements.GetTextElement())) return false;
        }

        return true;
    }
}
