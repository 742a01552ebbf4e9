/*
 * Drives the menu as a player would, through the harness's text commands, and reads back what is
 * shown, saved, logged and played. Each test opens its own harness, and the one about saved
 * choices opens two in turn on the same directory. Some tests go on into the game scene, to check
 * the way there and back and that the menu's switches decide which roles are dealt.
 */
using Mafia.Core.Platform;
using Mafia.Core.Platform.Ui;
using Mafia.Tests.Screens;
using Mafia.Tests.Support;

namespace Mafia.Tests.Menu;

public class MenuTests
{
    /// <summary>
    /// Taking the value of a toggle that isn't shown throws, so a missing toggle fails the test
    /// instead of reading as off.
    /// </summary>
    private static bool IsOn(Harness h, string name) => h.ShownAt("/" + name)!.Value.GetProperty("on").GetBoolean();

    [Fact]
    public void The_toggles_stand_in_menu_order_with_their_names()
    {
        using var h = new Harness();
        var names = h.Shown().Where(e => e.GetProperty("kind").GetString() == "toggle")
            .Select(e => e.GetProperty("path").GetString()!.Split('/')[^1]).ToList();
        // The whole list is compared, so an extra toggle on the opening screen fails here just as
        // a missing one does.
        Assert.Equal([.. Core.Menu.OptionalRoles.InMenuOrder, "Sound On Toggle", "Sound Off Toggle", "Reduce Motion Toggle"], names);
        // The roles' own order, whatever role is added among them.
        string[] order = ["doctor", "hitman", "fool", "entertainer", "scout", "detective", "enforcer", "insomniac", "hacker",
            "decoy", "disguiser", "trickster", "silencer", "cult leader", "serial killer", "stalker", "outcast", "morphling"];
        // Roles outside the list are filtered out first, so a new role passes, while moving or
        // removing a listed one fails.
        Assert.Equal(order, Core.Menu.OptionalRoles.InMenuOrder.Where(order.Contains));
        h.Ok("click Privacy Button");
        Assert.Equal(["Hold To See Toggle", "Alike Turns Toggle", "Cover When Idle Toggle"], h.Shown()
            .Where(e => e.GetProperty("kind").GetString() == "toggle" && e.GetProperty("path").GetString()!.StartsWith("SafeArea/Privacy Panel/", StringComparison.Ordinal))
            .Select(e => e.GetProperty("path").GetString()!.Split('/')[^1]));
    }

    [Fact]
    public void Switching_a_role_on_and_off_saves_logs_and_clicks_each_time()
    {
        using var h = new Harness();
        // Takes away the lines written while the menu opened; the exact comparison below then sees
        // only the two clicks.
        h.LogLines();
        h.Ok("click cult leader");
        Assert.True(IsOn(h, "cult leader"));
        // The role just switched on is written last in the saved list, and the sound setting
        // closes the file.
        Assert.EndsWith(",\"cult leader\"],\"audioEnabled\":true}", File.ReadAllText(Path.Combine(h.DataDirectory, "gamedata.data")));
        h.Ok("click cult leader");
        Assert.False(IsOn(h, "cult leader"));
        Assert.DoesNotContain("cult leader", File.ReadAllText(Path.Combine(h.DataDirectory, "gamedata.data")));
        Assert.Equal(["cult leader toggled : True", "cult leader toggled : False"], h.LogLines());
        Assert.Equal([Sound.Click, Sound.Click], h.Sound.Played);
    }

    [Fact]
    public void With_sound_off_a_toggle_saves_and_logs_but_plays_nothing()
    {
        using var h = new Harness();
        h.Ok("click Sound Off Toggle");
        // The switch to silence is itself silent: the setting has already changed when the click
        // would sound.
        Assert.Empty(h.Sound.Played);
        h.Ok("click doctor");
        Assert.Empty(h.Sound.Played);
        Assert.Contains("doctor toggled : False", h.LogLines());
    }

    /// <summary>
    /// Off then on gives one sound: the first click is silent and the second is heard because sound
    /// is back by then. Choosing the side that is already on changes nothing and plays nothing, so
    /// a lone click on Sound On counts 0.
    /// </summary>
    [Theory]
    [InlineData(new[] { "Sound Off Toggle" }, false, 0)]
    [InlineData(new[] { "Sound Off Toggle", "Sound On Toggle" }, true, 1)]
    [InlineData(new[] { "Sound On Toggle" }, true, 0)]
    [InlineData(new[] { "Sound Off Toggle", "Sound Off Toggle" }, false, 0)]
    public void The_sound_pair_is_exclusive_and_each_choice_flips_the_setting_once(string[] clicks, bool audio, int clickSounds)
    {
        using var h = new Harness();
        foreach (var c in clicks) h.Ok("click " + c);
        Assert.Equal(audio, IsOn(h, "Sound On Toggle"));
        Assert.Equal(!audio, IsOn(h, "Sound Off Toggle"));
        Assert.Contains($"\"audioEnabled\":{(audio ? "true" : "false")}", File.ReadAllText(Path.Combine(h.DataDirectory, "gamedata.data")));
        Assert.Equal(clickSounds, h.Sound.Played.Count);
    }

