using Mafia.Rules.Dealing;
using Mafia.Rules.Game;
using Mafia.Rules.Roles;

namespace Mafia.Rules.Balance;

/// <summary>
/// A table to estimate: the three counts and the roles switched on. It deals from pools of its
/// own, on names of its own, so nothing of a real deal goes into it or comes out of it.
/// </summary>
public sealed class BalanceSetup(int mafia, int town, int neutral, IReadOnlyList<string> enabledRoles, PlayModel model = PlayModel.Table)
{
    private static readonly string[] Seats = Enumerable.Range(1, 24).Select(i => "P" + i).ToArray();

    // Where each pool's roles stand in the catalogue, sorted once by the pools' own rule, so that
    // a game only has to pick its fresh records.
    private readonly (int[] Town, int[] Mafia, int[] Neutral) pools = PoolPlaces(enabledRoles);

    public int Mafia { get; } = mafia;

    public int Town { get; } = town;

    public int Neutral { get; } = neutral;

    // A copy: a list that its giver changes later would no longer match the pools worked out from it.
    internal IReadOnlyList<string> EnabledRoles { get; } = [.. enabledRoles];

    /// <summary>How the simulated players choose.</summary>
    public PlayModel Model { get; } = model;

    internal int Players => Mafia + Town + Neutral;

    /// <summary>The enabled roles a neutral seat can be dealt.</summary>
    public static IReadOnlyList<string> NeutralRoles(IReadOnlyList<string> enabledRoles) =>
        [.. PoolPlaces(enabledRoles).Neutral.Select(at => RoleBook.Catalogue[at].Name)];

    /// <summary>Town and mafia always; a neutral side only when a role that can win it can be dealt (<see cref="Roles.RoleDefinition.Sides"/>).</summary>
    public IReadOnlyList<Side> PossibleSides()
    {
        int[] neutral = Neutral > 0 ? pools.Neutral : [];
        var sides = new List<Side> { Side.Town, Side.Mafia };
        foreach (Side side in Sides.All)
        {
            if (neutral.Any(at => RoleBook.Catalogue[at].Sides.Contains(side)))
            {
                sides.Add(side);
            }
        }

        return [.. sides];
    }

    /// <summary>One whole game from the deal to the winner, with the model's players.</summary>
    internal (GameOutcome Outcome, GameState State) Play(IRandom random) => Play(random, PlayModels.Seat(Model, random));

    /// <summary>One whole game from the deal to the winner, with these players.</summary>
    internal (GameOutcome Outcome, GameState State) Play(IRandom random, ISeat players) => Play(random, players, NewTable());

    /// <summary>
    /// The same, dealt from <paramref name="table"/>'s records and players and played on its state,
    /// which this game takes over: a run of games on one thread hands the same ones to each game in
    /// turn, the game before being over. The state returned is the table's, good until its next game.
    /// </summary>
    internal (GameOutcome Outcome, GameState State) Play(IRandom random, ISeat players, ReusedTable table)
    {
        var (town, mafia, neutral) = table.Refilled();
        GameState state = table.State;
        state.Renew();
        RoleDeal.Deal(state, table.Names, mafia, town, neutral, Mafia, Town, Neutral, random, QuietLog.Instance, table.Seated, table.Drawn,
            ownLeaders: true);
        ReusedTable.RenewDealt(state);
        GameOutcome outcome = Screenless.Play(state, players, random, QuietLog.Instance, entries: table.Entries);
        return (outcome, state);
    }

    /// <summary>The records of the pools' roles and the seated players for a run of this table's games.</summary>
    internal ReusedTable NewTable()
    {
        var (townAt, mafiaAt, neutralAt) = pools;
        return new ReusedTable(Fresh(townAt), Fresh(mafiaAt), Fresh(neutralAt), new ArraySegment<string>(Seats, 0, Players));
    }

    private static (int[] Town, int[] Mafia, int[] Neutral) PoolPlaces(IReadOnlyList<string> enabledRoles)
    {
        List<Role> catalogue = [.. RoleCatalogue.Create()], town = [], mafia = [], neutral = [];
        RolePools.Fill(catalogue, new ListData(enabledRoles, false), town, mafia, neutral);
        int[] Places(List<Role> pool) => pool.Select(role => catalogue.IndexOf(role)).ToArray();
        return (Places(town), Places(mafia), Places(neutral));
    }

    private static Role[] Fresh(int[] places) => Array.ConvertAll(places, at => RoleBook.Catalogue[at].NewRecord());
}
