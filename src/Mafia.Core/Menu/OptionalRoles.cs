using Mafia.Core.Game;

namespace Mafia.Core.Menu;

/// <summary>The 18 roles the menu can switch on and off, in the menu's order (the order toggles are wired in).</summary>
public static class OptionalRoles
{
    public static readonly string[] InMenuOrder =
    [
        RoleNames.Doctor, RoleNames.Hitman, RoleNames.Fool, RoleNames.Entertainer, RoleNames.Scout, RoleNames.Detective,
        RoleNames.Enforcer, RoleNames.Insomniac, RoleNames.Hacker, RoleNames.Decoy, RoleNames.Disguiser,
        RoleNames.Trickster, RoleNames.Silencer, RoleNames.CultLeader, RoleNames.SerialKiller, RoleNames.Stalker,
        RoleNames.Outcast, RoleNames.Morphling,
    ];
}
