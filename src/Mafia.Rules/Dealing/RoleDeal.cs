using Mafia.Rules.Game;
using Mafia.Rules.Record;
using Mafia.Rules.Roles;

namespace Mafia.Rules.Dealing;

/// <summary>
/// The role deal: draws the roles from the pools, hands them to the players at random and fixes
/// the stalker's target. Every random choice is one <see cref="IRandom.Next"/> call, in a fixed
/// order, so a seeded game replays exactly.
/// </summary>
internal static class RoleDeal
{
    /// <summary>
    /// The whole deal into <paramref name="state"/>, a new game's: the counts become the tallies,
    /// the roles are drawn from the pools (which lose them) and handed out seat by seat, and the
    /// totals are fixed. With <paramref name="seated"/> the players seated are those, renewed, in
    /// place of new ones with the names, and the roles are drawn into <paramref name="drawn"/>, an
    /// empty list, which the seating empties again: a run of simulated games lends the same ones to every game.
    /// With <paramref name="ownLeaders"/> the pools' leaders are dealt as they are rather than as
    /// copies: for pools whose dealt records are renewed before play, where a copy would be the same.
    /// </summary>
    public static void Deal(GameState state, IReadOnlyList<string> names, List<Role> mafiaPool, List<Role> townPool,
        List<Role> neutralPool, int mafia, int town, int neutral, IRandom random, ILog log, IReadOnlyList<Player>? seated = null,
        List<Role>? drawn = null, bool ownLeaders = false)
    {
        state.CountDeal(mafia, town, neutral);
        drawn ??= new List<Role>(names.Count);
        for (int cult = GenerateRoles(mafiaPool, townPool, neutralPool, mafia, town, neutral, drawn, random, ownLeaders); cult > 0; cult--)
        {
            state.IncrementCult();
        }

        DealPlayers(names, drawn, random, state, log, seated);
        state.StartPlay();
    }

    /// <summary>
    /// Appends the drawn roles to <paramref name="currentRoleList"/>, mafia first, then town, then
    /// neutral. The first mafia role is always the boss and the first town role the investigator,
    /// each as a copy of its own; optional roles come next, each at most once and before any
    /// goon or townie; goons and townies are the pool's shared records. Drawn roles leave their
    /// pools, except goons and townies. With <paramref name="ownLeaders"/> the boss and the
    /// investigator are the pools' own records.
    /// </summary>
    /// <returns>How many cult roles were drawn (a dealt cult leader), for the cult's tally.</returns>
    public static int GenerateRoles(List<Role> mafiaPool, List<Role> townPool, List<Role> neutralPool,
        int mafiaCount, int townCount, int neutralCount, List<Role> currentRoleList, IRandom random, bool ownLeaders = false)
    {
        DrawFaction(mafiaPool, mafiaCount, currentRoleList, random, ownLeaders);
        DrawFaction(townPool, townCount, currentRoleList, random, ownLeaders);
        int cult = 0;
        var left = new Remaining(neutralPool.Count);
        for (int i = 0; i < neutralCount; i++)
        {
            int at = left.At(random.Next(left.Count));
            Role role = neutralPool[at];
            currentRoleList.Add(role);
            left.TakeFirst(neutralPool, at);
            if (role.IsCult())
            {
                cult++;
            }
        }

        left.Keep(neutralPool);
        return cult;
    }

    /// <summary>
    /// Seats one player per name, in the given order, each with a role taken out of
    /// <paramref name="drawn"/> at random: one draw among the roles left, and the first of them
    /// holding the drawn record leaves (goons and townies share one), as List.Remove would take it.
    /// Then logs every player's role and lets each role fix what it needs for its holder (a
    /// stalker's target).
    /// <paramref name="names"/> are the names as entered (or the entries' default names), in
    /// roster order.
    /// </summary>
    public static void DealPlayers(IReadOnlyList<string> names, List<Role> drawn, IRandom random,
        GameState state, ILog log, IReadOnlyList<Player>? seated = null)
    {
        // By index: the estimate hands a slice of its names, whose enumerator would be boxed.
        var left = new Remaining(drawn.Count);
        for (int i = 0; i < names.Count; i++)
        {
            int at = left.At(random.Next(left.Count));
            Role role = drawn[at];
            left.TakeFirst(drawn, at);
            state.Seat(seated is null ? new Player(names[i], role) : seated[i].Renewed(role));
        }

        left.Keep(drawn);

        List<Player> playerList = state.PlayerList;
        bool heard = state.Record.Heard(log);
        foreach (Player player in playerList)
        {
            player.Role.Definition.Received(player, playerList, random);

            if (heard)
            {
                state.Record.Add(new Dealt(player.Name, player.Role.Name, player.Target?.Name), log);
            }
        }
    }

    /// <summary>
    /// The pool's first record (boss or investigator) is copied, or taken as it is with
    /// <paramref name="ownLeader"/>, and leaves the pool. Later draws
    /// redraw the filler (goon or townie) while anything else is left, so optional roles come
    /// first; the filler itself never leaves the pool.
    /// </summary>
    private static void DrawFaction(List<Role> pool, int count, List<Role> currentRoleList,
        IRandom random, bool ownLeader)
    {
        var left = new Remaining(pool.Count);
        for (int i = 0; i < count; i++)
        {
            if (i == 0)
            {
                currentRoleList.Add(ownLeader ? pool[0] : pool[0].Definition.NewRecord());
                left.Take(0);
                continue;
            }

            int at = left.At(random.Next(left.Count));
            if (left.Count > 1)
            {
                while (pool[at].Fills)
                {
                    at = left.At(random.Next(left.Count));
                }
            }

            Role role = pool[at];
            currentRoleList.Add(role);
            if (!role.Fills)
            {
                left.TakeFirst(pool, at);
            }
        }

        left.Keep(pool);
    }
}
