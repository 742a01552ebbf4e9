/*
 * Plays six-player games through driver clicks and compares titles, private results, announcements
 * and log lines with what the choices should lead to. ToFirstNight deals from a seed and maps each
 * role to the player who holds it, so the expectations hold wherever the roles fall. Night and
 * Results then click through the players in seating order, each starting from the pass screen the
 * step before has left. Two further tests stay within a single night turn, one writes a long
 * announcement straight to its panel, and the last deals 24 players to check the grid of targets.
 */
using Mafia.Core.Platform.Ui;
using Mafia.Rules.Roles;
using Mafia.Tests.Support;
using static Mafia.Tests.Screens.GameDriving;

namespace Mafia.Tests.Screens;

/// <summary>Nights and a vote played through the driver, with the roles read from the deal's log.</summary>
public class NightAndVoteTests
{
    private const string Quiet = "It was a quiet night, you had a restful sleep.";
    private const string ActionRoot = "Action Screen/";

    /// <summary>Six named players with the first-run roles: one boss, one investigator, one doctor, three townies.</summary>
    private static (Harness H, Core.Screens.GameManager Game, Dictionary<string, string> Who) ToFirstNight(int seed)
    {
        // The harness is handed to the caller, who must dispose it; the tests do so with a using
        // block around the returned h.
        var h = new Harness(seed);
        var game = Open(h);
        Confirm(h, "Ann", "Bob", "Cat", "Dan", "Eve", "Fay");
        // The result is dropped on purpose: reading the log here keeps earlier lines out of later
        // reads. The exact comparison with three target lines after the first night counts on the
        // same behaviour.
        h.LogLines();
        DealAndReveal(h, 6);
        var dealt = Dealt(h);
        // Single makes the setup fail at once if the deal does not hold exactly one boss, one
        // doctor and one investigator.
        var who = new Dictionary<string, string>
        {
            ["boss"] = dealt.Single(d => d.Role == "boss").Name,
            ["doctor"] = dealt.Single(d => d.Role == "doctor").Name,
            ["investigator"] = dealt.Single(d => d.Role == "investigator").Name,
        };
        var townies = dealt.Where(d => d.Role == "townie").Select(d => d.Name).ToList();
        // Townies are numbered from 1 in the order of the deal, giving the keys townie1 to
        // townie3.
        for (int i = 0; i < townies.Count; i++) who["townie" + (i + 1)] = townies[i];
        ThroughOpeningDiscussion(h);
        return (h, game, who);
    }

    /// <summary>One night: each player in seating order takes a turn and chooses as told (or nothing).</summary>
    private static void Night(Harness h, Core.Screens.GameManager game, Dictionary<string, string> choices)
    {
        // The names are copied before the first click, so a change the game makes to PlayerList
        // cannot break the loop.
        foreach (string name in game.State.PlayerList.Select(p => p.Name).ToList())
        {
            h.Ok("click Device Passed Button");
            // A turn must open with nothing chosen, whatever the player before picked, so there is
            // no selection to remove yet.
            Assert.False(At<Button>(h, ActionRoot + "Remove Selection Button").Interactable);
            // Keys and values are player names, not roles; a player without an entry submits an
            // empty turn.
            if (choices.TryGetValue(name, out string? target)) h.Ok("click " + target);
            h.Ok("click Submit Button");
        }
    }

    /// <summary>Every living player's private result, read in seating order through the pass screens.</summary>
    private static Dictionary<string, string> Results(Harness h, Core.Screens.GameManager game)
    {
        var results = new Dictionary<string, string>();
        foreach (string name in game.State.PlayerList.Select(p => p.Name).ToList())
        {
            // Checking the name on the pass screen first proves that the text read next belongs to
            // this player.
            Assert.Equal($"ON THE NEXT SCREEN, THE EVENTS OF {name.ToUpperInvariant()}'S NIGHT WILL BE DISPLAYED.\n\nPASS THE DEVICE TO {name.ToUpperInvariant()}.",
                Text(h, PassText));
            h.Ok("click Device Passed Button");
            results[name] = Text(h, InfoCard + "Text Panel/Info Text");
            h.Ok("click Hide Info Button");
        }

        return results;
    }

