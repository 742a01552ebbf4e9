using Mafia.Core.Game;
using Mafia.Core.Platform.Ui;
using Mafia.Tests.Support;
using static Mafia.Tests.Screens.GameDriving;

namespace Mafia.Tests.Screens;

/// <summary>
/// A turn with nothing to choose, or with one choice that is not a player, is composed around the
/// role's picture: no grid of greyed names, the single choice as a large button; a turn with
/// players to choose keeps its grid, and so does every turn under Alike turns.
/// </summary>
public class ComposedTurnTests
{
    [Theory]
    [InlineData(540, 960, false)]
    [InlineData(1280, 720, false)]
    [InlineData(540, 960, true)]
    public void Every_night_turn_takes_the_shape_of_what_it_offers(int width, int height, bool alike)
    {
        using var h = new Harness(seed: 11, width: width, height: height);
        if (alike)
        {
            h.Ok("click Privacy Button", "click Alike Turns Toggle", "click Close Privacy Button");
        }

        var game = EveryRoleTable(h, 18, 6);
        DealAndReveal(h, 18);
        h.Ok("click Device Returned Button", "click Okay Button", "click Start Timer Button", "click Stop Timer Button",
            "click Next Phase Button", "click Okay Button");
        var s = game.screens;
        var seen = new HashSet<string>();
        while (s.passDeviceScreen.IsShown && s.gamePhaseText.Text.StartsWith("NIGHT", StringComparison.Ordinal))
        {
            h.Ok("click Device Passed Button");
            string role = s.rolePhaseText.Text;
            var picture = h.Find<Image>("SafeArea/Game Screen/Action Screen/Turn Picture");
            var entries = s.playerScrollView.Children.OfType<Button>().Where(b => b.Active).ToList();
            bool one = !alike && role is "INSOMNIAC" or "OUTCAST";
            bool nothing = !alike && !one && entries.All(e => !e.Interactable);
            Assert.Equal(one || nothing, picture.IsShown);
            Assert.Equal(!nothing, s.playerScroll.IsShown);
            if (picture.IsShown) Assert.Equal("Images/" + role.ToLowerInvariant(), picture.Picture);
            if (one)
            {
                var choice = Assert.Single(entries);
                Assert.True(choice.Rect.W >= 600 && choice.Rect.H >= 150, $"{role}'s choice is {choice.Rect}");
            }

            seen.Add(one ? "one" : nothing ? "nothing" : "grid");
            // Under Alike turns Submit waits for a choice, whatever it is.
            if (alike) h.Ok("click " + entries.First(e => e.Interactable).Find<Label>("Player Name Text").Text);
            h.Ok("click Submit Button");
        }

        Assert.Equal(alike ? ["grid"] : ["grid", "nothing", "one"], seen.Order());
    }
}
