/*
 * Tests the two steps of a deal: RoleDeal.GenerateRoles draws a list of roles from the faction
 * pools, and RoleDeal.DealPlayers hands that list out to named players and picks the stalker's
 * target. Both steps use up the lists they are given, so the tests copy whatever they need to
 * compare afterwards. Scripted random numbers fix single draws and the bound asked for each time,
 * while seeded ones run many varied deals against general guarantees.
 */
using Mafia.Rules.Dealing;
using Mafia.Rules.Game;
using Mafia.Rules.Roles;

namespace Mafia.Tests.Game;

/// <summary>
/// The order and number of random draws are part of what is tested, so an extra or missing draw in
/// RoleDeal breaks the scripted tests even if the resulting deal is still a valid one.
/// </summary>
public class RoleDealTests
{
    /// <summary>
    /// One catalogue with the pools filled from it. The pools hold the catalogue's own records, so
    /// a drawn role can be compared by identity with what Get returns.
    /// </summary>
    private sealed class Table
    {
        public List<Role> Catalogue { get; } = [.. RoleCatalogue.Create()];
        public List<Role> Town { get; } = [];
        public List<Role> Mafia { get; } = [];
        public List<Role> Neutral { get; } = [];

        public Table(params string[] enabled) =>
            RolePools.Fill(Catalogue, new ListData([.. enabled], true), Town, Mafia, Neutral);

        /// <summary>
        /// Looks in the whole catalogue and not in the pools, so a test can use a role that was
        /// never enabled.
        /// </summary>
        public Role Get(string name) => Catalogue.Single(r => r.Name == name);
    }

    private static string Names(IEnumerable<Role> roles) => string.Join(",", roles.Select(r => r.Name));

    [Fact]
    public void Roles_are_drawn_in_a_fixed_order_redrawing_goons_while_optional_roles_remain()
    {
        // The mafia pool becomes boss, goon, hitman, hacker, and the neutral pool fool, cult
        // leader: catalogue order, not the order given here. The draw numbers below index into
        // these lists once the leader has left.
        var table = new Table("hitman", "hacker", "fool", "cult leader");
        // mafia: goon, hacker | goon, hitman | goon; town: townie; neutral: cult leader, fool
        var random = new ScriptedRandom(0, 2, 0, 1, 0, 0, 1, 0);
        var drawn = new List<Role>();

        int cult = RoleDeal.GenerateRoles(table.Mafia, table.Town, table.Neutral, 4, 2, 2, drawn, random);

        Assert.Equal("boss,hacker,hitman,goon,investigator,townie,cult leader,fool", Names(drawn));
        // The bound is the size of the pool at each draw. A goon drawn while hitman or hacker
        // remains is rejected and stays, so the bound repeats: 3, 3, then 2, 2. The last goon is
        // accepted but not removed, as is the townie, hence 1 and 1; the two neutrals leave as
        // they are drawn, hence 2 and 1.
        Assert.Equal([3, 3, 2, 2, 1, 1, 2, 1], random.Ranges);
        Assert.Equal(0, random.Remaining);
        // The returned number counts the cult leaders drawn, here one.
        Assert.Equal(1, cult);
        Assert.Equal("goon", Names(table.Mafia));
        Assert.Equal("townie", Names(table.Town));
        Assert.Empty(table.Neutral);
    }

    /// <summary>
    /// The neutral pool as drawn from (a name twice is one record in two places), the draws, and
    /// what is drawn and left: each drawn record leaves at its first place among those left, and
    /// the rest keep their order.
    /// </summary>
    [Theory]
    [InlineData("fool,stalker,outcast,morphling", new[] { 1, 1 }, "stalker,outcast", "fool,morphling")]
    [InlineData("fool,stalker,outcast,morphling", new[] { 3, 0, 1 }, "morphling,fool,outcast", "stalker")]
    [InlineData("fool,stalker,fool", new[] { 2, 1 }, "fool,fool", "stalker")]
    [InlineData("fool,stalker,fool", new[] { 2 }, "fool", "stalker,fool")]
    public void A_drawn_neutral_leaves_its_pool_at_its_first_place(string pool, int[] draws, string drawnNames, string left)
    {
        var table = new Table();
        // A repeated name yields the same record twice. With "fool,stalker,fool" and a draw of 2,
        // the last fool is picked but the first one is removed, leaving stalker, fool.
        List<Role> neutrals = [.. pool.Split(',').Select(table.Get)];
        var drawn = new List<Role>();

        RoleDeal.GenerateRoles(table.Mafia, table.Town, neutrals, 0, 0, draws.Length, drawn, new ScriptedRandom(draws));

        Assert.Equal(drawnNames, Names(drawn));
        Assert.Equal(left, Names(neutrals));
    }

