/*
 * Gives the rules of a healing role in three steps that must run in order. Visit records the
 * doctor as a visitor, notes the patient it reached and adds a Healed event. AfterVisits, with all
 * attacks known, decides whether the heal was needed, tells the doctor and corrects that event.
 * Aftermath tells the patient, using the same test, so both hear the same verdict.
 */
using Mafia.Core.Game.Balance.Table;

namespace Mafia.Core.Game.Roles;

/// <summary>
/// The doctor's visit is the heal: being in the visitor list protects at dawn. Whether the heal was
/// needed (the patient attacked, or struck back by an awake insomniac) is judged once every visit is made.
/// </summary>
public sealed class Doctor : RoleDefinition
{
    public override string Name => RoleNames.Doctor;

    public override string Faction => Town;

    public override int Priority => 6;

    public override int UseCount => 3;

    public override string InvestigativeResult => Innocent;

    public override string Task => "Select one player each night to heal, 3 uses.";

    public override string Description =>
        "As a skilled doctor, you have the ability to heal one player each night, if that player is attacked you will heal them back to life. This ability can be used up to 3 times." + TownGoal;

    public override int? MenuPlace => 0;

    public override RoleKind Kind => RoleKind.Protects;

    public override TurnOffer Offer => TurnOffer.LivingAndSelf;

    public override void Visit(NightContext night, Player self, Player target)
    {
        target.AddVisitor(self);
        self.GetOutcome().Reach(target);
        // Healed is provisional; AfterVisits replaces the kind if no attack came.
        night.Add(NightEventKind.Healed, self, target);
    }

    public override void AfterVisits(NightContext night, Player self)
    {
        // Nothing was reached, for instance when the visit was ended by the visited player's
        // reaction, so there is no event to correct.
        if (self.GetOutcome().Reached is not { } patient)
        {
            return;
        }

        bool needed = Attacks.NeedsHeal(patient);
        night.Tell(self, $"{(needed ? "You healed " : "You visited ")}{patient.GetName()}.");
        List<NightEvent> events = night.Events;
        int at = 0;
        // The search has no end check: it relies on Visit adding the event whenever it sets
        // Reached. Matching the actor keeps it off another doctor's event.
        while (events[at].Kind != NightEventKind.Healed || events[at].Actor != self)
        {
            at++;
        }

        // The replacement keeps its index, so the order of the night's events stays the same.
        events[at] = events[at] with { Kind = needed ? NightEventKind.Healed : NightEventKind.WatchedOver };
    }

    public override void Aftermath(NightContext night, Player visited, Player self) =>
        night.TellMore(visited, Attacks.NeedsHeal(visited) ? "You were healed by a doctor." : "You were visited by a doctor.");

    public override IEnumerable<(NightEventKind, Func<NightAction, string>)> Tells =>
    [
        (NightEventKind.Healed, a => $"{a.Actor} healed {a.Subject}."),
        (NightEventKind.WatchedOver, a => $"{a.Actor} watched over {a.Subject}, who was not attacked."),
    ];

    public override TableRow Table { get; } = new(TableRules.Guard, TableRules.Quiet, TableRules.WithTown);
}
