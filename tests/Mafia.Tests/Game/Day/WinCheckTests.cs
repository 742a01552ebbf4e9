/*
 * Checks how WinCheck reads the living players of a seated table, giving the winner's code or null
 * while the game goes on, and which outcast shares a win.
 */
using Mafia.Rules.Day;
using Mafia.Tests.Game.Night;

namespace Mafia.Tests.Game.Day;

public class WinCheckTests
{
    /// <summary>
    /// The mafia wins once it equals the town, with neutral players left out of the count: a boss
    /// against one townie and a fool wins, but against two townies the game goes on.
    /// </summary>
    [Theory]
    [InlineData("Ann serial killer, Bob townie", "serial killer")]
    [InlineData("Ann serial killer, Bob cult leader", "serial killer")]
    [InlineData("Ann serial killer, Bob townie, Cat fool", null)]
    [InlineData("Ann cult leader, Bob cult member, Cat cult member", "cult")]
    [InlineData("Ann cult leader, Bob cult member, Cat cult member, Dan townie", null)]
    [InlineData("Ann cult leader, Bob townie, Cat townie", null)]
    [InlineData("Ann townie, Bob townie, Cat fool", "town")]
    [InlineData("Ann fool, Bob outcast", "town")]
    [InlineData("Ann boss, Bob goon, Cat townie, Dan townie, Eve fool", "mafia")]
    [InlineData("Ann boss, Cat townie, Dan townie", null)]
    [InlineData("Ann boss, Cat townie, Dan fool", "mafia")]
    public void The_checks_run_in_order_killer_cult_town_mafia(string seats, string? code)
    {
        Assert.Equal(code, WinCheck.Code(Table.Seat(seats).State));
    }

    [Fact]
    public void Only_the_first_living_outcast_shares_the_win()
    {
        var table = Table.Seat("Ann townie, Bob outcast, Cat outcast");

        Assert.Same(table["Bob"], WinCheck.Outcast(table.State));
    }
}