    [Fact]
    public void The_boss_and_investigator_are_copies_and_goons_share_the_catalogue_record()
    {
        // The order of the first two mafia roles must hold for any draw: the boss is placed
        // without chance and a goon cannot be accepted before the hitman, so twenty seeds must all
        // give the same names.
        for (int seed = 0; seed < 20; seed++)
        {
            var table = new Table("hitman");
            var drawn = new List<Role>();

            RoleDeal.GenerateRoles(table.Mafia, table.Town, table.Neutral, 5, 6, 0, drawn, new SeededTestRandom(seed));

            Assert.Equal("boss,hitman,goon,goon,goon", Names(drawn.Take(5)));
            Assert.NotSame(table.Get("boss"), drawn[0]);
            // With 5 mafia the town share starts at index 5 with the investigator, and the townies
            // follow from index 6.
            Assert.NotSame(table.Get("investigator"), drawn[5]);
            Assert.Same(table.Get("hitman"), drawn[1]);
            Assert.All(drawn.Skip(2).Take(3), goon => Assert.Same(table.Get("goon"), goon));
            Assert.All(drawn.Skip(6), townie => Assert.Same(table.Get("townie"), townie));
        }
    }

    [Fact]
    public void A_drawn_record_leaves_at_its_first_place_among_the_roles_left()
    {
        var table = new Table();
        Role goon = table.Get("goon");
        Role boss = table.Get("boss");
        var state = new GameState();

        // The last goon is drawn, the first leaves: boss, goon are left, and the first of them is drawn next.
        RoleDeal.DealPlayers(["ann", "bob", "cat"], [goon, boss, goon], new ScriptedRandom(2, 0, 0), state, new ListLog());

        // Removing the drawn place instead would leave goon, boss, and the players would get goon,
        // goon, boss.
        Assert.Equal([goon, boss, goon], state.PlayerList.Select(p => p.Role));
    }

    [Fact]
    public void Dealing_seats_players_in_name_order_and_redraws_the_stalkers_target_until_town()
    {
        var table = new Table("stalker");
        // The boss and investigator are new records, as they are when they come from
        // GenerateRoles.
        var roles = new List<Role> { table.Get("boss").Definition.NewRecord(), table.Get("investigator").Definition.NewRecord(), table.Get("stalker"), table.Get("townie") };
        // seats: stalker, boss, townie, investigator; target: ann (stalker), Bob (boss), then cat
        var random = new ScriptedRandom(2, 0, 1, 0, 0, 1, 2);
        var state = new GameState();
        var players = state.PlayerList;
        var log = new ListLog();

        RoleDeal.DealPlayers(["ann", "Bob", "cat", "dan"], roles, random, state, log);

        Assert.Equal("ann,Bob,cat,dan", string.Join(",", players.Select(p => p.Name)));
        Assert.Equal("stalker,boss,townie,investigator", Names(players.Select(p => p.Role)));
        // The target is drawn from all four players, the stalker included, and drawn again until a
        // town player comes up: 0 is ann herself, 1 is Bob of the mafia, 2 is cat.
        Assert.Same(players[2], players[0].Target);
        Assert.All(players.Skip(1), p => Assert.Null(p.Target));
        // The stalker's line already names the target, so the log lines can only be written once
        // the target is known.
        Assert.Equal(
            ["ann | Role: stalker | Target: cat", "Bob | Role: boss", "cat | Role: townie", "dan | Role: investigator"],
            log.Lines);
        // Seat draws shrink with the roles left, 4 to 1. Target draws keep the bound of 4 because
        // a rejected player is not taken out.
        Assert.Equal([4, 3, 2, 1, 4, 4, 4], random.Ranges);
        Assert.Empty(roles);
    }

    /// <summary>
    /// The roles that can be switched on or off; the four left out are in their pools whatever is
    /// enabled.
    /// </summary>
    private static readonly string[] OptionalRoles =
        [.. RoleCatalogue.Create().Select(r => r.Name).Except(["investigator", "townie", "boss", "goon"])];

