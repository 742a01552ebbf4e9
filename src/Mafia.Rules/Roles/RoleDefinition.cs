using Mafia.Rules.Balance;
using Mafia.Rules.Balance.Table;
using Mafia.Rules.Game;
using Mafia.Rules.Night;
using Mafia.Rules.Record;

namespace Mafia.Rules.Roles;

/// <summary>What a role is to the night's rules, told explicitly rather than by its priority.</summary>
internal enum RoleKind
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
internal enum TurnOffer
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
/// One role's rules in one place: its catalogue fields, what its turn offers (and so what Submit
/// records), how it answers a visit, its own visit, what its visit leaves on the visited player
/// once all visits are made, its kind, whether it wins alone and how the history tells its acts.
/// The rule books of the night are the list of these (<see cref="RoleBook"/>).
/// </summary>
public abstract class RoleDefinition
{
    private protected const string Town = Factions.Town, Mafia = Factions.Mafia, Neutral = Factions.Neutral;
    private protected const string Innocent = Investigation.Innocent, Suspicious = Investigation.Suspicious;
    private protected const string NoAbility = "You have no night ability.";
    private protected const string TownGoal = "\n\nWin by eliminating the Mafia and any neutral evils.";
    private protected const string MafiaGoal = "\n\nWin by eliminating the town and any neutral evils.";
    private protected const string MafiaGoalShort = "\n\nWin by eliminating the town and neutral evils.";

    /// <summary>Every role is one of the book's: no other project adds one.</summary>
    private protected RoleDefinition()
    {
    }

    /// <summary>The role's name as every rule compares it (<see cref="RoleNames"/>), and the last part of its picture's path.</summary>
    public abstract string Name { get; }

    public abstract string Faction { get; }

    /// <summary>Where the role's visit comes in the night's order, lowest first.</summary>
    internal abstract int Priority { get; }

    /// <summary>The uses a new record starts with: -1 for unlimited, 0 for no night ability.</summary>
    internal virtual int UseCount => 0;

    /// <summary>What an investigation of a holder finds, until a hacker switches it.</summary>
    internal abstract string InvestigativeResult { get; }

    /// <summary>False when a role blocker cannot stop this role.</summary>
    internal virtual bool RoleBlockPossible => true;

    /// <summary>The task line of a new record; a count of uses in it follows the uses spent.</summary>
    internal virtual string Task => NoAbility;

    /// <summary>The description shown when the role is revealed.</summary>
    internal abstract string Description { get; }

    /// <summary>
    /// The label the role shows on another player's entry and in the public texts, "(BOSS)": made
    /// once, as every record of the role shares it.
    /// </summary>
    internal string Label => label ??= LabelOf(Name);

    /// <summary>The label of the role named <paramref name="roleName"/>, as entries and the public texts show it: "(BOSS)".</summary>
    public static string LabelOf(string roleName) => "(" + roleName.ToUpperInvariant() + ")";

    private string? label;

    /// <summary>What every record of the role starts with, read once (a race reads the same twice).</summary>
    internal RoleConstants Constants => constants ??= new(this);

    private RoleConstants? constants;

    /// <summary>A new record of this role, with its uses untouched.</summary>
    internal Role NewRecord() => new(this);

    internal virtual RoleKind Kind => RoleKind.None;

    /// <summary>Dealt whatever the settings say; such a role has no switch in the menu.</summary>
    internal virtual bool AlwaysDealt => false;

    /// <summary>
    /// Fills its faction's seats that the drawn roles leave over (the goon, the townie): drawn
    /// after every other role of the pool, and its holders share the pool's one record.
    /// </summary>
    internal virtual bool Fills => false;

    /// <summary>Where the role's switch stands among the menu's optional roles; none for a role never dealt or always dealt.</summary>
    public virtual int? MenuPlace => null;

    internal virtual TurnOffer Offer => TurnOffer.Living;


    /// <summary>Wins on its own goal, named in the winner code or during play, rather than with a faction.</summary>
    internal virtual bool WinsAlone => false;

