/*
 * Defines the mafia member who does nothing at night: it overrides no visit, so the base's empty
 * one stands, and its row carries the no-ability text.
 */
using Mafia.Core.Game.Balance.Table;

namespace Mafia.Core.Game.Roles;

public sealed class Goon : RoleDefinition
{
    public override RoleRow Row { get; } = new(9, Mafia, RoleNames.Goon, 0, Suspicious, true, NoAbility,
        "As a lowly goon, you have no power but a vote at each trial, you must do everything in your power to protect the people above you." + MafiaGoal);

    public override bool AlwaysDealt => true;

    public override TableRow Table { get; } = new(TableRules.Rest, TableRules.Counter, TableRules.WithTeam);
}
