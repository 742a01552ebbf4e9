using Mafia.Rules.Balance.Table;
using Mafia.Rules.Game;
using Mafia.Rules.Night;
using Mafia.Rules.Record;

namespace Mafia.Rules.Roles;

/// <summary>
/// The morphling visits a dead player and takes over that player's own role record, unless a
/// living player holds that role already (only the roles several may hold are shared) or it is
/// the cult member's with no cult leader alive.
/// </summary>
/// <remarks>Unlimited (-1) though its task says "1 use"; neutral, yet investigates as innocent.</remarks>
internal sealed class Morphling : RoleDefinition
{
    /// <summary>Roles that may be held by several living players at once.</summary>
    private static readonly string[] Shared = [RoleNames.Townie, RoleNames.Goon, RoleNames.CultMember];

    public override string Name => RoleNames.Morphling;

    public override string Faction => Neutral;

    internal override int Priority => 6;

    internal override int UseCount => -1;

    internal override string InvestigativeResult => Innocent;

    internal override string Task => "Acquire the role of any dead player, 1 use.";

    internal override string Description =>
        "As a mysterious morphling you have the ability to acquire the role of any dead player once per game, once morphed you will gain the ability and goal of the role selected for the rest of the game.\n\nWin by completing the goal of your acquired role.";

    public override int? MenuPlace => 17;

    internal override TurnOffer Offer => TurnOffer.Dead;

    internal override void Visit(NightContext night, Player self, Player target)
    {
        GameState state = night.State;
        Role role = target.Role;
        string name = role.Name;
        bool cultAlive = state.FirstLiving(RoleBook.CultLeader) is not null;
        bool taken = state.FirstLiving(role.Definition) is not null;
        if ((name == RoleNames.CultMember && !cultAlive) || (taken && !Shared.Contains(name)))
        {
            night.Tell(self, $"Your ability failed. You weren't able to morph into the {name} role last night.");
            night.Add(NightEventKind.AcquireFailed, self, target, name);
            return;
        }

        state.Acquire(self, role);

        night.Tell(self, $"You acquired {target.Name}'s role. Your new role is {name}.");
        self.Outcome.Acquire();
        role.Definition.Received(self, state.PlayerList, night.Random);

        night.Add(NightEventKind.Acquired, self, target, name);
    }

    internal override IEnumerable<(NightEventKind, Func<NightAction, string>)> Tells =>
    [
        (NightEventKind.Acquired, a => $"{a.Actor} took over the {a.Detail} role of {a.Subject}."),
        (NightEventKind.AcquireFailed, a => $"{a.Actor} could not take over the {a.Detail} role of {a.Subject}."),
    ];

    internal override TableRow Table { get; } = new(TableRules.Acquire, TableRules.Quiet, TableRules.WithTown);
}