    [Theory]
    [InlineData(1)]
    [InlineData(7)]
    public void Two_nights_and_a_vote_read_as_the_rules_give_them(int seed)
    {
        var (h, game, who) = ToFirstNight(seed);
        using (h)
        {
            string boss = who["boss"], doctor = who["doctor"], investigator = who["investigator"];
            string first = who["townie1"], second = who["townie2"];

            // Boss and doctor both pick the first townie, so attack and heal meet on one player
            // and nobody dies. The second townie is left alone and must read the quiet-night text.
            Night(h, game, new() { [boss] = first, [doctor] = first, [investigator] = boss });
            Assert.Equal("DAWN\n(DAY 1)", Title(h));
            var results = Results(h, game);
            Assert.Equal($"You investigated {boss}, they seem suspicious.", results[investigator]);
            Assert.Equal($"You healed {first}.", results[doctor]);
            Assert.Equal($"You attacked {first}.", results[boss]);
            Assert.Equal("You were attacked by a member of the mafia!\n\nYou were healed by a doctor.", results[first]);
            Assert.Equal(Quiet, results[second]);
            // Both sides are sorted, so the test fixes which targets are logged but not the order
            // of the lines.
            Assert.Equal(new[] { $"{investigator} HAS TARGETED {boss}", $"{doctor} HAS TARGETED {first}", $"{boss} HAS TARGETED {first}" }.Order(),
                h.LogLines().Order());

            h.Ok("click Device Returned Button");
            Assert.Equal("DAWN\n(DAY 2)", Title(h));
            h.Ok("click Okay Button");
            Assert.Equal("EVERYONE WAS FOUND ALIVE AND WELL!", Text(h, InfoCard + "Text Panel/Info Text"));
            h.Ok("click Hide Info Button");
            Assert.Equal("DISCUSSION\n(DAY 2)", Title(h));

            // Straight to the vote: nobody votes, a tie spares everybody.
            h.Ok("click Okay Button", "click Start Timer Button", "click Stop Timer Button", "click Next Phase Button", "click Okay Button");
            // All six are still alive after the heal, hence six empty ballots; with no votes for
            // anyone the result is a tie.
            for (int i = 0; i < 6; i++) h.Ok("click Device Passed Button", "click Submit Button");
            h.Ok("click Device Returned Button", "click Okay Button");
            Assert.Equal("The town could not reach a consensus resulting in a tied vote! No-one will be executed today.",
                Text(h, InfoCard + "Text Panel/Info Text"));
            h.Ok("click Hide Info Button");
            Assert.Equal("NIGHT\n(DAY 2)", Title(h));

            h.Ok("click Okay Button");
            // This time the doctor guards the first townie while the boss attacks the second, who
            // dies. The investigator has no entry and submits nothing.
            Night(h, game, new() { [boss] = second, [doctor] = first });
            // Called only for its clicks: the private results must be passed through before the
            // Device Returned button can be reached.
            Results(h, game);
            h.Ok("click Device Returned Button", "click Okay Button");
            Assert.Equal($"{second.ToUpperInvariant()} (TOWNIE) WAS FOUND DEAD.", Text(h, InfoCard + "Text Panel/Info Text"));
            // Read after the doctor has healed on both nights; the remaining count is part of the
            // role's own Task text.
            Assert.Equal("Select one player each night to heal, 1 uses.", game.State.PlayerList.Single(p => p.Name == doctor).Role.Task);
            h.Ok("click Hide Info Button");

            // Everybody votes for the boss: the town wins on the verdict.
            h.Ok("click Okay Button", "click Start Timer Button", "click Stop Timer Button", "click Next Phase Button", "click Okay Button");
            // Five players are left: four vote for the boss and the boss votes for the doctor, a
            // majority of 4 to 1.
            foreach (string voter in game.State.PlayerList.Select(p => p.Name).ToList())
            {
                h.Ok("click Device Passed Button");
                h.Ok(voter == boss ? "click " + doctor : "click " + boss);
                h.Ok("click Submit Button");
            }

            h.Ok("click Device Returned Button", "click Okay Button");
            Assert.Equal($"{boss} (BOSS) received the majority of the votes! They will now be executed by the town.",
                Text(h, InfoCard + "Text Panel/Info Text"));
            h.Ok("click Hide Info Button");
            Assert.Equal("WIN", Title(h));
            Assert.Equal("THE TOWN WINS!\n\nTHE EVIL HAS BEEN ELIMINATED FROM THE TOWN. GOOD HAS PREVAILED!",
                WinText(h));
            Assert.Contains("TOWN WINS!", h.LogLines());
            // The button is clicked by its caption here, where most other clicks use the element's
            // name.
            h.Ok("click RESULTS");
            Assert.True(Shown(h, "Game Results Screen"));
            h.Ok("click Menu Button");
            Assert.Equal("Menu", h.Scene.Name);
        }
    }

