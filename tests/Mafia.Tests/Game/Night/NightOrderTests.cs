using Mafia.Rules.Game;
using Mafia.Rules.Night;
using Mafia.Rules.Roles;

namespace Mafia.Tests.Game.Night;

/// <summary>
/// The night's order is kept from night to night: after deaths and role changes between two
/// nights, and a role change during the visits, it must read as the same living put in order anew.
/// </summary>
public class NightOrderTests
{
    private const string Seats = "Ann doctor, Bob goon, Cat investigator, Dan townie, Eve goon, Fay scout, Gil boss, Hal stalker";

    // Each step between two nights: "kill NAME" or "NAME becomes ROLE".
    public static TheoryData<string[]> Steps => new()
    {
        { [] },
        { ["kill Cat"] },
        { ["kill Ann", "kill Hal"] },
        { ["Bob becomes boss"] },
        { ["Dan becomes cult member", "kill Fay", "Ann becomes cult member"] },
        { ["kill Gil", "Eve becomes investigator"] },
    };

    [Theory]
    [MemberData(nameof(Steps))]
    public void A_kept_order_reads_as_the_living_put_in_order_anew(string[] steps)
    {
        Table table = Table.Seat(Seats);
        GameState state = table.State;
        NightOrder kept = state.NightOrder;
        kept.Visits(state);
        kept.Aftermath(state);

        foreach (string step in steps)
        {
            string[] words = step.Split(' ', 3);
            if (words[0] == "kill")
            {
                // Not by the rules' death, whose promotions would change more than the step says.
                Player dead = table[words[1]];
                state.PlayerList.Remove(dead);
                state.DeadPlayers.Add(dead);
            }
            else
            {
                state.ChangeRole(table[words[0]], words[2] == RoleNames.CultMember ? RoleCatalogue.CultMember() : RoleBook.Of(words[2]).NewRecord());
            }
        }

        Assert.Equal(Names(new NightOrder().Visits(state)), Names(kept.Visits(state)));

        // A stalker turned fool during the visits counts as a fool in the aftermath.
        state.ChangeRole(table["Hal"], RoleBook.Of(RoleNames.Fool).NewRecord());
        var fresh = new NightOrder();
        fresh.Visits(state);
        Assert.Equal(Names(fresh.Aftermath(state)), Names(kept.Aftermath(state)));
    }

    [Theory]
    // Priorities: decoy 1, investigator and hacker 3, doctor 6, townie and goon 9.
    [InlineData("Ann townie, Bob decoy, Cat investigator, Dan doctor, Eve hacker, Fay goon", "Bob Cat Eve Dan Ann Fay", "Ann Fay Dan Cat Eve Bob")]
    [InlineData("Ann doctor", "Ann", "Ann")]
    [InlineData("Ann goon, Bob townie, Cat goon", "Ann Bob Cat", "Ann Bob Cat")]
    [InlineData("Ann goon, Bob decoy, Cat doctor", "Bob Cat Ann", "Ann Cat Bob")]
    public void The_visits_go_up_the_priorities_and_the_aftermath_down_equal_ones_in_seating_order_both_times(
        string seats, string visits, string aftermath)
    {
        GameState state = Table.Seat(seats).State;
        var order = new NightOrder();

        Assert.Equal(visits, Names(order.Visits(state)));
        Assert.Equal(aftermath, Names(order.Aftermath(state)));
    }

    private static string Names(ReadOnlySpan<Player> players)
    {
        var names = new List<string>();
        foreach (Player player in players)
        {
            names.Add(player.Name);
        }

        return string.Join(" ", names);
    }

    private static string Names(AftermathOrder players)
    {
        var names = new List<string>();
        foreach (Player player in players)
        {
            names.Add(player.Name);
        }

        return string.Join(" ", names);
    }
}
