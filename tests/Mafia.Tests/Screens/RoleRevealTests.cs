/*
 * Follows the device round the table after the deal: pass text, role card, hide, next player,
 * until it comes back and the first discussion opens. Dealt supplies the names and roles in
 * seating order, and RoleBook the description and faction that each card has to show. One card is
 * used again for each player, so the tests also check that hiding it clears what the last player
 * saw. The mafia theory adds the list of fellow players under the description.
 */
using Mafia.Core.Platform.Ui;
using Mafia.Rules.Game;
using Mafia.Rules.Roles;
using Mafia.Tests.Support;
using static Mafia.Tests.Screens.GameDriving;

namespace Mafia.Tests.Screens;

public class RoleRevealTests
{
    private const string TextPanel = InfoCard + "Text Panel";

    public static TheoryData<string[], string[], string[], string> Deals => new()
    {
        // menu, names, roles screen commands, a role the deal must include
        { [], ["Ann", "Bob", "Cy", "Dee"], [], "boss" },
        // Both enabled neutral roles dealt: the cult leader's picture name keeps its space.
        { ["click Cult Leader"], ["Ann", "Bob", "Cy", "Dee", "Eve", "Fay", "Gus", "Hal", "Ivy", "Jo", "Kim", "Lou"],
            ["click Subtract Town Button", "click Add Neutral Button"], "cult leader" },
    };

    [Theory]
    [MemberData(nameof(Deals))]
    public void Each_player_in_seating_order_sees_their_own_role_then_the_device_comes_back(
        string[] menu, string[] names, string[] commands, string mustDeal)
    {
        using var h = new Harness(seed: 7);
        var game = Open(h, menu);
        Confirm(h, names);
        h.Ok(commands);
        h.Ok("click Generate Roles Button");
        var dealt = Dealt(h);
        // The deal keeps the seating order, which lets the loop below take its turns straight from
        // this list.
        Assert.Equal(names, dealt.Select(d => d.Name));
        // Makes sure that the seed deals the role this row is about; otherwise the row could pass
        // without showing its card.
        Assert.Contains(mustDeal, dealt.Select(d => d.Role));

        var text = At<ScrollList>(h, TextPanel);
        foreach (var (name, role) in dealt)
        {
            string upper = name.ToUpperInvariant();
            // The text names the player who is to receive the device, in capitals, and is up
            // before any role is shown.
            Assert.Equal($"ON THE NEXT SCREEN, {upper}'S ROLE WILL BE DISPLAYED.\n\nPASS THE DEVICE TO {upper}.", ShownText(h, PassText));
            Assert.False(Shown(h, "Info Screen"));

            h.Ok("click Device Passed Button");
            Assert.False(Shown(h, "Pass Device Screen"));
            Assert.Equal(role.ToUpperInvariant(), ShownText(h, InfoCard + "Title Text"));
            Assert.Equal(RoleBook.Of(role).Description, ShownText(h, TextPanel + "/Info Text"));
            Assert.Equal("Images/" + role, At<Image>(h, InfoCard + "Icon Panel/Role Icon").Picture);
            Assert.True(Shown(h, InfoCard + "Icon Panel"));
            // The role card: the description starts below the faction, which stands under the name and the picture.
            text.GetWidth();
            var faction = At<Label>(h, InfoCard + "Faction Text");
            Assert.Equal(RoleBook.Of(role).Faction.ToUpperInvariant(), faction.Text);
            Assert.True(faction.Rect.Bottom <= text.Rect.Y && At<Image>(h, InfoCard + "Icon Panel/Role Icon").Rect.Bottom <= faction.Rect.Y);

            h.Ok("click Hide Info Button");
            Assert.False(Shown(h, "Info Screen"));
            // Name and picture are switched off with the card, so the next use of it cannot start
            // with the last player's role.
            Assert.False(At<Label>(h, InfoCard + "Title Text").Active);
            Assert.False(At<Panel>(h, InfoCard + "Icon Panel").Active);
            // The text panel goes back to its usual insets. The upper one is stored as a negative
            // offset, hence the minus sign before TextTop.
            Assert.Equal((Core.Screens.InfoScreen.TextBottom, -Core.Screens.InfoScreen.TextTop), (text.OffsetMin.Y, text.OffsetMax.Y));
        }

        Assert.Equal("GAME START", Title(h));
        // The count is back at the first player, ready for the next round of the device.
        Assert.Equal(0, game.CurrentPlayer);
        Assert.True(Shown(h, "Return Device Screen"));
        Assert.False(Shown(h, "Pass Device Screen"));
        // The roles screen stays behind the screens of play.
        Assert.True(At<Panel>(h, "Role Screen").Active);

        h.Ok("click Device Returned Button");
        Assert.False(Shown(h, "Return Device Screen"));
        Assert.True(Shown(h, "Game Phase Screen"));
        Assert.Equal("DISCUSSION\n(DAY 1)", Title(h));
        // The opening discussion is the row after Setup, so its description is looked up from
        // there.
        Assert.Equal(PhaseTable.Next(Phase.Setup).Description, Text(h, "Game Phase Screen/Panel Background/Text Panel/Game Phase Description"));
        Assert.Equal(Phase.OpeningDiscussion, game.CurrentPhase);
        Assert.Equal(1, game.CurrentRound);
    }

