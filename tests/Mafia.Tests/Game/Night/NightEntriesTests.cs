/*
 * Checks what a player is shown on a night turn: which entries are listed, how they are labelled,
 * which can be chosen, and the head count above them. Tables are seated from a line of text, and
 * the entries are turned back into text for comparison. The main theory then holds the entry list,
 * the entries worked out one at a time, the lookup by target and the offer against each other, so
 * a rule changed in one of them alone fails here. The other tests alter a seated table by a
 * target, a death or a new role before reading it.
 */
using Mafia.Rules.Game;
using Mafia.Rules.Night;
using Mafia.Rules.Roles;

namespace Mafia.Tests.Game.Night;

public class NightEntriesTests
{
    /// <summary>
    /// Three mafia roles, two cult roles and three outside both, so that one table shows how
    /// fellows are labelled to each side and to outsiders.
    /// </summary>
    private const string Mixed = "Ann investigator, Bob boss, Cat goon, Dan doctor, Eve disguiser, Fay cult leader, Gil cult member, Hal stalker";

    private static string Describe(List<TurnEntry> entries) => Table.Describe(entries);

    /// <summary>
    /// In the expected text "+" marks an entry that can be chosen and brackets hold its label. Bob
    /// the boss sees "Cat (GOON)" without a plus, while Dan the doctor may pick himself. Being
    /// unable to choose does not shorten the list: with three uses spent, or for the cult leader in
    /// round 2, the same entries stand without a plus.
    /// </summary>
    [Theory]
    [InlineData(Mixed, "Ann", 1, 0, "Ann (YOU), Bob+, Cat+, Dan+, Eve+, Fay+, Gil+, Hal+")]
    [InlineData(Mixed, "Bob", 1, 0, "Ann+, Bob (YOU), Cat (GOON), Dan+, Eve (DISGUISER), Fay+, Gil+, Hal+")]
    [InlineData(Mixed, "Cat", 1, 0, "Ann, Bob (BOSS), Cat (YOU), Dan, Eve (DISGUISER), Fay, Gil, Hal")]
    [InlineData(Mixed, "Dan", 1, 0, "Ann+, Bob+, Cat+, Dan (YOU)+, Eve+, Fay+, Gil+, Hal+")]
    [InlineData(Mixed, "Dan", 1, 3, "Ann, Bob, Cat, Dan (YOU), Eve, Fay, Gil, Hal")]
    [InlineData(Mixed, "Eve", 1, 0, "Ann, Bob (BOSS)+, Cat (GOON)+, Dan, Eve (YOU)+, Fay, Gil, Hal")]
    [InlineData(Mixed, "Eve", 1, 3, "Ann, Bob (BOSS), Cat (GOON), Dan, Eve (YOU), Fay, Gil, Hal")]
    [InlineData(Mixed, "Fay", 1, 0, "Ann+, Bob+, Cat+, Dan+, Eve+, Fay (YOU), Gil (CULT MEMBER), Hal+")]
    [InlineData(Mixed, "Fay", 2, 0, "Ann, Bob, Cat, Dan, Eve, Fay (YOU), Gil (CULT MEMBER), Hal")]
    [InlineData(Mixed, "Fay", 3, 0, "Ann+, Bob+, Cat+, Dan+, Eve+, Fay (YOU), Gil (CULT MEMBER), Hal+")]
    [InlineData(Mixed, "Gil", 1, 0, "Ann, Bob, Cat, Dan, Eve, Fay (CULT LEADER), Gil (YOU), Hal")]
    [InlineData("Ann insomniac, Bob boss", "Ann", 1, 0, "STAY AWAKE+")]
    [InlineData("Ann insomniac, Bob boss", "Ann", 1, 3, "STAY AWAKE")]
    [InlineData("Ann outcast, Bob boss", "Ann", 1, 0, "HIDE+")]
    [InlineData("Ann morphling, Bob boss", "Ann", 1, 0, "")]
    [InlineData("Ann morphling, Bob boss, Cat† doctor, Dan† goon", "Ann", 2, 0, "Cat (DOCTOR)+, Dan (GOON)+")]
    [InlineData("Ann serial killer, Bob boss, Cat enforcer", "Ann", 1, 0, "Ann (YOU), Bob+, Cat+")]
    public void Each_role_sees_and_may_choose_what_its_row_gives(string seats, string current, int round, int spentUses, string expected)
    {
        var table = Table.Seat(seats, round);
        Player player = table[current];
        for (int i = 0; i < spentUses; i++)
        {
            // Uses are spent directly on the role before any entries are built, so the limit is
            // tested without playing earlier nights.
            player.Role.DecrementUseCount();
        }

        List<TurnEntry> entries = NightEntries.For(table.State, player);
        Assert.Equal(expected, Describe(entries));

        // A rule that goes over the entries as they are worked out gets what the whole list gives,
        // and the flow takes exactly the entries that can be chosen.
        Assert.Equal(entries, [.. TurnEntries.ForNight(table.State, player)]);
        Offer offer = Offer.Night(table.State, player);
        // The dead are looked up too: they are the choosable ones for the morphling, and must give
        // no choice to the other roles.
        foreach (Player target in table.State.PlayerList.Concat(table.State.DeadPlayers))
        {
            // With no selectable entry for the target this falls back to a default entry, so
            // Choosing must return the default Choice, as for Bob looking up his fellow Cat.
            Choice listed = entries.FirstOrDefault(e => e.Selectable && e.Choice.Target == target).Choice;
            Assert.Equal(listed, TurnEntries.ForNight(table.State, player).Choosing(target));
        }

        foreach (TurnEntry entry in entries)
        {
            // Works in both directions: the offer must also refuse what is listed without a plus.
            // This loop covers STAY AWAKE and HIDE, which the lookup by player above does not
            // reach.
            Assert.Equal(entry.Selectable, offer.Holds(entry.Choice));
        }
    }

