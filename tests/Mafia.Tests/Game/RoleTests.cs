using Mafia.Core.Game;
using Mafia.Core.Game.Balance.Table;
using Mafia.Core.Game.Roles;

namespace Mafia.Tests.Game;

public class RoleTests
{
    private static Role Catalogue(string name) => RoleCatalogue.Create().Single(r => r.GetName() == name);

    [Theory]
    [InlineData("doctor", 1, 2, "Select one player each night to heal, 2 uses.")]
    [InlineData("doctor", 2, 1, "Select one player each night to heal, 1 uses.")]
    [InlineData("doctor", 3, 0, "Select one player each night to heal, 0 uses.")]
    [InlineData("outcast", 3, 0, "Can choose to hide each night, 0 uses.")]
    [InlineData("silencer", 1, 2, "Select one player each night to silence.")]
    public void Spending_uses_rewrites_only_the_digit_of_the_task(string name, int spent, int left, string task)
    {
        Role role = Catalogue(name);

        for (int i = 0; i < spent; i++)
        {
            role.DecrementUseCount();
        }

        Assert.Equal(left, role.GetUseCount());
        Assert.Equal(task, role.GetTask());
    }

    /// <summary>A role whose task line names its count twice.</summary>
    private sealed class Twice : RoleDefinition
    {
        public override string Name => RoleNames.Doctor;

        public override string Faction => Factions.Town;

        public override int Priority => 6;

        public override int UseCount => 3;

        public override string InvestigativeResult => Investigation.Innocent;

        public override string Task => "3 of 3 left";

        public override string Description => "";

        public override TableRow Table => TableRules.Townie;
    }

    [Fact]
    public void Every_occurrence_of_the_count_is_rewritten()
    {
        Role role = new Twice().NewRecord();

        role.DecrementUseCount();

        Assert.Equal("2 of 2 left", role.GetTask());
    }

    [Theory]
    [InlineData("goon", "innocent")]
    [InlineData("doctor", "suspicious")]
    public void SwitchResult_flips_and_a_second_call_restores(string name, string switched)
    {
        Role role = Catalogue(name);
        string original = role.GetInvestigativeResult();

        role.SwitchResult();
        Assert.Equal((switched, true), (role.GetInvestigativeResult(), role.GetResultSwitched()));

        role.SwitchResult();
        Assert.Equal((original, false), (role.GetInvestigativeResult(), role.GetResultSwitched()));
    }
}
