/*
 * Lets a mafia member make one of its own side look innocent, a limited number of times. The work
 * is done by NightVisits.Switch, to which Visit gives the event kind and the opening words; the
 * offer keeps the choice within the side.
 */
using Mafia.Rules.Balance.Table;
using Mafia.Rules.Game;
using Mafia.Rules.Night;
using Mafia.Rules.Record;

namespace Mafia.Rules.Roles;

/// <summary>The disguiser works on its own side: its fellows and itself.</summary>
internal sealed class Disguiser : RoleDefinition
{
    public override string Name => RoleNames.Disguiser;

    public override string Faction => Mafia;

    internal override int Priority => 2;

    /// <summary>
    /// The same 3 is written out in Task and Description, so a change here must be made in both
    /// texts too.
    /// </summary>
    internal override int UseCount => 3;

    internal override string InvestigativeResult => Suspicious;

    internal override string Task => "Select one player each night to disguise, 3 uses.";

    internal override string Description =>
        "As a cunning disguiser, you have the ability to disguise a fellow mafia member as a townie, your target will appear innocent if inspected by an investigator. This ability can be used up to 3 times." + MafiaGoal;

    public override int? MenuPlace => 10;

    internal override TurnOffer Offer => TurnOffer.OwnSide;

    /// <summary>
    /// Switch is given only the start of the sentence, space included, whereas callers of Recorded
    /// pass the whole sentence with the name already in it.
    /// </summary>
    internal override void Visit(NightContext night, Player self, Player target) =>
        NightVisits.Switch(night, self, target, NightEventKind.Disguised, "You disguised ");

    internal override IEnumerable<(NightEventKind, Func<NightAction, string>)> Tells =>
        [(NightEventKind.Disguised, a => $"{a.Actor} disguised {a.Subject} to look innocent.")];

    internal override TableRow Table { get; } = new(TableRules.Disguise, TableRules.Counter, TableRules.WithTeam);
}
