using Mafia.Core.Game.Balance.Table;
using Mafia.Core.Platform;

namespace Mafia.Core.Game.Roles;

/// <summary>
/// A free hitman carries out the boss's order; otherwise the boss attacks in person. A promoted
/// boss reads differently from a dealt one, as the hitman or another member stepped up.
/// </summary>
public sealed class Boss : RoleDefinition
{
    private const string PromotedText = "As the leader of the mafia, you have the final decision on who is targeted each night if you so choose to.";

    /// <summary>A new boss record for a hitman who takes over; nobody else shares it.</summary>
    public static Role FromHitman() => new(RoleBook.Of(RoleNames.Boss), PromotedText + MafiaGoal);

    /// <summary>A new boss record for a member who takes over when no hitman lives.</summary>
    public static Role FromMember() => new(RoleBook.Of(RoleNames.Boss), PromotedText + " If a hitman is present, they will do your bidding for you." + MafiaGoal);

    public override string Name => RoleNames.Boss;

    public override string Faction => Mafia;

    public override int Priority => 4;

    public override int UseCount => -1;

    public override string InvestigativeResult => Suspicious;

    public override string Task => "Select one player each night to target.";

    public override string Description =>
        "As the leader of the mafia, you have the final say on who will be targeted by the mafia each night if you so choose. If a hitman is present they will carry out your request." + MafiaGoal;

    public override bool AlwaysDealt => true;

    public override RoleKind Kind => RoleKind.Attacks;

    public override void Died(GameState state, IRandom random, ILog log) => MafiaPosts.BossDied(state, random, log);

    public override void Visit(NightContext night, Player self, Player target)
    {
        Player? hitman = night.State.FirstLiving(RoleNames.Hitman);
        if (hitman is null || Attacks.HasBlocker(hitman))
        {
            NightVisits.Recorded(night, self, target, NightEventKind.Attacked, $"You attacked {target.GetName()}.");
            return;
        }

        night.Tell(self, $"Your hitman attacked {target.GetName()} for you.");
        night.Tell(hitman, $"You followed the boss's orders and attacked {target.GetName()}.");
        hitman.GetOutcome().TakeOrder();
        self.GetOutcome().GiveOrder();
        target.AddVisitor(hitman);
        self.SetTarget(null);
        night.Add(NightEventKind.OrderedAttack, self, target, hitman.GetName());
    }

    public override void Aftermath(NightContext night, Player visited, Player self) =>
        night.TellMore(visited, NightAftermath.MafiaAttack);

    public override IEnumerable<(NightEventKind, Func<NightAction, string>)> Tells =>
        [(NightEventKind.OrderedAttack, a => $"{a.Actor} ordered an attack on {a.Subject}, and {a.Detail} carried it out.")];

    public override TableRow Table { get; } = new(TableRules.MafiaKill, TableRules.Counter, TableRules.WithTeam);
}
