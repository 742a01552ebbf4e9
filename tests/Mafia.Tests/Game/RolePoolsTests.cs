/*
 * Checks how the catalogue is split into town, mafia and neutral pools for a set of enabled role
 * names. The Fill helper starts with pools that already hold a role, runs RolePools.Fill and
 * returns the three lists for comparison by name or by identity.
 */
using Mafia.Rules.Dealing;
using Mafia.Rules.Roles;

namespace Mafia.Tests.Game;

public class RolePoolsTests
{
    private static (List<Role> Town, List<Role> Mafia, List<Role> Neutral) Fill(IReadOnlyList<Role> catalogue, params string[] enabled)
    {
        // Stale entries show that the pools are emptied first.
        var town = new List<Role> { catalogue[3] };
        // Index 3 is the entertainer, a town role, so one left behind would show up as an extra
        // entry in any of the pools.
        var mafia = new List<Role> { catalogue[3] };
        var neutral = new List<Role> { catalogue[3] };
        RolePools.Fill(catalogue, new ListData([.. enabled], true), town, mafia, neutral);
        return (town, mafia, neutral);
    }

    private static string Names(List<Role> pool) => string.Join(",", pool.Select(r => r.Name));

    /// <summary>
    /// Unknown names, names in another case and the cult member, who is not in the catalogue, add
    /// nothing. Enabling investigator or goon does not add them a second time, and the order of the
    /// enabled names has no effect.
    /// </summary>
    [Theory]
    [InlineData(new string[0], "investigator,townie", "boss,goon", "")]
    [InlineData(new[] { "wizard", "Doctor", "HITMAN", "cult member" }, "investigator,townie", "boss,goon", "")]
    [InlineData(new[] { "fool", "silencer", "scout", "doctor" },
        "investigator,townie,doctor,scout", "boss,goon,silencer", "fool")]
    [InlineData(new[] { "morphling", "investigator", "goon", "cult leader" },
        "investigator,townie", "boss,goon", "cult leader,morphling")]
    public void Pools_hold_the_always_roles_and_the_enabled_ones_in_catalogue_order(string[] enabled, string town,
        string mafia, string neutral)
    {
        var pools = Fill(RoleCatalogue.Create(), enabled);

        Assert.Equal(town, Names(pools.Town));
        Assert.Equal(mafia, Names(pools.Mafia));
        Assert.Equal(neutral, Names(pools.Neutral));
    }

    [Fact]
    public void With_every_role_enabled_the_pools_hold_the_catalogue_objects_themselves()
    {
        List<Role> catalogue = [.. RoleCatalogue.Create()];

        var pools = Fill(catalogue, [.. catalogue.Select(r => r.Name)]);

        // Compared by reference, so a pool holding equal copies of the catalogue's roles would
        // fail.
        Assert.Equal(catalogue.Where(r => r.Faction == Factions.Town), pools.Town, ReferenceEqualityComparer.Instance);
        Assert.Equal(catalogue.Where(r => r.Faction == Factions.Mafia), pools.Mafia, ReferenceEqualityComparer.Instance);
        Assert.Equal(catalogue.Where(r => r.Faction == Factions.Neutral), pools.Neutral, ReferenceEqualityComparer.Instance);
    }
}
