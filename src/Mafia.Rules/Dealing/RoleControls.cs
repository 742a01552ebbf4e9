namespace Mafia.Rules.Dealing;

/// <summary>Which of the roles screen's seven controls are available (true) or greyed out.</summary>
public sealed record RoleControls(
    bool SubtractMafia,
    bool SubtractTown,
    bool SubtractNeutral,
    bool AddMafia,
    bool AddTown,
    bool AddNeutral,
    bool Generate);
