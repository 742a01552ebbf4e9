/*
 * Defines a town role that acts by answering visits instead of making them. The turn offers only
 * the choice to stay awake; when a visitor arrives, React reads that choice from the outcome and
 * either lets the visit go on or strikes back.
 */
using Mafia.Rules.Balance.Table;
using Mafia.Rules.Game;
using Mafia.Rules.Night;
using Mafia.Rules.Record;

namespace Mafia.Rules.Roles;

/// <summary>
/// An insomniac who stays awake strikes back at every visitor that reaches it (a morphling's visit
/// to the dead never does); the visit ends there and the visitor dies at dawn unless protected.
/// </summary>
internal sealed class Insomniac : RoleDefinition
{
    public override string Name => RoleNames.Insomniac;

    public override string Faction => Town;

    internal override int Priority => 4;

    /// <summary>
    /// Spent on the role record, not here: after one use the record holds 2 and its task line reads
    /// "2 uses", while the description keeps its "3 times".
    /// </summary>
    internal override int UseCount => 3;

    internal override string InvestigativeResult => Innocent;

    internal override bool RoleBlockPossible => false;

    internal override string Task => "Can choose to remain awake each night, 3 uses.";

    internal override string Description =>
        "As the paranoid insomiac, you have the ability to remain awake each night, this will allow you to negate an attack but will also cause you to attack anyone who visits you. This ability can be used up to 3 times." + TownGoal;

    public override int? MenuPlace => 7;

    internal override RoleKind Kind => RoleKind.Attacks;

    internal override TurnOffer Offer => TurnOffer.StayAwake;

    internal override bool React(NightContext night, Player visitor, Player self)
    {
        if (!self.Outcome.StayedAwake)
        {
            // Asleep, the insomniac gives no answer and the visit goes on as usual.
            return false;
        }

        // The strike is marked on the visitor's outcome, with the insomniac as its source.
        visitor.Outcome.StrikeBack(self);
        return NightVisits.Answered(night, visitor, self, $"You were startled by {visitor.Name} and attacked them.",
            $"You startled {self.Name} and were attacked by them.", NightEventKind.Startled);
    }

    /// <summary>
    /// The actor is the visitor and the subject the insomniac, although the insomniac is the one
    /// who strikes.
    /// </summary>
    internal override IEnumerable<(NightEventKind, Func<NightAction, string>)> Tells =>
        [(NightEventKind.Startled, a => $"{a.Actor} visited {a.Subject}, who stayed awake, and was struck back.")];

    internal override TableRow Table { get; } = new(TableRules.StayAwake, TableRules.Quiet, TableRules.WithTown);
}
