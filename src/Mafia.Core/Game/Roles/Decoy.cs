/*
 * Supplies the mafia side's row, wording and table rules for a blocker; the visit itself runs in
 * Blocker, which puts Verb directly before the target's name, hence its trailing space.
 */
using Mafia.Core.Game.Balance.Table;

namespace Mafia.Core.Game.Roles;

public sealed class Decoy : Blocker
{
    public override RoleRow Row { get; } = new(1, Mafia, RoleNames.Decoy, -1, Suspicious, false,
        "Select one player each night to distract.",
        "As the enticing decoy, you have the ability to occupy one player each night, this will block them from using their ability." + MafiaGoal);

    public override int? MenuPlace => 9;

    protected override string Verb => "You distracted ";

    public override TableRow Table { get; } = new(TableRules.BlockSpeaker, TableRules.Counter, TableRules.WithTeam);
}
