/*
 * Defines a mafia killer whose own visit counts only when no order was carried out that night, and
 * whose death opens a post for someone else to fill. The visit records the attack, the aftermath
 * adds the words for the visited player, and a death passes to MafiaPosts, which draws the next
 * holder.
 */
using Mafia.Rules.Balance.Table;
using Mafia.Rules.Game;
using Mafia.Rules.Night;

namespace Mafia.Rules.Roles;

/// <summary>The hitman acts alone only on a night without an order from the boss.</summary>
internal sealed class Hitman : RoleDefinition
{
    public override string Name => RoleNames.Hitman;

    public override string Faction => Mafia;

    internal override int Priority => 5;

    internal override int UseCount => -1;

    internal override string InvestigativeResult => Suspicious;

    internal override string Task => "Select one player each night to kill.";

    internal override string Description =>
        "As a loyal hitman, you will target whoever the boss tells you to, unless the boss allows you to make your own decision." + MafiaGoal;

    public override int? MenuPlace => 1;

    /// <summary>A new hitman record for a member who fills the hitman's post: a dealt hitman's.</summary>
    public static Role Promoted() => RoleBook.Of(RoleNames.Hitman).NewRecord();

    internal override RoleKind Kind => RoleKind.Attacks;

    /// <summary>
    /// Called once the dead hitman has left the living, so the count cannot include them. With no
    /// mafia player left but the boss, nobody is promoted.
    /// </summary>
    internal override void Died(GameState state, IRandom random, ILog log) => MafiaPosts.HitmanDied(state, random, log);

    internal override void Visit(NightContext night, Player self, Player target)
    {
        // After a followed order this visit adds no event and no text of its own.
        if (!self.Outcome.FollowedOrder)
        {
            NightVisits.Recorded(night, self, target, NightEventKind.Attacked, $"You attacked {target.Name}.");
        }
    }

    internal override void Aftermath(NightContext night, Player visited, Player self) =>
        night.TellMore(visited, NightAftermath.MafiaAttack);

    internal override TableRow Table { get; } = new(TableRules.MafiaKill, TableRules.Counter, TableRules.WithTeam);
}
