using Mafia.Rules.Game;
using Mafia.Rules.Night;
using Mafia.Rules.Record;

namespace Mafia.Rules.Roles;

/// <summary>
/// The entertainer and the decoy: a visit blocks the target, which takes effect when the target's
/// own turn comes in the visit pass; here only the texts. Neither can be blocked itself.
/// </summary>
internal abstract class Blocker : RoleDefinition
{
    /// <summary>The start of the blocker's own text: "You occupied ".</summary>
    protected abstract string Verb { get; }

    internal override RoleKind Kind => RoleKind.Blocks;

    internal override void Visit(NightContext night, Player self, Player target)
    {
        if (target.Role.RoleBlockPossible())
        {
            night.Tell(self, $"{Verb}{target.Name}.");
            night.Tell(target, target.Target is null ? "You were occupied by another player." : "Your ability failed!");
            night.Add(NightEventKind.Occupied, self, target);
            self.Outcome.Reach(target);
        }
        else
        {
            night.Tell(self, NightVisits.Failed);
            self.Outcome.Fail();
            night.Add(NightEventKind.BlockFailed, self, target);
        }

        target.AddVisitor(self);
    }

    internal override IEnumerable<(NightEventKind, Func<NightAction, string>)> Tells =>
    [
        (NightEventKind.Occupied, a => $"{a.Actor} blocked {a.Subject}."),
        (NightEventKind.BlockFailed, a => $"{a.Actor} tried to block {a.Subject}, who cannot be blocked."),
    ];
}
