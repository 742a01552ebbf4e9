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

    [Theory]
    // the discussion, what was done with its timer before the program closed, what the resumed timer shows
    [InlineData(false, "", Countdown.InstructionText, true, false, false)]
    [InlineData(false, "click Start Timer Button|wait 20", "1:10", false, true, false)]
    [InlineData(false, "click Start Timer Button|wait 30|click Stop Timer Button", "1:00", false, false, true)]
    [InlineData(false, "click Start Timer Button|wait 91", DiscussionManager.TimeUpText, false, false, true)]
    [InlineData(true, "click Start Timer Button|wait 5", "0:25", false, true, false)]
    public void A_resumed_discussion_s_timer_stands_where_it_stood(bool opening, string before, string text, bool start, bool stop, bool next)
    {
        string dir = Directory.CreateTempSubdirectory("mafia-timer-").FullName;
        using (var first = new Harness(4, dir))
        {
            ToTimer(first, opening);
            if (before.Length > 0) first.Ok(before.Split('|'));
        }

        using var h = new Harness(5, dir);
        var game = Resume(h);
        Assert.Equal((text, start, stop, next), State(h));

        // A running timer runs on to its end from where it stood; then the phase cycle goes on as it would have.
        if (stop) h.Ok("wait 100");
        if (!start) h.Ok("click Next Phase Button");
        else h.Ok("click Start Timer Button", "click Stop Timer Button", "click Next Phase Button");
        Assert.Equal(opening ? "NIGHT\n(DAY 1)" : "VOTING\n(DAY 2)", Title(h));
        Assert.Equal(opening ? Phase.Night : Phase.Voting, game.state.currentPhase);
    }
}
