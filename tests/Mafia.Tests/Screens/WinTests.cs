/*
 * Checks the wins that do not end the game, the fool's and the stalker's, and the endings that
 * follow a vote. Each test deals a table with one known neutral role, plays to the first vote and
 * has VoteOut condemn a chosen player. Hiding the verdict then brings up the win screen, whose
 * button reads CONTINUE or RESULTS depending on whether the game goes on.
 */
using Mafia.Core.Platform.Ui;
using Mafia.Rules.Game;
using Mafia.Rules.Roles;
using Mafia.Tests.Support;
using static Mafia.Tests.Screens.GameDriving;

namespace Mafia.Tests.Screens;

/// <summary>The neutral wins that let the game go on, and the end of a game on the win and results screens.</summary>
public class WinTests
{
    /// <summary>Every living player votes for <paramref name="condemned"/> (who abstains), then the verdict is shown.</summary>
    private static void VoteOut(Harness h, Core.Screens.GameManager game, string condemned)
    {
        // The names are copied first, because the clicks run the live game and its player list may
        // change during the loop.
        foreach (string voter in game.State.PlayerList.Select(p => p.Name).ToList())
        {
            h.Ok("click Device Passed Button");
            // The condemned player submits without a choice, so with twelve players all eleven
            // votes cast fall on one name.
            if (voter != condemned) h.Ok("click " + condemned);
            h.Ok("click Submit Button");
        }

        h.Ok("click Device Returned Button", "click Okay Button");
    }

    [Theory]
    [InlineData("fool", "THE FOOL WINS!\n\nTHE FOOL HAS WON BY BEING EXECUTED BY THE TOWN, THE GAME WILL CONTINUE AND THE WINNING FACTION WILL BE CONSIDERED CO-WINNERS!")]
    [InlineData("stalker", "THE STALKER WINS!\n\nTHE STALKER HAS WON BY HAVING THEIR TARGET EXECUTED, THE GAME WILL CONTINUE AND THE WINNING FACTION WILL BE CONSIDERED CO-WINNERS! THE STALKER CAN NOW PLAY THE REMAINDER OF THE GAME HOWEVER THEY PLEASE.")]
    public void A_neutral_win_shows_continue_and_the_game_goes_on_to_the_night(string neutral, string text)
    {
        using var h = new Harness(4);
        // With one neutral role enabled, twelve players are dealt exactly that one.
        var game = Open(h, neutral == "fool" ? [] : ["click fool", "click stalker"]);
        Confirm(h, 12);
        h.LogLines();
        DealAndReveal(h, 12);
        // Single also proves that exactly one player was dealt the role.
        Player winner = game.State.PlayerList.Single(p => p.Role.Name == neutral);
        // The fool wins by being executed, the stalker by the execution of their target, so a
        // different player is condemned in each case.
        string condemned = (neutral == "fool" ? winner : winner.Target!).Name;
        ToFirstVote(h, 12);

        VoteOut(h, game, condemned);
        h.Ok("click Hide Info Button");

        Assert.Equal("WIN", Title(h));
        Assert.Equal(text, WinText(h));
        Assert.Equal($"Images/{neutral}", At<Image>(h, "Win Screen/Panel Background/Icon Panel/Role Icon").Picture);
        Assert.Equal("CONTINUE", Text(h, "Win Screen/Panel Background/Results Button/Text"));
        Assert.Contains(neutral.ToUpperInvariant() + " WINS!", h.LogLines());
        Assert.Equal([winner], neutral == "fool" ? game.State.WinningFools : game.State.WinningStalkers);

        h.Ok("click CONTINUE");
        Assert.False(Shown(h, "Win Screen"));
        Assert.False(Shown(h, "Info Screen"));
        Assert.Equal("NIGHT\n(DAY 2)", Title(h));

        new GameBot(h, game, 4).PlayToResults();
        // Pairs each shown path with its text, or null where an element has none. Zip relies on
        // both Shown calls giving the same order, which holds as nothing is clicked between them.
        var listed = h.Shown().Select(e => e.GetProperty("path").GetString()!)
            .Zip(h.Shown().Select(e => e.TryGetProperty("text", out var t) ? t.GetString() : null))
            .Where(p => p.First.EndsWith("/Text", StringComparison.Ordinal) && p.First.Contains("Results Scroll View", StringComparison.Ordinal))
            .Select(p => p.Second).ToList();
        int losers = listed.IndexOf("LOSERS");
        // The list runs heading, winners, LOSERS, losers. Index 0 is the first heading, so a
        // co-winner must stand from 1 up to just before LOSERS.
        Assert.InRange(listed.IndexOf(winner.Name.ToUpperInvariant()), 1, losers - 1);
        // Taking off the two headings leaves one row for each of the twelve players.
        Assert.Equal(12, listed.Count - 2);
    }

