/*
 * Gives the rules of the mafia's killer, who acts by its own choice or on the boss's order. Visit
 * records an attack of its own only in the first case. Died passes the loss of a hitman on to
 * MafiaPosts, and Promoted builds the new record for a member who takes over the post.
 */
using Mafia.Core.Game.Balance.Table;
using Mafia.Core.Platform;

namespace Mafia.Core.Game.Roles;

/// <summary>The hitman acts alone only on a night without an order from the boss.</summary>
public sealed class Hitman : RoleDefinition
{
    public override string Name => RoleNames.Hitman;

    public override string Faction => Mafia;

    public override int Priority => 5;

    public override int UseCount => -1;

    public override string InvestigativeResult => Suspicious;

    public override string Task => "Select one player each night to kill.";

    public override string Description =>
        "As a loyal hitman, you will target whoever the boss tells you to, unless the boss allows you to make your own decision." + MafiaGoal;

    public override int? MenuPlace => 1;

    /// <summary>A new hitman record for a member who fills the hitman's post: a dealt hitman's.</summary>
    public static Role Promoted() => RoleBook.Of(RoleNames.Hitman).NewRecord();

    public override RoleKind Kind => RoleKind.Attacks;

    public override void Died(GameState state, IRandom random, ILog log) => MafiaPosts.HitmanDied(state, random, log);

    public override void Visit(NightContext night, Player self, Player target)
    {
        // On a night with a followed order this adds no event and no text, so the hitman's own
        // choice has no effect.
        if (!self.GetOutcome().FollowedOrder)
        {
            NightVisits.Recorded(night, self, target, NightEventKind.Attacked, $"You attacked {target.GetName()}.");
        }
    }

    /// <summary>
    /// Uses a shared text that speaks of a mafia attack.
    /// </summary>
    public override void Aftermath(NightContext night, Player visited, Player self) =>
        night.TellMore(visited, NightAftermath.MafiaAttack);

    public override TableRow Table { get; } = new(TableRules.MafiaKill, TableRules.Counter, TableRules.WithTeam);
}
