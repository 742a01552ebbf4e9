using System.Reflection;
using Mafia.Rules.Balance.Table;

namespace Mafia.Rules.Roles;

/// <summary>
/// What every record of a role starts with, read from its definition once: a record copies these
/// as plain fields, so that a new record, a renewed one and a promotion ask the definition nothing.
/// </summary>
internal sealed class RoleConstants(RoleDefinition definition)
{
    public string Name { get; } = definition.Name;

    public string Faction { get; } = definition.Faction;

    public int Priority { get; } = definition.Priority;

    public RoleKind Kind { get; } = definition.Kind;

    public TurnOffer Offer { get; } = definition.Offer;

    public bool RoleBlockPossible { get; } = definition.RoleBlockPossible;

    public bool KeepsTarget { get; } = definition.KeepsTarget;

    public bool Fills { get; } = definition.Fills;

    public bool WatchesVerdict { get; } = definition.WatchesVerdict;

    /// <summary>Whether the role's visit leaves facts in the aftermath (<see cref="RoleDefinition.AftermathFacts"/>): told by its rules themselves.</summary>
    public bool LeavesFacts { get; } = definition.GetType()
        .GetMethod(nameof(RoleDefinition.AftermathFacts), BindingFlags.Instance | BindingFlags.NonPublic)!.DeclaringType != typeof(RoleDefinition);

    public bool IsCult { get; } = Fellows.IsCultName(definition.Name);

    public bool IsMafia { get; } = definition.Faction == Factions.Mafia;

    public int UseCount { get; } = definition.UseCount;

    public string Task { get; } = definition.Task;

    public string Description { get; } = definition.Description;

    /// <summary>How the role plays at a thoughtful table: a seat takes it up with every change of role.</summary>
    public TableRow Table { get; } = definition.Table;
}
