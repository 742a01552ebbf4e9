using static Mafia.Core.Game.Investigation;

namespace Mafia.Core.Game;

/// <summary>
/// The 22 roles of the game in catalogue order, and the records that play creates outside the
/// catalogue (a conversion's cult member, a stalker turned fool). Promotions are in
/// <see cref="PromotionRoles"/>.
/// </summary>
/// <remarks>
/// Three rows look odd and are meant as they stand: the silencer counts 3 uses but its task names
/// no count; the morphling is unlimited (-1) though its task says "1 use"; the outcast and the
/// morphling are neutral yet investigate as innocent.
/// </remarks>
public static class RoleCatalogue
{
    // Short names keep the table readable; "Mafia" alone would mean the namespace.
    private const string Town = Factions.Town, Mafia = Factions.Mafia, Neutral = Factions.Neutral;
    private const string NoAbility = "You have no night ability.";

    private static readonly RoleRow[] Rows =
    [
        //  priority faction  name                      uses investigation block  task
        Row(3, Town,    RoleNames.Investigator, -1, Innocent,   true,  "Select one player each night to investigate."),
        Row(9, Town,    RoleNames.Townie,        0, Innocent,   true,  NoAbility),
        Row(6, Town,    RoleNames.Doctor,        3, Innocent,   true,  "Select one player each night to heal, 3 uses."),
        Row(1, Town,    RoleNames.Entertainer,  -1, Innocent,   false, "Select one player each night to distract."),
        Row(9, Town,    RoleNames.Scout,        -1, Innocent,   true,  "Select one player each night to watch."),
        Row(8, Town,    RoleNames.Detective,    -1, Innocent,   true,  "Select one player each night to trail."),
        Row(4, Town,    RoleNames.Enforcer,      3, Innocent,   true,  "Select one player each night to kill, 3 uses."),
        Row(4, Town,    RoleNames.Insomniac,     3, Innocent,   false, "Can choose to remain awake each night, 3 uses."),
        Row(4, Mafia,   RoleNames.Boss,         -1, Suspicious, true,  "Select one player each night to target."),
        Row(9, Mafia,   RoleNames.Goon,          0, Suspicious, true,  NoAbility),
        Row(5, Mafia,   RoleNames.Hitman,       -1, Suspicious, true,  "Select one player each night to kill."),
        Row(3, Mafia,   RoleNames.Hacker,       -1, Suspicious, true,  "Select one player each night to hack."),
        Row(1, Mafia,   RoleNames.Decoy,        -1, Suspicious, false, "Select one player each night to distract."),
        Row(2, Mafia,   RoleNames.Disguiser,     3, Suspicious, true,  "Select one player each night to disguise, 3 uses."),
        Row(2, Mafia,   RoleNames.Trickster,     3, Suspicious, true,  "Select one player each night to frame, 3 uses."),
        Row(6, Mafia,   RoleNames.Silencer,      3, Suspicious, true,  "Select one player each night to silence."),
        Row(9, Neutral, RoleNames.Fool,          0, Suspicious, true,  NoAbility),
        Row(7, Neutral, RoleNames.CultLeader,   -1, Suspicious, true,  "Select one player to convert on odd nights."),
        Row(4, Neutral, RoleNames.SerialKiller, -1, Suspicious, false, "Select one player to kill."),
        Row(6, Neutral, RoleNames.Stalker,       0, Suspicious, true,  NoAbility),
        Row(6, Neutral, RoleNames.Outcast,       3, Innocent,   true,  "Can choose to hide each night, 3 uses."),
        Row(6, Neutral, RoleNames.Morphling,    -1, Innocent,   true,  "Acquire the role of any dead player, 1 use."),
    ];

    /// <summary>New records for all 22 roles, in catalogue order; nothing is shared between calls.</summary>
    public static List<Role> Create() => Rows.Select(row => row.Build()).ToList();

    /// <summary>The fool record a stalker receives when the target dies at night.</summary>
    public static Role StalkerFool() =>
        Row(9, Neutral, RoleNames.Fool, 0, Suspicious, true, NoAbility).Build();

    /// <summary>The record a cult leader's conversion gives its target.</summary>
    public static Role CultMember() =>
        Row(9, Neutral, RoleNames.CultMember, 0, Suspicious, true, NoAbility).Build();

    private static RoleRow Row(int priority, string faction, string name, int useCount, string investigation,
        bool roleBlockPossible, string task) =>
        new(priority, faction, name, useCount, investigation, roleBlockPossible, task, RoleDescriptions.For(name));
}
