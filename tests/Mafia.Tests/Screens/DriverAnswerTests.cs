using Mafia.Rules.Game;
using Mafia.Rules.Record;
using Mafia.Rules.Roles;
using Mafia.Tests.Game;
using Mafia.Tests.Support;
using static Mafia.Tests.Screens.GameDriving;

namespace Mafia.Tests.Screens;

/// <summary>The driver's <c>answer</c>: a choice handed to the pending turn as a seat hands it, or refused with nothing changed.</summary>
public class DriverAnswerTests
{
    [Fact]
    public void Answer_needs_a_game_and_a_pending_turn()
    {
        using var h = new Harness(2);
        Assert.Equal("answer wants a game; the Menu scene has none", h.Error("answer Ann"));

        Open(h);
        Confirm(h, "Ann", "Bob", "Cat", "Dan");
        DealAndReveal(h, 4);
        Assert.Equal("answer wants a night turn or a ballot; the game waits for Return", h.Error("answer Ann"));
    }

    /// <summary>
    /// The first night of six, one of them called "Hide": each player in turn is refused what the
    /// turn does not offer, on the pass screen for the first and on the turn for the others, with
    /// the screen and the whole game as they were; then each answers, and the game moves on as a
    /// Submit would. "Hide" names the player, never the outcast's word.
    /// </summary>
    [Fact]
    public void A_refused_answer_changes_nothing_and_a_taken_one_moves_on_as_Submit_does()
    {
        using var h = new Harness(4);
        var game = Open(h);
        Confirm(h, "Ann", "Hide", "Cat", "Dan", "Eve", "Fay");
        DealAndReveal(h, 6);
        ThroughOpeningDiscussion(h);
        GameState state = game.State;

        var chosen = new Dictionary<string, string>();
        foreach (Player player in state.PlayerList.ToList())
        {
            if (player != state.PlayerList[0]) h.Ok("click Device Passed Button");
            string role = player.Role.Name;
            string self = player.Name;
            string screen = h.Do("screen"), before = StateSnapshot.Of(state);
            Assert.StartsWith("no player is called \"Zed\"", h.Error("answer Zed"));
            Assert.StartsWith("no player is called \"hide\"", h.Error("answer hide"));
            Assert.StartsWith("refused (NotOffered)", h.Error("answer STAY AWAKE"));
            if (role != RoleNames.Doctor) Assert.StartsWith("refused (Oneself)", h.Error("answer " + self));
            if (role == RoleNames.Townie) Assert.StartsWith("refused (NoUsesLeft)", h.Error("answer " + (self == "Hide" ? "Ann" : "Hide")));
            Assert.Equal(screen, h.Do("screen"));
            Assert.Equal(before, StateSnapshot.Of(state));

            string answer = role switch
            {
                RoleNames.Townie => "NOBODY",
                RoleNames.Doctor => self,
                _ => self == "Hide" ? "Ann" : "Hide",
            };
            h.Ok("answer " + answer);
            chosen[self] = answer;
            Assert.False(game.Screens.ActionPanel.IsShown);
        }

        // After the last answer the night is resolved and the first player reads their result.
        Assert.Equal(FlowStep.NightResult, state.Step);
        Assert.StartsWith("ON THE NEXT SCREEN, THE EVENTS OF ", Text(h, PassText));
        var recorded = state.Record.EventList.OfType<Chose>().ToDictionary(c => c.Player, c => c.Target ?? "NOBODY");
        Assert.Equal(chosen.Where(c => c.Value != "NOBODY").ToDictionary(), recorded);
    }
}
