namespace Mafia.Core.Game;

/// <summary>
/// Role names as every rule compares them: lower case, spaces kept. The same string is the
/// last part of the role's picture path.
/// </summary>
public static class RoleNames
{
    public const string Investigator = "investigator";
    public const string Townie = "townie";
    public const string Doctor = "doctor";
    public const string Entertainer = "entertainer";
    public const string Scout = "scout";
    public const string Detective = "detective";
    public const string Enforcer = "enforcer";
    public const string Insomniac = "insomniac";
    public const string Boss = "boss";
    public const string Goon = "goon";
    public const string Hitman = "hitman";
    public const string Hacker = "hacker";
    public const string Decoy = "decoy";
    public const string Disguiser = "disguiser";
    public const string Trickster = "trickster";
    public const string Silencer = "silencer";
    public const string Fool = "fool";
    public const string CultLeader = "cult leader";
    public const string SerialKiller = "serial killer";
    public const string Stalker = "stalker";
    public const string Outcast = "outcast";
    public const string Morphling = "morphling";
    public const string CultMember = "cult member";
}
