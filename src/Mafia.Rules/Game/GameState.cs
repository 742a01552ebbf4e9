using System.Runtime.CompilerServices;
using Mafia.Rules.Day;
using Mafia.Rules.Night;
using Mafia.Rules.Record;
using Mafia.Rules.Roles;

namespace Mafia.Rules.Game;

/// <summary>
/// The whole state of one game as one plain object: the living and dead lists, the faction
/// tallies, the totals of the deal, whose private turn it is, the day, the phase, the step the
/// <see cref="Flow"/> waits for and the co-winners. It changes only through its named operations
/// (the deal's counts, a seat, the next turn and day, a phase, a death, a conversion, an acquired
/// role, a co-win); the turn, the day, the phase and the step are the flow's alone. The random
/// source and the log are handed to the operations that need them, so the state holds nothing but data.
/// </summary>
public sealed partial class GameState
{
    /// <summary>A new game that keeps its record.</summary>
    public GameState()
        : this(new GameRecord())
    {
    }

    /// <summary>A new game with <paramref name="record"/>: a simulated game's keeps nothing.</summary>
    internal GameState(GameRecord record) => Record = record;

    /// <summary>The list itself: only the rules write it.</summary>
    internal List<Player> PlayerList { get; } = [];

    /// <summary>The living, in seating order; a death keeps the order of the others.</summary>
    public ReadOnlyList<Player> Living => new(PlayerList);

    /// <summary>The list itself: only the rules write it.</summary>
    internal List<Player> DeadPlayers { get; } = [];

    /// <summary>The dead, in order of death; nobody leaves it.</summary>
    public ReadOnlyList<Player> Dead => new(DeadPlayers);

    /// <summary>The living in the orders of the night's visits and aftermath, one for the whole game.</summary>
    internal NightOrder NightOrder { get; } = new();

    /// <summary>The events of the latest night's resolution, one list for the whole game.</summary>
    internal List<NightEvent> NightEvents { get; } = [];

    /// <summary>The deaths of the latest dawn, one list for the whole game.</summary>
    internal List<Player> DawnDeaths { get; } = [];

    internal int MafiaCount { get; private set; }

    internal int TownCount { get; private set; }

    /// <summary>Falls at every neutral death but does not rise at a conversion.</summary>
    internal int NeutralCount { get; private set; }

    /// <summary>Living cult leaders and cult members.</summary>
    internal int CultCount { get; private set; }

    /// <summary>Players at the deal.</summary>
    public int TotalPlayers { get; private set; }

    /// <summary>Mafia players at the deal.</summary>
    internal int TotalMafia { get; private set; }

    /// <summary>Index into the living list of the player whose private turn it is.</summary>
    public int CurrentPlayerIndex { get; private set; }

    /// <summary>The day counter: night n runs on day n, its dawn opens day n + 1.</summary>
    public int CurrentRound { get; private set; } = 1;

    /// <summary>The phase of the last phase screen; the set-up until the first.</summary>
    public Phase CurrentPhase { get; private set; }

    /// <summary>What the game waits for next; only the flow moves it.</summary>
    public FlowStep Step { get; private set; }

    /// <summary>The public text of the pending announcement.</summary>
    public string? Announcement { get; private set; }

    /// <summary>The fool or stalker whose win the pending verdict brings, then shows.</summary>
    public Player? CoWinner { get; private set; }

    /// <summary>How the game ended; none while it goes on.</summary>
    public GameEnding? Ending { get; private set; }

    /// <summary>Every event of the game so far, in order.</summary>
    public GameRecord Record { get; }

    private readonly List<Player> fools = [], stalkers = [];

    /// <summary>Fools who won by being executed, in the order of their wins.</summary>
    internal IReadOnlyList<Player> WinningFools => fools;

    /// <summary>Stalkers who won by their target's execution, in the order of their wins.</summary>
    internal IReadOnlyList<Player> WinningStalkers => stalkers;

    /// <summary>The player whose private turn it is.</summary>
    public Player CurrentPlayer => PlayerList[CurrentPlayerIndex];

    /// <summary>The deal's counts of each faction become the tallies, before the roles are drawn.</summary>
    internal void CountDeal(int mafia, int town, int neutral)
    {
        MafiaCount = mafia;
        TownCount = town;
        NeutralCount = neutral;
        // The whole table fits each list from the start, so none of them grows during play.
        int players = mafia + town + neutral;
        PlayerList.EnsureCapacity(players);
        DeadPlayers.EnsureCapacity(players);
        DawnDeaths.EnsureCapacity(players);
        // A visit and what it did are two events, and most players visit; a game nobody reads keeps none.
        if (Record.Keeping)
        {
            NightEvents.EnsureCapacity(2 * players);
        }
    }

    internal void IncrementCult() => CultCount++;

    internal void DecrementCult() => CultCount--;

    /// <summary>Raises the named tally; any other string, or none, changes nothing.</summary>
    internal void IncrementFaction(string? faction) => AddToFaction(faction, 1);

    /// <summary>Lowers the named tally; any other string, or none, changes nothing.</summary>
    internal void DecrementFaction(string? faction) => AddToFaction(faction, -1);

