/*
 * Defines the plain town role, which overrides neither Visit nor Task and so adds no night action
 * of its own.
 */
using Mafia.Rules.Balance.Table;

namespace Mafia.Rules.Roles;

internal sealed class Townie : RoleDefinition
{
    public override string Name => RoleNames.Townie;

    public override string Faction => Town;

    internal override int Priority => 9;

    internal override string InvestigativeResult => Innocent;

    internal override string Description =>
        "As an innocent townie, you have no power but a vote at each trial, use it wisely to execute those against the town." + TownGoal;

    internal override bool AlwaysDealt => true;

    internal override bool Fills => true;

    /// <summary>
    /// Reads the shared row in TableRules, where Scout and Trickster build their own.
    /// </summary>
    internal override TableRow Table => TableRules.Townie;
}
