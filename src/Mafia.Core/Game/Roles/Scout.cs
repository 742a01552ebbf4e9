/*
 * Lets a town player see who came to its target. Visit copies the target's visitor list, stores
 * the copy in the scout's outcome, and builds the result text from it before the scout's own visit
 * is recorded.
 */
using Mafia.Core.Game.Balance.Table;

namespace Mafia.Core.Game.Roles;

public sealed class Scout : RoleDefinition
{
    public override string Name => RoleNames.Scout;

    public override string Faction => Town;

    public override int Priority => 9;

    public override int UseCount => -1;

    public override string InvestigativeResult => Innocent;

    public override string Task => "Select one player each night to watch.";

    public override string Description =>
        "As a watchful scout, you have the ability to watch one player each night, this will allow you to see who they are visited by." + TownGoal;

    public override int? MenuPlace => 4;

    /// <summary>The scout sees the visitors recorded so far, and is recorded only after its report.</summary>
    public override void Visit(NightContext night, Player self, Player target)
    {
        // A copy, because the target's list can still grow: the scout's own visit and later ones
        // must not slip into what it saw.
        List<Player> visitors = [.. target.GetVisitorList()];
        self.GetOutcome().SeeVisitors(visitors);
        // An empty list gets its own sentence; otherwise NameList.Watch turns the names into text.
        NightVisits.Recorded(night, self, target, NightEventKind.Watched,
            $"You watched {target.GetName()}, {(visitors.Count == 0 ? "they were not visited last night." : "they were visited by: " + NameList.Watch(visitors))}");
    }

    public override IEnumerable<(NightEventKind, Func<NightAction, string>)> Tells =>
        [(NightEventKind.Watched, a => $"{a.Actor} watched {a.Subject}.")];

    public override TableRow Table { get; } = new(TableRules.Guard, TableRules.Report, TableRules.WithTown);
}
