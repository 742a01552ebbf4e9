using Mafia.Rules.Game;
using Mafia.Rules.Roles;

namespace Mafia.Tests.Game;

public class DeathsTests
{
    private static readonly string BossFromHitmanText = Boss.FromHitman().Description;
    private static readonly string BossFromMemberText = Boss.FromMember().Description;

    /// <summary>Players P0, P1, … holding the catalogue's records (so goons share one), with tallies to match.</summary>
    private static (GameState Seating, List<Role> Catalogue) Seat(string seats)
    {
        List<Role> catalogue = [.. RoleCatalogue.Create()];
        var seating = new GameState();
        string[] names = seats.Split(',');
        for (int i = 0; i < names.Length; i++)
        {
            Role role = names[i] == "cult member"
                ? RoleCatalogue.CultMember()
                : catalogue.Single(r => r.Name == names[i]);
            seating.PlayerList.Add(new Player("P" + i, role));
            seating.IncrementFaction(role.Faction);
            if (role.Name.Contains("cult"))
            {
                seating.IncrementCult();
            }
        }

        return (seating, catalogue);
    }

    /// <summary>"P1 boss(1)&lt;hitman": (1) and (2) name the promoted boss records, + a new hitman record, &lt; the former role.</summary>
    private static string Describe(Player player, List<Role> catalogue)
    {
        Role role = player.Role;
        string mark = catalogue.Contains(role) ? ""
            : role.Description == BossFromHitmanText ? "(1)"
            : role.Description == BossFromMemberText ? "(2)"
            : "+";
        string former = player.FormerRole is Role f ? "<" + f.Name : "";
        return player.Name + " " + role.Name + mark + former;
    }

    [Theory]
    // Boss dies with the hitman and two others: hitman steps up, the second candidate is drawn.
    [InlineData("boss,hitman,goon,silencer", new[] { 0 }, new[] { 1 },
        "P1 boss(1)<hitman, P2 goon, P3 hitman+<silencer", "P0 DEAD|P1 was promoted to boss.|P3 was promoted to hitman.")]
    // Boss dies, the hitman is the only other mafia player: no new hitman.
    [InlineData("boss,hitman,townie", new[] { 0 }, new int[0],
        "P1 boss(1)<hitman, P2 townie", "P0 DEAD|P1 was promoted to boss.")]
    // Boss dies with no hitman: a member becomes boss with the other text, and nobody hitman.
    [InlineData("boss,townie,goon", new[] { 0 }, new[] { 0 },
        "P1 townie, P2 boss(2)<goon", "P0 DEAD|P2 was promoted to boss.")]
    // Boss dies alone in the mafia.
    [InlineData("boss,townie,fool", new[] { 0 }, new int[0], "P1 townie, P2 fool", "P0 DEAD")]
    // Hitman dies and only the boss is left.
    [InlineData("townie,hitman,boss", new[] { 1 }, new int[0], "P0 townie, P2 boss", "P1 DEAD")]
    // Hitman dies: a silencer takes the post and loses its own ability.
    [InlineData("hitman,boss,silencer,townie", new[] { 0 }, new[] { 0 },
        "P1 boss, P2 hitman+<silencer, P3 townie", "P0 DEAD|P2 was promoted to hitman.")]
    // Hitman dies: the boss is no candidate, the draw is among the others in seating order.
    [InlineData("boss,goon,hitman,hacker", new[] { 2 }, new[] { 1 },
        "P0 boss, P1 goon, P3 hitman+<hacker", "P2 DEAD|P3 was promoted to hitman.")]
    // Two hitmen: the later one becomes boss, the other stays and is no candidate.
    [InlineData("hitman,boss,goon,hitman", new[] { 1 }, new[] { 0 },
        "P0 hitman, P2 hitman+<goon, P3 boss(1)<hitman", "P1 DEAD|P3 was promoted to boss.|P2 was promoted to hitman.")]
    // Boss and hitman die at the same dawn, boss first: the hitman dies as the new boss.
    [InlineData("boss,hitman,goon,goon", new[] { 0, 1 }, new[] { 1, 0 },
        "P2 hitman+<goon, P3 boss(1)<hitman",
        "P0 DEAD|P1 was promoted to boss.|P3 was promoted to hitman.|P1 DEAD|P3 was promoted to boss.|P2 was promoted to hitman.")]
    public void Deaths_promote_a_new_boss_or_hitman(string seats, int[] kills, int[] script, string living, string log)
    {
        var random = new ScriptedRandom(script);
        var lines = new ListLog();
        var (seating, catalogue) = Seat(seats);
        List<Player> seated = [.. seating.PlayerList];

        foreach (int index in kills)
        {
            seating.KillPlayer(seated[index], random, lines);
        }

        Assert.Equal(living, string.Join(", ", seating.PlayerList.Select(p => Describe(p, catalogue))));
        Assert.Equal(log, string.Join("|", lines.Lines));
        Assert.Equal(kills.Select(i => seated[i]), seating.DeadPlayers);
        Assert.Equal(0, random.Remaining);
        Assert.Equal(seating.PlayerList.Count(p => p.Role.Faction == "mafia"), seating.MafiaCount);
        Assert.Equal(seating.PlayerList.Count(p => p.Role.Faction == "town"), seating.TownCount);
    }

