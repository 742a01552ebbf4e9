/*
 * Gives the mafia its blocker. The visit, its texts and its events all come from Blocker, and only
 * the data that sets this role apart stands here.
 */
using Mafia.Rules.Balance.Table;

namespace Mafia.Rules.Roles;

internal sealed class Decoy : Blocker
{
    public override string Name => RoleNames.Decoy;

    public override string Faction => Mafia;

    internal override int Priority => 1;

    internal override int UseCount => -1;

    internal override string InvestigativeResult => Suspicious;

    /// <summary>
    /// Blocker.Visit asks this of its target, so an entertainer who visits a decoy fails, yet is
    /// still added to the decoy's visitors.
    /// </summary>
    internal override bool RoleBlockPossible => false;

    internal override string Task => "Select one player each night to distract.";

    internal override string Description =>
        "As the enticing decoy, you have the ability to occupy one player each night, this will block them from using their ability." + MafiaGoal;

    public override int? MenuPlace => 9;

    /// <summary>
    /// Keep the space at the end: Blocker puts the name straight after it, as in "You distracted
    /// Ann."
    /// </summary>
    protected override string Verb => "You distracted ";

    internal override TableRow Table { get; } = new(TableRules.BlockSpeaker, TableRules.Counter, TableRules.WithTeam);
}
