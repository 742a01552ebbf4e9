/*
 * Reports whom the trailed player visits. Visit reads the target's own choice, stores it in the
 * detective's outcome and words the message from that outcome.
 */
using Mafia.Core.Game.Balance.Table;

namespace Mafia.Core.Game.Roles;

public sealed class Detective : RoleDefinition
{
    public override RoleRow Row { get; } = new(8, Town, RoleNames.Detective, -1, Innocent, true,
        "Select one player each night to trail.",
        "As a diligent detective, you have the ability to trail one player each night, this will allow you to see who that player visits." + TownGoal);

    public override int? MenuPlace => 5;

    public override void Visit(NightContext night, Player self, Player target)
    {
        // Must come before the message, which reads SawVisit back. A target without a choice
        // stores nothing and gives the "did not visit anyone" text, as does a boss whose order a
        // hitman has already taken, since Boss.Visit clears its target.
        if (target.GetTarget() is { } visited) self.GetOutcome().SeeVisit(visited);
        NightVisits.Recorded(night, self, target, NightEventKind.Trailed, self.GetOutcome().SawVisit is { } seen
            ? $"You trailed {target.GetName()}, they visited {seen.GetName()}."
            : "You trailed " + target.GetName() + ", they did not visit anyone last night.");
    }

    public override IEnumerable<(NightEventKind, Func<NightAction, string>)> Tells =>
        [(NightEventKind.Trailed, a => $"{a.Actor} trailed {a.Subject}.")];

    public override TableRow Table { get; } = new(TableRules.Investigate, TableRules.Report, TableRules.WithTown);
}
