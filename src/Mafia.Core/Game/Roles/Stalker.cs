/*
 * Holds the stalker's role data and its night visit. Visit reads the attackers and protectors
 * recorded on the target when the stalker's turn comes, then ends in one of two ways: a change to
 * the fool role or a plain report. The daytime win is worked out elsewhere: VoteOutcome.Work looks
 * for a living stalker whose GetTarget is the executed player.
 */
using Mafia.Core.Game.Balance.Table;

namespace Mafia.Core.Game.Roles;

/// <summary>
/// The stalker visits its fixed target every night without choosing; when it finds the target
/// attacked and not healed (so far in the pass) it becomes a fool at once.
/// </summary>
public sealed class Stalker : RoleDefinition
{
    public override RoleRow Row { get; } = new(6, Neutral, RoleNames.Stalker, 0, Suspicious, true, NoAbility,
        "As an obsessive stalker you are hyper-focused on your target and will stalk them each night, it is your goal to ensure your target receives the majority vote to be executed during any voting phase.\n\nWin by getting your target executed during any voting phase. If your target dies during the night, you will become a fool.");

    public override int? MenuPlace => 15;

    public override bool WinsAlone => true;

    public override EntryLabel Marks(Player self, Player listed) => listed == self.GetTarget() ? EntryLabel.Target : EntryLabel.None;

    public override void Visit(NightContext night, Player self, Player target)
    {
        bool healed = Attacks.HasProtector(target);
        target.AddVisitor(self);
        // An attacked target with no protector makes the stalker a fool; attacked but protected,
        // or not attacked, falls through to the plain stalking report below.
        if (Attacks.HasAttacker(target) && !healed)
        {
            night.Tell(self, $"You stalked {target.GetName()} and found them dead.\n\nYou've become a fool!");
            self.ChangeRole(RoleCatalogue.StalkerFool());
            // The return after this event keeps one visit from also telling and recording Stalked.
            night.Add(NightEventKind.BecameFool, self, target);
            return;
        }

        night.Tell(self, $"You stalked {target.GetName()}.");
        night.Add(NightEventKind.Stalked, self, target);
    }

    public override IEnumerable<(NightEventKind, Func<NightAction, string>)> Tells =>
    [
        (NightEventKind.Stalked, a => $"{a.Actor} stalked {a.Subject}."),
        (NightEventKind.BecameFool, a => $"{a.Actor} found their target {a.Subject} dead and became a fool."),
    ];

    public override TableRow Table { get; } = new(TableRules.Rest, TableRules.AccuseTarget, TableRules.VoteForTarget);
}
