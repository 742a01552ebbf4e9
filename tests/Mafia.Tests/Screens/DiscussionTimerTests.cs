/*
 * Checks the discussion timer from the outside: the time shown, the buttons offered, the ring and
 * the sounds played. ToTimer brings a game to an idle timer and clears the recorded sounds, and
 * the tests then click and wait from there. State reads the time with the Start, Stop and Next
 * Phase buttons, of which one is expected at a time. The resume tests close one harness and open a
 * second on the same directory, so the timer has to come back from the saved game.
 */
using Mafia.Core.Platform;
using Mafia.Core.Platform.Ui;
using Mafia.Core.Screens;
using Mafia.Rules.Day;
using Mafia.Rules.Game;
using Mafia.Tests.Support;
using static Mafia.Tests.Screens.GameDriving;

namespace Mafia.Tests.Screens;

/// <summary>
/// Expected times are worked out from 90 seconds for an ordinary discussion and 30 for the opening
/// one, shown as 1:30 and 0:30.
/// </summary>
public class DiscussionTimerTests
{
    private const string Card = "Timer Screen/Panel Background/";

    /// <summary>The timer screen of the opening discussion, or of the discussion after the first dawn.</summary>
    private static GameManager ToTimer(Harness h, bool opening, params string[] menu)
    {
        // The opening discussion is reached directly; the other one only by playing through the
        // first night, so it belongs to day 2. The menu clicks are passed on to the game's setup.
        GameManager game;
        if (opening)
        {
            game = ToOpeningPhase(h, 4, menu);
        }
        else
        {
            game = ToFirstNight(h, menu);
            ToNextPhaseScreen(h, game);
            ToNextPhaseScreen(h, game);
        }

        h.Ok("click Okay Button");
        // The pass screens' cues on the way here are not the timer's.
        h.Sound.Played.Clear();
        return game;
    }

    /// <summary>
    /// Leaves out Pause and +30 S, which have checks of their own. Start shows before the run, Stop
    /// during it, paused or not, and Next Phase after it.
    /// </summary>
    private static (string Text, bool Start, bool Stop, bool Next) State(Harness h) =>
        (Text(h, Card + "Text Panel/Timer Text"), Shown(h, Card + "Start Timer Button"), Shown(h, Card + "Stop Timer Button"),
            Shown(h, Card + "Next Phase Button"));

    /// <summary>
    /// The timer ends one second after 0:00, not at it: at 90 seconds a discussion shows 0:00 and
    /// can still be stopped, and at 91 it is over.
    /// </summary>
    [Theory]
    [InlineData(false, 0, "1:30", false)]
    [InlineData(false, 1, "1:29", false)]
    [InlineData(false, 30, "1:00", false)]
    [InlineData(false, 31, "0:59", false)]
    [InlineData(false, 90, "0:00", false)]
    [InlineData(false, 91, DiscussionManager.TimeUpText, true)]
    [InlineData(true, 0, "0:30", false)]
    [InlineData(true, 30, "0:00", false)]
    [InlineData(true, 31, DiscussionManager.TimeUpText, true)]
    public void The_countdown_shows_minutes_and_seconds_ticks_in_its_last_seconds_and_rings_one_second_after_0_00(
        bool opening, int seconds, string text, bool ended)
    {
        using var h = new Harness();
        ToTimer(h, opening);

        h.Ok("click Start Timer Button", $"wait {seconds}");

        Assert.Equal((text, false, !ended, ended), State(h));
        // One tick for each of 10, 9, … 1 seconds left shown so far; the bell at the end.
        int length = opening ? Countdown.OpeningSeconds : Countdown.DiscussionSeconds;
        // Counts the seconds shown so far, from the starting one on, that fall in the ticking
        // range. For the opening's 30 seconds, k from 20 to 29 leaves 10 down to 1, so waiting 30
        // gives ten ticks and 0:00 gives none.
        int ticks = Enumerable.Range(0, seconds + 1).Count(k => length - k is >= 1 and <= TimerScreen.LastSeconds);
        Assert.Equal([.. Enumerable.Repeat(Sound.Tick, ticks), .. ended ? new[] { Sound.Timer } : []], h.Sound.Played);
    }

