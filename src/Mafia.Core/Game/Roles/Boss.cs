using Mafia.Core.Game.Balance.Table;

namespace Mafia.Core.Game.Roles;

/// <summary>A free hitman carries out the boss's order; otherwise the boss attacks in person.</summary>
public sealed class Boss : RoleDefinition
{
    public override RoleRow Row { get; } = new(4, Mafia, RoleNames.Boss, -1, Suspicious, true,
        "Select one player each night to target.",
        "As the leader of the mafia, you have the final say on who will be targeted by the mafia each night if you so choose. If a hitman is present they will carry out your request." + MafiaGoal);

    public override bool AlwaysDealt => true;

    public override RoleKind Kind => RoleKind.Attacks;

    public override void Visit(NightContext night, Player self, Player target)
    {
        Player? hitman = night.State.FirstLiving(RoleNames.Hitman);
        if (hitman is null || hitman.GetVisitorList().Any(v => v.GetRole().Definition.Kind == RoleKind.Blocks))
        {
            NightVisits.Recorded(night, self, target, NightEventKind.Attacked, "You attacked " + target.GetName() + ".");
            return;
        }

        self.SetResult("Your hitman attacked " + target.GetName() + " for you.");
        hitman.SetResult("You followed the boss's orders and attacked " + target.GetName() + ".");
        hitman.GetOutcome().TakeOrder();
        target.AddVisitor(hitman);
        self.SetTarget(null);
        night.Add(NightEventKind.OrderedAttack, self, target, hitman.GetName());
    }

    public override void Aftermath(NightContext night, Player visited, Player self) =>
        Paragraphs.AppendTo(visited, NightAftermath.MafiaAttack);

    public override IEnumerable<(NightEventKind, Func<NightAction, string>)> Tells =>
        [(NightEventKind.OrderedAttack, a => $"{a.Actor} ordered an attack on {a.Subject}, and {a.Detail} carried it out.")];

    public override TableRow Table { get; } = new(TableRules.MafiaKill, TableRules.Counter, TableRules.WithTeam);
}
