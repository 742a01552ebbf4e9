/*
 * Gives the town its blocker. It acts through Blocker.Visit exactly as the decoy does, and differs
 * in side, inspection result, wording and table behaviour.
 */
using Mafia.Rules.Balance.Table;

namespace Mafia.Rules.Roles;

internal sealed class Entertainer : Blocker
{
    public override string Name => RoleNames.Entertainer;

    public override string Faction => Town;

    internal override int Priority => 1;

    internal override int UseCount => -1;

    internal override string InvestigativeResult => Innocent;

    /// <summary>
    /// Makes a decoy's visit to the entertainer fail, so two blockers cannot stop each other.
    /// </summary>
    internal override bool RoleBlockPossible => false;

    internal override string Task => "Select one player each night to distract.";

    internal override string Description =>
        "As a talented entertainer, you have the ability to occupy one player each night, this will block them from using their ability." + TownGoal;

    public override int? MenuPlace => 3;

    /// <summary>
    /// Completed by Blocker with the name and a full stop: "You occupied Ann."
    /// </summary>
    protected override string Verb => "You occupied ";

    internal override TableRow Table { get; } = new(TableRules.BlockSuspect, TableRules.Quiet, TableRules.WithTown);
}
