namespace Mafia.Core.Game;

/// <summary>The morphling's visit to a dead player: it takes over the dead player's own role record.</summary>
internal static class Morphing
{
    /// <summary>Roles that may be held by several living players at once.</summary>
    private static readonly string[] Shared = [RoleNames.Townie, RoleNames.Goon, RoleNames.CultMember];

    public static void Acquire(NightContext night, Player p, Player t)
    {
        GameState state = night.State;
        Role role = t.GetRole();
        string name = role.GetName();
        bool cultAlive = state.FirstLiving(RoleNames.CultLeader) is not null;
        bool taken = state.FirstLiving(name) is not null;
        if ((name == RoleNames.CultMember && !cultAlive) || (taken && !Shared.Contains(name)))
        {
            p.SetResult("Your ability failed. You weren't able to morph into the " + name + " role last night.");
            night.Add(NightEventKind.AcquireFailed, p, t, name);
            return;
        }

        state.Acquire(p, role);

        p.SetResult("You acquired " + t.GetName() + "'s role. Your new role is " + name + ".");
        if (name == RoleNames.Stalker)
        {
            p.SetTarget(StalkerTarget.Draw(state.playerList, night.Random));
        }

        night.Add(NightEventKind.Acquired, p, t, name);
    }
}
