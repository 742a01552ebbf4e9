using Mafia.Core.Game;

namespace Mafia.Tests.Game;

public class PlayerTests
{
    private static Role Catalogue(string name) => RoleCatalogue.Create().Single(r => r.GetName() == name);

    [Fact]
    public void A_new_player_has_only_a_name_and_a_role()
    {
        Role doctor = Catalogue("doctor");

        var player = new Player("ann", doctor);

        Assert.Equal("ann", player.GetName());
        Assert.Same(doctor, player.GetRole());
        Assert.Null(player.GetFormerRole());
        Assert.Null(player.GetTarget());
        Assert.Equal("", player.GetResult());
        Assert.Equal(0, player.GetVoteCount());
        Assert.Empty(player.GetVisitorList());
    }

    [Fact]
    public void After_two_role_changes_the_former_role_is_the_one_before_the_second()
    {
        Role stalker = Catalogue("stalker");
        Role fool = Core.Game.Roles.Stalker.TurnedFool();
        Role member = RoleCatalogue.CultMember();
        var player = new Player("ann", stalker);

        player.ChangeRole(fool);
        Assert.Same(stalker, player.GetFormerRole());
        player.ChangeRole(member);

        Assert.Same(member, player.GetRole());
        Assert.Same(fool, player.GetFormerRole());
    }

    [Fact]
    public void Votes_count_up_and_reset_to_zero()
    {
        var player = new Player("ann", Catalogue("townie"));

        player.IncrementVoteCount();
        player.IncrementVoteCount();
        player.IncrementVoteCount();
        Assert.Equal(3, player.GetVoteCount());

        player.ResetVoteCount();
        Assert.Equal(0, player.GetVoteCount());
    }

    [Fact]
    public void Night_state_is_kept_until_cleared_and_a_repeated_visitor_is_listed_twice()
    {
        var ann = new Player("ann", Catalogue("townie"));
        var bob = new Player("bob", Catalogue("boss"));

        ann.SetTarget(bob);
        ann.GetOutcome().Tell("awake");
        ann.AddVisitor(bob);
        ann.AddVisitor(bob);

        Assert.Same(bob, ann.GetTarget());
        Assert.Equal("awake", ann.GetResult());
        Assert.Equal([bob, bob], ann.GetVisitorList());

        List<Player> visitors = ann.GetVisitorList();
        ann.ClearVisitorList();
        ann.SetTarget(null);
        Assert.Empty(visitors);
        Assert.Null(ann.GetTarget());
    }

    [Fact]
    public void Players_sharing_the_goon_record_see_the_same_switched_result()
    {
        Role goon = Catalogue("goon");
        var first = new Player("ann", goon);
        var second = new Player("bob", goon);

        first.GetRole().SwitchResult();

        Assert.Equal("innocent", second.GetRole().GetInvestigativeResult());
        Assert.True(second.GetRole().GetResultSwitched());
    }
}
