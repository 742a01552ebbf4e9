/*
 * Reports to a town member who has visited its target, so the result depends on how many visits
 * were made before the scout's own.
 */
using Mafia.Core.Game.Balance.Table;

namespace Mafia.Core.Game.Roles;

public sealed class Scout : RoleDefinition
{
    public override RoleRow Row { get; } = new(9, Town, RoleNames.Scout, -1, Innocent, true,
        "Select one player each night to watch.",
        "As a watchful scout, you have the ability to watch one player each night, this will allow you to see who they are visited by." + TownGoal);

    public override int? MenuPlace => 4;

    /// <summary>The scout sees the visitors recorded so far, and is recorded only after its report.</summary>
    public override void Visit(NightContext night, Player self, Player target)
    {
        // The spread builds a separate list, so the stored outcome and the message agree even if
        // the target gains visitors later. With two visitors recorded before the scout and one
        // after, the report names two.
        List<Player> visitors = [.. target.GetVisitorList()];
        self.GetOutcome().SeeVisitors(visitors);
        // An empty list gets its own sentence, so NameList.Watch is called only with at least one
        // name.
        NightVisits.Recorded(night, self, target, NightEventKind.Watched,
            $"You watched {target.GetName()}, {(visitors.Count == 0 ? "they were not visited last night." : "they were visited by: " + NameList.Watch(visitors))}");
    }

    public override IEnumerable<(NightEventKind, Func<NightAction, string>)> Tells =>
        [(NightEventKind.Watched, a => $"{a.Actor} watched {a.Subject}.")];

    public override TableRow Table { get; } = new(TableRules.Guard, TableRules.Report, TableRules.WithTown);
}
