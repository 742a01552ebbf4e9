using Mafia.Core.Platform;

namespace Mafia.Core.Game;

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
    /// <summary>The living, in seating order; a death keeps the order of the others.</summary>
    public List<Player> playerList { get; } = [];

    /// <summary>The dead, in order of death; nobody leaves it.</summary>
    public List<Player> deadPlayers { get; } = [];

    /// <summary>The night's resolution puts the living in its order here, one list for the whole game.</summary>
    internal List<Player> nightOrder { get; } = [];

    /// <summary>The events of the latest night's resolution, one list for the whole game.</summary>
    internal List<NightEvent> nightEvents { get; } = [];

    /// <summary>The deaths of the latest dawn, one list for the whole game.</summary>
    internal List<Player> dawnDeaths { get; } = [];

    public int mafiaCount { get; private set; }

    public int townCount { get; private set; }

    /// <summary>Falls at every neutral death but does not rise at a conversion.</summary>
    public int neutralCount { get; private set; }

    /// <summary>Living cult leaders and cult members.</summary>
    public int cultCount { get; private set; }

    /// <summary>Players at the deal.</summary>
    public int totalPlayers { get; private set; }

    /// <summary>Mafia players at the deal.</summary>
    public int totalMafia { get; private set; }

    /// <summary>Index into the living list of the player whose private turn it is.</summary>
    public int currentPlayer { get; private set; }

    /// <summary>The day counter: night n runs on day n, its dawn opens day n + 1.</summary>
    public int currentRound { get; private set; } = 1;

    /// <summary>The phase of the last phase screen; the set-up until the first.</summary>
    public Phase currentPhase { get; private set; }

    /// <summary>What the game waits for next; only the flow moves it.</summary>
    public FlowStep step { get; private set; }

    /// <summary>The public text of the pending announcement.</summary>
    public string? announcement { get; private set; }

    /// <summary>The fool or stalker whose win the pending verdict brings, then shows.</summary>
    public Player? coWinner { get; private set; }

    /// <summary>How the game ended; none while it goes on.</summary>
    public GameEnding? ending { get; private set; }

    /// <summary>Every event of the game so far, in order.</summary>
    public GameRecord record { get; init; } = new();

    private readonly List<Player> fools = [], stalkers = [];

    /// <summary>Fools who won by being executed, in the order of their wins.</summary>
    public IReadOnlyList<Player> winningFools => fools;

    /// <summary>Stalkers who won by their target's execution, in the order of their wins.</summary>
    public IReadOnlyList<Player> winningStalkers => stalkers;

    /// <summary>The player whose private turn it is.</summary>
    public Player CurrentPlayer => playerList[currentPlayer];

    public List<Player> GetPlayerList() => playerList;

    public List<Player> GetDeadList() => deadPlayers;

    public int GetMafiaCount() => mafiaCount;

    public int GetTownCount() => townCount;

    public int GetNeutralCount() => neutralCount;

    public int GetCultCount() => cultCount;

    /// <summary>The deal's counts of each faction become the tallies, before the roles are drawn.</summary>
    public void CountDeal(int mafia, int town, int neutral)
    {
        mafiaCount = mafia;
        townCount = town;
        neutralCount = neutral;
        // The whole table fits each list from the start, so none of them grows during play.
        int players = mafia + town + neutral;
        playerList.EnsureCapacity(players);
        deadPlayers.EnsureCapacity(players);
        nightOrder.EnsureCapacity(players);
        dawnDeaths.EnsureCapacity(players);
        // A visit and what it did are two events, and most players visit.
        nightEvents.EnsureCapacity(2 * players);
    }

    public void IncrementCult() => cultCount++;

    public void DecrementCult() => cultCount--;

    /// <summary>Raises the named tally; any other string, or none, changes nothing.</summary>
    public void IncrementFaction(string? faction) => AddToFaction(faction, 1);

    /// <summary>Lowers the named tally; any other string, or none, changes nothing.</summary>
    public void DecrementFaction(string? faction) => AddToFaction(faction, -1);

    /// <summary>
    /// The turn passes to the next living player: true; after the last one false, with the turn
    /// back at the first player.
    /// </summary>
    internal bool NextTurn()
    {
        if (currentPlayer + 1 < playerList.Count)
        {
            currentPlayer++;
            return true;
        }

        currentPlayer = 0;
        return false;
    }

    internal void NextDay() => currentRound++;

    internal void Await(FlowStep next) => step = next;

    /// <summary>The phase screen of <paramref name="phase"/> is pending; the announcement before it is over.</summary>
    internal void AwaitPhase(Phase phase)
    {
        step = FlowStep.Phase;
        currentPhase = phase;
        announcement = null;
        coWinner = null;
    }

    internal void Announce(string text, Player? winnerDuringPlay)
    {
        step = FlowStep.Announcement;
        announcement = text;
        coWinner = winnerDuringPlay;
    }

    internal void End(GameEnding how)
    {
        step = FlowStep.GameOver;
        ending = how;
    }

    /// <summary>The deal seats a player at the end of the living list; the tallies come from the deal's counts.</summary>
    public void Seat(Player player)
    {
        player.Seat = playerList.Count;
        playerList.Add(player);
    }

    /// <summary>The turn, day and phase set at once, for a table set up by hand.</summary>
    internal void Restore(int player, int round, Phase phase)
    {
        currentPlayer = player;
        currentRound = round;
        currentPhase = phase;
    }

    /// <summary>A cult leader's conversion: the old faction loses the player, the cult gains one; the neutral tally stays.</summary>
    public void Convert(Player player)
    {
        DecrementFaction(player.GetRole().GetFaction());
        player.ChangeRole(RoleCatalogue.CultMember());
        player.GetOutcome().Convert();
        IncrementCult();
    }

    /// <summary>A morphling takes over <paramref name="role"/>: the tallies follow the role.</summary>
    public void Acquire(Player player, Role role)
    {
        DecrementFaction(player.GetRole().GetFaction());
        player.ChangeRole(role);
        IncrementFaction(role.GetFaction());
        if (Fellows.IsCult(role))
        {
            IncrementCult();
        }
    }

    /// <summary>Fixes the totals once the living list is dealt.</summary>
    public void StartPlay()
    {
        totalPlayers = playerList.Count;
        totalMafia = mafiaCount;
    }

    /// <summary>
    /// A win during play: the player joins the co-winners, with the stalkers when the win came by
    /// watching the verdict, else with the fools (executed themselves).
    /// </summary>
    public void AddCoWinner(Player winner, ILog log)
    {
        Role role = winner.GetRole();
        (role.Definition.WatchesVerdict ? stalkers : fools).Add(winner);
        record.Add(new CoWon(winner.GetName(), role.GetName()), log);
    }

    /// <summary>The players a turn of the offer may visit: the dead for a turn that offers the dead, else the living.</summary>
    public List<Player> Reachable(Roles.TurnOffer offer) => offer == Roles.TurnOffer.Dead ? deadPlayers : playerList;

    /// <summary>Whether a turn of the offer may visit <paramref name="target"/>.</summary>
    public bool Reaches(Roles.TurnOffer offer, Player target) => Holds(Reachable(offer), target);

    public bool IsLiving(Player player) => Holds(playerList, player);

    public bool IsDead(Player player) => Holds(deadPlayers, player);

    /// <summary>
    /// Looked for by identity, as players are told apart: a plain comparison for each, not a call
    /// to Equals, over the list's own storage (the flow asks this of every answer that names a player).
    /// </summary>
    private static bool Holds(List<Player> players, Player player)
    {
        foreach (Player listed in System.Runtime.InteropServices.CollectionsMarshal.AsSpan(players))
        {
            if (listed == player) return true;
        }

        return false;
    }

    /// <summary>The first living player holding the named role, in seating order.</summary>
    public Player? FirstLiving(string roleName) => RoleHolders.First(playerList, roleName);

    /// <summary>
    /// Every distinct role record of the game, current and former, in seating order of first
    /// use; records are shared between players, so each appears once.
    /// </summary>
    public List<Role> RoleRecords()
    {
        var records = new List<Role>();
        foreach (Player player in playerList.Concat(deadPlayers))
        {
            foreach (Role? role in new[] { player.GetRole(), player.GetFormerRole() })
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
                townCount += delta;
                break;
            case Factions.Mafia:
                mafiaCount += delta;
                break;
            case Factions.Neutral:
                neutralCount += delta;
                break;
        }
    }
}