    [Fact]
    public void The_ring_empties_with_the_time_turns_amber_for_the_last_seconds_and_red_at_the_end()
    {
        using var h = new Harness();
        ToTimer(h, opening: false);
        var ring = At<Ring>(h, Card + "Timer Ring");
        var text = At<Label>(h, Card + "Text Panel/Timer Text");
        Assert.False(ring.Active);

        // 45 of 90 seconds gone leaves half a ring in the ordinary colour.
        h.Ok("click Start Timer Button", "wait 45");
        Assert.True(ring.Active);
        Assert.Equal((0.5f, Theme.Accent, Theme.Text), (ring.Fraction, ring.Color, text.Color));
        // 85 seconds gone leaves 5 of 90, inside the last seconds, so ring and text change colour
        // together.
        h.Ok("wait 40");
        Assert.Equal((5f / 90, Theme.Warning, Theme.Warning), (ring.Fraction, ring.Color, text.Color));
        // 91 seconds gone, one past 0:00: the timer has ended and the ring is empty.
        h.Ok("wait 6");
        Assert.Equal((0f, Theme.DangerText, Theme.DangerText), (ring.Fraction, ring.Color, text.Color));

        // The next discussion starts from the instruction, without the ring.
        h.Ok("click Next Phase Button");
        Assert.False(ring.Active);
        Assert.Equal(Theme.Text, text.Color);
    }

    [Fact]
    public void Stop_Timer_at_1_12_sounds_at_once_and_keeps_the_time_shown()
    {
        using var h = new Harness();
        ToTimer(h, opening: false);
        h.Ok("click Start Timer Button", "wait 18");
        Assert.Equal("1:12", State(h).Text);

        h.Ok("click Stop Timer Button");
        Assert.Equal(("1:12", false, false, true), State(h));
        Assert.Equal([Sound.Timer], h.Sound.Played);

        // Longer than the 72 seconds that were left, so a countdown still running would have
        // changed the text and rung a second time.
        h.Ok("wait 120");
        Assert.Equal(("1:12", false, false, true), State(h));
        Assert.Equal([Sound.Timer], h.Sound.Played);
        // Nothing is left scheduled, so no routine of the stopped timer can wake later.
        Assert.Null(h.Services.Routines.NextDue);
    }

    [Fact]
    public void With_sound_off_the_timer_ends_and_stops_the_same_way_in_silence()
    {
        using var h = new Harness();
        // The toggle is clicked in the menu, before the game starts, and has to hold for both
        // discussions of this test.
        var game = ToTimer(h, opening: true, "click Sound Off Toggle");
        h.Ok("click Start Timer Button", "wait 31");
        Assert.Equal((DiscussionManager.TimeUpText, false, false, true), State(h));

        h.Ok("click Next Phase Button");
        ToNextPhaseScreen(h, game);
        ToNextPhaseScreen(h, game);
        // The opening timer above ran out by itself; this one is stopped by hand after 5 of 90
        // seconds, so both ways of ending are tried in silence.
        h.Ok("click Okay Button", "click Start Timer Button", "wait 5", "click Stop Timer Button");

        Assert.Equal(("1:25", false, false, true), State(h));
        Assert.Empty(h.Sound.Played);
    }

    [Fact]
    public void The_timer_stands_idle_before_every_discussion_and_Next_Phase_brings_it_back()
    {
        using var h = new Harness();
        var game = ToTimer(h, opening: true);
        var idle = (Countdown.InstructionText, true, false, false);
        Assert.Equal(idle, State(h));

        h.Ok("click Start Timer Button", "wait 10", "click Stop Timer Button", "click Next Phase Button");
        Assert.False(Shown(h, "Timer Screen"));
        ToNextPhaseScreen(h, game);
        ToNextPhaseScreen(h, game);
        h.Ok("click Okay Button");

        Assert.Equal(idle, State(h));
        // The same button serves each discussion. Its handlers must still number two after a
        // second one, because handlers added at each showing would make a single click act more
        // than once.
        Assert.Equal(2, game.Screens.TimerScreen.Find<Button>("Panel Background/Next Phase Button").OnClick.Count);
    }

    [Theory]
    // the discussion, what was done with its timer before the program closed, what the resumed timer shows
    [InlineData(false, "", Countdown.InstructionText, true, false, false)]
    [InlineData(false, "click Start Timer Button|wait 20", "1:10", false, true, false)]
    [InlineData(false, "click Start Timer Button|wait 30|click Stop Timer Button", "1:00", false, false, true)]
    [InlineData(false, "click Start Timer Button|wait 91", DiscussionManager.TimeUpText, false, false, true)]
    [InlineData(true, "click Start Timer Button|wait 5", "0:25", false, true, false)]
    public void A_resumed_discussion_s_timer_stands_where_it_stood(bool opening, string before, string text, bool start, bool stop, bool next)
    {
        // Both harnesses share this directory. The first is disposed before the second opens,
        // which stands for closing and reopening the program.
        string dir = Directory.CreateTempSubdirectory("mafia-timer-").FullName;
        using (var first = new Harness(4, dir))
        {
            ToTimer(first, opening);
            // Splitting an empty string gives one empty command, so the untouched timer skips the
            // driver altogether.
            if (before.Length > 0) first.Ok(before.Split('|'));
        }

        using var h = new Harness(5, dir);
        var game = Resume(h);
        Assert.Equal((text, start, stop, next), State(h));

        // A running timer runs on to its end from where it stood; then the phase cycle goes on as it would have.
        if (stop) h.Ok("wait 100");
        // Next Phase is there only after an end. A timer that ran or was stopped has reached one
        // by now, the 100 seconds above outlasting the 70 or 25 left; an idle one must first be
        // started and stopped.
        if (!start) h.Ok("click Next Phase Button");
        else h.Ok("click Start Timer Button", "click Stop Timer Button", "click Next Phase Button");
        Assert.Equal(opening ? "NIGHT\n(DAY 1)" : "VOTING\n(DAY 2)", Title(h));
        Assert.Equal(opening ? Phase.Night : Phase.Voting, game.State.CurrentPhase);
    }

