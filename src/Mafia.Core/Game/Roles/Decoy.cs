/*
 * Supplies the mafia side's data for a distracting role, while its night behaviour is inherited
 * from Blocker.
 */
using Mafia.Core.Game.Balance.Table;

namespace Mafia.Core.Game.Roles;

public sealed class Decoy : Blocker
{
    public override string Name => RoleNames.Decoy;

    public override string Faction => Mafia;

    public override int Priority => 1;

    public override int UseCount => -1;

    public override string InvestigativeResult => Suspicious;

    /// <summary>
    /// A blocker's visit stops only a role that can be blocked, so another blocker cannot cancel
    /// this one's turn.
    /// </summary>
    public override bool RoleBlockPossible => false;

    public override string Task => "Select one player each night to distract.";

    public override string Description =>
        "As the enticing decoy, you have the ability to occupy one player each night, this will block them from using their ability." + MafiaGoal;

    public override int? MenuPlace => 9;

    /// <summary>
    /// The trailing space matters, as a name can then follow directly.
    /// </summary>
    protected override string Verb => "You distracted ";

    public override TableRow Table { get; } = new(TableRules.BlockSpeaker, TableRules.Counter, TableRules.WithTeam);
}
