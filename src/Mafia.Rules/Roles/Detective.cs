/*
 * Reports whom another player visited. Visit copies the trailed player's target into the
 * detective's own outcome, then words the report from that outcome, so the text and the kept
 * result cannot differ. The public line in Tells says who was trailed but not what was seen.
 */
using Mafia.Rules.Balance.Table;
using Mafia.Rules.Game;
using Mafia.Rules.Night;
using Mafia.Rules.Record;

namespace Mafia.Rules.Roles;

internal sealed class Detective : RoleDefinition
{
    public override string Name => RoleNames.Detective;

    public override string Faction => Town;

    internal override int Priority => 8;

    internal override int UseCount => -1;

    internal override string InvestigativeResult => Innocent;

    internal override string Task => "Select one player each night to trail.";

    internal override string Description =>
        "As a diligent detective, you have the ability to trail one player each night, this will allow you to see who that player visits." + TownGoal;

    public override int? MenuPlace => 5;

    internal override void Visit(NightContext night, Player self, Player target)
    {
        // Reads the target as it stands at this moment. A boss whose hitman took the order has had
        // its target cleared by Boss.Visit, so a trail then shows no visit. With no target the
        // outcome stays unset and the text says they visited nobody.
        if (target.Target is { } visited) self.Outcome.SeeVisit(visited);
        NightVisits.Recorded(night, self, target, NightEventKind.Trailed,
            $"You trailed {target.Name}, {(self.Outcome.SawVisit is { } seen ? "they visited " + seen.Name + "." : "they did not visit anyone last night.")}");
    }

    internal override IEnumerable<(NightEventKind, Func<NightAction, string>)> Tells =>
        [(NightEventKind.Trailed, a => $"{a.Actor} trailed {a.Subject}.")];

    internal override TableRow Table { get; } = new(TableRules.Investigate, TableRules.Report, TableRules.WithTown);
}
