/*
 * Lets a town player learn whether a target seems innocent or suspicious. Visit asks the target's
 * role for its investigative result and puts that answer in three places: the outcome, the result
 * text and the event.
 */
using Mafia.Core.Game.Balance.Table;

namespace Mafia.Core.Game.Roles;

public sealed class Investigator : RoleDefinition
{
    public override string Name => RoleNames.Investigator;

    public override string Faction => Town;

    public override int Priority => 3;

    public override int UseCount => -1;

    public override string InvestigativeResult => Innocent;

    public override string Task => "Select one player each night to investigate.";

    public override string Description =>
        "As an inquisitive investigator, you have the power to investigate one player each night, this should let you know who the town can and can't trust." + TownGoal;

    /// <summary>
    /// Dealt whatever the settings say, so it has no menu place.
    /// </summary>
    public override bool AlwaysDealt => true;

    /// <summary>The event keeps the answer, "innocent" or "suspicious", for the result's picture.</summary>
    public override void Visit(NightContext night, Player self, Player target)
    {
        // This is how the target seems, not its faction: an outcast is neutral yet answers
        // innocent.
        string answer = target.GetRole().GetInvestigativeResult();
        // The outcome keeps a yes or no, true for suspicious, so an outcast stores false.
        self.GetOutcome().Find(answer == Investigation.Suspicious);
        NightVisits.Recorded(night, self, target, NightEventKind.Investigated,
            $"You investigated {target.GetName()}, they seem {answer}.", answer);
    }

    public override IEnumerable<(NightEventKind, Func<NightAction, string>)> Tells =>
        [(NightEventKind.Investigated, a => $"{a.Actor} investigated {a.Subject}.")];

    public override TableRow Table { get; } = new(TableRules.Investigate, TableRules.Report, TableRules.WithTown);
}
