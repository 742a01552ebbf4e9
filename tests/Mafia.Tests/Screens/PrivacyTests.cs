/*
 * Plays games with the hold, alike-turns and idle-cover switches set, and checks both what is
 * drawn and what the game records. With writes the switches to a preferences file before it builds
 * the harness on that directory, so a game starts with them already in force. The single tests
 * each drive one switch through the screens it affects. The last theory plays the same seeded game
 * twice through PlayByDecisions, with the switches off and on, and requires equal logs.
 */
using System.Text.Json;
using Mafia.Core.Platform.Ui;
using Mafia.Core.Screens;
using Mafia.Core.Storage;
using Mafia.Rules.Night;
using Mafia.Tests.Support;
using static Mafia.Tests.Screens.GameDriving;

namespace Mafia.Tests.Screens;

/// <summary>The three privacy switches: what the screens show, and that the game stays the same.</summary>
public class PrivacyTests
{
    private const string CardBack = "Info Screen/Panel Background/Card Back";

    /// <summary>
    /// The file has to be written before the harness is made, since the harness takes its switches
    /// from the directory. A new temporary directory per call keeps one game's preferences out of
    /// the next.
    /// </summary>
    private static Harness With(int seed, bool hold = false, bool alike = false, bool idle = false)
    {
        string dir = Directory.CreateTempSubdirectory("mafia-privacy-").FullName;
        File.WriteAllText(Path.Combine(dir, PreferencesFile.FileName),
            JsonSerializer.Serialize(new Preferences { HoldToSee = hold, AlikeTurns = alike, CoverWhenIdle = idle }));
        return new Harness(seed, dir);
    }

