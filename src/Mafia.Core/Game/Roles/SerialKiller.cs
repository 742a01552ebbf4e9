/*
 * Gives the rules of a neutral killer who plays for itself. Visit records its nightly attack and
 * Aftermath tells the victim. React covers the other direction, when someone visits the killer: a
 * blocker is struck back at, anyone else passes. OwnSideWon names it the winner once few enough
 * players are left.
 */
using Mafia.Core.Game.Balance;
using Mafia.Core.Game.Balance.Table;

namespace Mafia.Core.Game.Roles;

/// <summary>Cannot be blocked, and strikes back at a role blocker who visits; nobody records that counter-attack.</summary>
public sealed class SerialKiller : RoleDefinition
{
    public override string Name => RoleNames.SerialKiller;

    public override string Faction => Neutral;

    public override int Priority => 4;

    public override int UseCount => -1;

    public override string InvestigativeResult => Suspicious;

    /// <summary>
    /// A blocker's visit therefore does not cost the killer its own attack.
    /// </summary>
    public override bool RoleBlockPossible => false;

    public override string Task => "Select one player to kill.";

    public override string Description =>
        "As a psychopathic serial killer, you have the ability to kill one player each night.\n\nWin by being the last remaining player with any one other player.";

    public override int? MenuPlace => 14;

    public override RoleKind Kind => RoleKind.Attacks;

    public override bool WinsAlone => true;

    public override IReadOnlyList<Side> Sides { get; } = [Side.SerialKiller];

    /// <summary>Asked first: the serial killer left with at most one other player.</summary>
    public override int? OwnSideCheck => 0;

    /// <summary>
    /// Two living players give the win, three do not. Only the number is tested here, not who is
    /// left.
    /// </summary>
    public override string? OwnSideWon(GameState state) => state.playerList.Count < 3 ? WinCheck.SerialKiller : null;

    public override bool React(NightContext night, Player visitor, Player self)
    {
        // Goes by the role's kind and not its name, so a new blocking role is covered too. A
        // doctor, whose kind is Protects, gets false and its visit goes on.
        if (visitor.GetRole().Definition.Kind != RoleKind.Blocks)
        {
            return false;
        }

        // The counter-attack is kept in the blocker's outcome, not in a visitor list.
        visitor.GetOutcome().Counter(self);
        return NightVisits.Answered(night, visitor, self, $"You were visited by {visitor.GetName()} and attacked them.",
            $"You visited {self.GetName()} and were attacked by them.", NightEventKind.StruckBack);
    }

    public override void Visit(NightContext night, Player self, Player target) =>
        NightVisits.Recorded(night, self, target, NightEventKind.Attacked, $"You attacked {target.GetName()}.");

    public override void Aftermath(NightContext night, Player visited, Player self) =>
        night.TellMore(visited, "You were attacked by a serial killer!");

    /// <summary>
    /// Here the actor is the blocker who came and the subject is the serial killer.
    /// </summary>
    public override IEnumerable<(NightEventKind, Func<NightAction, string>)> Tells =>
        [(NightEventKind.StruckBack, a => $"{a.Actor} visited {a.Subject}, the serial killer, and was struck back.")];

    public override TableRow Table { get; } = new(TableRules.Kill, TableRules.Quiet, TableRules.WithTown);
}
