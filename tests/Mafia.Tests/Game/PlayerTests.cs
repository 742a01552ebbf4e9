/*
 * Tests what a Player holds: its role and the one before it, its votes, and the night's target,
 * result and visitors. Votes and night state last until they are explicitly reset or cleared. Role
 * objects are held by reference, so players given the same one share its changes.
 */
using Mafia.Rules.Game;
using Mafia.Rules.Roles;

namespace Mafia.Tests.Game;

public class PlayerTests
{
    /// <summary>
    /// Single throws when the name is missing or stands in the catalogue twice, so a misspelt role
    /// fails at once.
    /// </summary>
    private static Role Catalogue(string name) => RoleCatalogue.Create().Single(r => r.Name == name);

    [Fact]
    public void A_new_player_has_only_a_name_and_a_role()
    {
        Role doctor = Catalogue("doctor");

        var player = new Player("ann", doctor);

        Assert.Equal("ann", player.Name);
        Assert.Same(doctor, player.Role);
        Assert.Null(player.FormerRole);
        Assert.Null(player.Target);
        Assert.Equal("", player.Result);
        Assert.Equal(0, player.VoteCount);
        Assert.True(player.Visitors.IsEmpty);
    }

    [Fact]
    public void After_two_role_changes_the_former_role_is_the_one_before_the_second()
    {
        Role stalker = Catalogue("stalker");
        Role fool = Stalker.TurnedFool();
        Role member = RoleCatalogue.CultMember();
        var player = new Player("ann", stalker);

        player.ChangeRole(fool);
        Assert.Same(stalker, player.FormerRole);
        player.ChangeRole(member);

        Assert.Same(member, player.Role);
        // Only one step back is kept: after stalker, fool and cult member, the stalker is gone
        // from the player.
        Assert.Same(fool, player.FormerRole);
    }

    [Fact]
    public void Votes_count_up_and_reset_to_zero()
    {
        var player = new Player("ann", Catalogue("townie"));

        player.IncrementVoteCount();
        player.IncrementVoteCount();
        player.IncrementVoteCount();
        Assert.Equal(3, player.VoteCount);

        player.ResetVoteCount();
        Assert.Equal(0, player.VoteCount);
    }

    [Fact]
    public void Night_state_is_kept_until_cleared_and_a_repeated_visitor_is_listed_twice()
    {
        var ann = new Player("ann", Catalogue("townie"));
        var bob = new Player("bob", Catalogue("boss"));

        ann.SetTarget(bob);
        // Result has no setter used here; the text told to Outcome is what it reads back.
        ann.Outcome.Tell("awake");
        ann.AddVisitor(bob);
        ann.AddVisitor(bob);

        Assert.Same(bob, ann.Target);
        Assert.Equal("awake", ann.Result);
        // Visitors keep their order of arrival and are not merged, so one player who comes twice
        // counts as two visits.
        Assert.Equal([bob, bob], ann.Visitors.ToArray());

        ann.ClearVisitors();
        ann.SetTarget(null);
        Assert.True(ann.Visitors.IsEmpty);
        Assert.Null(ann.Target);
    }

    [Fact]
    public void A_night_s_visitors_are_only_its_own_after_a_busier_night_was_cleared()
    {
        Player[] others = [.. Enumerable.Range(0, 6).Select(i => new Player("p" + i, Catalogue("townie")))];
        var ann = new Player("ann", Catalogue("townie"));
        foreach (Player other in others) ann.AddVisitor(other);
        Assert.Equal(others, ann.Visitors.ToArray());

        // Six visitors are cleared and one is added, so the list must be one long. Storage may be
        // reused between nights only if the five other entries stay out of sight.
        ann.ClearVisitors();
        ann.AddVisitor(others[5]);

        Assert.Equal([others[5]], ann.Visitors.ToArray());
    }

    [Fact]
    public void Players_sharing_the_goon_record_see_the_same_switched_result()
    {
        Role goon = Catalogue("goon");
        var first = new Player("ann", goon);
        var second = new Player("bob", goon);

        // The switch is made through the first player and read through the second. Changing a role
        // in place therefore reaches each player who holds that object, unlike ChangeRole, which
        // replaces one player's reference.
        first.Role.SwitchResult();

        Assert.Equal("innocent", second.Role.InvestigativeResult);
        Assert.True(second.Role.ResultSwitched);
    }
}
