/*
 * Pins down the behaviour of a settings object that holds an ordered list of enabled role names
 * and an audio flag. Each test builds its own instance, from the defaults or the constructor, and
 * the toggles change that instance in place, so the assertions read the same object after the
 * calls. Order, exact spelling and the JSON text are all part of what is fixed here.
 */
using System.Text.Json;
using Mafia.Rules.Dealing;

namespace Mafia.Tests.Game;

public class ListDataTests
{
    [Fact]
    public void Defaults_are_the_first_run_roles_in_order_with_sound_on_and_a_fresh_list_each_time()
    {
        ListData first = ListData.Defaults();
        ListData second = ListData.Defaults();

        Assert.Equal(["boss", "hitman", "goon", "investigator", "doctor", "townie", "fool"], first.EnabledRoles);
        Assert.True(first.AudioEnabled);
        // Toggles act in place, so a list shared between two calls would let one caller's toggles
        // show up in the other's defaults.
        Assert.NotSame(first.EnabledRoles, second.EnabledRoles);
    }

    [Fact]
    public void The_record_keeps_a_list_of_its_own_that_only_its_toggles_change()
    {
        var roles = new List<string> { "doctor" };
        var data = new ListData(roles, false);

        data.ToggleRole("scout");
        roles.Add("fool");

        Assert.Equal(["doctor", "scout"], data.EnabledRoles);
        Assert.Equal(["doctor", "fool"], roles);
        // The pattern fails for a read-only collection as well as for a non-collection, so either
        // way a cast gives no route to add roles behind the toggles.
        Assert.False(data.EnabledRoles is ICollection<string> { IsReadOnly: false });
    }

    [Fact]
    public void Switching_a_role_off_and_on_moves_it_to_the_end_and_keeps_the_answers()
    {
        ListData data = ListData.Defaults();

        data.ToggleRole("hitman");
        Assert.False(data.RoleEnabled("hitman"));
        data.ToggleRole("hitman");

        Assert.True(data.RoleEnabled("hitman"));
        // Switching on appends: "hitman" leaves index 1 and comes back last, while the other six
        // keep their order.
        Assert.Equal(["boss", "goon", "investigator", "doctor", "townie", "fool", "hitman"], data.EnabledRoles);
    }

    [Theory]
    [InlineData("doctor", true)]
    [InlineData("Doctor", false)]
    [InlineData("DOCTOR", false)]
    [InlineData("doctor ", false)]
    [InlineData("scout", false)]
    public void Role_names_compare_exactly(string name, bool enabled)
    {
        Assert.Equal(enabled, ListData.Defaults().RoleEnabled(name));
    }

    [Fact]
    public void Toggling_a_differently_cased_name_appends_it_and_leaves_the_listed_one()
    {
        ListData data = ListData.Defaults();

        data.ToggleRole("Doctor");

        Assert.True(data.RoleEnabled("doctor"));
        // "Doctor" matches no listed name, so the toggle adds an eighth entry instead of removing
        // "doctor".
        Assert.Equal("Doctor", data.EnabledRoles[^1]);
    }

    [Fact]
    public void ToggleAudio_flips_the_flag()
    {
        var data = new ListData([], true);

        data.ToggleAudio();
        Assert.False(data.AudioEnabled);
        data.ToggleAudio();
        Assert.True(data.AudioEnabled);
    }

    [Fact]
    public void Json_uses_the_member_names_and_reads_back_into_an_equal_record()
    {
        var data = new ListData(["doctor", "cult leader"], false);

        string json = JsonSerializer.Serialize(data);
        ListData? back = JsonSerializer.Deserialize<ListData>(json);

        Assert.Equal("""{"enabledRoles":["doctor","cult leader"],"audioEnabled":false}""", json);
        Assert.NotNull(back);
        Assert.Equal(data.EnabledRoles, back.EnabledRoles);
        Assert.False(back.AudioEnabled);
    }
}
