using Mafia.Core.Game.Balance.Table;

namespace Mafia.Core.Game.Roles;

/// <summary>What a role is to the night's rules, told explicitly rather than by its priority.</summary>
public enum RoleKind
{
    None,

    /// <summary>Its visit is an attack: the visited player dies at dawn unless protected.</summary>
    Attacks,

    /// <summary>Its visit protects the visited player from every attack of the night.</summary>
    Protects,

    /// <summary>Its visit blocks the visited player's own visit, when that player's role can be blocked.</summary>
    Blocks,
}

/// <summary>What a role's night turn offers.</summary>
public enum TurnOffer
{
    /// <summary>Every living player but itself and its fellows.</summary>
    Living,

    /// <summary>Every living player but its fellows, itself included.</summary>
    LivingAndSelf,

    /// <summary>Only its fellows and itself.</summary>
    OwnSide,

    /// <summary>Like <see cref="Living"/>, on odd nights only.</summary>
    LivingOnOddNights,

    /// <summary>The dead.</summary>
    Dead,

    /// <summary>The one choice to stay awake.</summary>
    StayAwake,

    /// <summary>The one choice to hide.</summary>
    Hide,
}

/// <summary>
/// One role's rules in one place: its catalogue row, what its turn offers (and so what Submit
/// records), how it answers a visit, its own visit, what its visit leaves on the visited player
/// once all visits are made, its kind, whether it wins alone and how the history tells its acts.
/// The rule books of the night are the list of these (<see cref="RoleBook"/>).
/// </summary>
public abstract class RoleDefinition
{
    protected const string Town = Factions.Town, Mafia = Factions.Mafia, Neutral = Factions.Neutral;
    protected const string Innocent = Investigation.Innocent, Suspicious = Investigation.Suspicious;
    protected const string NoAbility = "You have no night ability.";
    protected const string TownGoal = "\n\nWin by eliminating the Mafia and any neutral evils.";
    protected const string MafiaGoal = "\n\nWin by eliminating the town and any neutral evils.";
    protected const string MafiaGoalShort = "\n\nWin by eliminating the town and neutral evils.";

    /// <summary>The catalogue row, with the description shown when the role is revealed.</summary>
    public abstract RoleRow Row { get; }

    public string Name => Row.Name;

    /// <summary>A new record of the catalogue row, already holding these rules.</summary>
    public Role NewRecord() => Row.Build(this);

    public virtual RoleKind Kind => RoleKind.None;

    /// <summary>Dealt whatever the settings say; such a role has no switch in the menu.</summary>
    public virtual bool AlwaysDealt => false;

    /// <summary>Where the role's switch stands among the menu's optional roles; none for a role never dealt or always dealt.</summary>
    public virtual int? MenuPlace => null;

    public virtual TurnOffer Offer => TurnOffer.Living;

    /// <summary>
    /// The label this role's turns and ballots put on the entry of <paramref name="listed"/>, a
    /// living player other than <paramref name="self"/> and its fellows (who show "(YOU)" and their role).
    /// </summary>
    public virtual EntryLabel Marks(Player self, Player listed) => EntryLabel.None;

    /// <summary>Wins on its own goal, named in the winner code or during play, rather than with a faction.</summary>
    public virtual bool WinsAlone => false;

    /// <summary>How this role, visited by <paramref name="visitor"/>, answers first; true ends the visit there.</summary>
    public virtual bool React(NightContext night, Player visitor, Player self) => false;

    /// <summary>This role's visit to <paramref name="target"/>; most roles without an ability do nothing.</summary>
    public virtual void Visit(NightContext night, Player self, Player target)
    {
    }

    /// <summary>Once every visit is made, before the aftermath: what this role judges on the whole pass.</summary>
    public virtual void AfterVisits(NightContext night, Player self)
    {
    }

    /// <summary>
    /// What this role's recorded visit leaves on <paramref name="visited"/>, told in its result; a
    /// visit that leaves no trace gives the quiet-night text when nothing stands yet.
    /// </summary>
    public virtual void Aftermath(NightContext night, Player visited, Player self) => NightAftermath.NoTrace(night, visited);

    /// <summary>How the role plays in the estimate's table play: its night, its claim, its vote; a townie's by default.</summary>
    public virtual TableRow Table => TableRules.Townie;

    /// <summary>The history's sentences for the night's steps this role takes.</summary>
    public virtual IEnumerable<(NightEventKind Kind, Func<NightAction, string> Tell)> Tells => [];
}
