/*
 * Lets a mafia player disguise itself or a fellow, up to three times. Visit hands the whole act to
 * NightVisits.Switch with its event kind and opening words. Aftermath is inherited, so the visit
 * leaves no trace on the target beyond the quiet-night text.
 */
using Mafia.Core.Game.Balance.Table;

namespace Mafia.Core.Game.Roles;

/// <summary>The disguiser works on its own side: its fellows and itself.</summary>
public sealed class Disguiser : RoleDefinition
{
    public override string Name => RoleNames.Disguiser;

    public override string Faction => Mafia;

    public override int Priority => 2;

    public override int UseCount => 3;

    public override string InvestigativeResult => Suspicious;

    public override string Task => "Select one player each night to disguise, 3 uses.";

    public override string Description =>
        "As a cunning disguiser, you have the ability to disguise a fellow mafia member as a townie, your target will appear innocent if inspected by an investigator. This ability can be used up to 3 times." + MafiaGoal;

    public override int? MenuPlace => 10;

    /// <summary>
    /// The default offer leaves out the player and its fellows, the very ones this role works on.
    /// </summary>
    public override TurnOffer Offer => TurnOffer.OwnSide;

    public override void Visit(NightContext night, Player self, Player target) =>
        NightVisits.Switch(night, self, target, NightEventKind.Disguised, "You disguised ");

    /// <summary>
    /// Keyed on the same kind that Visit passes to Switch; change one without the other and the
    /// history has no sentence for the act.
    /// </summary>
    public override IEnumerable<(NightEventKind, Func<NightAction, string>)> Tells =>
        [(NightEventKind.Disguised, a => $"{a.Actor} disguised {a.Subject} to look innocent.")];

    public override TableRow Table { get; } = new(TableRules.Disguise, TableRules.Counter, TableRules.WithTeam);
}
