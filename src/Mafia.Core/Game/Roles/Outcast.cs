/*
 * Gives the rules of a neutral survivor whose night choice is to hide, not to visit anyone. The
 * choice takes effect in React, which runs when another player comes: it marks the visitor's
 * outcome, gives both players their texts and records the event. Visit stays inherited and does
 * nothing.
 */
using Mafia.Core.Game.Balance;
using Mafia.Core.Game.Balance.Table;

namespace Mafia.Core.Game.Roles;

/// <summary>An outcast who hides turns every visitor away (a morphling's visit to the dead never reaches it).</summary>
/// <remarks>Neutral, yet investigates as innocent.</remarks>
public sealed class Outcast : RoleDefinition
{
    public override string Name => RoleNames.Outcast;

    public override string Faction => Neutral;

    public override int Priority => 6;

    public override int UseCount => 3;

    public override string InvestigativeResult => Innocent;

    public override string Task => "Can choose to hide each night, 3 uses.";

    public override string Description =>
        "As a desperate outcast it is your goal to survive at all costs, you can choose whether to sleep or hide each night, this ability can only be used three times. Choosing to hide will negate any attacks during the night.\n\nWin by surviving until any other faction wins.";

    public override bool SharesTheEnd => true;

    public override IReadOnlyList<Side> Sides { get; } = [Side.Outcast];

    public override int? MenuPlace => 16;

    public override TurnOffer Offer => TurnOffer.Hide;

    public override bool WinsAlone => true;

    public override bool React(NightContext night, Player visitor, Player self)
    {
        // Without hiding, false lets the visit go on as usual.
        if (!self.GetOutcome().Hid)
        {
            return false;
        }

        // The visitor's role is not looked at, so a doctor is turned away just as an attacker is.
        visitor.GetOutcome().TurnAway(self);
        return NightVisits.Answered(night, visitor, self, $"You remained hidden from a visitor.", $"{NightVisits.Failed}", NightEventKind.TurnedAway);
    }

    /// <summary>
    /// In this event the actor is the visitor and the subject is the hidden outcast.
    /// </summary>
    public override IEnumerable<(NightEventKind, Func<NightAction, string>)> Tells =>
        [(NightEventKind.TurnedAway, a => $"{a.Actor} was turned away by {a.Subject}, who was hiding.")];

    public override TableRow Table { get; } = new(TableRules.Hide, TableRules.Quiet, TableRules.WithTown);
}