    [Fact]
    public void A_win_reached_by_continue_ends_the_game_without_opening_the_results_on_the_same_click()
    {
        using var h = new Harness(9);
        var game = Open(h);
        Confirm(h, 5);
        // Trades one town player for a neutral, which with the default options is the fool.
        h.Ok("click Subtract Town Button", "click Add Neutral Button");
        DealAndReveal(h, 5);
        ToFirstVote(h, 5);
        // Leave the boss, the fool and one town player.
        var state = game.State;
        Player fool = state.PlayerList.Single(p => p.Role.Name == RoleNames.Fool);
        Player boss = state.PlayerList.Single(p => p.Role.Name == RoleNames.Boss);
        // Of five players three are neither fool nor boss; Skip(1) spares the first and the other
        // two die. ToList fixes the victims before KillPlayer changes the state the query reads.
        foreach (Player extra in state.PlayerList.Where(p => p != fool && p != boss).Skip(1).ToList())
            state.KillPlayer(extra, new Game.ScriptedRandom(), h.Log);

        VoteOut(h, game, fool.Name);
        // The fool's win comes first. CONTINUE then leaves the boss facing one town player, which
        // is a win for the mafia and opens the win screen a second time.
        h.Ok("click Hide Info Button", "click CONTINUE");

        Assert.True(Shown(h, "Win Screen"));
        Assert.False(Shown(h, "Game Results Screen"));
        Assert.Equal("THE MAFIA WINS!\n\nTHE TOWN HAS BEEN ELIMINATED. THE POWER OF THE MAFIA HAS PREVAILED!", WinText(h));
        // The same button carries both captions, so the click on CONTINUE must not count as a
        // click on RESULTS as well.
        Assert.Equal("RESULTS", Text(h, "Win Screen/Panel Background/Results Button/Text"));
        h.Ok("click RESULTS");
        Assert.True(Shown(h, "Game Results Screen"));
    }

    [Fact]
    public void A_living_outcast_shares_the_win_and_is_named()
    {
        using var h = new Harness(5);
        // These clicks toggle the options: the fool goes off and the outcast on, leaving the
        // outcast as the neutral to be dealt.
        var game = Open(h, "click fool", "click outcast");
        Confirm(h, "Ann", "Bob", "Cat", "Dan", "Eve");
        h.Ok("click Subtract Town Button", "click Add Neutral Button");
        DealAndReveal(h, 5);
        ToFirstVote(h, 5);
        Player boss = game.State.PlayerList.Single(p => p.Role.Name == RoleNames.Boss);
        Player outcast = game.State.PlayerList.Single(p => p.Role.Name == RoleNames.Outcast);

        // Executing the boss removes the last of the mafia while the outcast is still alive, which
        // is what lets the outcast share the win.
        VoteOut(h, game, boss.Name);
        h.Ok("click Hide Info Button");

        Assert.Equal("THE TOWN WINS!\n\nTHE EVIL HAS BEEN ELIMINATED FROM THE TOWN. GOOD HAS PREVAILED!\n\n"
            + outcast.Name.ToUpperInvariant() + " HAS SURVIVED AS THE OUTCAST, THEY HAVE ALSO WON!", WinText(h));
        Assert.Contains("TOWN & OUTCAST WINS!", h.LogLines());
    }
}
