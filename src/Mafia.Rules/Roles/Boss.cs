using Mafia.Rules.Balance.Table;
using Mafia.Rules.Game;
using Mafia.Rules.Night;
using Mafia.Rules.Record;

namespace Mafia.Rules.Roles;

/// <summary>
/// A free hitman carries out the boss's order; otherwise the boss attacks in person. A promoted
/// boss reads differently from a dealt one, as the hitman or another member stepped up.
/// </summary>
internal sealed class Boss : RoleDefinition
{
    private const string PromotedText = "As the leader of the mafia, you have the final decision on who is targeted each night if you so choose to.";

    /// <summary>A new boss record for a hitman who takes over; nobody else shares it.</summary>
    public static Role FromHitman() => new(RoleBook.Of(RoleNames.Boss), PromotedText + MafiaGoal);

    /// <summary>A new boss record for a member who takes over when no hitman lives.</summary>
    public static Role FromMember() => new(RoleBook.Of(RoleNames.Boss), PromotedText + " If a hitman is present, they will do your bidding for you." + MafiaGoal);

    public override string Name => RoleNames.Boss;

    public override string Faction => Mafia;

    internal override int Priority => 4;

    internal override int UseCount => -1;

    internal override string InvestigativeResult => Suspicious;

    internal override string Task => "Select one player each night to target.";

    internal override string Description =>
        "As the leader of the mafia, you have the final say on who will be targeted by the mafia each night if you so choose. If a hitman is present they will carry out your request." + MafiaGoal;

    internal override bool AlwaysDealt => true;

    internal override RoleKind Kind => RoleKind.Attacks;

    internal override void Died(GameState state, IRandom random, ILog log) => MafiaPosts.BossDied(state, random, log);

    internal override void Visit(NightContext night, Player self, Player target)
    {
        Player? hitman = night.State.FirstLiving(RoleBook.Hitman);
        if (hitman is null || Attacks.HasBlocker(hitman))
        {
            NightVisits.Recorded(night, self, target, NightEventKind.Attacked, $"You attacked {target.Name}.");
            return;
        }

        night.Tell(self, $"Your hitman attacked {target.Name} for you.");
        night.Tell(hitman, $"You followed the boss's orders and attacked {target.Name}.");
        hitman.Outcome.TakeOrder();
        self.Outcome.GiveOrder();
        target.AddVisitor(hitman);
        self.SetTarget(null);
        night.Add(NightEventKind.OrderedAttack, self, target, hitman.Name);
    }

    internal override void Aftermath(NightContext night, Player visited, Player self) =>
        night.TellMore(visited, NightAftermath.MafiaAttack);

    internal override IEnumerable<(NightEventKind, Func<NightAction, string>)> Tells =>
        [(NightEventKind.OrderedAttack, a => $"{a.Actor} ordered an attack on {a.Subject}, and {a.Detail} carried it out.")];

    internal override TableRow Table { get; } = new(TableRules.MafiaKill, TableRules.Counter, TableRules.WithTeam);
}