    /// <summary>
    /// The turn passes to the next living player: true; after the last one false, with the turn
    /// back at the first player.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)] // every private step moves the turn: no call for it
    internal bool NextTurn()
    {
        if (CurrentPlayerIndex + 1 < PlayerList.Count)
        {
            CurrentPlayerIndex++;
            return true;
        }

        CurrentPlayerIndex = 0;
        return false;
    }

    internal void NextDay() => CurrentRound++;

    internal void Await(FlowStep next) => Step = next;

    /// <summary>The phase screen of <paramref name="phase"/> is pending; the announcement before it is over.</summary>
    internal void AwaitPhase(Phase phase)
    {
        Step = FlowStep.Phase;
        CurrentPhase = phase;
        Announcement = null;
        CoWinner = null;
    }

    internal void Announce(string text, Player? winnerDuringPlay)
    {
        Step = FlowStep.Announcement;
        Announcement = text;
        CoWinner = winnerDuringPlay;
    }

    internal void End(GameEnding how)
    {
        Step = FlowStep.GameOver;
        Ending = how;
    }

    /// <summary>The deal seats a player at the end of the living list; the tallies come from the deal's counts.</summary>
    internal void Seat(Player player)
    {
        player.Seat = PlayerList.Count;
        PlayerList.Add(player);
    }

    /// <summary>The turn, day and phase set at once, for a table set up by hand.</summary>
    internal void Restore(int player, int round, Phase phase)
    {
        CurrentPlayerIndex = player;
        CurrentRound = round;
        CurrentPhase = phase;
    }

    /// <summary>
    /// How often a player's role has changed hands in this game (a conversion, a role taken up, a
    /// promotion, a stalker turned fool), so that what keeps each player's role knows when to look again.
    /// </summary>
    internal int RoleChanges { get; private set; }

    /// <summary>Every role change of the game goes through here (<see cref="Player.ChangeRole"/>), and is counted.</summary>
    internal void ChangeRole(Player player, Role role)
    {
        player.ChangeRole(role);
        RoleChanges++;
    }

    /// <summary>A cult leader's conversion: the old faction loses the player, the cult gains one; the neutral tally stays.</summary>
    internal void Convert(Player player)
    {
        DecrementFaction(player.Role.Faction);
        ChangeRole(player, RoleCatalogue.CultMember());
        player.Outcome.Convert();
        IncrementCult();
    }

    /// <summary>A morphling takes over <paramref name="role"/>: the tallies follow the role.</summary>
    internal void Acquire(Player player, Role role)
    {
        DecrementFaction(player.Role.Faction);
        ChangeRole(player, role);
        IncrementFaction(role.Faction);
        if (Fellows.IsCult(role))
        {
            IncrementCult();
        }
    }

    /// <summary>Fixes the totals once the living list is dealt.</summary>
    internal void StartPlay()
    {
        TotalPlayers = PlayerList.Count;
        TotalMafia = MafiaCount;
        SeatsOfLiving(out _);
    }

    /// <summary>
    /// A win during play: the player joins the co-winners, with the stalkers when the win came by
    /// watching the verdict, else with the fools (executed themselves).
    /// </summary>
    internal void AddCoWinner(Player winner, ILog log)
    {
        Role role = winner.Role;
        (role.Definition.WatchesVerdict ? stalkers : fools).Add(winner);
        Record.Add(new CoWon(winner.Name, role.Name), log);
    }

    /// <summary>Whether a turn of the offer may visit <paramref name="target"/>: one of the dead for a turn that offers the dead, else one of the living.</summary>
    internal bool Reaches(TurnOffer offer, Player target) => offer == TurnOffer.Dead ? IsDead(target) : IsLiving(target);

    internal bool IsDead(Player player) => IndexOf(DeadPlayers, player) >= 0;

    /// <summary>
    /// Looked for by identity, as players are told apart: a plain comparison for each, not a call
    /// to Equals, over the list's own storage (the flow asks this of every answer that names a player, and a death of the dead).
    /// </summary>
    private static int IndexOf(List<Player> players, Player player)
    {
        ReadOnlySpan<Player> listed = System.Runtime.InteropServices.CollectionsMarshal.AsSpan(players);
        for (int i = 0; i < listed.Length; i++)
        {
            if (listed[i] == player) return i;
        }

        return -1;
    }

    /// <summary>The first living player holding a role of <paramref name="definition"/>, in seating order.</summary>
    internal Player? FirstLiving(RoleDefinition definition) => RoleHolders.First(PlayerList, definition);

    /// <summary>
    /// Every distinct role record of the game, current and former, in seating order of first
    /// use; records are shared between players, so each appears once.
    /// </summary>
    internal List<Role> RoleRecords()
    {
        var records = new List<Role>();
        foreach (Player player in PlayerList.Concat(DeadPlayers))
        {
            foreach (Role? role in new[] { player.Role, player.FormerRole })
            {
                if (role is not null && !records.Contains(role))
                {
                    records.Add(role);
                }
            }
        }

        return records;
    }

    private void AddToFaction(string? faction, int delta)
    {
        switch (faction)
        {
            case Factions.Town:
                TownCount += delta;
                break;
            case Factions.Mafia:
                MafiaCount += delta;
                break;
            case Factions.Neutral:
                NeutralCount += delta;
                break;
        }
    }
}
