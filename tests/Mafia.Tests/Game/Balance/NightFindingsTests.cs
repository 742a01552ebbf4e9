/*
 * Seats a small table from a line of text, resolves one night and checks what NightFindings draws
 * from a player's own view of it. The helper Night goes through PlayerView, so a finding rests on
 * what that seat may see and not on the whole state. Choose and Resolve must come before it, as
 * the night's facts exist only then.
 */
using Mafia.Rules.Balance.Table;
using Mafia.Rules.Game;
using Mafia.Tests.Game.Night;

namespace Mafia.Tests.Game.Balance;

/// <summary>What a table-play seat learns from its night comes from the night's facts, whatever the players are called.</summary>
public class NightFindingsTests
{
    [Theory]
    // names that the private texts use as words of their own
    [InlineData("Ann", "Bob", "Cat")]
    [InlineData("Seem", "Suspicious", "Visited")]
    [InlineData("They", "Innocent", "Anyone")]
    public void The_investigator_detective_and_scout_learn_what_their_visits_saw(string investigator, string boss, string victim)
    {
        var table = Table.Seat($"{investigator} investigator, {boss} boss, {victim} townie, Dan detective, Eve scout, Fay entertainer");
        table.Choose($"{investigator}>{boss}, {boss}>{victim}, Dan>{boss}, Eve>{victim}").Resolve();

        // The investigator's finding carries no victim. The detective, who followed the boss, and
        // the scout, who watched the victim, reach the same fuller finding from opposite ends.
        Assert.Equal(new Finding(boss, true), NightFindings.Of(Night(table, investigator), boss));
        Assert.Equal(new Finding(boss, true, victim), NightFindings.Of(Night(table, "Dan"), boss));
        Assert.Equal(new Finding(boss, true, victim), NightFindings.Of(Night(table, "Eve"), victim));
    }

    [Fact]
    public void A_blocked_visit_or_a_choice_the_seat_did_not_make_teaches_nothing()
    {
        var table = Table.Seat("Ann investigator, Bob boss, Cat townie, Fay entertainer");
        // Fay's visit blocks Ann, so her choice of Bob yields nothing; Cat made no choice at all.
        table.Choose("Ann>Bob, Bob>Cat, Fay>Ann").Resolve();

        Assert.Equal(Finding.None, NightFindings.Of(Night(table, "Ann"), "Bob"));
        Assert.Equal(Finding.None, NightFindings.Of(Night(table, "Cat"), "Bob"));
    }

    [Fact]
    public void A_scout_s_view_names_every_visitor_it_saw_in_order_and_cannot_be_written()
    {
        var table = Table.Seat("Ann scout, Bob boss, Cat townie, Dan doctor, Eve investigator");
        table.Choose("Ann>Cat, Bob>Cat, Dan>Cat, Eve>Cat").Resolve();

        IReadOnlyList<string> seen = Night(table, "Ann").SawVisitors;
        Assert.Equal(table["Ann"].Outcome.SawVisitors.Select(p => p.Name), seen);
        // Without this, two empty lists would satisfy the comparison above.
        Assert.True(seen.Count >= 2, "the scout saw the night's visitors");
        // The read-only interface has no setter, so the cast is what lets the test try a write on
        // the list behind it.
        Assert.Throws<NotSupportedException>(() => ((IList<string>)seen)[0] = "Zed");
    }

    private static OwnNight Night(Table table, string player) => PlayerView.Of(table.State, table[player]).Night;
}
