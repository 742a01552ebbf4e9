/*
 * Checks which NightFate a player is given after a night has been resolved. Both theories play the
 * night through the same helper, which seats a table from text, records the choices, gives a
 * stalker its target and resolves, leaving the outcome in the table's state. NightFates.Of then
 * reads that state, so it must be called after the resolution. The first theory pins one fate per
 * row; the second reuses the rows of NightResolutionTests to hold the fate and the result text
 * together.
 */
using Mafia.Rules.Game;
using Mafia.Rules.Night;
using Mafia.Rules.Roles;

namespace Mafia.Tests.Game.Night;

/// <summary>The picture of a private result, chosen from the player's facts once every visit is made.</summary>
public class NightFatesTests
{
    /// <summary>
    /// Rows that differ by one choice show which fact wins: Ann&gt;Bob alone leaves Bob Attacked,
    /// and adding Cat&gt;Bob, the doctor's visit, makes him Healed. Some nights appear twice to
    /// read both sides of one visit. A dagger after a name seats a dead player.
    /// </summary>
    public static TheoryData<string, string, string, NightFate> Facts => new()
    {
        // who sits at the table, what each chose, whose picture, the picture
        { "Ann boss, Bob townie, Cat doctor", "Ann>Bob", "Bob", NightFate.Attacked },
        { "Ann enforcer, Bob townie, Cat boss", "Ann>Bob", "Ann", NightFate.Attacked },
        { "Ann boss, Bob townie, Cat doctor", "Ann>Bob, Cat>Bob", "Bob", NightFate.Healed },
        { "Ann insomniac, Bob cult leader, Cat boss", "Ann>!awake, Bob>Ann", "Bob", NightFate.Startled },
        { "Ann insomniac, Bob cult leader, Cat boss", "Ann>!awake, Bob>Ann", "Ann", NightFate.Startled },
        { "Ann entertainer, Bob serial killer, Cat townie", "Ann>Bob, Bob>Cat", "Ann", NightFate.Startled },
        { "Ann entertainer, Bob doctor, Cat boss, Dan townie", "Ann>Bob, Bob>Dan, Cat>Dan", "Bob", NightFate.Blocked },
        { "Ann entertainer, Bob investigator, Cat boss", "Ann>Bob", "Bob", NightFate.Blocked },
        { "Ann outcast, Bob serial killer, Cat townie", "Ann>!hide, Bob>Ann", "Bob", NightFate.Blocked },
        { "Ann entertainer, Bob decoy, Cat investigator", "Ann>Cat, Bob>Ann", "Bob", NightFate.Blocked },
        { "Ann outcast, Bob serial killer, Cat townie", "Ann>!hide, Bob>Ann", "Ann", NightFate.Hidden },
        { "Ann silencer, Bob townie, Cat boss", "Ann>Bob", "Bob", NightFate.Silenced },
        // The silencer converted the same night: the silence does not hold.
        { "Ann silencer, Bob entertainer, Cat cult leader, Dan boss", "Ann>Bob, Cat>Ann", "Bob", NightFate.Quiet },
        { "Ann silencer, Bob entertainer, Cat cult leader, Dan boss", "Ann>Bob, Cat>Ann", "Ann", NightFate.Converted },
        { "Ann morphling, Bob† doctor, Cat boss, Dan townie", "Ann>Bob", "Ann", NightFate.Acquired },
        { "Ann stalker, Bob townie, Cat serial killer", "Cat>Bob", "Ann", NightFate.Acquired },
        { "Ann investigator, Bob boss, Cat townie", "Ann>Bob", "Ann", NightFate.Suspicious },
        { "Ann investigator, Bob boss, Cat townie", "Ann>Cat", "Ann", NightFate.Innocent },
        { "Ann boss, Bob townie, Dan detective", "Ann>Bob, Dan>Ann", "Dan", NightFate.Finding },
        { "Ann scout, Bob townie, Cat boss", "Ann>Bob, Cat>Bob", "Ann", NightFate.Finding },
        { "Ann doctor, Bob townie, Cat boss", "Ann>Bob", "Ann", NightFate.Visit },
        { "Ann doctor, Bob townie, Cat boss", "Ann>Bob", "Bob", NightFate.Visit },
        { "Ann boss, Bob hitman, Cat townie", "Ann>Cat", "Ann", NightFate.Visit },
        { "Ann entertainer, Bob doctor, Cat boss", "Ann>Bob", "Ann", NightFate.Visit },
        { "Ann insomniac, Bob townie, Cat boss", "Ann>!awake", "Ann", NightFate.Awake },
        { "Ann townie, Bob boss, Cat townie", "", "Ann", NightFate.Quiet },
    };

    /// <summary>The night resolved as the rule books' table plays it: a stalker stalks Bob.</summary>
    private static Table Night(string seats, string choices)
    {
        // Choose asserts that each choice is one the player's turn offers, so a row with a
        // forbidden choice fails here, before any fate is compared.
        var table = Table.Seat(seats).Choose(choices);
        // The stalker's target is set directly on the player, not through the choices text, and
        // must stand before the night is resolved. Only the living are searched; without a stalker
        // the step is skipped.
        if (table.State.PlayerList.FirstOrDefault(p => p.Role.Name == RoleNames.Stalker) is { } stalker)
        {
            // The lookup throws unless exactly one Bob is seated, so every row with a living
            // stalker needs him.
            stalker.SetTarget(table["Bob"]);
        }

        table.Resolve();
        return table;
    }

    [Theory]
    [MemberData(nameof(Facts))]
    public void A_private_result_shows_the_gravest_fact_of_the_players_night(string seats, string choices, string player, NightFate fate)
    {
        var table = Night(seats, choices);
        Assert.Equal(fate, NightFates.Of(table.State, table[player]));
    }

    /// <summary>Every night of the rule book's table: the quiet moon stands over the quiet-night text, and only over it.</summary>
    [Theory]
    [MemberData(nameof(NightResolutionTests.Rows), MemberType = typeof(NightResolutionTests))]
    public void The_quiet_picture_goes_with_the_quiet_text_alone(string seats, string choices, string results, string? visitors)
    {
        // The shared rows carry four columns and the theory must accept them all, though only
        // seats and choices matter here.
        _ = (results, visitors);
        var table = Night(seats, choices);
        foreach (Player player in table.State.PlayerList)
        {
            // The whole text must match, so a result with any further paragraph does not count as
            // quiet.
            bool quietText = player.Result == NightAftermath.QuietNight;
            // Comparing the two booleans fails in both directions: a quiet fate over another text,
            // or another fate over the quiet text.
            Assert.True(quietText == (NightFates.Of(table.State, player) == NightFate.Quiet),
                $"{player.Name}: {NightFates.Of(table.State, player)} over \"{player.Result}\"");
        }
    }
}
