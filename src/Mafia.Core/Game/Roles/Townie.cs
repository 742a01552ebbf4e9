/*
 * Defines the plain town member, leaving visits, reactions and table play to the base class's
 * defaults.
 */
namespace Mafia.Core.Game.Roles;

public sealed class Townie : RoleDefinition
{
    public override RoleRow Row { get; } = new(9, Town, RoleNames.Townie, 0, Innocent, true, NoAbility,
        "As an innocent townie, you have no power but a vote at each trial, use it wisely to execute those against the town." + TownGoal);

    public override bool AlwaysDealt => true;
}
