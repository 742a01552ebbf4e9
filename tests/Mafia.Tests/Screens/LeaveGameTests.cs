/*
 * Checks leaving a game through the Home button. One test opens the leave panel from four
 * successive setup screens and tries both answers, and the other leaves while the countdown runs
 * and checks that nothing sounds afterwards.
 */
using Mafia.Tests.Support;
using static Mafia.Tests.Screens.GameDriving;

namespace Mafia.Tests.Screens;

public class LeaveGameTests
{
    public static TheoryData<string[], string> Screens => new()
    {
        // commands after the Game scene opens, the screen they end on
        { [], "Player Screen" },
        { ["click Confirm Players Button"], "Role Screen" },
        { ["click Confirm Players Button", "click Generate Roles Button"], "Pass Device Screen" },
        { ["click Confirm Players Button", "click Generate Roles Button", "click Device Passed Button"], "Info Screen" },
    };

    [Theory]
    [MemberData(nameof(Screens))]
    public void Home_asks_first_Stay_keeps_the_game_and_Leave_Game_opens_the_menu(string[] commands, string screen)
    {
        using var h = new Harness();
        Open(h);
        h.Ok(commands);

        h.Ok("click Home Button");
        Assert.True(Shown(h, "Leave Game Panel"));
        // The open panel lies over the Home button, so a second click must be refused instead of
        // stacking another question.
        Assert.Matches("covered", h.Error("click Home Button"));
        h.Ok("click Stay Button");
        Assert.False(Shown(h, "Leave Game Panel"));
        Assert.True(Shown(h, screen));

        h.Ok("click Home Button", "click Leave Game Button");
        Assert.Equal("Menu", h.Scene.Name);
    }

    [Fact]
    public void Leaving_during_the_countdown_stops_it()
    {
        using var h = new Harness();
        ToOpeningPhase(h);
        h.Ok("click Okay Button");
        // Sounds from the way here are dropped, so the last assertion hears only what follows the
        // Start Timer click.
        h.Sound.Played.Clear();
        h.Ok("click Start Timer Button", "click Home Button", "click Leave Game Button");

        Assert.Equal("Menu", h.Scene.Name);
        // Time goes on in the Menu, where a countdown still alive would be heard.
        h.Ok("wait 60");
        Assert.Empty(h.Sound.Played);
    }
}