    [Fact]
    public void The_menu_opens_again_on_exactly_the_saved_choices()
    {
        var dir = Directory.CreateTempSubdirectory("mafia-test-").FullName;
        // The first harness is closed before the second opens, so the choices can reach it only
        // through the directory. Fool starts on and morphling off, so one click on each leaves
        // both unlike a fresh menu.
        using (var first = new Harness(dataDirectory: dir))
            first.Ok("click fool", "click morphling", "click Sound Off Toggle");
        using var again = new Harness(dataDirectory: dir);
        Assert.False(IsOn(again, "fool"));
        Assert.True(IsOn(again, "morphling"));
        Assert.True(IsOn(again, "Sound Off Toggle"));
        Assert.False(IsOn(again, "Sound On Toggle"));
        Directory.Delete(dir, true);
    }

    [Fact]
    public void Start_game_loads_the_game_after_the_click_and_home_comes_back()
    {
        using var h = new Harness();
        h.Ok("click Start Game Button");
        Assert.Equal("Game", h.Services.Scenes.ActiveSceneName);
        h.Ok("click Home Button");
        // Home may ask for confirmation before it leaves a game, so the second click is made only
        // if the game scene is still active.
        if (h.Services.Scenes.ActiveSceneName != "Menu")
            h.Ok("click Leave Game Button");
        Assert.Equal("Menu", h.Services.Scenes.ActiveSceneName);
        // Pressed on the menu itself, Home must be accepted and stay there.
        h.Ok("click Home Button");
        Assert.Equal("Menu", h.Services.Scenes.ActiveSceneName);
    }

    [Fact]
    public void A_role_description_opens_over_the_menu_and_covers_it()
    {
        using var h = new Harness();
        h.Ok("click stalker Info Button");
        Assert.Equal("STALKER", h.ShownAt("Role Name")!.Value.GetProperty("text").GetString());
        Assert.Equal("Images/stalker", h.ShownAt("Role Icon")!.Value.GetProperty("picture").GetString());
        Assert.StartsWith("As an obsessive stalker", h.ShownAt("Role Description Text")!.Value.GetProperty("text").GetString());
        // The toggle lies under the description, so its click is refused with a reason; the same
        // click going through after the close shows that the cover is gone.
        Assert.Equal("\"doctor\" is covered by another screen", h.Error("click doctor"));
        h.Ok("click Close Menu Role Info Button");
        h.Ok("click doctor");
    }

    /// <summary>
    /// The five town seats go to the investigator and the enabled town roles first, then to
    /// townies: doctor alone leaves 3 townies, and three more town roles leave none. With the
    /// hitman off, a goon takes the mafia seat beside the boss. Each expected list is in
    /// alphabetical order, as the test sorts the dealt roles.
    /// </summary>
    public static TheoryData<string[], string[]> SevenPlayerDeals => new()
    {
        // menu clicks, the roles of a seven-player deal at the proposed counts (two mafia, five town)
        { [], ["boss", "doctor", "hitman", "investigator", "townie", "townie", "townie"] },
        { ["click hitman"], ["boss", "doctor", "goon", "investigator", "townie", "townie", "townie"] },
        { ["click scout", "click detective", "click entertainer"], ["boss", "detective", "doctor", "entertainer", "hitman", "investigator", "scout"] },
    };

    [Theory]
    [MemberData(nameof(SevenPlayerDeals))]
    public void The_hint_says_what_every_deal_holds(string[] menu, string[] roles)
    {
        using var h = new Harness();
        Assert.Equal("Every game has a boss and an investigator; townies and goons fill the remaining seats as needed.",
            h.ShownAt("/Roles Hint Text")!.Value.GetProperty("text").GetString());
        GameDriving.Open(h, menu);
        GameDriving.Confirm(h, 7);
        h.Ok("click Generate Roles Button");
        // Sorting takes the order of the deal out of the comparison but keeps repeats, so the
        // number of townies is checked too.
        Assert.Equal(roles, GameDriving.Dealt(h).Select(d => d.Role).Order());
    }

    /// <summary>
    /// The last value is matched both ways: the portrait row fails if all the roles fit at once,
    /// just as a landscape row fails if one is out of view.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 2, false)]
    [InlineData(1280, 720, 3, true)]
    [InlineData(1920, 1080, 3, true)]
    public void The_role_toggles_stand_in_two_columns_in_portrait_and_all_at_once_in_three_in_landscape(int width, int height, int columns,
        bool whole)
    {
        using var h = new Harness(width: width, height: height);
        var grid = h.Find<Grid>("SafeArea/Menu Screen/Role Toggle List/Role Toggle Grid");
        grid.GetWidth();

        Assert.Equal(columns, grid.Columns(grid.Rect.W));
        // The path leaves out the sound and motion toggles, and the kind leaves out whatever else
        // stands in the list.
        var roles = h.Shown().Where(e => e.GetProperty("path").GetString()!.StartsWith("SafeArea/Menu Screen/Role Toggle List/", StringComparison.Ordinal)
            && e.GetProperty("kind").GetString() == "toggle").ToList();
        // Toggles scrolled out of view are still listed, so the count holds in both shapes and
        // only their visible flag differs.
        Assert.Equal(Core.Menu.OptionalRoles.InMenuOrder.Length, roles.Count);
        Assert.Equal(whole, roles.All(e => e.GetProperty("visible").GetBoolean()));
    }
}