    [Fact]
    public void The_switches_start_off_and_each_change_is_kept_beside_the_settings()
    {
        string dir = Directory.CreateTempSubdirectory("mafia-privacy-").FullName;
        // The block ends the first harness before the files are read and before another one opens
        // the same directory.
        using (var h = new Harness(1, dir))
        {
            foreach (string name in new[] { "Hold To See Toggle", "Alike Turns Toggle", "Cover When Idle Toggle" })
                Assert.False(h.Find<Toggle>("SafeArea/Privacy Panel/Card/Privacy Toggle Grid/" + name).IsOn);
            Assert.False(h.Find<Toggle>("SafeArea/Menu Screen/Reduce Motion Toggle").IsOn);
            // The switches have their own place, opened from the Menu without scrolling past the roles.
            h.Ok("click Privacy Button", "click Hold To See Toggle", "click Cover When Idle Toggle", "click Close Privacy Button",
                "click Reduce Motion Toggle");
        }

        var saved = JsonSerializer.Deserialize<Preferences>(File.ReadAllText(Path.Combine(dir, PreferencesFile.FileName)))!;
        // Alike Turns was not clicked, so it shows that a change to its neighbours leaves a switch
        // as it was.
        Assert.Equal((true, false, true, true), (saved.HoldToSee, saved.AlikeTurns, saved.CoverWhenIdle, saved.ReduceMotion));
        using var settings = JsonDocument.Parse(File.ReadAllText(Path.Combine(dir, SaveLoad.FileName)));
        // The settings file holds just these two properties, so the switches are stored in the
        // preferences file alone.
        Assert.Equal(["enabledRoles", "audioEnabled"], settings.RootElement.EnumerateObject().Select(p => p.Name));
        using var again = new Harness(1, dir);
        Assert.True(again.Find<Toggle>("SafeArea/Privacy Panel/Card/Privacy Toggle Grid/Hold To See Toggle").IsOn);
        Assert.True(again.Find<Toggle>("SafeArea/Menu Screen/Reduce Motion Toggle").IsOn);
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    public void The_back_of_the_role_card_hides_all_of_it_but_the_Hide_button_in_either_shape(int width, int height)
    {
        using var h = With(2, hold: true);
        // The shape is set before the game opens; the frame update further down comes before any
        // rectangle is read.
        h.Metrics.Width = width;
        h.Metrics.Height = height;
        Open(h);
        Confirm(h, 4);
        h.Ok("click Generate Roles Button", "click Device Passed Button");
        h.Scene.FrameUpdate();

        var back = At<Panel>(h, CardBack);
        back.GetWidth();
        Assert.Equal(width > height, h.Scene.Root.Landscape);
        foreach (string part in new[] { "Icon Panel", "Title Text", "Faction Text", "Text Panel" })
        {
            var r = At<Element>(h, InfoCard + part).Rect;
            // An intersection equal to the part itself means that the part lies wholly inside the
            // back; a part sticking out by one unit would give a smaller rectangle.
            Assert.True(back.Rect.Intersect(r) == r, part + " shows under the card's back");
        }
        var hide = At<Button>(h, InfoCard + "Hide Info Button").Rect;
        // No height in common means that the back ends before the button starts, or the other way
        // round.
        Assert.True(back.Rect.Intersect(hide).H <= 0, "the back covers the Hide button");
    }

    [Fact]
    public void A_held_card_shows_its_role_and_a_released_one_its_back()
    {
        using var h = With(2, hold: true);
        Open(h);
        Confirm(h, 4);
        h.Ok("click Generate Roles Button", "click Device Passed Button");

        Assert.True(Shown(h, CardBack));
        h.Ok("press Info Screen");
        Assert.False(Shown(h, CardBack));
        h.Ok("release");
        Assert.True(Shown(h, CardBack));
        // The Hide button is for clicking only: a press on it is refused and does not turn the
        // card over.
        Assert.Contains("cannot be held", h.Error("press Hide Info Button"));

        // Space holds the card as a finger does.
        h.Scene.Input.Key(UiKey.Space);
        Assert.False(Shown(h, CardBack));
        h.Scene.Input.KeyUp(UiKey.Space);
        Assert.True(Shown(h, CardBack));
        // The card can be put away with its back showing; holding it first is not required.
        h.Ok("click Hide Info Button");
        // The first player's card is already hidden, so three of the four remain.
        for (int i = 1; i < 4; i++) h.Ok("click Device Passed Button", "click Hide Info Button");
        h.Ok("click Device Returned Button");
        Assert.False(Shown(h, "Info Screen"));
    }

    [Fact]
    public void The_public_dawn_is_never_covered()
    {
        using var h = With(2, hold: true);
        var game = ToFirstNight(h);
        h.Ok("click Okay Button");
        // The four players submit without choosing anybody, which is why the dawn below finds
        // everyone alive.
        for (int i = 0; i < 4; i++) h.Ok("click Device Passed Button", "click Submit Button");
        // The device goes round a second time with a private card for each player, and these cards
        // do start with their back up.
        for (int i = 0; i < 4; i++)
        {
            h.Ok("click Device Passed Button");
            Assert.True(Shown(h, CardBack));
            h.Ok("click Hide Info Button");
        }

        h.Ok("click Device Returned Button", "click Okay Button");
        // The dawn is shown on the same Info Screen as the private cards, so the hold switch must
        // not carry over to it.
        Assert.True(Shown(h, "Info Screen"));
        Assert.False(Shown(h, CardBack));
        Assert.Equal("EVERYONE WAS FOUND ALIVE AND WELL!", game.Screens.InfoText.Text);
    }

    /// <summary>The entries of the turn on screen as "Ann+" (choosable) or "Ann".</summary>
    private static string Entries(Harness h) => string.Join(", ",
        At<Grid>(h, "Action Screen/Player Scroll/Player Scroll View").Children.OfType<Button>()
            .Select(b => b.Find<Label>("Player Name Text").Text + (b.Interactable ? "+" : "")));

    [Fact]
    public void Alike_turns_ask_everybody_for_one_choice_and_record_only_real_ones()
    {
        using var h = With(3, alike: true);
        var game = Open(h);
        Confirm(h, "Ann", "Bob", "Cat", "Dan", "Eve", "Fay");
        h.LogLines();
        DealAndReveal(h, 6);
        var dealt = Dealt(h);
        ThroughOpeningDiscussion(h);
        // First is used for the townie because several may be dealt, while Single also checks that
        // there is exactly one doctor.
        string townie = dealt.First(d => d.Role == "townie").Name, doctor = dealt.Single(d => d.Role == "doctor").Name;
        var submit = At<Button>(h, "Action Screen/Submit Button");

        // The turns follow the order of the deal, so each pass of the loop plays the turn of the
        // player it names.
        foreach (var (name, role) in dealt)
        {
            h.Ok("click Device Passed Button");
            // With alike turns on, no role may submit before choosing, so an early submit cannot
            // give a role away.
            Assert.False(submit.Interactable);
            if (name == townie)
            {
                Assert.Equal(NightManager.AlikeTask, Text(h, "Action Screen/Role Task Info Panel/Text Panel/Task Text"));
                // The townie is listed but cannot choose themselves: if Ann is the townie, the
                // text starts "Ann, Bob+, Cat+".
                Assert.Equal(string.Join(", ", dealt.Select(d => d.Name + (d.Name == townie ? "" : "+"))), Entries(h));
                h.Ok("click " + doctor);
            }
            else if (name == doctor)
            {
                // The doctor has a real task, so declining it takes an entry of its own, placed
                // last.
                Assert.EndsWith(", NOBODY+", Entries(h));
                h.Ok("click NOBODY");
            }
            else if (role == "boss")
            {
                h.Ok("click " + townie);
            }
            else
            {
                // Roles that may decline do so; the others, such as a second townie, have no
                // NOBODY entry and choose the doctor to be able to submit.
                h.Ok("click " + (Entries(h).Contains("NOBODY", StringComparison.Ordinal) ? "NOBODY" : doctor));
            }

            Assert.True(submit.Interactable);
            h.Ok("click Submit Button");
        }

        var boss = dealt.Single(d => d.Role == "boss").Name;
        // Of six turns only the boss's leaves a line. The townie's choice of the doctor and the
        // NOBODY answers leave none.
        Assert.Equal([$"{boss} HAS TARGETED {townie}"], h.LogLines());
        // The doctor's turn ended in NOBODY, so the use count is checked as well as the log.
        Assert.Equal(3, game.State.PlayerList.Single(p => p.Name == doctor).Role.UseCount);
    }

    [Fact]
    public void A_player_named_as_a_choice_is_told_apart_from_the_choice_at_a_glance()
    {
        using var h = With(3, alike: true);
        Open(h);
        Confirm(h, "Ann", "Nobody", "Cat", "Dan", "Eve", "Fay");
        DealAndReveal(h, 6);
        ThroughOpeningDiscussion(h);
        var grid = At<Grid>(h, "Action Screen/Player Scroll/Player Scroll View");
        Label? player = null, caption = null;
        // Not every turn offers the choice NOBODY, so turns are played until one does, up to one
        // for each of the six players.
        for (int turn = 0; turn < 6 && caption is null; turn++)
        {
            h.Ok("click Device Passed Button");
            var names = grid.Children.OfType<Button>().Select(b => b.Find<Label>("Player Name Text")).ToList();
            // The comparison respects case, so "Nobody" finds the player and not the caption in
            // capitals.
            player = names.Single(n => n.Text == "Nobody");
            caption = names.SingleOrDefault(n => n.Text == NightEntries.Nobody);
            // The caption is passed over, so an entry that stands for a player is clicked and the
            // turn can be submitted.
            h.Ok("click " + names.First(n => ((Button)n.Parent!).Interactable && n != caption).Text, "click Submit Button");
        }

        Assert.NotNull(caption);
        // The two differ in typeface as well as colour: the caption alone uses the display
        // setting.
        Assert.Equal((false, true), (player!.Display, caption.Display));
        Assert.NotEqual(player.Color, caption.Color);
    }

    [Fact]
    public void A_private_screen_left_alone_covers_itself_and_a_tap_shows_it_as_it_was()
    {
        using var h = With(4, idle: true);
        ToFirstNight(h);
        h.Ok("click Okay Button", "click Device Passed Button");
        // The dealt role may have nobody to choose; the idle cover is then checked without a
        // selection.
        var open = At<Grid>(h, "Action Screen/Player Scroll/Player Scroll View").Children.OfType<Button>().FirstOrDefault(b => b.Interactable);
        if (open != null) h.Ok("click " + open.Find<Label>("Player Name Text").Text);

        // The cover comes at 15 seconds without input: 14 are not enough, and one more brings it.
        h.Ok("wait 14");
        Assert.False(Shown(h, "Idle Cover"));
        h.Ok("wait 1");
        Assert.True(Shown(h, "Idle Cover"));
        Assert.Equal("PLAYER 1", Text(h, "Idle Cover/Show Again Button/Idle Name Text"));
        // While the cover is up it takes the clicks, so nothing beneath it can be submitted
        // unseen.
        Assert.Contains("covered", h.Error("click Submit Button"));

        h.Ok("click Show Again Button");
        Assert.False(Shown(h, "Idle Cover"));
        if (open != null) Assert.True(open.Selected);
        // The tap starts the idle time afresh: 10 more seconds stay below 15, although 25 have
        // passed since the entry was chosen.
        h.Ok("wait 10", "click Submit Button");
        Assert.False(Shown(h, "Idle Cover"));
        // The pass screen is not private: it never covers itself.
        h.Ok("wait 30");
        Assert.False(Shown(h, "Idle Cover"));
    }

    /// <summary>
    /// Plays to the results choosing by the player and the day alone, so that the same game is
    /// played whatever the switches make the screens ask; returns the game's log lines.
    /// </summary>
    private static List<string> PlayByDecisions(Harness h, Core.Screens.GameManager game, bool alike, bool hold)
    {
        var lines = new List<string>();
        var s = game.Screens;
        for (int steps = 0; !s.GameResultsPanel.IsShown; steps++)
        {
            // A game that gets stuck fails here instead of looping for good.
            Assert.True(steps < 20000);
            // The log is drained at each step and joined, so the result keeps the order in which
            // the lines were written.
            lines.AddRange(h.LogLines());
            if (s.WinPanel.IsShown) h.Ok("click Results Button");
            else if (s.ActionPanel.IsShown)
            {
                var entries = s.PlayerScrollView.Children.OfType<Button>().Where(b => b.Interactable)
                    .Select(b => b.Find<Label>("Player Name Text").Text).ToList();
                // The alike task asks for a choice that the game does not record, so its entries
                // are left out of the real choices. The list is then empty, pick is 0 and the
                // click falls to the branch for answers without effect.
                bool empty = s.TaskText.Text == NightManager.AlikeTask;
                var real = empty ? [] : entries.Where(e => e != NightEntries.Nobody).ToList();
                // The hash takes only values that the switches leave alone, so both games decide
                // alike. HashCode differs between processes but not within one, and both games run
                // in the same one. With 3 real entries pick is 0 to 3, where 3 means no choice;
                // the cast to uint keeps a negative hash from giving a negative index.
                int pick = (int)((uint)HashCode.Combine(game.State.CurrentPlayer.Name.Length, game.State.CurrentRound, s.RolePhaseText.Text.Length, game.State.CurrentPlayerIndex) % (uint)(real.Count + 1));
                if (pick < real.Count) h.Ok("click " + real[pick]);
                else if (alike && s.RolePhaseText.Text != "VOTING") h.Ok("click " + (empty ? entries[0] : NightEntries.Nobody));
                h.Ok("click Submit Button");
            }
            else if (s.PassDeviceScreen.IsShown) h.Ok("click Device Passed Button");
            else if (s.InfoPanel.IsShown)
            {
                // Holding and releasing must change nothing in the game. Cards that cannot be
                // held, such as the public dawn, are only hidden.
                if (hold && s.InfoPanel.Holdable) h.Ok("press Info Screen", "release");
                h.Ok("click Hide Info Button");
            }
            else if (s.ReturnDeviceScreen.IsShown) h.Ok("click Device Returned Button");
            else if (s.GamePhaseScreen.IsShown) h.Ok("click Okay Button");
            else h.Ok(s.TimerScreen.Find<Button>("Panel Background/Start Timer Button").IsShown ? "click Start Timer Button"
                : s.TimerScreen.Find<Button>("Panel Background/Stop Timer Button").IsShown ? "click Stop Timer Button" : "click Next Phase Button");
        }

        // Lines written by the last step, which opened the results, are still waiting when the
        // loop ends.
        lines.AddRange(h.LogLines());
        return lines;
    }

    [Theory]
    [InlineData(31, 8)]
    [InlineData(32, 12)]
    [InlineData(33, 16)]
    public void A_game_played_with_every_switch_on_is_the_game_played_with_them_off(int seed, int players)
    {
        // Both calls use the same seed, roles and number of players, so the switches are the only
        // difference between the games.
        List<string> Play(bool on)
        {
            using var h = With(seed, on, on, on);
            var game = Open(h, "click cult leader", "click serial killer", "click insomniac", "click outcast", "click morphling", "click entertainer");
            Confirm(h, players);
            h.Ok("click Generate Roles Button");
            return PlayByDecisions(h, game, alike: on, hold: on);
        }

        var off = Play(false);
        // A finished game has a winner's line, so the comparison below cannot pass on two empty or
        // broken-off logs.
        Assert.Contains(off, l => l.EndsWith(" WINS!", StringComparison.Ordinal));
        Assert.Equal(off, Play(true));
    }
}
