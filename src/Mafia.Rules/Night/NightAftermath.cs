using Mafia.Rules.Game;

namespace Mafia.Rules.Night;

/// <summary>
/// The aftermath of one recorded visit: what the visitor's role did to the visited player, told in
/// the visited player's result (<see cref="Roles.RoleDefinition.Aftermath"/>) when the night is
/// told, and the facts it leaves (<see cref="Roles.RoleDefinition.AftermathFacts"/>). The visitor
/// counts with the role it holds at this moment.
/// </summary>
internal static class NightAftermath
{
    public const string QuietNight = "It was a quiet night, you had a restful sleep.";
    public const string MafiaAttack = "You were attacked by a member of the mafia!";

    /// <summary>The quiet-night text gives way to anything else the visit leaves.</summary>
    public static void PlayerVisitor(NightContext night, Player player, Player visitor)
    {
        if (night.Told)
        {
            if (player.Result.Contains(QuietNight, StringComparison.Ordinal))
            {
                player.Outcome.Tell("");
            }

            visitor.Role.Definition.Aftermath(night, player, visitor);
        }

        if (visitor.Role.LeavesFacts)
        {
            visitor.Role.Definition.AftermathFacts(night, player, visitor);
        }
    }

    /// <summary>A visit that leaves no trace gives the quiet-night text when nothing stands yet.</summary>
    public static void NoTrace(NightContext night, Player player)
    {
        if (player.Result.Length == 0)
        {
            night.Tell(player, QuietNight);
        }
    }
}
