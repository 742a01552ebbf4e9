namespace Mafia.Rules.Roles;

/// <summary>
/// Role names as every rule compares them: lower case, spaces kept. The same string is the
/// last part of the role's picture path.
/// </summary>
public static class RoleNames
{
    internal const string Investigator = "investigator";
    public const string Townie = "townie";
    internal const string Doctor = "doctor";
    internal const string Entertainer = "entertainer";
    internal const string Scout = "scout";
    internal const string Detective = "detective";
    internal const string Enforcer = "enforcer";
    internal const string Insomniac = "insomniac";
    internal const string Boss = "boss";
    public const string Goon = "goon";
    internal const string Hitman = "hitman";
    internal const string Hacker = "hacker";
    internal const string Decoy = "decoy";
    internal const string Disguiser = "disguiser";
    internal const string Trickster = "trickster";
    internal const string Silencer = "silencer";
    public const string Fool = "fool";
    public const string CultLeader = "cult leader";
    public const string SerialKiller = "serial killer";
    public const string Stalker = "stalker";
    internal const string Outcast = "outcast";
    internal const string Morphling = "morphling";
    internal const string CultMember = "cult member";
}
