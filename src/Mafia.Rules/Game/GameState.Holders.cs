using System.Runtime.InteropServices;
using Mafia.Rules.Roles;

namespace Mafia.Rules.Game;

// Which of a few roles have a living holder, asked after every announcement: kept from one
// asking to the next while only deaths of other roles' holders came between.
public sealed partial class GameState
{
    private RoleDefinition[]? heldOf;
    private uint held;
    private int heldLiving = -1, heldDead = -1, heldRoles = -1;

    /// <summary>
    /// Which of <paramref name="definitions"/> (at most 32) a living player holds, one bit each in
    /// their order. Read from the living again only when a role changed hands, somebody joined, or
    /// one who died held one of them; other deaths leave it as it was.
    /// </summary>
    internal uint Held(RoleDefinition[] definitions)
    {
        int died = DeadPlayers.Count - heldDead;
        if (heldOf != definitions || heldRoles != RoleChanges || died < 0 || heldLiving - PlayerList.Count != died
            || HeldByAny(CollectionsMarshal.AsSpan(DeadPlayers)[heldDead..], definitions) != 0)
        {
            (heldOf, heldRoles) = (definitions, RoleChanges);
            held = HeldByAny(CollectionsMarshal.AsSpan(PlayerList), definitions);
        }

        (heldLiving, heldDead) = (PlayerList.Count, DeadPlayers.Count);
        return held;
    }

    /// <summary>Which of <paramref name="definitions"/> one of <paramref name="players"/> holds: each looked for until its first holder.</summary>
    private static uint HeldByAny(ReadOnlySpan<Player> players, RoleDefinition[] definitions)
    {
        uint found = 0;
        for (int i = 0; i < definitions.Length; i++)
        {
            RoleDefinition definition = definitions[i];
            foreach (Player player in players)
            {
                if (player.Role.Definition == definition)
                {
                    found |= 1u << i;
                    break;
                }
            }
        }

        return found;
    }
}
