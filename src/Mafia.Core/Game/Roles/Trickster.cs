/*
 * Describes the mafia's framing role, whose night visit is handed whole to NightVisits.Switch with
 * the Framed event kind and the opening words of the player's message. Tells supplies the sentence
 * for that same kind, so the two must change together.
 */
using Mafia.Core.Game.Balance.Table;

namespace Mafia.Core.Game.Roles;

public sealed class Trickster : RoleDefinition
{
    public override string Name => RoleNames.Trickster;

    public override string Faction => Mafia;

    public override int Priority => 2;

    /// <summary>
    /// The number 3 is also written out by hand in Task and Description, so a change here must be
    /// made in both texts.
    /// </summary>
    public override int UseCount => 3;

    public override string InvestigativeResult => Suspicious;

    public override string Task => "Select one player each night to frame, 3 uses.";

    public override string Description =>
        "As a troublesome trickster, you have the ability to frame one player each night, this will make them appear suspicious if inspected by an investigator. This ability can be used up to 3 times." + MafiaGoalShort;

    public override int? MenuPlace => 11;

    public override void Visit(NightContext night, Player self, Player target) =>
        NightVisits.Switch(night, self, target, NightEventKind.Framed, "You framed ");

    public override IEnumerable<(NightEventKind, Func<NightAction, string>)> Tells =>
        [(NightEventKind.Framed, a => $"{a.Actor} framed {a.Subject} to look suspicious.")];

    public override TableRow Table { get; } = new(TableRules.Frame, TableRules.Counter, TableRules.WithTeam);
}
