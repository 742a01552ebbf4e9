/*
 * Tests the parts of a Role that change in play: spending a use, which also rewrites the number in
 * the task text, and switching the investigation result. The last test fixes what the copy
 * constructor carries over from a changed role.
 */
using Mafia.Core.Game;

namespace Mafia.Tests.Game;

public class RoleTests
{
    private static Role Catalogue(string name) => RoleCatalogue.Create().Single(r => r.GetName() == name);

    /// <summary>
    /// The silencer's task contains no digit, so its text stays the same while the count still
    /// falls. At one use left the text reads "1 uses", with no singular form.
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

        Assert.Equal(left, role.GetUseCount());
        Assert.Equal(task, role.GetTask());
    }

    [Fact]
    public void Every_occurrence_of_the_count_is_rewritten()
    {
        // The count appears twice in this made-up task, which shows that the rewrite does not stop
        // at the first match.
        var role = new Role(1, "town", "doctor", 3, "innocent", true, "3 of 3 left", "");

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

    [Fact]
    public void A_copy_keeps_the_eight_values_and_a_flipped_result_but_not_the_switched_flag()
    {
        // The source is changed before copying, so the test can tell current values from the
        // catalogue's starting ones: 2 uses instead of 3, and suspicious instead of innocent.
        Role source = Catalogue("doctor");
        source.DecrementUseCount();
        source.SwitchResult();

        var copy = new Role(source);

        Assert.NotSame(source, copy);
        // The copy takes the flipped result as its own starting value, so its switched flag is
        // false although the source's is true.
        Assert.Equal(
            (6, "town", "doctor", 2, "suspicious", true, "Select one player each night to heal, 2 uses.",
                source.GetDescription(), false),
            (copy.GetPriority(), copy.GetFaction(), copy.GetName(), copy.GetUseCount(),
                copy.GetInvestigativeResult(), copy.RoleBlockPossible(), copy.GetTask(), copy.GetDescription(),
                copy.GetResultSwitched()));
    }
}
