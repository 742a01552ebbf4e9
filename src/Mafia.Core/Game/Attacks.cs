using Mafia.Core.Game.Roles;

namespace Mafia.Core.Game;

/// <summary>The questions the night's rules ask about attacks, heals and blocks, told by the roles' kinds and the night's facts.</summary>
public static class Attacks
{
    public static bool IsAttacker(Role role) => role.Definition.Kind == RoleKind.Attacks;

    public static bool IsBlocker(Role role) => role.Definition.Kind == RoleKind.Blocks;

    public static bool IsProtector(Role role) => role.Definition.Kind == RoleKind.Protects;

    public static bool HasAttacker(Player player)
    {
        foreach (Player visitor in player.GetVisitorList())
        {
            if (IsAttacker(visitor.GetRole()))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Whether a doctor's visit to the player was a heal: the player was attacked, or struck back by an awake insomniac.</summary>
    public static bool NeedsHeal(Player player) => HasAttacker(player) || player.GetOutcome().StruckBackBy is not null;

    /// <summary>A role blocker got to the player first, and the player's role can be blocked.</summary>
    public static bool IsBlocked(Player player) =>
        player.GetRole().RoleBlockPossible() && HasBlocker(player);

    private static bool HasBlocker(Player player)
    {
        foreach (Player visitor in player.GetVisitorList())
        {
            if (IsBlocker(visitor.GetRole()))
            {
                return true;
            }
        }

        return false;
    }
}
