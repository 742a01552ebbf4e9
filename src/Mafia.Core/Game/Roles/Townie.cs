/*
 * Describes the plain town role through property values alone: it overrides neither Visit nor
 * Tells, so it adds no night action or event text, and its table row is the shared
 * TableRules.Townie.
 */
using Mafia.Core.Game.Balance.Table;

namespace Mafia.Core.Game.Roles;

public sealed class Townie : RoleDefinition
{
    public override string Name => RoleNames.Townie;

    public override string Faction => Town;

    public override int Priority => 9;

    public override string InvestigativeResult => Innocent;

    public override string Description =>
        "As an innocent townie, you have no power but a vote at each trial, use it wisely to execute those against the town." + TownGoal;

    public override bool AlwaysDealt => true;

    public override bool Fills => true;

    public override TableRow Table => TableRules.Townie;
}
