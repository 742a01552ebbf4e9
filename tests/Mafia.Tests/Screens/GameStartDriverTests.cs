/*
 * Drives a new game by text commands from the menu to the first night, once with 4 players and
 * once with 24. The player count also seeds the harness, so each row deals the same way on every
 * run.
 */
using Mafia.Tests.Support;
using static Mafia.Tests.Screens.GameDriving;

namespace Mafia.Tests.Screens;

public class GameStartDriverTests
{
    [Theory]
    [InlineData(4)]
    [InlineData(24)]
    public void A_group_plays_from_the_menu_through_the_reveal_to_the_first_night(int players)
    {
        using var h = new Harness(seed: players);
        h.Ok("click Start Game Button");
        Assert.Equal("Game", h.Scene.Name);
        var names = Enumerable.Range(1, players).Select(i => "Name" + i).ToArray();
        // The roster opens with four entries, so 4 players need no extra clicks and 24 need
        // twenty.
        for (int i = 4; i < players; i++) h.Ok("click Add Players Button");
        for (int i = 0; i < players; i++) h.Ok($"type {i + 1} {names[i]}");
        h.Ok("click Confirm Players Button", "click Generate Roles Button");

        // Walking the names in typed order proves that the device goes round in seating order.
        foreach (var name in names)
        {
            Assert.EndsWith($"PASS THE DEVICE TO {name.ToUpperInvariant()}.", ShownText(h, PassText));
            h.Ok("click Device Passed Button", "click Hide Info Button");
        }

        Assert.Equal("GAME START", Title(h));
        h.Ok("click Device Returned Button");
        Assert.Equal("DISCUSSION\n(DAY 1)", Title(h));
        h.Ok("click Okay Button", "click Start Timer Button", "wait 31", "click Next Phase Button");

        Assert.Equal("NIGHT\n(DAY 1)", Title(h));
        Assert.StartsWith("NIGHT IS FALLING...", ShownText(h, "Game Phase Description"));
        Assert.Equal(players, Dealt(h).Count);
    }
}
