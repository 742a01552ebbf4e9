using Mafia.Rules.Game;
using Mafia.Rules.Night;
using Mafia.Rules.Record;
using Mafia.Rules.Roles;

namespace Mafia.Rules.Balance;

/// <summary>
/// What a run of a table's games on one thread deals every game from: the records of the three
/// pools, the players in their seats and the game's state, made once. Role records change during
/// play (uses, a switched result) and the deal takes drawn ones out of the pools; players gather
/// roles, targets, votes and nights; the state, everything else. So before each game the players
/// and the state are renewed and the pools are filled again, and once dealt, the records in play are
/// renewed, as new ones would be: a record the deal left in its pool stands as its last renewal left
/// it, since only a dealt record is played with. The game before must be over by then.
/// </summary>
internal sealed class ReusedTable(Role[] town, Role[] mafia, Role[] neutral, IReadOnlyList<string> names)
{
    private readonly List<Role> townPool = new(town.Length), mafiaPool = new(mafia.Length), neutralPool = new(neutral.Length);

    /// <summary>The players' names, in seating order.</summary>
    public IReadOnlyList<string> Names { get; } = names;

    /// <summary>The list each deal draws its roles into, and empties again as it seats the players.</summary>
    public List<Role> Drawn { get; } = new(names.Count);

    /// <summary>One player for each of the names, renewed by the deal with a role for each game.</summary>
    public IReadOnlyList<Player> Seated { get; } = [.. names.Select(name => new Player(name, RoleBook.Catalogue[0].NewRecord()))];

    /// <summary>The state every game of the run is played on, renewed by <see cref="BalanceSetup.Play(IRandom, ISeat, ReusedTable)"/>; a simulated game keeps no record.</summary>
    public GameState State { get; } = new(new GameRecord { Keeping = false });

    /// <summary>The turns' entries, lent to every turn of every game in turn.</summary>
    public TurnEntries Entries { get; } = new(names.Count);

    /// <summary>The three pools, every record in them again, for the next deal.</summary>
    public (List<Role> Town, List<Role> Mafia, List<Role> Neutral) Refilled() =>
        (Refill(townPool, town), Refill(mafiaPool, mafia), Refill(neutralPool, neutral));

    /// <summary>The records the deal handed to the players of <paramref name="state"/>, as new before play (goons and townies share one).</summary>
    public static void RenewDealt(GameState state)
    {
        foreach (Player player in state.PlayerList)
        {
            player.Role.Renew();
        }
    }

    private static List<Role> Refill(List<Role> pool, Role[] records)
    {
        // One copy of the whole array rather than an add (and its write barrier) for each record.
        pool.Clear();
        pool.AddRange(records);
        return pool;
    }
}
