/*
 * Defines a neutral survivor that makes no visit of its own and, while hiding, stops the visits
 * made to it. React depends on the choice already stored in the outcome for the night. Winning is
 * separate from the night: a living holder shares whichever win ends the game.
 */
using Mafia.Rules.Balance;
using Mafia.Rules.Balance.Table;
using Mafia.Rules.Game;
using Mafia.Rules.Night;
using Mafia.Rules.Record;

namespace Mafia.Rules.Roles;

/// <summary>An outcast who hides turns every visitor away (a morphling's visit to the dead never reaches it).</summary>
/// <remarks>Neutral, yet investigates as innocent.</remarks>
internal sealed class Outcast : RoleDefinition
{
    public override string Name => RoleNames.Outcast;

    public override string Faction => Neutral;

    internal override int Priority => 6;

    /// <summary>
    /// The record counts these down and its task line follows, from "3 uses" to "2 uses" after the
    /// first.
    /// </summary>
    internal override int UseCount => 3;

    internal override string InvestigativeResult => Innocent;

    internal override string Task => "Can choose to hide each night, 3 uses.";

    internal override string Description =>
        "As a desperate outcast it is your goal to survive at all costs, you can choose whether to sleep or hide each night, this ability can only be used three times. Choosing to hide will negate any attacks during the night.\n\nWin by surviving until any other faction wins.";

    /// <summary>
    /// Surviving does not end the game by itself, as OwnSideCheck keeps its default of none.
    /// </summary>
    internal override bool SharesTheEnd => true;

    internal override IReadOnlyList<Side> Sides { get; } = [Side.Outcast];

    public override int? MenuPlace => 16;

    internal override TurnOffer Offer => TurnOffer.Hide;

    internal override bool WinsAlone => true;

    internal override bool React(NightContext night, Player visitor, Player self)
    {
        if (!self.Outcome.Hid)
        {
            return false;
        }

        // Unlike the insomniac's answer, this marks the visitor as turned away and strikes nobody.
        visitor.Outcome.TurnAway(self);
        // The outcast's text does not name the visitor, though the recorded event holds both
        // players.
        return NightVisits.Answered(night, visitor, self, $"You remained hidden from a visitor.", $"{NightVisits.Failed}", NightEventKind.TurnedAway);
    }

    internal override IEnumerable<(NightEventKind, Func<NightAction, string>)> Tells =>
        [(NightEventKind.TurnedAway, a => $"{a.Actor} was turned away by {a.Subject}, who was hiding.")];

    internal override TableRow Table { get; } = new(TableRules.Hide, TableRules.Quiet, TableRules.WithTown);
}
