namespace Mafia.Core.Game;

/// <summary>
/// One row of a role table, in the order of the <see cref="Role"/> constructor. Tables hold
/// rows rather than records because every game must start from fresh records.
/// </summary>
public sealed record RoleRow(
    int Priority,
    string Faction,
    string Name,
    int UseCount,
    string InvestigativeResult,
    bool RoleBlockPossible,
    string Task,
    string Description)
{
    /// <summary>
    /// The label the role shows on another player's entry and in the public texts, "(BOSS)": made
    /// once with the row, as every game's records of the role share it.
    /// </summary>
    public string Label { get; } = "(" + Name.ToUpperInvariant() + ")";

    /// <summary>A new record with this row's values.</summary>
    public Role Build() => Build(Roles.RoleBook.Of(Name));

    /// <summary>A new record with this row's values and the rules of <paramref name="definition"/>, the role of this row.</summary>
    public Role Build(Roles.RoleDefinition definition) =>
        new(definition, Priority, Faction, Name, UseCount, InvestigativeResult, RoleBlockPossible, Task, Description);
}
