/*
 * Tells a town member whether its target seems innocent or suspicious, keeping the answer in its
 * outcome, its message and the night's event alike.
 */
using Mafia.Core.Game.Balance.Table;

namespace Mafia.Core.Game.Roles;

public sealed class Investigator : RoleDefinition
{
    public override RoleRow Row { get; } = new(3, Town, RoleNames.Investigator, -1, Innocent, true,
        "Select one player each night to investigate.",
        "As an inquisitive investigator, you have the power to investigate one player each night, this should let you know who the town can and can't trust." + TownGoal);

    public override bool AlwaysDealt => true;

    /// <summary>The event keeps the answer, "innocent" or "suspicious", for the result's picture.</summary>
    public override void Visit(NightContext night, Player self, Player target)
    {
        // Read from the target's role record, not its faction, so a neutral morphling still comes
        // back innocent because its row says so.
        string answer = target.GetRole().GetInvestigativeResult();
        // The outcome stores a yes or no, true only for suspicious, while the event below keeps
        // the word itself.
        self.GetOutcome().Find(answer == Investigation.Suspicious);
        NightVisits.Recorded(night, self, target, NightEventKind.Investigated,
            $"You investigated {target.GetName()}, they seem {answer}.", answer);
    }

    public override IEnumerable<(NightEventKind, Func<NightAction, string>)> Tells =>
        [(NightEventKind.Investigated, a => $"{a.Actor} investigated {a.Subject}.")];

    public override TableRow Table { get; } = new(TableRules.Investigate, TableRules.Report, TableRules.WithTown);
}
