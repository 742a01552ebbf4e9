/*
 * Describes the mafia member without a night action: Visit is inherited and does nothing. Being
 * dealt whatever the settings say, it has no place in the menu of optional roles.
 */
using Mafia.Core.Game.Balance.Table;

namespace Mafia.Core.Game.Roles;

public sealed class Goon : RoleDefinition
{
    public override string Name => RoleNames.Goon;

    public override string Faction => Mafia;

    public override int Priority => 9;

    public override string InvestigativeResult => Suspicious;

    public override string Description =>
        "As a lowly goon, you have no power but a vote at each trial, you must do everything in your power to protect the people above you." + MafiaGoal;

    public override bool AlwaysDealt => true;

    public override bool Fills => true;

    public override TableRow Table { get; } = new(TableRules.Rest, TableRules.Counter, TableRules.WithTeam);
}
