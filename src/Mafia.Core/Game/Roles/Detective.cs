/*
 * Lets a town player learn whom its target went to see. Visit reads the target's own choice,
 * stores it in the detective's outcome, and then builds the result text from that outcome.
 */
using Mafia.Core.Game.Balance.Table;

namespace Mafia.Core.Game.Roles;

public sealed class Detective : RoleDefinition
{
    public override string Name => RoleNames.Detective;

    public override string Faction => Town;

    public override int Priority => 8;

    public override int UseCount => -1;

    public override string InvestigativeResult => Innocent;

    public override string Task => "Select one player each night to trail.";

    public override string Description =>
        "As a diligent detective, you have the ability to trail one player each night, this will allow you to see who that player visits." + TownGoal;

    public override int? MenuPlace => 5;

    public override void Visit(NightContext night, Player self, Player target)
    {
        // A target without a choice of its own gives null, and SawVisit is left untouched.
        if (target.GetTarget() is { } visited) self.GetOutcome().SeeVisit(visited);
        // The text reads SawVisit back, so this must follow SeeVisit. If A trails B and B chose C,
        // it names C; if B chose nobody, it says no one was visited.
        NightVisits.Recorded(night, self, target, NightEventKind.Trailed,
            $"You trailed {target.GetName()}, {(self.GetOutcome().SawVisit is { } seen ? "they visited " + seen.GetName() + "." : "they did not visit anyone last night.")}");
    }

    public override IEnumerable<(NightEventKind, Func<NightAction, string>)> Tells =>
        [(NightEventKind.Trailed, a => $"{a.Actor} trailed {a.Subject}.")];

    public override TableRow Table { get; } = new(TableRules.Investigate, TableRules.Report, TableRules.WithTown);
}
