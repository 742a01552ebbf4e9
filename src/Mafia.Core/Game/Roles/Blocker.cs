namespace Mafia.Core.Game.Roles;

/// <summary>
/// The entertainer and the decoy: a visit blocks the target, which takes effect when the target's
/// own turn comes in the visit pass; here only the texts. Neither can be blocked itself.
/// </summary>
public abstract class Blocker : RoleDefinition
{
    /// <summary>The start of the blocker's own text: "You occupied ".</summary>
    protected abstract string Verb { get; }

    public override RoleKind Kind => RoleKind.Blocks;

    public override void Visit(NightContext night, Player self, Player target)
    {
        if (target.GetRole().RoleBlockPossible())
        {
            night.Tell(self, $"{Verb}{target.GetName()}.");
            night.Tell(target, target.GetTarget() is null ? "You were occupied by another player." : "Your ability failed!");
            night.Add(NightEventKind.Occupied, self, target);
            self.GetOutcome().Reach(target);
        }
        else
        {
            night.Tell(self, NightVisits.Failed);
            self.GetOutcome().Fail();
            night.Add(NightEventKind.BlockFailed, self, target);
        }

        target.AddVisitor(self);
    }

    public override IEnumerable<(NightEventKind, Func<NightAction, string>)> Tells =>
    [
        (NightEventKind.Occupied, a => $"{a.Actor} blocked {a.Subject}."),
        (NightEventKind.BlockFailed, a => $"{a.Actor} tried to block {a.Subject}, who cannot be blocked."),
    ];
}