    /// <summary>
    /// Paused after 5.5 seconds the face reads 1:25, since only five whole seconds have gone. In
    /// the second row 90 - 5 + 30 gives 115 seconds, or 1:55, and the 60 waited while paused take
    /// nothing off.
    /// </summary>
    public static TheoryData<string, string, int> HeldTimers => new()
    {
        // what was done on a discussion's timer before the program closed, the time it comes back
        // with, held, and the seconds to 0:00 after Go On
        { "wait 5.5|click Pause Timer Button", "1:25", 85 },
        { "wait 5|click Pause Timer Button|click Add Time Button|wait 60", "1:55", 115 },
    };

    [Theory]
    [MemberData(nameof(HeldTimers))]
    public void A_paused_timer_comes_back_paused_with_its_added_time(string before, string shown, int toZero)
    {
        string dir = Directory.CreateTempSubdirectory("mafia-timer-").FullName;
        using (var first = new Harness(4, dir))
        {
            ToTimer(first, opening: false);
            first.Ok(["click Start Timer Button", .. before.Split('|')]);
        }

        using var h = new Harness(5, dir);
        Resume(h);
        // A paused timer still counts as under way: Stop is offered, Start and Next Phase are not.
        Assert.Equal((shown, false, true, false), State(h));
        Assert.Equal(DiscussionManager.GoOnCaption, At<Button>(h, Card + "Pause Timer Button").Caption);
        // The pause has to hold in the resumed game too; a clock that ran on would change the text
        // within a second or so.
        h.Ok("wait 100");
        Assert.Equal(shown, State(h).Text);
        h.Ok("click Pause Timer Button", $"wait {toZero}");
        Assert.Equal("0:00", State(h).Text);
        // The timer ends one second after 0:00, and only then can Next Phase be clicked.
        h.Ok("wait 1", "click Next Phase Button");
        Assert.Equal("VOTING\n(DAY 2)", Title(h));
    }

    private static string[] Adds(int times) => Enumerable.Repeat("click Add Time Button", times).ToArray();

    /// <summary>
    /// Paused at 10.6 seconds, the timer has 0.4 left of the second that shows 1:20, so 0.39 after
    /// Go On keeps 1:20 and 0.41 gives 1:19. Sixteen additions make 90 + 480 = 570 seconds, or
    /// 9:30, and the button goes dead; 31 seconds later 539 are left, and 30 more fit again.
    /// </summary>
    public static TheoryData<string[], string, string?, bool> PauseAndAdd => new()
    {
        // presses after Start Timer on the 1:30 of a discussion, the time shown, Pause's caption
        // (none once the timer ended), whether +30 S can add
        { ["wait 10.6", "click Pause Timer Button", "wait 50"], "1:20", DiscussionManager.GoOnCaption, true },
        // Go On runs the rest of the second it was paused in, not a whole one.
        { ["wait 10.6", "click Pause Timer Button", "wait 50", "click Pause Timer Button", "wait 0.39"], "1:20", DiscussionManager.PauseCaption, true },
        { ["wait 10.6", "click Pause Timer Button", "wait 50", "click Pause Timer Button", "wait 0.41"], "1:19", DiscussionManager.PauseCaption, true },
        { ["wait 85", "click Add Time Button"], "0:35", DiscussionManager.PauseCaption, true },
        { ["wait 85", "click Add Time Button", "wait 35"], "0:00", DiscussionManager.PauseCaption, true },
        { ["click Pause Timer Button", "click Add Time Button", "wait 9"], "2:00", DiscussionManager.GoOnCaption, true },
        // The face holds one digit of minutes: 9:30 is as far as +30 S goes.
        { Adds(16), "9:30", DiscussionManager.PauseCaption, false },
        { [.. Adds(16), "wait 31"], "8:59", DiscussionManager.PauseCaption, true },
        { ["wait 2", "click Pause Timer Button", "click Stop Timer Button", "wait 5"], "1:28", null, false },
        { ["wait 85", "click Add Time Button", "wait 36"], DiscussionManager.TimeUpText, null, false },
    };