    /// <summary>How this role, visited by <paramref name="visitor"/>, answers first; true ends the visit there.</summary>
    internal virtual bool React(NightContext night, Player visitor, Player self) => false;

    /// <summary>This role's visit to <paramref name="target"/>; most roles without an ability do nothing.</summary>
    internal virtual void Visit(NightContext night, Player self, Player target)
    {
    }

    /// <summary>
    /// Once every visit is made, before the aftermath: what this role tells of the whole pass (the
    /// doctor's heal or watch). Only a night somebody is told of asks it: it decides nothing.
    /// </summary>
    internal virtual void AfterVisits(NightContext night, Player self)
    {
    }

    /// <summary>
    /// What this role's recorded visit leaves on <paramref name="visited"/>, told in its result; a
    /// visit that leaves no trace gives the quiet-night text when nothing stands yet. Only a night
    /// somebody is told of asks it: the facts the visit leaves are <see cref="AftermathFacts"/>.
    /// </summary>
    internal virtual void Aftermath(NightContext night, Player visited, Player self) => NightAftermath.NoTrace(night, visited);

    /// <summary>
    /// What this role's recorded visit leaves on <paramref name="visited"/> as facts the rules decide
    /// by (a conversion, a silence), right after its words, on every night whether told or not.
    /// </summary>
    internal virtual void AftermathFacts(NightContext night, Player visited, Player self)
    {
    }

    /// <summary>The player this role's turns and ballots label "(TARGET)" for its holder: nobody but the stalker's.</summary>
    internal virtual Player? MarkedFor(Player self) => null;

    /// <summary>Whether the holder's target stands past the dawn, which clears everybody else's.</summary>
    internal virtual bool KeepsTarget => false;

    /// <summary>
    /// What the role fixes for a player who receives it among <paramref name="living"/>, once the
    /// deal has seated everybody or when a morphling takes it over (the stalker's target).
    /// </summary>
    internal virtual void Received(Player self, List<Player> living, IRandom random)
    {
    }

    /// <summary>The living who die with a holder of this role, in seating order; none but for the cult leader.</summary>
    internal virtual List<Player>? Followers(GameState state) => null;

    /// <summary>
    /// Whether a living holder, other than the executed, wins by a verdict: only the first such
    /// holder in seating order is asked (<see cref="WinsByVerdict"/>).
    /// </summary>
    internal virtual bool WatchesVerdict => false;

    /// <summary>Whether <paramref name="self"/> wins at once, the game going on, when the town executes <paramref name="executed"/>.</summary>
    internal virtual bool WinsByVerdict(Player self, Player executed) => false;

    /// <summary>
    /// For a role whose side ends the game on its own (the serial killer's, the cult's): where its
    /// check stands among such roles, all asked before the town's and the mafia's wins, which none
    /// can reach while a holder of such a role lives. None for every other role.
    /// </summary>
    internal virtual int? OwnSideCheck => null;

    /// <summary>The winner code when the role's own side has won, a holder being alive; none while the game goes on.</summary>
    internal virtual string? OwnSideWon(GameState state) => null;

    /// <summary>The sides of its own, beside the town and the mafia, that a holder of this role can win as the estimate counts them.</summary>
    internal virtual IReadOnlyList<Side> Sides => [];

    /// <summary>Whether a living holder shares whatever win ends the game (the outcast).</summary>
    internal virtual bool SharesTheEnd => false;

    /// <summary>What the holder's death brings, once the holder has left the living (a boss's or hitman's successor).</summary>
    internal virtual void Died(GameState state, IRandom random, ILog log)
    {
    }

    /// <summary>How the role plays in the estimate's table play: its night, its claim, its vote.</summary>
    internal abstract TableRow Table { get; }

    /// <summary>The history's sentences for the night's steps this role takes.</summary>
    internal virtual IEnumerable<(NightEventKind Kind, Func<NightAction, string> Tell)> Tells => [];
}
