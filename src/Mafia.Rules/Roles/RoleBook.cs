namespace Mafia.Rules.Roles;

/// <summary>
/// Every role the game knows: the catalogue in its order, then the cult member,
/// which only a conversion hands out. A role record finds its definition here once, by name.
/// </summary>
public static class RoleBook
{
    // The roles the rules look for among the players, held apart so that a rule compares a
    // player's role with one of them rather than its name.
    internal static readonly RoleDefinition Boss = new Boss(), Hitman = new Hitman(), CultLeader = new CultLeader();

    internal static readonly RoleDefinition[] Catalogue =
    [
        new Investigator(), new Townie(), new Doctor(), new Entertainer(), new Scout(), new Detective(),
        new Enforcer(), new Insomniac(), Boss, new Goon(), Hitman, new Hacker(), new Decoy(),
        new Disguiser(), new Trickster(), new Silencer(), new Fool(), CultLeader, new SerialKiller(),
        new Stalker(), new Outcast(), new Morphling(),
    ];

    internal static readonly RoleDefinition CultMember = new CultMember();

    public static readonly IReadOnlyList<RoleDefinition> All = [.. Catalogue, CultMember];

    private static readonly Dictionary<string, RoleDefinition> ByName = All.ToDictionary(d => d.Name, StringComparer.Ordinal);

    /// <summary>The definition of a role name known to the game.</summary>
    public static RoleDefinition Of(string roleName) => ByName[roleName];
}