    [Theory]
    [InlineData("ann", "ANN")]
    [InlineData("zoë", "ZOË")]
    [InlineData("iris", "IRIS")]
    [InlineData("łukasz", "ŁUKASZ")]
    [InlineData("иван", "ИВАН")]
    public void The_pass_text_names_the_player_twice_in_capitals_while_the_log_keeps_the_name_as_typed(string typed, string shown)
    {
        using var h = new Harness();
        Open(h);
        // The name under test sits in the second seat, so one card has to be shown and hidden
        // before its pass text appears. The two empty entries make up the table of four.
        Confirm(h, "First", typed, "", "");
        h.Ok("click Generate Roles Button", "click Device Passed Button", "click Hide Info Button");

        Assert.Equal($"ON THE NEXT SCREEN, {shown}'S ROLE WILL BE DISPLAYED.\n\nPASS THE DEVICE TO {shown}.", ShownText(h, PassText));
        Assert.Equal(typed, Dealt(h)[1].Name);
    }

    [Fact]
    public void Enter_passes_the_device_and_hides_the_role_as_the_buttons_do()
    {
        using var h = new Harness();
        Open(h);
        Confirm(h, 4);
        h.Ok("click Generate Roles Button");

        // The clock moves on by the guard time before each Enter, once for the pass screen and
        // once more for the card that has just appeared.
        h.Clock.Now += UiInput.AppearGuardSeconds;
        h.Scene.Input.Key(UiKey.Enter);
        Assert.True(Shown(h, "Info Screen"));
        h.Clock.Now += UiInput.AppearGuardSeconds;
        h.Scene.Input.Key(UiKey.Enter);
        // The second player's pass text shows that the second Enter hid the card and also moved
        // the turn on.
        Assert.Contains("PLAYER 2", ShownText(h, PassText));
    }

    public static TheoryData<int, int> Tables => new()
    {
        // players, seed: a lone boss, then a mafia of four among every role
        { 4, 3 },
        { 16, 7 },
    };

    [Theory]
    [MemberData(nameof(Tables))]
    public void A_mafia_players_card_names_the_other_mafia_players_with_their_roles_under_the_description(int players, int seed)
    {
        using var h = new Harness(seed);
        // No neutral roles are dealt at this table, so the players are either mafia or town.
        EveryRoleTable(h, players, neutral: 0);
        h.Ok("click Generate Roles Button");
        bool Mafia(string role) => RoleBook.Of(role).Faction == Factions.Mafia;
        var dealt = Dealt(h);
        var mafia = dealt.Where(d => Mafia(d.Role)).ToList();
        // Checks that the tables give the two cases wanted: with 4 players at most one is mafia,
        // with 16 more than one.
        Assert.Equal(players > 4, mafia.Count > 1);

        foreach (var (name, role) in dealt)
        {
            h.Ok("click Device Passed Button");
            // Null when the text is not shown, which is what the players outside the mafia must
            // get.
            string? fellows = ShownText(h, TextPanel + "/Fellows Text");
            // The fellows are listed in seating order without the player holding the card, each as
            // name and role in capitals, for example "BOB (BOSS)".
            var others = mafia.Where(m => m.Name != name).Select(m => m.Name.ToUpperInvariant() + " (" + m.Role.ToUpperInvariant() + ")").ToList();
            // Three cases: no text outside the mafia, a sentence of its own for a lone mafia
            // player, and otherwise the list, joined by commas and closed with a full stop.
            string? expected = !Mafia(role) ? null
                : others.Count == 0 ? "YOU ARE THE ONLY MAFIA PLAYER."
                : "THE OTHER MAFIA PLAYERS: " + string.Join(", ", others) + ".";
            Assert.Equal(expected, fellows);
            // The description stays as it is, above the fellows.
            Assert.Equal(RoleBook.Of(role).Description, ShownText(h, TextPanel + "/Info Text"));
            // The position is compared only when there is a fellows text to lay out.
            if (expected is not null)
                Assert.True(At<Label>(h, TextPanel + "/Info Text").Rect.Bottom <= At<Label>(h, TextPanel + "/Fellows Text").Rect.Y);
            h.Ok("click Hide Info Button");
            // The card's next use, whatever it is, names nobody.
            Assert.False(At<Label>(h, TextPanel + "/Fellows Text").Active);
        }
    }
}
