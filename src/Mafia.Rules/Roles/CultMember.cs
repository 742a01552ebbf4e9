/*
 * Describes a role with no night action: it has no visit, task or use count. What binds it to its
 * leader lies in CultLeader, whose Followers looks up the holders of this record when the leader
 * dies.
 */
using Mafia.Rules.Balance.Table;

namespace Mafia.Rules.Roles;

/// <summary>Never dealt: the record a cult leader's conversion gives its target.</summary>
internal sealed class CultMember : RoleDefinition
{
    public override string Name => RoleNames.CultMember;

    /// <summary>
    /// Not town, so an enforcer who attacks a member feels no guilt, even if the member was dealt
    /// as a townie.
    /// </summary>
    public override string Faction => Neutral;

    internal override int Priority => 9;

    internal override string InvestigativeResult => Suspicious;

    internal override string Description =>
        "As a blind follower, it is your job to protect your cult leader at all costs, if your cult leader dies, you will take your own life.\n\nWin by having your cult hold majority with the remaining players.";

    internal override TableRow Table { get; } = new(TableRules.Rest, TableRules.Quiet, TableRules.WithTeam);
}
