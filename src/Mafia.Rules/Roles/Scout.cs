/*
 * Defines the town role that reports who visited a chosen player. Visit takes one snapshot of the
 * target's visitors and uses it for both the scout's outcome and the worded report, so the two
 * agree. Visitors added after that moment are missing from the report, so what it says depends on
 * the order in which the night's visits run.
 */
using Mafia.Rules.Balance.Table;
using Mafia.Rules.Game;
using Mafia.Rules.Night;
using Mafia.Rules.Record;

namespace Mafia.Rules.Roles;

internal sealed class Scout : RoleDefinition
{
    public override string Name => RoleNames.Scout;

    public override string Faction => Town;

    internal override int Priority => 9;

    internal override int UseCount => -1;

    internal override string InvestigativeResult => Innocent;

    internal override string Task => "Select one player each night to watch.";

    internal override string Description =>
        "As a watchful scout, you have the ability to watch one player each night, this will allow you to see who they are visited by." + TownGoal;

    public override int? MenuPlace => 4;

    /// <summary>The scout sees the visitors recorded so far, and is recorded only after its report.</summary>
    internal override void Visit(NightContext night, Player self, Player target)
    {
        // The spread makes a new list, so later additions to the target's own list cannot change
        // this one.
        List<Player> visitors = [.. target.Visitors];
        self.Outcome.SeeVisitors(visitors);
        // With no visitors, Ann's report reads "You watched Ann, they were not visited last
        // night."
        NightVisits.Recorded(night, self, target, NightEventKind.Watched,
            $"You watched {target.Name}, {(visitors.Count == 0 ? "they were not visited last night." : "they were visited by: " + NameList.Watch(visitors))}");
    }

    internal override IEnumerable<(NightEventKind, Func<NightAction, string>)> Tells =>
        [(NightEventKind.Watched, a => $"{a.Actor} watched {a.Subject}.")];

    internal override TableRow Table { get; } = new(TableRules.Guard, TableRules.Report, TableRules.WithTown);
}
