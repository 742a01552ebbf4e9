/*
 * Defines the town role that learns whether a player seems innocent or suspicious, by reading the
 * target's role record and storing the finding both in its own outcome and in the night's event.
 */
using Mafia.Rules.Balance.Table;
using Mafia.Rules.Game;
using Mafia.Rules.Night;
using Mafia.Rules.Record;

namespace Mafia.Rules.Roles;

internal sealed class Investigator : RoleDefinition
{
    public override string Name => RoleNames.Investigator;

    public override string Faction => Town;

    /// <summary>
    /// Lower priorities visit first, so a morphling, at 6, changes roles only after this answer is
    /// given.
    /// </summary>
    internal override int Priority => 3;

    internal override int UseCount => -1;

    internal override string InvestigativeResult => Innocent;

    internal override string Task => "Select one player each night to investigate.";

    internal override string Description =>
        "As an inquisitive investigator, you have the power to investigate one player each night, this should let you know who the town can and can't trust." + TownGoal;

    internal override bool AlwaysDealt => true;

    /// <summary>The event keeps the answer, "innocent" or "suspicious", for the result's picture.</summary>
    internal override void Visit(NightContext night, Player self, Player target)
    {
        // Asks the record, not the definition, so a hacker's switch counts: a townie-like
        // "innocent" role once switched reads "suspicious", and switched twice reads "innocent"
        // again.
        string answer = target.Role.InvestigativeResult;
        self.Outcome.Find(answer == Investigation.Suspicious);
        NightVisits.Recorded(night, self, target, NightEventKind.Investigated,
            $"You investigated {target.Name}, they seem {answer}.", answer);
    }

    /// <summary>
    /// Tells who was investigated but leaves out the answer, which the event keeps as its detail.
    /// </summary>
    internal override IEnumerable<(NightEventKind, Func<NightAction, string>)> Tells =>
        [(NightEventKind.Investigated, a => $"{a.Actor} investigated {a.Subject}.")];

    internal override TableRow Table { get; } = new(TableRules.Investigate, TableRules.Report, TableRules.WithTown);
}