    [Fact]
    public void The_role_card_opens_over_a_turn_and_closes_back_to_it_with_the_choice_kept()
    {
        var (h, game, who) = ToFirstNight(3);
        using (h)
        {
            // Everyone seated before the doctor submits an empty turn, so the next pass opens the
            // doctor's. If the doctor sits first, the loop does nothing.
            foreach (string name in game.State.PlayerList.Select(p => p.Name).TakeWhile(n => n != who["doctor"]))
                h.Ok("click Device Passed Button", "click Submit Button");
            h.Ok("click Device Passed Button", "click " + who["townie1"], "click Info Button");
            Assert.Equal("DOCTOR\n(TOWN)", Text(h, "Role Info Screen/Panel Background/Extra Info Panel/Icon Panel/Role Name"));
            Assert.Equal("Images/doctor", At<Image>(h, "Role Info Screen/Panel Background/Extra Info Panel/Icon Panel/Role Icon").Picture);
            h.Ok("click Close Role Info Button");

            // Single checks two things at once: the choice survived the role card, and no other
            // entry is selected beside it.
            var chosen = At<Grid>(h, ActionRoot + "Player Scroll/Player Scroll View").Children.OfType<Button>().Single(b => b.Selected);
            Assert.Equal(who["townie1"], chosen.Find<Label>("Player Name Text").Text);
            Assert.True(At<Button>(h, ActionRoot + "Remove Selection Button").Interactable);
            h.Ok("click Remove Selection Button");
            Assert.DoesNotContain(At<Grid>(h, ActionRoot + "Player Scroll/Player Scroll View").Children.OfType<Button>(), b => b.Selected);
        }
    }

    [Fact]
    public void Leaving_is_asked_first_and_staying_keeps_the_turn_as_it_was()
    {
        var (h, game, who) = ToFirstNight(5);
        using (h)
        {
            // The index equals the number of turns ahead of the boss: at index 2, two empty turns
            // are submitted first.
            int turn = game.State.PlayerList.FindIndex(p => p.Name == who["boss"]);
            for (int i = 0; i < turn; i++) h.Ok("click Device Passed Button", "click Submit Button");
            h.Ok("click Device Passed Button");
            // Any entry that can be clicked will do, so the test takes the first and reads its
            // name instead of assuming who may be targeted.
            var open = At<Grid>(h, ActionRoot + "Player Scroll/Player Scroll View").Children.OfType<Button>().First(b => b.Interactable);
            string name = open.Find<Label>("Player Name Text").Text;
            h.Ok("click " + name, "click Home Button", "click Stay Button");

            // This is the Button object found before Home was clicked, so the check also needs the
            // turn's entries to have stayed the same objects.
            Assert.True(open.Selected);
            h.Ok("click Submit Button");
            Assert.Equal(name, game.State.PlayerList[turn].Target?.Name);
            // Exactly one step past the boss: asking to leave and staying must neither skip a turn
            // nor repeat it.
            Assert.Equal(turn + 1, game.State.CurrentPlayerIndex);
        }
    }

    [Fact]
    public void A_long_announcement_keeps_its_size_and_scrolls()
    {
        var (h, game, _) = ToFirstNight(2);
        using (h)
        {
            // Twenty-three long names make a text taller than the panel, set directly so that no
            // such game has to be played.
            var names = Enumerable.Range(1, 23).Select(i => "PLAYER NUMBER " + i + " (SERIAL KILLER)").ToList();
            game.Screens.SetInfoText(string.Join(", ", names) + " WERE ALL FOUND DEAD.\n\n" + MafiaPosts.NewBoss);
            game.Screens.InfoPanel.SetActive(true);

            var list = game.Screens.InfoTextPanel;
            // The returned width is not used; the call comes before the list's measures are read,
            // and again after the text changes below.
            list.GetWidth();
            Assert.True(list.ContentHeight > list.Rect.H, "the text fits and would not need to scroll");
            // A long text must overflow and scroll rather than shrink to fit.
            Assert.Equal(Core.Platform.Ui.Theme.ScreenTextSize, game.Screens.InfoText.Size);
            // The wheel turns at the list's centre, so the pointer is over the list that should
            // scroll.
            h.Services.Scenes.Active!.Input.Wheel(list.Rect.Center, 3);
            Assert.True(list.ScrollOffset > 0);

            game.Screens.SetInfoText("EVERYONE WAS FOUND ALIVE AND WELL!");
            list.GetWidth();
            // The offset was above zero a moment ago; a new text has to start at its top, or a
            // short one could stand scrolled out of view.
            Assert.Equal(0, list.ScrollOffset);
        }
    }

    [Fact]
    public void Twenty_four_players_fill_two_columns_and_scroll()
    {
        using var h = new Harness(4);
        var game = Open(h);
        Confirm(h, 24);
        DealAndReveal(h, 24);
        ThroughOpeningDiscussion(h);
        h.Ok("click Device Passed Button");

        var entries = At<Grid>(h, ActionRoot + "Player Scroll/Player Scroll View").Children.OfType<Button>().ToList();
        var scroll = At<ScrollList>(h, ActionRoot + "Player Scroll");
        scroll.GetWidth();
        // The first two entries share a top edge and the second starts right of the first, so the
        // grid fills across before it goes down.
        Assert.Equal(entries[0].Rect.Y, entries[1].Rect.Y);
        Assert.True(entries[1].Rect.X > entries[0].Rect.Right);
        Assert.True(scroll.MaxScroll > 0);
    }
}
