/*
 * Describes the mafia's plain member, which has a side and a vote but no visit, task or use count.
 */
using Mafia.Rules.Balance.Table;

namespace Mafia.Rules.Roles;

internal sealed class Goon : RoleDefinition
{
    public override string Name => RoleNames.Goon;

    public override string Faction => Mafia;

    internal override int Priority => 9;

    internal override string InvestigativeResult => Suspicious;

    internal override string Description =>
        "As a lowly goon, you have no power but a vote at each trial, you must do everything in your power to protect the people above you." + MafiaGoal;

    /// <summary>
    /// Boss sets this as well and, like the goon, declares no place in the menu.
    /// </summary>
    internal override bool AlwaysDealt => true;

    internal override bool Fills => true;

    internal override TableRow Table { get; } = new(TableRules.Rest, TableRules.Counter, TableRules.WithTeam);
}
