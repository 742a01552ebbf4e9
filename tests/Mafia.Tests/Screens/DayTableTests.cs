/*
 * Plays a seeded six-player game through two nights and a vote, and reads the day table at each
 * discussion. Table opens the panel, lets Rows pair up its texts and closes it again, so the phase
 * clicks that follow are not blocked by it. A second test leaves the panel open over a running
 * timer to check what it covers and what Esc does.
 */
using Mafia.Core.Screens;
using Mafia.Tests.Support;
using static Mafia.Tests.Screens.GameDriving;

namespace Mafia.Tests.Screens;

/// <summary>The day's table during a discussion, played through the driver.</summary>
public class DayTableTests
{
    private static readonly string[] Names = ["Ann", "Bob", "Cat", "Dan", "Eve", "Fay"];

    /// <summary>The shown rows: each entry's name and the words under it, in order.</summary>
    private static List<(string Name, string Detail)> Rows(Harness h)
    {
        // The texts come as one flat list, name then detail for each entry, and are cut into
        // pairs. An entry showing only one text would shift the pairs after it, and an odd total
        // would throw.
        var texts = h.Shown()
            .Where(e => e.GetProperty("path").GetString()!.Contains("Day Table Entry/", StringComparison.Ordinal))
            .Select(e => e.GetProperty("text").GetString()!).ToList();
        return [.. texts.Chunk(2).Select(pair => (pair[0], pair[1]))];
    }

    /// <summary>Opens PLAYERS on the discussion's timer and reads the table, then closes it again.</summary>
    private static List<(string Name, string Detail)> Table(Harness h)
    {
        h.Ok("click Players Button");
        Assert.True(Shown(h, "Day Table Panel"));
        var rows = Rows(h);
        h.Ok("click Close Day Table Button");
        Assert.False(Shown(h, "Day Table Panel"));
        return rows;
    }

    /// <summary>
    /// Plays one turn per listed player; only the attacker picks somebody. With a null attacker no
    /// name matches, so everybody submits without a choice and the victim is not used.
    /// </summary>
    private static void Night(Harness h, GameManager game, string? attacker, string? victim)
    {
        // The names are copied first because the game's own list can change while the turns are
        // being played.
        foreach (string name in game.State.PlayerList.Select(p => p.Name).ToList())
        {
            h.Ok("click Device Passed Button");
            if (name == attacker) h.Ok("click " + victim);
            h.Ok("click Submit Button");
        }
    }

    [Fact]
    public void The_table_shows_the_living_by_name_and_the_dead_with_the_role_announced_and_the_day()
    {
        // The seed fixes the deal, which must hold exactly one boss and at least two townies for
        // the steps below.
        using var h = new Harness(1);
        var game = Open(h);
        Confirm(h, Names);
        DealAndReveal(h, Names.Length);
        var dealt = Dealt(h).ToDictionary(d => d.Name, d => d.Role);
        string boss = dealt.Single(d => d.Value == "boss").Key;
        var townies = dealt.Where(d => d.Value == "townie").Select(d => d.Key).ToList();
        h.Ok("click Device Returned Button", "click Okay Button");

        // The opening discussion: everybody alive, nobody's role shown.
        Assert.Equal(Names.Select(n => (n, DayTable.Alive)), Table(h));
        // Next Phase appears only once the timer has ended or been stopped, so the timer is
        // started and stopped at once.
        h.Ok("click Start Timer Button", "click Stop Timer Button", "click Next Phase Button", "click Okay Button");

        Night(h, game, boss, townies[0]);
        foreach (string name in game.State.PlayerList.Select(p => p.Name).ToList()) h.Ok("click Device Passed Button", "click Hide Info Button");
        h.Ok("click Device Returned Button", "click Okay Button", "click Hide Info Button", "click Okay Button");
        // The victim is killed in the night of day 1 but listed under the day the death is
        // announced, day 2. The row keeps its place in seat order.
        var dayTwo = Names.Select(n => (n, n == townies[0] ? "(TOWNIE), DAY 2" : DayTable.Alive)).ToList();
        Assert.Equal(dayTwo, Table(h));
        // The table is the same while the timer runs.
        h.Ok("click Start Timer Button");
        Assert.Equal(dayTwo, Table(h));

        h.Ok("click Stop Timer Button", "click Next Phase Button", "click Okay Button");
        // Everybody votes for the second townie except that player, who votes for the boss: four
        // votes to one among the five living.
        foreach (string voter in game.State.PlayerList.Select(p => p.Name).ToList())
            h.Ok("click Device Passed Button", "click " + (voter == townies[1] ? boss : townies[1]), "click Submit Button");
        h.Ok("click Device Returned Button", "click Okay Button", "click Hide Info Button", "click Okay Button");
        // Nobody attacks this night, so the day 3 table differs from the day 2 one only by the
        // voted-out townie, also dated day 2.
        Night(h, game, null, null);
        foreach (string name in game.State.PlayerList.Select(p => p.Name).ToList()) h.Ok("click Device Passed Button", "click Hide Info Button");
        h.Ok("click Device Returned Button", "click Okay Button", "click Hide Info Button", "click Okay Button");

        Assert.Equal("DISCUSSION\n(DAY 3)", Title(h));
        Assert.Equal(Names.Select(n => (n, n == townies[0] || n == townies[1] ? "(TOWNIE), DAY 2" : DayTable.Alive)), Table(h));
    }

    [Fact]
    public void Esc_closes_the_table_and_the_timer_runs_on_behind_it()
    {
        using var h = new Harness(1);
        ToOpeningPhase(h);
        h.Ok("click Okay Button", "click Start Timer Button", "click Players Button", "wait 5");
        // The click has to fail: the open panel lies over the timer's buttons, and the driver's
        // error says so.
        Assert.Matches("covered", h.Error("click Stop Timer Button"));
        h.Scene.Input.Key(Core.Platform.Ui.UiKey.Escape);
        Assert.False(Shown(h, "Day Table Panel"));
        // The opening discussion lasts 30 seconds, and the 5 waited with the panel open were
        // counted.
        Assert.Equal("0:25", Text(h, "Timer Screen/Panel Background/Text Panel/Timer Text"));
    }
}