    [Fact]
    public void Every_promotion_makes_a_record_of_its_own()
    {
        var random = new ScriptedRandom(1, 0);
        var (seating, _) = Seat("boss,hitman,goon,goon");
        List<Player> seated = [.. seating.PlayerList];

        seating.KillPlayer(seated[0], random, new ListLog());
        seating.KillPlayer(seated[1], random, new ListLog());

        // P3 was made hitman by the first death, P2 by the second: two hitman records, not one.
        Assert.Equal("hitman", seated[2].Role.Name);
        Assert.Equal("hitman", seated[3].FormerRole?.Name);
        Assert.NotSame(seated[2].Role, seated[3].FormerRole);
    }

    // mafia, town, neutral, cult: the change each tally takes at the death
    [Theory]
    [InlineData("goon", -1, 0, 0, 0)]
    [InlineData("townie", 0, -1, 0, 0)]
    [InlineData("fool", 0, 0, -1, 0)]
    [InlineData("cult leader", 0, 0, -1, -1)]
    [InlineData("cult member", 0, 0, -1, -1)]
    public void A_death_lowers_the_tallies_of_the_role_held(string role, int mafia, int town, int neutral, int cult)
    {
        var (seating, _) = Seat("boss,townie,townie," + role);
        var before = (seating.MafiaCount, seating.TownCount, seating.NeutralCount, seating.CultCount);

        seating.KillPlayer(seating.PlayerList[3], new ScriptedRandom(), new ListLog());

        Assert.Equal(
            (before.Item1 + mafia, before.Item2 + town, before.Item3 + neutral, before.Item4 + cult),
            (seating.MafiaCount, seating.TownCount, seating.NeutralCount, seating.CultCount));
    }

    [Fact]
    public void A_converted_town_player_dies_as_a_cult_member()
    {
        var (seating, _) = Seat("boss,townie,townie,cult leader");
        Player convert = seating.PlayerList[1];
        seating.DecrementFaction(convert.Role.Faction);
        convert.ChangeRole(RoleCatalogue.CultMember());
        seating.IncrementCult();

        seating.KillPlayer(convert, new ScriptedRandom(), new ListLog());

        Assert.Equal((1, 1, 0, 1),
            (seating.MafiaCount, seating.TownCount, seating.NeutralCount, seating.CultCount));
    }

    // mafia, town, neutral: the tally a faction string reaches
    [Theory]
    [InlineData("mafia", 1, 0, 0)]
    [InlineData("town", 0, 1, 0)]
    [InlineData("neutral", 0, 0, 1)]
    [InlineData("Town", 0, 0, 0)]
    [InlineData("MAFIA", 0, 0, 0)]
    [InlineData("cult", 0, 0, 0)]
    [InlineData("", 0, 0, 0)]
    [InlineData(null, 0, 0, 0)]
    public void Faction_changes_reach_only_an_exactly_named_tally(string? faction, int mafia, int town, int neutral)
    {
        var seating = new GameState();

        seating.IncrementFaction(faction);
        Assert.Equal((mafia, town, neutral), (seating.MafiaCount, seating.TownCount, seating.NeutralCount));

        seating.DecrementFaction(faction);
        seating.DecrementFaction(faction);
        Assert.Equal((-mafia, -town, -neutral), (seating.MafiaCount, seating.TownCount, seating.NeutralCount));
        Assert.Equal(0, seating.CultCount);
    }
}
