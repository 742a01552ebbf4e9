using Mafia.Core.Game;
using Mafia.Core.Platform;
using Mafia.Core.Platform.Ui;
using Mafia.Core.Screens;
using Mafia.Tests.Support;
using static Mafia.Tests.Screens.GameDriving;

namespace Mafia.Tests.Screens;

public class DiscussionTimerTests
{
    private const string Card = "Timer Screen/Panel Background/";

    /// <summary>The timer screen of the opening discussion, or of the discussion after the first dawn.</summary>
    private static GameManager ToTimer(Harness h, bool opening, params string[] menu)
    {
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

    private static (string Text, bool Start, bool Stop, bool Next) State(Harness h) =>
        (Text(h, Card + "Text Panel/Timer Text"), Shown(h, Card + "Start Timer Button"), Shown(h, Card + "Stop Timer Button"),
            Shown(h, Card + "Next Phase Button"));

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

        h.Ok("click Start Timer Button", "wait 45");
        Assert.True(ring.Active);
        Assert.Equal((0.5f, Theme.Accent, Theme.Text), (ring.Fraction, ring.Color, text.Color));
        h.Ok("wait 40");
        Assert.Equal((5f / 90, Theme.Warning, Theme.Warning), (ring.Fraction, ring.Color, text.Color));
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

        h.Ok("wait 120");
        Assert.Equal(("1:12", false, false, true), State(h));
        Assert.Equal([Sound.Timer], h.Sound.Played);
        Assert.Null(h.Services.Routines.NextDue);
    }

    [Fact]
    public void With_sound_off_the_timer_ends_and_stops_the_same_way_in_silence()
    {
        using var h = new Harness();
        var game = ToTimer(h, opening: true, "click Sound Off Toggle");
        h.Ok("click Start Timer Button", "wait 31");
        Assert.Equal((DiscussionManager.TimeUpText, false, false, true), State(h));

        h.Ok("click Next Phase Button");
        ToNextPhaseScreen(h, game);
        ToNextPhaseScreen(h, game);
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
        Assert.Equal(2, game.screens.timerScreen.Find<Button>("Panel Background/Next Phase Button").OnClick.Count);
    }

    private static string[] Adds(int times) => Enumerable.Repeat("click Add Time Button", times).ToArray();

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
        Assert.Equal((Theme.Warning, 6), (ring.Color, h.Sound.Played.Count(s => s == Sound.Tick)));

        h.Ok("click Add Time Button");
        Assert.Equal((35f / 120, Theme.Accent), (ring.Fraction, ring.Color));
        h.Ok("wait 24");
        Assert.Equal(6, h.Sound.Played.Count(s => s == Sound.Tick));
        h.Ok("wait 12");
        Assert.Equal([.. Enumerable.Repeat(Sound.Tick, 16), Sound.Timer], h.Sound.Played);
        Assert.Equal(DiscussionManager.TimeUpText, State(h).Text);
    }
}
