using Mafia.Rules.Game;
using Mafia.Rules.Roles;

namespace Mafia.Rules.Night;

/// <summary>The questions the night's rules ask about attacks, heals and blocks, told by the roles' kinds and the night's facts.</summary>
internal static class Attacks
{
    public static bool IsAttacker(Role role) => role.Kind == RoleKind.Attacks;

    public static bool HasAttacker(Player player) => AnyVisitor(player, RoleKind.Attacks);

    public static bool HasBlocker(Player player) => AnyVisitor(player, RoleKind.Blocks);

    public static bool HasProtector(Player player) => AnyVisitor(player, RoleKind.Protects);

    /// <summary>A visitor whose role, held now, is of the kind: a plain loop over the visitors' span, as the night asks it often.</summary>
    public static bool AnyVisitor(Player player, RoleKind kind)
    {
        foreach (Player visitor in player.Visitors)
        {
            if (visitor.Role.Kind == kind)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Whether a doctor's visit to the player was a heal: the player was attacked, or struck back by an awake insomniac.</summary>
    public static bool NeedsHeal(Player player) => HasAttacker(player) || player.Outcome.StruckBackBy is not null;

    /// <summary>A role blocker got to the player first, and the player's role can be blocked.</summary>
    public static bool IsBlocked(Player player) =>
        player.Role.RoleBlockPossible() && HasBlocker(player);
}
