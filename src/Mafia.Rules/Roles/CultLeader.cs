/*
 * Turns other players into cult members, one visit at a time, and holds the cult's own rules for
 * winning and dying. Visit only files the conversion and the leader's text; the role itself
 * changes in AftermathFacts, while Aftermath tells the visited player. OwnSideWon weighs the
 * cult's count against the player list, and Followers names the cult members who die with the
 * leader.
 */
using Mafia.Rules.Balance;
using Mafia.Rules.Balance.Table;
using Mafia.Rules.Day;
using Mafia.Rules.Game;
using Mafia.Rules.Night;
using Mafia.Rules.Record;

namespace Mafia.Rules.Roles;

/// <summary>The conversion waits until every visit is made: the visited player's old faction loses them, the cult gains one.</summary>
internal sealed class CultLeader : RoleDefinition
{
    public override string Name => RoleNames.CultLeader;

    public override string Faction => Neutral;

    internal override int Priority => 7;

    /// <summary>
    /// No limit on uses: the description names none, where roles with a 3 here promise "up to 3
    /// times".
    /// </summary>
    internal override int UseCount => -1;

    internal override string InvestigativeResult => Suspicious;

    internal override string Task => "Select one player to convert on odd nights.";

    internal override string Description =>
        "As a religious cult leader, each odd night (1st, 3rd, etc.) you have the ability to convert one player, this will persuade them to join your cult and become a cult member.\n\nWin by having your cult hold majority with the remaining players.";

    public override int? MenuPlace => 13;

    internal override TurnOffer Offer => TurnOffer.LivingOnOddNights;

    internal override IReadOnlyList<Side> Sides { get; } = [Side.Cult];

    internal override int? OwnSideCheck => 1;

    // Integer division: only when every living player belongs to the cult.
    internal override string? OwnSideWon(GameState state) => state.CultCount / state.PlayerList.Count >= 1 ? WinCheck.Cult : null;

    /// <summary>The cult's members follow their leader into death.</summary>
    internal override List<Player>? Followers(GameState state) => RoleHolders.All(state.PlayerList, RoleBook.CultMember);

    /// <summary>
    /// Nothing about the target changes yet, so a visit that reads the target's role in the same
    /// pass, such as the enforcer's test for innocence, still meets the old one.
    /// </summary>
    internal override void Visit(NightContext night, Player self, Player target) =>
        NightVisits.Recorded(night, self, target, NightEventKind.Converted, $"You converted {target.Name}.");

    internal override void Aftermath(NightContext night, Player visited, Player self) =>
        night.TellMore(visited, "You were converted by a cult leader! Your role has been updated!");

    /// <summary>
    /// The one step that changes the game. Aftermath only adds text, so without this override the
    /// player would read of a new role and keep the old one.
    /// </summary>
    internal override void AftermathFacts(NightContext night, Player visited, Player self) => night.State.Convert(visited);

    internal override IEnumerable<(NightEventKind, Func<NightAction, string>)> Tells =>
        [(NightEventKind.Converted, a => $"{a.Actor} converted {a.Subject} to the cult.")];

    internal override TableRow Table { get; } = new(TableRules.Convert, TableRules.Quiet, TableRules.WithTeam);
}
