using static Mafia.Core.Game.Investigation;

namespace Mafia.Core.Game;

/// <summary>
/// The records a promotion hands out. Each call makes a new record, so a promoted player shares
/// it with nobody. A promoted boss reads differently from a dealt one, depending on whether the
/// hitman or another member stepped up.
/// </summary>
public static class PromotionRoles
{
    private const string BossTask = "Select one player each night to target.";
    private const string BossText = "As the leader of the mafia, you have the final decision on who is targeted each night if you so choose to.";
    private const string Goal = "\n\nWin by eliminating the town and any neutral evils.";

    private static readonly RoleRow HitmanToBoss =
        new(4, Factions.Mafia, RoleNames.Boss, -1, Suspicious, true, BossTask, BossText + Goal);

    private static readonly RoleRow MemberToBoss =
        new(4, Factions.Mafia, RoleNames.Boss, -1, Suspicious, true, BossTask,
            BossText + " If a hitman is present, they will do your bidding for you." + Goal);

    private static readonly RoleRow ToHitman =
        new(5, Factions.Mafia, RoleNames.Hitman, -1, Suspicious, true, "Select one player each night to kill.",
            "As a loyal hitman, you will target whoever the boss tells you to, unless the boss allows you to make your own decision." + Goal);

    /// <summary>The boss record for a hitman who takes over.</summary>
    public static Role BossFromHitman() => HitmanToBoss.Build();

    /// <summary>The boss record for a member who takes over when no hitman lives.</summary>
    public static Role BossFromMember() => MemberToBoss.Build();

    /// <summary>The hitman record for a member who fills the hitman's post.</summary>
    public static Role Hitman() => ToHitman.Build();
}
