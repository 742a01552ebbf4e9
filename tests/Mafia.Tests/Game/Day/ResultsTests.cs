/*
 * Checks how Results.Split divides a finished table into winners and losers from the code of the
 * win. Each test seats a table, kills or changes players, then compares both lists as one string.
 * The order inside the lists matters as much as who is in them: in the expected strings the living
 * come before the dead, and co-winners follow the side that won.
 */
using Mafia.Rules;
using Mafia.Rules.Day;
using Mafia.Rules.Roles;
using Mafia.Tests.Game.Night;

namespace Mafia.Tests.Game.Day;

public class ResultsTests
{
    /// <summary>Kills the named players in the order given, without promotions.</summary>
    private static Table Ended(string seats, params string[] dead)
    {
        var table = Table.Seat(seats);
        // The random source has an empty script and throws at the first draw, so this helper only
        // suits deaths that need no draw for a promotion.
        foreach (string name in dead) table.State.KillPlayer(table[name], new ScriptedRandom(), table.Log);
        return table;
    }

    /// <summary>
    /// Gives winners, a bar, then losers, as in "Ann,Bob | Cat", so one comparison covers
    /// membership and order.
    /// </summary>
    private static string Split(Table table, string code)
    {
        var (winners, losers) = Results.Split(table.State, code);
        return string.Join(",", winners.Select(p => p.Name)) + " | " + string.Join(",", losers.Select(p => p.Name));
    }

    [Fact]
    public void A_mafia_win_lists_the_mafia_then_the_co_winners_then_everybody_else()
    {
        var table = Ended("Ann boss, Bob townie, Cat goon, Dan fool, Eve townie, Fay doctor", "Cat", "Dan", "Fay");
        table.State.AddCoWinner(table["Dan"], QuietLog.Instance);

        Assert.Equal("Ann,Cat,Dan | Bob,Eve,Fay", Split(table, "mafia"));
    }

    /// <summary>
    /// Bob is dead, so as a winner he comes after the living Cat in the first case, although he
    /// sits before her.
    /// </summary>
    [Theory]
    [InlineData("town & outcast", "Ann,Cat,Bob | Dan")]
    [InlineData("town", "Ann,Bob | Cat,Dan")]
    [InlineData("serial killer & outcast", "Cat,Dan | Ann,Bob")]
    public void The_code_names_the_winning_roles_and_factions(string code, string expected)
    {
        var table = Ended("Ann townie, Bob doctor, Cat outcast, Dan serial killer", "Bob");

        Assert.Equal(expected, Split(table, code));
    }

    [Fact]
    public void A_cult_win_takes_the_converted_and_judges_everybody_by_the_role_held_at_the_end()
    {
        var table = Table.Seat("Ann cult leader, Bob townie, Cat boss");
        // Bob was dealt townie; only his role is changed here, and that alone must move him to the
        // cult's side under both codes.
        table["Bob"].ChangeRole(RoleCatalogue.CultMember());

        Assert.Equal("Ann,Bob | Cat", Split(table, "cult"));
        Assert.Equal("Cat | Ann,Bob", Split(table, "mafia"));
    }

    [Fact]
    public void A_player_who_won_twice_is_listed_once()
    {
        var table = Ended("Ann stalker, Bob boss, Cat townie", "Ann");
        // A stalker's win, then a fool's once the target died at night and the stalker became the fool.
        table.State.AddCoWinner(table["Ann"], QuietLog.Instance);
        // The role changes between the two wins, so the single entry has to come from the player
        // being the same, not the role.
        table["Ann"].ChangeRole(table.Catalogue.Single(r => r.Name == RoleNames.Fool));
        table.State.AddCoWinner(table["Ann"], QuietLog.Instance);

        Assert.Equal("Bob,Ann | Cat", Split(table, "mafia"));
    }
}