    [Fact]
    public void A_stalker_sees_its_target_marked_and_loses_the_entry_when_the_target_dies()
    {
        var table = Table.Seat("Ann stalker, Bob townie, Cat boss");
        table["Ann"].SetTarget(table["Bob"]);
        Assert.Equal("Ann (YOU), Bob (TARGET), Cat", Describe(NightEntries.For(table.State, table["Ann"])));

        // The death takes Bob out of the living, so his entry disappears along with its mark; Cat
        // remains unchoosable.
        table.State.KillPlayer(table["Bob"], new ScriptedRandom(), table.Log);
        Assert.Equal("Ann (YOU), Cat", Describe(NightEntries.For(table.State, table["Ann"])));
    }

    [Fact]
    public void A_converted_player_is_no_fellow_of_the_mafia_but_of_the_cult()
    {
        var table = Table.Seat("Ann boss, Bob goon, Cat cult leader");
        // Labels and choices follow the role held now: the boss loses the GOON label and may
        // choose Bob, while the cult leader gains a labelled fellow he cannot choose.
        table["Bob"].ChangeRole(RoleCatalogue.CultMember());

        Assert.Equal("Ann (YOU), Bob+, Cat+", Describe(NightEntries.For(table.State, table["Ann"])));
        Assert.Equal("Ann+, Bob (CULT MEMBER), Cat (YOU)", Describe(NightEntries.For(table.State, table["Cat"])));
    }

    [Theory]
    [InlineData("Ann", "TOTAL: 7/9")]
    [InlineData("Bob", "TOTAL: 7/9       MAFIA: 2/3")]
    [InlineData("Fay", "TOTAL: 7/9       CULT: 2/7")]
    [InlineData("Gil", "TOTAL: 7/9       CULT: 2/7")]
    public void The_header_counts_what_the_role_may_know(string current, string expected)
    {
        var table = Table.Seat("Ann townie, Bob boss, Cat goon, Dan goon, Eve doctor, Fay cult leader, Gil cult member, Hal townie, Ivy townie");
        // One mafia and one town death take the total from 9 to 7 but the mafia only from 3 to 2.
        // The townie is shown the total alone.
        table.State.KillPlayer(table["Dan"], new ScriptedRandom(), table.Log);
        table.State.KillPlayer(table["Ivy"], new ScriptedRandom(), table.Log);

        Assert.Equal(expected, PlayerView.Of(table.State, table[current]).HeadCount);
    }
}
