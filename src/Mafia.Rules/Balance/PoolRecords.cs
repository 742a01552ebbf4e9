using Mafia.Rules.Roles;

namespace Mafia.Rules.Balance;

/// <summary>
/// The records of a table's three pools, made once for a run of games on one thread. Role records
/// change during play (uses, a switched result), and the deal takes drawn ones out of the pools, so
/// before each game every record is renewed and the pools are filled again, as fresh ones would be.
/// </summary>
internal sealed class PoolRecords(Role[] town, Role[] mafia, Role[] neutral)
{
    private readonly List<Role> townPool = new(town.Length), mafiaPool = new(mafia.Length), neutralPool = new(neutral.Length);

    /// <summary>The three pools, every record as new, for the next game; the game before must be over.</summary>
    public (List<Role> Town, List<Role> Mafia, List<Role> Neutral) Renewed() =>
        (Refill(townPool, town), Refill(mafiaPool, mafia), Refill(neutralPool, neutral));

    private static List<Role> Refill(List<Role> pool, Role[] records)
    {
        pool.Clear();
        foreach (Role record in records)
        {
            record.Renew();
            pool.Add(record);
        }

        return pool;
    }
}
