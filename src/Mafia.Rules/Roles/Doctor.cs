/*
 * Protects a player by visiting and settles afterwards whether that was needed. Visit joins the
 * visitor list, keeps the patient in the outcome and files a Healed event for the time being.
 * AfterVisits reads that outcome, tells the doctor the result and corrects the event's kind, so it
 * must run after Visit and after the other players' visits.
 */
using Mafia.Rules.Balance.Table;
using Mafia.Rules.Game;
using Mafia.Rules.Night;
using Mafia.Rules.Record;

namespace Mafia.Rules.Roles;

/// <summary>
/// The doctor's visit is the heal: being in the visitor list protects at dawn. Whether the heal was
/// needed (the patient attacked, or struck back by an awake insomniac) is judged once every visit is made.
/// </summary>
internal sealed class Doctor : RoleDefinition
{
    public override string Name => RoleNames.Doctor;

    public override string Faction => Town;

    internal override int Priority => 6;

    internal override int UseCount => 3;

    internal override string InvestigativeResult => Innocent;

    internal override string Task => "Select one player each night to heal, 3 uses.";

    internal override string Description =>
        "As a skilled doctor, you have the ability to heal one player each night, if that player is attacked you will heal them back to life. This ability can be used up to 3 times." + TownGoal;

    public override int? MenuPlace => 0;

    internal override RoleKind Kind => RoleKind.Protects;

    internal override TurnOffer Offer => TurnOffer.LivingAndSelf;

    internal override void Visit(NightContext night, Player self, Player target)
    {
        target.AddVisitor(self);
        self.Outcome.Reach(target);
        night.Add(NightEventKind.Healed, self, target);
    }

    internal override void AfterVisits(NightContext night, Player self)
    {
        // Nobody was reached if the doctor made no visit, and then there is neither a text to send
        // nor an event to correct.
        if (self.Outcome.Reached is not { } patient)
        {
            return;
        }

        // Asked only now because an attacker may visit the patient after the doctor does; asked
        // inside Visit, it could miss that attack.
        bool needed = Attacks.NeedsHeal(patient);
        night.Tell(self, $"{(needed ? "You healed " : "You visited ")}{patient.Name}.");
        if (!night.Told)
        {
            return;
        }

        List<NightEvent> events = night.Events;
        int at = 0;
        // Matches the actor as well as the kind, since another doctor may have filed a Healed
        // event too. The loop has no end check: it relies on Visit having added this doctor's
        // event.
        while (events[at].Kind != NightEventKind.Healed || events[at].Actor != self)
        {
            at++;
        }

        // Replaced in place, so the event keeps its position, actor and subject, and only the kind
        // can change.
        events[at] = events[at] with { Kind = needed ? NightEventKind.Healed : NightEventKind.WatchedOver };
    }

    internal override void Aftermath(NightContext night, Player visited, Player self) =>
        night.TellMore(visited, Attacks.NeedsHeal(visited) ? "You were healed by a doctor." : "You were visited by a doctor.");

    internal override IEnumerable<(NightEventKind, Func<NightAction, string>)> Tells =>
    [
        (NightEventKind.Healed, a => $"{a.Actor} healed {a.Subject}."),
        (NightEventKind.WatchedOver, a => $"{a.Actor} watched over {a.Subject}, who was not attacked."),
    ];

    internal override TableRow Table { get; } = new(TableRules.Guard, TableRules.Quiet, TableRules.WithTown);
}
