/*
 * Checks how a role record changes as it is played: spending a use lowers its count and rewrites
 * the number inside its task text, and switching flips what an investigation of it reads. Records
 * come from a newly built catalogue, or from a private definition whose task names the count
 * twice, so one test's changes don't carry into the next.
 */
using Mafia.Rules.Balance.Table;
using Mafia.Rules.Night;
using Mafia.Rules.Roles;

namespace Mafia.Tests.Game;

public class RoleTests
{
    private static Role Catalogue(string name) => RoleCatalogue.Create().Single(r => r.Name == name);

    /// <summary>
    /// Both roles with a number in their task start at 3 uses, so 3 - 1 leaves 2 and 3 - 3 leaves a
    /// written 0. The silencer's task holds no number: its count still falls while its text stays
    /// whole.
    /// </summary>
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

        Assert.Equal(left, role.UseCount);
        Assert.Equal(task, role.Task);
    }

    /// <summary>A role whose task line names its count twice.</summary>
    private sealed class Twice : RoleDefinition
    {
        public override string Name => RoleNames.Doctor;

        public override string Faction => Factions.Town;

        internal override int Priority => 6;

        internal override int UseCount => 3;

        internal override string InvestigativeResult => Investigation.Innocent;

        internal override string Task => "3 of 3 left";

        internal override string Description => "";

        internal override TableRow Table => TableRules.Townie;
    }

    [Fact]
    public void Every_occurrence_of_the_count_is_rewritten()
    {
        // Stopping after the first match would give "2 of 3 left".
        Role role = new Twice().NewRecord();

        role.DecrementUseCount();

        Assert.Equal("2 of 2 left", role.Task);
    }

    [Theory]
    [InlineData("goon", "innocent")]
    [InlineData("doctor", "suspicious")]
    public void SwitchResult_flips_and_a_second_call_restores(string name, string switched)
    {
        Role role = Catalogue(name);
        // Read before switching, because the call changes the record in place.
        string original = role.InvestigativeResult;

        role.SwitchResult();
        Assert.Equal((switched, true), (role.InvestigativeResult, role.ResultSwitched));

        role.SwitchResult();
        Assert.Equal((original, false), (role.InvestigativeResult, role.ResultSwitched));
    }
}
