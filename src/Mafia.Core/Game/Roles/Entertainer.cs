/*
 * Supplies the town side's data for a role that occupies another player, while its night behaviour
 * is inherited from Blocker.
 */
using Mafia.Core.Game.Balance.Table;

namespace Mafia.Core.Game.Roles;

public sealed class Entertainer : Blocker
{
    public override string Name => RoleNames.Entertainer;

    public override string Faction => Town;

    public override int Priority => 1;

    public override int UseCount => -1;

    public override string InvestigativeResult => Innocent;

    /// <summary>
    /// Keeps its turn when another blocker visits, since blocking works only on roles that allow
    /// it.
    /// </summary>
    public override bool RoleBlockPossible => false;

    public override string Task => "Select one player each night to distract.";

    public override string Description =>
        "As a talented entertainer, you have the ability to occupy one player each night, this will block them from using their ability." + TownGoal;

    public override int? MenuPlace => 3;

    /// <summary>
    /// Ends in a space so that a name can follow directly.
    /// </summary>
    protected override string Verb => "You occupied ";

    public override TableRow Table { get; } = new(TableRules.BlockSuspect, TableRules.Quiet, TableRules.WithTown);
}
