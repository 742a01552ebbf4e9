/*
 * Describes a converted player, who has no night action: Visit and React stay as inherited, so it
 * does nothing and stops no visitor. Its death along with the leader is decided by
 * CultLeader.Followers, not here.
 */
using Mafia.Core.Game.Balance.Table;

namespace Mafia.Core.Game.Roles;

/// <summary>Never dealt: the record a cult leader's conversion gives its target.</summary>
public sealed class CultMember : RoleDefinition
{
    public override string Name => RoleNames.CultMember;

    public override string Faction => Neutral;

    public override int Priority => 9;

    public override string InvestigativeResult => Suspicious;

    public override string Description =>
        "As a blind follower, it is your job to protect your cult leader at all costs, if your cult leader dies, you will take your own life.\n\nWin by having your cult hold majority with the remaining players.";

    public override TableRow Table { get; } = new(TableRules.Rest, TableRules.Quiet, TableRules.WithTeam);
}