    [Fact]
    public void Seeded_deals_keep_every_guarantee()
    {
        int stalkersSeen = 0;
        for (int seed = 0; seed < 300; seed++)
        {
            // The setup has its own generator, so the draws made by RoleDeal do not alter which
            // table a seed produces. The order of the calls on it matters: moving one changes the
            // setups of all seeds.
            var config = new Random(seed);
            var table = new Table([.. OptionalRoles.Where(_ => config.Next(2) == 0)]);
            int players = config.Next(4, 25);
            int neutral = config.Next(Math.Min(table.Neutral.Count, players - 3) + 1);
            // Keeps town above mafia. Neutrals leave at least 3 seats, so the upper bound is at
            // least 2 and one mafia is always possible. For 24 players without neutrals, mafia
            // runs from 1 to 11, and 11 leaves 13 town.
            int mafia = config.Next(1, (players - neutral - 1) / 2 + 1);
            int town = players - neutral - mafia;
            // Copies taken before the draw, because GenerateRoles removes records from the pools
            // it is given.
            List<Role> mafiaPool = [.. table.Mafia], townPool = [.. table.Town], neutralPool = [.. table.Neutral];
            var random = new SeededTestRandom(seed);
            var drawn = new List<Role>();

            int cult = RoleDeal.GenerateRoles(table.Mafia, table.Town, table.Neutral, mafia, town, neutral, drawn, random);

            Assert.Equal(players, drawn.Count);
            CheckFaction(drawn.GetRange(0, mafia), mafiaPool, "boss", "goon");
            CheckFaction(drawn.GetRange(mafia, town), townPool, "investigator", "townie");
            List<Role> neutrals = drawn.GetRange(mafia + town, neutral);
            Assert.Equal(neutral, neutrals.Distinct().Count());
            Assert.All(neutrals, r => Assert.Contains(r, neutralPool));
            Assert.Equal(neutrals.Count(r => r.Name == "cult leader"), cult);

            // DealPlayers empties the drawn list, so the copy is what the seated roles are
            // compared with.
            List<Role> dealt = [.. drawn];
            var state = new GameState();
            var seated = state.PlayerList;
            var log = new ListLog();
            string[] names = [.. Enumerable.Range(0, players).Select(i => "p" + i)];

            RoleDeal.DealPlayers(names, drawn, random, state, log);

            Assert.Empty(drawn);
            // Seats follow the order of the names as given. From eleven players on, an ordinal
            // sort would put p10 before p2 and fail here.
            Assert.Equal(names, seated.Select(p => p.Name));
            Assert.Equal(Counts(dealt), Counts(seated.Select(p => p.Role)));
            Assert.Equal(players, log.Lines.Count);
            for (int i = 0; i < players; i++)
            {
                Player player = seated[i];
                string line = player.Name + " | Role: " + player.Role.Name;
                if (player.Role.Name == "stalker")
                {
                    stalkersSeen++;
                    Player target = Assert.IsType<Player>(player.Target);
                    Assert.Contains(target, seated);
                    Assert.Equal("town", target.Role.Faction);
                    line += " | Target: " + target.Name;
                }
                else
                {
                    Assert.Null(player.Target);
                }

                Assert.Equal(line, log.Lines[i]);
            }
        }

        // Guards the stalker branch above: without enough stalkers in the seeded deals, its checks
        // on the target would pass by never running.
        Assert.True(stalkersSeen > 20, "the seeds should deal a stalker now and then");
    }

    /// <summary>
    /// One faction's share of a deal: the leader first as a copy of its own, then every optional
    /// role at most once and all before the first filler, then fillers sharing the pool's record.
    /// </summary>
    private static void CheckFaction(List<Role> share, List<Role> pool, string leader, string filler)
    {
        // The share must not be empty. The callers see to that: there is at least one mafia, and
        // always more town than mafia.
        Assert.Equal(leader, share[0].Name);
        Assert.DoesNotContain(share[0], pool);
        Assert.Single(share, r => r.Name == leader);

        Role fillerRecord = pool.Single(r => r.Name == filler);
        List<Role> optional = [.. pool.Where(r => r.Name != leader && r.Name != filler)];
        List<Role> rest = share.GetRange(1, share.Count - 1);
        int firstFiller = rest.FindIndex(r => r.Name == filler);
        // FindIndex gives -1 when no filler was dealt, and then the whole rest is optional. For
        // boss, hitman, goon, goon the first filler is at 1 of the rest, so one optional role was
        // dealt.
        int optionalDealt = firstFiller < 0 ? rest.Count : firstFiller;

        Assert.Equal(Math.Min(optional.Count, rest.Count), optionalDealt);
        Assert.Equal(optionalDealt, rest.Take(optionalDealt).Distinct().Count());
        Assert.All(rest.Take(optionalDealt), r => Assert.Contains(r, optional));
        Assert.All(rest.Skip(optionalDealt), r => Assert.Same(fillerRecord, r));
    }

    /// <summary>
    /// Counts how often each role was dealt, so two deals compare equal whatever their order, while
    /// a lost or doubled goon still shows.
    /// </summary>
    private static Dictionary<Role, int> Counts(IEnumerable<Role> roles) =>
        roles.GroupBy(r => r).ToDictionary(g => g.Key, g => g.Count());
}