    /// <summary>
    /// The caption also tells whether the timer is still under way: null means Pause and +30 S are
    /// hidden and Next Phase is shown. The canAdd value counts only while the button is there.
    /// </summary>
    [Theory]
    [MemberData(nameof(PauseAndAdd))]
    public void Pause_holds_the_time_until_Go_On_and_30_S_adds_thirty_seconds(string[] presses, string text, string? caption, bool canAdd)
    {
        using var h = new Harness();
        ToTimer(h, opening: false);
        h.Ok(["click Start Timer Button", .. presses]);

        Assert.Equal(text, State(h).Text);
        Assert.Equal(caption is not null, Shown(h, Card + "Pause Timer Button"));
        Assert.Equal(caption is not null, Shown(h, Card + "Add Time Button"));
        Assert.Equal(caption is null, State(h).Next);
        if (caption is not null)
        {
            Assert.Equal(caption, At<Button>(h, Card + "Pause Timer Button").Caption);
            Assert.Equal(canAdd, At<Button>(h, Card + "Add Time Button").Interactable);
        }
    }

    [Fact]
    public void Thirty_seconds_more_in_the_last_seconds_refill_the_ring_stop_the_ticks_and_move_the_bell()
    {
        using var h = new Harness();
        ToTimer(h, opening: false);
        var ring = At<Ring>(h, Card + "Timer Ring");
        h.Ok("click Start Timer Button", "wait 85");
        // With 85 seconds gone, the ticks for 10, 9, 8, 7, 6 and 5 seconds left have sounded.
        Assert.Equal((Theme.Warning, 6), (ring.Color, h.Sound.Played.Count(s => s == Sound.Tick)));

        h.Ok("click Add Time Button");
        // The added time joins both the rest and the whole: 5 + 30 left of 90 + 30. With 35 left
        // the timer is out of its last seconds, so the ordinary colour returns.
        Assert.Equal((35f / 120, Theme.Accent), (ring.Fraction, ring.Color));
        // 35 - 24 leaves 11, one second short of the ticking range, so the count stays at six.
        h.Ok("wait 24");
        Assert.Equal(6, h.Sound.Played.Count(s => s == Sound.Tick));
        h.Ok("wait 12");
        // Twelve more seconds pass 0:00 by one: the ticks from 10 to 1 sound again, making 6 + 10
        // = 16, and the bell rings once, at the new end.
        Assert.Equal([.. Enumerable.Repeat(Sound.Tick, 16), Sound.Timer], h.Sound.Played);
        Assert.Equal(DiscussionManager.TimeUpText, State(h).Text);
    }

    /// <summary>
    /// Each row breaks one rule: paused without running; 600 seconds left, which is 10:00 and past
    /// the 9:30 that adding can reach; more time left than the timer's whole length.
    /// </summary>
    [Theory]
    // a timer written into a saved discussion by hand
    [InlineData("""{"seconds":90,"left":40,"running":false,"paused":true}""")]
    [InlineData("""{"seconds":900,"left":600,"running":true,"paused":true}""")]
    [InlineData("""{"seconds":90,"left":120,"running":true,"paused":false}""")]
    public void A_saved_timer_the_screens_could_not_have_made_is_refused(string timer)
    {
        string dir = Directory.CreateTempSubdirectory("mafia-timer-").FullName;
        using (var first = new Harness(4, dir))
        {
            ToTimer(first, opening: false);
            first.Ok("click Start Timer Button", "click Pause Timer Button");
        }

        string path = Path.Combine(dir, Core.Storage.GameFiles.SaveName);
        var save = System.Text.Json.Nodes.JsonNode.Parse(File.ReadAllText(path))!.AsObject();
        // Makes sure the save really carries a timer under this key, so that the next line
        // replaces it rather than adding something the game might not read.
        Assert.NotNull(save["timer"]);
        save["timer"] = System.Text.Json.Nodes.JsonNode.Parse(timer);
        File.WriteAllText(path, save.ToJsonString());

        // Opening the harness is enough to have the save judged: the file is gone from its place
        // and the menu offers no game to resume.
        using var h = new Harness(5, dir);
        Assert.False(File.Exists(path));
        Assert.Null(h.ShownAt("SafeArea/Menu Screen/Resume Game Button"));
    }
}
