/*
 * Defines the neutral killer, its night attack, its answer to role blockers and its own win check.
 * Visit records the attack on the chosen target, and Aftermath words what the visited player is
 * told. React handles the opposite direction, when someone visits the serial killer, and acts only
 * on visitors whose role kind is Blocks. Winning is decided from the number of players left.
 */
using Mafia.Rules.Balance;
using Mafia.Rules.Balance.Table;
using Mafia.Rules.Day;
using Mafia.Rules.Game;
using Mafia.Rules.Night;
using Mafia.Rules.Record;

namespace Mafia.Rules.Roles;

/// <summary>Cannot be blocked, and strikes back at a role blocker who visits; nobody records that counter-attack.</summary>
internal sealed class SerialKiller : RoleDefinition
{
    public override string Name => RoleNames.SerialKiller;

    public override string Faction => Neutral;

    internal override int Priority => 4;

    internal override int UseCount => -1;

    internal override string InvestigativeResult => Suspicious;

    internal override bool RoleBlockPossible => false;

    internal override string Task => "Select one player to kill.";

    internal override string Description =>
        "As a psychopathic serial killer, you have the ability to kill one player each night.\n\nWin by being the last remaining player with any one other player.";

    public override int? MenuPlace => 14;

    internal override RoleKind Kind => RoleKind.Attacks;

    internal override bool WinsAlone => true;

    internal override IReadOnlyList<Side> Sides { get; } = [Side.SerialKiller];

    /// <summary>Asked first: the serial killer left with at most one other player.</summary>
    internal override int? OwnSideCheck => 0;

    /// <summary>
    /// Only the count is looked at: three players give null, two or one give the serial killer's
    /// win.
    /// </summary>
    internal override string? OwnSideWon(GameState state) => state.PlayerList.Count < 3 ? WinCheck.SerialKiller : null;

    internal override bool React(NightContext night, Player visitor, Player self)
    {
        if (visitor.Role.Kind != RoleKind.Blocks)
        {
            return false;
        }

        // The visitor's outcome takes the counter-attack, with the serial killer as its source;
        // other kinds of visitor have already left with false.
        visitor.Outcome.Counter(self);
        return NightVisits.Answered(night, visitor, self, $"You were visited by {visitor.Name} and attacked them.",
            $"You visited {self.Name} and were attacked by them.", NightEventKind.StruckBack);
    }

    internal override void Visit(NightContext night, Player self, Player target) =>
        NightVisits.Recorded(night, self, target, NightEventKind.Attacked, $"You attacked {target.Name}.");

    /// <summary>
    /// The visited player comes before the role's holder here, the reverse of Visit; both are
    /// Player, so a swap would still compile.
    /// </summary>
    internal override void Aftermath(NightContext night, Player visited, Player self) =>
        night.TellMore(visited, "You were attacked by a serial killer!");

    /// <summary>
    /// The actor is the blocker and the subject the serial killer, the order in which React passes
    /// them to Answered.
    /// </summary>
    internal override IEnumerable<(NightEventKind, Func<NightAction, string>)> Tells =>
        [(NightEventKind.StruckBack, a => $"{a.Actor} visited {a.Subject}, the serial killer, and was struck back.")];

    internal override TableRow Table { get; } = new(TableRules.Kill, TableRules.Quiet, TableRules.WithTown);
}
