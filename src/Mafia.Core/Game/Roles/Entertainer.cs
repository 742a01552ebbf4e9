/*
 * Supplies the town side's row, wording and table rules for a blocker. Blocker.Visit does the
 * work, and the false in the row makes another blocker's visit to the entertainer fail.
 */
using Mafia.Core.Game.Balance.Table;

namespace Mafia.Core.Game.Roles;

public sealed class Entertainer : Blocker
{
    public override RoleRow Row { get; } = new(1, Town, RoleNames.Entertainer, -1, Innocent, false,
        "Select one player each night to distract.",
        "As a talented entertainer, you have the ability to occupy one player each night, this will block them from using their ability." + TownGoal);

    public override int? MenuPlace => 3;

    protected override string Verb => "You occupied ";

    public override TableRow Table { get; } = new(TableRules.BlockSuspect, TableRules.Quiet, TableRules.WithTown);
}
