/*
 * Describes a player without a night action who wins alone by being voted out. The only logic is
 * WinsByVerdict, which compares the executed player with the fool itself.
 */
using Mafia.Rules.Balance;
using Mafia.Rules.Balance.Table;
using Mafia.Rules.Game;

namespace Mafia.Rules.Roles;

/// <summary>Dealt, or the record a stalker receives when its target dies at night.</summary>
internal sealed class Fool : RoleDefinition
{
    public override string Name => RoleNames.Fool;

    public override string Faction => Neutral;

    internal override int Priority => 9;

    internal override string InvestigativeResult => Suspicious;

    internal override string Description =>
        "As the mischievious fool, you must trick other players into voting for you during any voting phase, if you have not been executed by the time another faction wins, you lose.\n\nWin by being executed by the town during any voting phase.";

    public override int? MenuPlace => 2;

    internal override bool WinsAlone => true;

    internal override IReadOnlyList<Side> Sides { get; } = [Side.Fool];

    /// <summary>
    /// Compares players, not roles: if a dealt fool and a stalker turned fool both live, executing
    /// one gives the win to that one only.
    /// </summary>
    internal override bool WinsByVerdict(Player self, Player executed) => self == executed;

    internal override TableRow Table { get; } = new(TableRules.Rest, TableRules.ActSuspicious, TableRules.WithTown);
}
