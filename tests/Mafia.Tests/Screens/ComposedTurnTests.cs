using Mafia.Core.Platform.Ui;
using Mafia.Rules.Game;
using Mafia.Rules.Roles;
using Mafia.Tests.Support;
using static Mafia.Tests.Screens.GameDriving;

namespace Mafia.Tests.Screens;

/// <summary>
/// A turn with nothing to choose lists the living with the role's picture, none of them
/// selectable; a morphling with nobody dead, or one choice that is not a player, is composed
/// around the role's picture: the single choice as a large button. A turn with players to choose
/// keeps its grid, and so does every turn under Alike turns.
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
        ThroughOpeningDiscussion(h);
        var s = game.Screens;
        var seen = new HashSet<string>();
        while (s.PassDeviceScreen.IsShown && s.GamePhaseText.Text.StartsWith("NIGHT", StringComparison.Ordinal))
        {
            h.Ok("click Device Passed Button");
            string role = s.RolePhaseText.Text;
            var picture = h.Find<Image>("SafeArea/Game Screen/Action Screen/Turn Picture");
            var entries = s.PlayerScrollView.Children.OfType<Button>().Where(b => b.Active).ToList();
            bool one = !alike && role is "INSOMNIAC" or "OUTCAST";
            bool nothing = !alike && !one && entries.Count == 0;
            bool listed = !alike && !one && !nothing && entries.All(e => !e.Interactable);
            Assert.Equal(one || nothing || listed, picture.IsShown);
            Assert.Equal(!nothing, s.PlayerScroll.IsShown);
            if (listed) Assert.Equal(game.State.PlayerList.Count, entries.Count);
            if (picture.IsShown) Assert.Equal("Images/" + role.ToLowerInvariant(), picture.Picture);
            if (one)
            {
                var choice = Assert.Single(entries);
                Assert.True(choice.Rect.W >= 600 && choice.Rect.H >= 150, $"{role}'s choice is {choice.Rect}");
            }

            seen.Add(one ? "one" : nothing ? "nothing" : listed ? "listed" : "grid");
            // Under Alike turns Submit waits for a choice, whatever it is.
            if (alike) h.Ok("click " + entries.First(e => e.Interactable).Find<Label>("Player Name Text").Text);
            h.Ok("click Submit Button");
        }

        Assert.Equal(alike ? ["grid"] : ["grid", "listed", "nothing", "one"], seen.Order());
    }

    /// <summary>
    /// The first two nights of seeded tables, everybody answering nobody but the cult leader, who
    /// converts on the first night: every turn with nothing to choose shows the living in seat
    /// order, exactly as the turn's offer lists them, with the role's picture and none
    /// selectable; and each role named sees what it may know under its own name.
    /// </summary>
    [Theory]
    [InlineData(true, "stalker (TARGET)|cult member (CULT LEADER)|cult leader (CULT MEMBER)|fool (YOU)")]
    [InlineData(false, "goon (BOSS)|townie (YOU)")]
    public void A_turn_with_nothing_to_choose_lists_the_living_with_what_the_role_may_know(bool everyRole, string expected)
    {
        var seen = new HashSet<string>();
        string[] wanted = expected.Split('|');
        for (int seed = 1; seed <= 40 && !wanted.All(seen.Contains); seed++)
        {
            using var h = new Harness(seed);
            var game = EveryRoleTable(h, 12, everyRole ? 4 : 0, everyRole);
            DealAndReveal(h, 12);
            var s = game.Screens;
            while (game.State.CurrentRound <= 2 && game.State.Step != FlowStep.GameOver)
            {
                Step(h, game, () =>
                {
                    Player self = game.State.CurrentPlayer;
                    if (game.State.Step == FlowStep.NightTurn && Flow.Pending(game.State).Offer.Entries() is var offered
                        && offered.Count > 0 && offered.All(e => !e.Selectable) && self.Role.Definition.Offer is not (TurnOffer.StayAwake or TurnOffer.Hide))
                    {
                        var shown = s.PlayerScrollView.Children.OfType<Button>().Where(b => b.IsShown).ToList();
                        Assert.True(h.Find<Image>("SafeArea/Game Screen/Action Screen/Turn Picture").IsShown);
                        Assert.All(shown, b => Assert.False(b.Interactable));
                        Assert.Equal(game.State.PlayerList.Select(p => p.Name), shown.Select(b => b.Find<Label>("Player Name Text").Text));
                        Assert.Equal(offered.Select(e => e.Label ?? ""), shown.Select(b => b.Find<Label>("Player Role Text") is { Active: true } l ? l.Text : ""));
                        foreach (string label in offered.Select(e => e.Label).OfType<string>()) seen.Add(self.Role.Name + " " + label);
                    }

                    bool converts = game.State.Step == FlowStep.NightTurn && self.Role.Name == RoleNames.CultLeader;
                    Player? convert = converts ? game.State.PlayerList.FirstOrDefault(p => Flow.Pending(game.State).Offer.Holds(Choice.Of(p))) : null;
                    h.Ok("answer " + (convert?.Name ?? "NOBODY"));
                });
            }
        }

        Assert.All(wanted, w => Assert.Contains(w, seen));
    }
}
