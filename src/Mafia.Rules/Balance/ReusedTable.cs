using Mafia.Rules.Game;
using Mafia.Rules.Night;
using Mafia.Rules.Record;
using Mafia.Rules.Roles;

namespace Mafia.Rules.Balance;

/// <summary>
/// What a run of a table's games on one thread deals every game from: the records of the three
/// pools, the players in their seats and the game's state, made once. Role records change during
/// play (uses, a switched result) and the deal takes drawn ones out of the pools; players gather
/// roles, targets, votes and nights; the state, everything else. So before each game every record,
/// player and the state are renewed and the pools are filled again, as new ones would be; the game
/// before must be over by then.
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

    /// <summary>The three pools, every record as new, for the next game.</summary>
    public (List<Role> Town, List<Role> Mafia, List<Role> Neutral) Renewed() =>
        (Refill(townPool, town), Refill(mafiaPool, mafia), Refill(neutralPool, neutral));

    private static List<Role> Refill(List<Role> pool, Role[] records)
    {
        foreach (Role record in records)
        {
            record.Renew();
        }

        // One copy of the whole array rather than an add (and its write barrier) for each record.
        pool.Clear();
        pool.AddRange(records);
        return pool;
    }
}
