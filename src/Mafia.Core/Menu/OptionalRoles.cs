namespace Mafia.Core.Menu;

/// <summary>The 18 roles the menu can switch on and off, in the menu's order (the order toggles are wired in).</summary>
public static class OptionalRoles
{
    public static readonly string[] InMenuOrder =
    [
        "doctor", "hitman", "fool", "entertainer", "scout", "detective", "enforcer", "insomniac", "hacker",
        "decoy", "disguiser", "trickster", "silencer", "cult leader", "serial killer", "stalker", "outcast", "morphling",
    ];
}
