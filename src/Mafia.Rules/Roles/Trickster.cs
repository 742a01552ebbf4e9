/*
 * Defines the mafia role that makes a player look suspicious to an investigator. Its visit is
 * handed whole to NightVisits.Switch under the kind Framed, and Tells words that same kind for the
 * record.
 */
using Mafia.Rules.Balance.Table;
using Mafia.Rules.Game;
using Mafia.Rules.Night;
using Mafia.Rules.Record;

namespace Mafia.Rules.Roles;

internal sealed class Trickster : RoleDefinition
{
    public override string Name => RoleNames.Trickster;

    public override string Faction => Mafia;

    internal override int Priority => 2;

    /// <summary>
    /// The limit is also written out in Task and Description, so all three must change together.
    /// </summary>
    internal override int UseCount => 3;

    internal override string InvestigativeResult => Suspicious;

    internal override string Task => "Select one player each night to frame, 3 uses.";

    internal override string Description =>
        "As a troublesome trickster, you have the ability to frame one player each night, this will make them appear suspicious if inspected by an investigator. This ability can be used up to 3 times." + MafiaGoalShort;

    public override int? MenuPlace => 11;

    /// <summary>
    /// The text ends in a space and names no target, unlike Silencer's full sentence, so the
    /// trailing space matters.
    /// </summary>
    internal override void Visit(NightContext night, Player self, Player target) =>
        NightVisits.Switch(night, self, target, NightEventKind.Framed, "You framed ");

    internal override IEnumerable<(NightEventKind, Func<NightAction, string>)> Tells =>
        [(NightEventKind.Framed, a => $"{a.Actor} framed {a.Subject} to look suspicious.")];

    internal override TableRow Table { get; } = new(TableRules.Frame, TableRules.Counter, TableRules.WithTeam);
}
