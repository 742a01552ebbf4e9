/*
 * Gives the rules of a neutral role that turns other players into cult members. Visit records the
 * conversion and the leader's own result text. Aftermath, run once the visits are made, tells the
 * target and changes its role through the game state. Followers and OwnSideWon then work from what
 * those conversions built up: the cult members still living, and the cult's share of the living.
 */
using Mafia.Core.Game.Balance;
using Mafia.Core.Game.Balance.Table;

namespace Mafia.Core.Game.Roles;

/// <summary>The conversion waits until every visit is made: the visited player's old faction loses them, the cult gains one.</summary>
public sealed class CultLeader : RoleDefinition
{
    public override string Name => RoleNames.CultLeader;

    public override string Faction => Neutral;

    public override int Priority => 7;

    public override int UseCount => -1;

    public override string InvestigativeResult => Suspicious;

    public override string Task => "Select one player to convert on odd nights.";

    public override string Description =>
        "As a religious cult leader, each odd night (1st, 3rd, etc.) you have the ability to convert one player, this will persuade them to join your cult and become a cult member.\n\nWin by having your cult hold majority with the remaining players.";

    public override int? MenuPlace => 13;

    public override TurnOffer Offer => TurnOffer.LivingOnOddNights;

    public override IReadOnlyList<Side> Sides { get; } = [Side.Cult];

    /// <summary>
    /// Asked after the serial killer's check, which gives 0. With three cultists among three living
    /// players the division gives 1 and the cult wins; with two among three it gives 0 and play
    /// goes on.
    /// </summary>
    public override int? OwnSideCheck => 1;

    // Integer division: only when every living player belongs to the cult.
    public override string? OwnSideWon(GameState state) => state.cultCount / state.playerList.Count >= 1 ? WinCheck.Cult : null;

    /// <summary>The cult's members follow their leader into death.</summary>
    public override List<Player>? Followers(GameState state) => RoleHolders.All(state.playerList, RoleNames.CultMember);

    public override void Visit(NightContext night, Player self, Player target) =>
        NightVisits.Recorded(night, self, target, NightEventKind.Converted, $"You converted {target.GetName()}.");

    public override void Aftermath(NightContext night, Player visited, Player self)
    {
        night.TellMore(visited, "You were converted by a cult leader! Your role has been updated!");
        // Done here and not in Visit, so the target keeps its old role while visits are still
        // being made.
        night.State.Convert(visited);
    }

    public override IEnumerable<(NightEventKind, Func<NightAction, string>)> Tells =>
        [(NightEventKind.Converted, a => $"{a.Actor} converted {a.Subject} to the cult.")];

    public override TableRow Table { get; } = new(TableRules.Convert, TableRules.Quiet, TableRules.WithTeam);
}
