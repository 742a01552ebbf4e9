using Mafia.Rules.Game;
using Mafia.Rules.Roles;

namespace Mafia.Rules.Night;

/// <summary>What the label in parentheses of a turn's entry shows.</summary>
public enum EntryLabel
{
    /// <summary>No label: the name takes the whole entry.</summary>
    None,

    /// <summary>"(YOU)", on the entry of the player whose turn it is.</summary>
    You,

    /// <summary>"(TARGET)", on a stalker's target.</summary>
    Target,

    /// <summary>The role of the player listed, "(BOSS)": a fellow the player knows, or one of the dead.</summary>
    Role,
}

/// <summary>
/// One entry of a private turn's grid: the choice that picking it makes, whether it can be chosen,
/// and what its label shows. Its texts follow from these: the name text (a player's name as
/// stored, or the caption of a choice), the label or none, and the faction of the role the label
/// names (none for "(YOU)" and "(TARGET)"). A small value, since simulated games make millions of them.
/// </summary>
public readonly record struct TurnEntry(Choice Choice, bool Selectable, EntryLabel Shows = EntryLabel.None)
{
    public string Name => Choice.Kind switch
    {
        ChoiceKind.Player => Choice.Target!.Name,
        ChoiceKind.StayAwake => NightEntries.StayAwake,
        ChoiceKind.Hide => NightEntries.Hide,
        _ => NightEntries.Nobody,
    };

    public string? Label => Shows switch
    {
        EntryLabel.You => Fellows.You,
        EntryLabel.Target => Fellows.Target,
        EntryLabel.Role => Choice.Target!.Role.Label,
        _ => null,
    };

    public string? LabelFaction => Shows == EntryLabel.Role ? Choice.Target!.Role.Faction : null;
}
