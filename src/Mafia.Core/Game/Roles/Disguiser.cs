/*
 * Offers the disguiser its own side as targets and passes the visit to NightVisits.Switch, with
 * the event kind and the start of the message.
 */
using Mafia.Core.Game.Balance.Table;

namespace Mafia.Core.Game.Roles;

/// <summary>The disguiser works on its own side: its fellows and itself.</summary>
public sealed class Disguiser : RoleDefinition
{
    /// <summary>
    /// The limit of 3 stands in the use count, the task and the description, and again in
    /// RoleDescriptions, so all four must change together.
    /// </summary>
    public override RoleRow Row { get; } = new(2, Mafia, RoleNames.Disguiser, 3, Suspicious, true,
        "Select one player each night to disguise, 3 uses.",
        "As a cunning disguiser, you have the ability to disguise a fellow mafia member as a townie, your target will appear innocent if inspected by an investigator. This ability can be used up to 3 times." + MafiaGoal);

    public override int? MenuPlace => 10;

    public override TurnOffer Offer => TurnOffer.OwnSide;

    /// <summary>
    /// Switch takes only the opening words, with their trailing space, unlike Recorded, which takes
    /// the whole sentence.
    /// </summary>
    public override void Visit(NightContext night, Player self, Player target) =>
        NightVisits.Switch(night, self, target, NightEventKind.Disguised, "You disguised ");

    public override IEnumerable<(NightEventKind, Func<NightAction, string>)> Tells =>
        [(NightEventKind.Disguised, a => $"{a.Actor} disguised {a.Subject} to look innocent.")];

    public override TableRow Table { get; } = new(TableRules.Disguise, TableRules.Counter, TableRules.WithTeam);
}
