/*
 * Gives the rules of a town role that attacks by visiting, at the risk of its own life. Visit
 * looks at the target's faction and picks the event kind and result text from it, and Aftermath
 * tells the visited player of the attack.
 */
using Mafia.Core.Game.Balance.Table;

namespace Mafia.Core.Game.Roles;

/// <summary>An enforcer who attacks the town also turns on itself, through its own visitor list.</summary>
public sealed class Enforcer : RoleDefinition
{
    public override string Name => RoleNames.Enforcer;

    public override string Faction => Town;

    public override int Priority => 4;

    public override int UseCount => 3;

    public override string InvestigativeResult => Innocent;

    public override string Task => "Select one player each night to kill, 3 uses.";

    public override string Description =>
        "As the brawny enforcer, you have the ability to attack one player each night, this will kill the player. However, if you attack an innocent player you will be unable to deal with the guilt and end your own life. This ability can be used up to 3 times." + TownGoal;

    public override int? MenuPlace => 6;

    public override RoleKind Kind => RoleKind.Attacks;

    public override void Visit(NightContext night, Player self, Player target)
    {
        // The faction decides, not the investigative result: an outcast investigates as innocent
        // but is neutral, so attacking one brings no guilt.
        bool innocent = target.GetRole().GetFaction() == Factions.Town;
        if (innocent)
        {
            // A visit by an attacking role kills at dawn unless the visited player is protected.
            // Listing the enforcer as its own visitor puts it under that same rule, with no
            // separate death code.
            self.AddVisitor(self);
        }

        NightVisits.Recorded(night, self, target, innocent ? NightEventKind.AttackedInnocent : NightEventKind.Attacked,
            $"You attacked {target.GetName()}{(innocent ? ", but they were innocent." : ", you are certain they were not innocent.")}");
    }

    public override void Aftermath(NightContext night, Player visited, Player self) =>
        night.TellMore(visited, "You were attacked by a member of the town!");

    public override IEnumerable<(NightEventKind, Func<NightAction, string>)> Tells =>
        [(NightEventKind.AttackedInnocent, a => $"{a.Actor} attacked {a.Subject}.")];

    public override TableRow Table { get; } = new(TableRules.Enforce, TableRules.Quiet, TableRules.WithTown);
}
