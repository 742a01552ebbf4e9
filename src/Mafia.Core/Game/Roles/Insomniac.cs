using Mafia.Core.Game.Balance.Table;

namespace Mafia.Core.Game.Roles;

/// <summary>
/// An insomniac who stays awake strikes back at every visitor that reaches it (a morphling's visit
/// to the dead never does); the visit ends there and the visitor dies at dawn unless protected.
/// </summary>
public sealed class Insomniac : RoleDefinition
{
    public override string Name => RoleNames.Insomniac;

    public override string Faction => Town;

    public override int Priority => 4;

    public override int UseCount => 3;

    public override string InvestigativeResult => Innocent;

    public override bool RoleBlockPossible => false;

    public override string Task => "Can choose to remain awake each night, 3 uses.";

    public override string Description =>
        "As the paranoid insomiac, you have the ability to remain awake each night, this will allow you to negate an attack but will also cause you to attack anyone who visits you. This ability can be used up to 3 times." + TownGoal;

    public override int? MenuPlace => 7;

    public override RoleKind Kind => RoleKind.Attacks;

    public override TurnOffer Offer => TurnOffer.StayAwake;

    public override bool React(NightContext night, Player visitor, Player self)
    {
        if (!self.GetOutcome().StayedAwake)
        {
            return false;
        }

        visitor.GetOutcome().StrikeBack(self);
        return NightVisits.Answered(night, visitor, self, $"You were startled by {visitor.GetName()} and attacked them.",
            $"You startled {self.GetName()} and were attacked by them.", NightEventKind.Startled);
    }

    public override IEnumerable<(NightEventKind, Func<NightAction, string>)> Tells =>
        [(NightEventKind.Startled, a => $"{a.Actor} visited {a.Subject}, who stayed awake, and was struck back.")];

    public override TableRow Table { get; } = new(TableRules.StayAwake, TableRules.Quiet, TableRules.WithTown);
}
