/*
 * Attacks a player for the town and makes the enforcer pay for hitting one of its own. Visit tests
 * the target's faction, and that one answer decides the self-attack, the event kind and the text.
 * The attack works through visitor lists, the target's and, after a mistake, the enforcer's own.
 */
using Mafia.Rules.Balance.Table;
using Mafia.Rules.Game;
using Mafia.Rules.Night;
using Mafia.Rules.Record;

namespace Mafia.Rules.Roles;

/// <summary>An enforcer who attacks the town also turns on itself, through its own visitor list.</summary>
internal sealed class Enforcer : RoleDefinition
{
    public override string Name => RoleNames.Enforcer;

    public override string Faction => Town;

    internal override int Priority => 4;

    /// <summary>
    /// Task and Description repeat this 3 in words, so all three change together.
    /// </summary>
    internal override int UseCount => 3;

    internal override string InvestigativeResult => Innocent;

    internal override string Task => "Select one player each night to kill, 3 uses.";

    internal override string Description =>
        "As the brawny enforcer, you have the ability to attack one player each night, this will kill the player. However, if you attack an innocent player you will be unable to deal with the guilt and end your own life. This ability can be used up to 3 times." + TownGoal;

    public override int? MenuPlace => 6;

    internal override RoleKind Kind => RoleKind.Attacks;

    internal override void Visit(NightContext night, Player self, Player target)
    {
        // Innocent means town and nothing else: a fool or a cult leader is neutral, so attacking
        // one costs the enforcer nothing.
        bool innocent = target.Role.Faction == Factions.Town;
        if (innocent)
        {
            // This entry is the whole penalty: the enforcer becomes its own attacker. Without it
            // the text would still speak of an innocent, but no guilt would follow.
            self.AddVisitor(self);
        }

        NightVisits.Recorded(night, self, target, innocent ? NightEventKind.AttackedInnocent : NightEventKind.Attacked,
            $"You attacked {target.Name}{(innocent ? ", but they were innocent." : ", you are certain they were not innocent.")}");
    }

    internal override void Aftermath(NightContext night, Player visited, Player self) =>
        night.TellMore(visited, "You were attacked by a member of the town!");

    internal override IEnumerable<(NightEventKind, Func<NightAction, string>)> Tells =>
        [(NightEventKind.AttackedInnocent, a => $"{a.Actor} attacked {a.Subject}.")];

    internal override TableRow Table { get; } = new(TableRules.Enforce, TableRules.Quiet, TableRules.WithTown);
}
