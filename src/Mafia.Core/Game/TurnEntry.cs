namespace Mafia.Core.Game;

/// <summary>
/// One entry of a private turn's grid: the name text (a player's name as stored, or the caption of
/// a choice), the label in parentheses or none when hidden, the faction of the role the label
/// names (none for "(YOU)" and "(TARGET)"), whether it can be chosen, and the choice that picking
/// it makes. A value, since simulated games make thousands of them a second.
/// </summary>
public readonly record struct TurnEntry(string Name, string? Label, bool Selectable, Choice Choice, string? LabelFaction = null);
