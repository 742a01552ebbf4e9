/*
 * Describes a neutral role that has no night action and wins through the vote. Its one piece of
 * logic is WinsByVerdict, which judges an execution from the point of view of a given fool.
 */
using Mafia.Core.Game.Balance;
using Mafia.Core.Game.Balance.Table;

namespace Mafia.Core.Game.Roles;

/// <summary>Dealt, or the record a stalker receives when its target dies at night.</summary>
public sealed class Fool : RoleDefinition
{
    public override string Name => RoleNames.Fool;

    public override string Faction => Neutral;

    public override int Priority => 9;

    public override string InvestigativeResult => Suspicious;

    public override string Description =>
        "As the mischievious fool, you must trick other players into voting for you during any voting phase, if you have not been executed by the time another faction wins, you lose.\n\nWin by being executed by the town during any voting phase.";

    public override int? MenuPlace => 2;

    public override bool WinsAlone => true;

    public override IReadOnlyList<Side> Sides { get; } = [Side.Fool];

    /// <summary>
    /// Compares the players, not their roles, so one fool's execution does not win for another
    /// fool.
    /// </summary>
    public override bool WinsByVerdict(Player self, Player executed) => self == executed;

    public override TableRow Table { get; } = new(TableRules.Rest, TableRules.ActSuspicious, TableRules.WithTown);
}
