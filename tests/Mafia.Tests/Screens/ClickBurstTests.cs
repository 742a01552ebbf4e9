using Mafia.Core.Platform;
using Mafia.Core.Platform.Ui;
using Mafia.Tests.Support;
using static Mafia.Tests.Screens.GameDriving;

namespace Mafia.Tests.Screens;

/// <summary>
/// A double or triple click, or quick Enters, on a button whose click brings up another in the
/// same place: the rest of the burst must not press the new one.
/// </summary>
public class ClickBurstTests
{
    private const string Timer = "Timer Screen/Panel Background/";

    /// <summary>Presses and releases the pointer on the middle of the control, as one quick tap.</summary>
    private static void Tap(Harness h, string pathBelowGame)
    {
        var at = At<Control>(h, pathBelowGame).Rect.Center;
        h.Scene.Input.PointerDown(at);
        h.Scene.Input.PointerUp(at);
    }

    private static void ToTimer(Harness h)
    {
        ToOpeningPhase(h, 4);
        h.Ok("click Okay Button");
        h.Sound.Played.Clear();
    }

    private static void ToFirstPass(Harness h)
    {
        Open(h);
        Confirm(h, 4);
        h.Ok("click Generate Roles Button");
    }

    public static TheoryData<string, Action<Harness>, string, int, Func<Harness, bool>> Bursts => new()
    {
        // name, how to get there, what is tapped (or "Enter"), how often, what must hold afterwards
        { "double click on Start Timer", ToTimer, Timer + "Start Timer Button", 2,
            h => Shown(h, Timer + "Stop Timer Button") && h.Sound.Played.Count == 0 },
        { "triple click on Start Timer", ToTimer, Timer + "Start Timer Button", 3,
            h => Shown(h, Timer + "Stop Timer Button") && h.Sound.Played.Count == 0 },
        { "three Enters on the timer", ToTimer, "Enter", 3,
            h => Shown(h, Timer + "Stop Timer Button") && h.Sound.Played.Count == 0 },
        { "double click on Device Passed", ToFirstPass, "Pass Device Screen/Panel Background/Device Passed Button", 2,
            h => Shown(h, "Info Screen") },
        { "two Enters on the pass screen", ToFirstPass, "Enter", 2, h => Shown(h, "Info Screen") },
        { "double click on Hide", h => { ToFirstPass(h); h.Ok("click Device Passed Button"); }, InfoCard + "Hide Info Button", 2,
            h => !Shown(h, "Info Screen") && ShownText(h, PassText)!.Contains("PLAYER 2") },
    };

    [Theory]
    [MemberData(nameof(Bursts))]
    public void The_rest_of_a_burst_never_presses_what_the_first_click_brought_up(
        string burst, Action<Harness> reach, string target, int presses, Func<Harness, bool> holds)
    {
        using var h = new Harness();
        reach(h);
        h.Clock.Now += 10;
        for (int i = 0; i < presses; i++)
        {
            if (target == "Enter") { h.Scene.Input.Key(UiKey.Enter); h.Scene.Input.KeyUp(UiKey.Enter); }
            else Tap(h, target);
            h.Clock.Now += 0.12;
        }
        Assert.True(holds(h), burst);
    }

    [Fact]
    public void Once_the_moment_has_passed_the_new_button_takes_clicks_and_Enter_presses_the_shown_one()
    {
        using var h = new Harness();
        ToTimer(h);
        h.Clock.Now += 10;
        Tap(h, Timer + "Start Timer Button");
        h.Clock.Now += UiInput.AppearGuardSeconds;
        Tap(h, Timer + "Stop Timer Button");
        Assert.True(Shown(h, Timer + "Next Phase Button"));
        Assert.Equal([Sound.Timer], h.Sound.Played);

        h.Clock.Now += UiInput.AppearGuardSeconds;
        h.Scene.Input.Key(UiKey.Enter);
        Assert.False(Shown(h, "Timer Screen"));
    }

    [Fact]
    public void Enter_held_down_across_the_pass_screens_opens_only_the_card_of_its_first_press()
    {
        using var h = new Harness();
        ToFirstPass(h);
        h.Clock.Now += 10;
        var input = h.Scene.Input;
        input.Key(UiKey.Enter);
        for (int i = 0; i < 60; i++)
        {
            h.Clock.Now += 0.04;
            input.Key(UiKey.Enter, repeat: true);
        }
        Assert.True(Shown(h, "Info Screen"));
        Assert.Contains("PLAYER 1", Text(h, PassText));

        input.KeyUp(UiKey.Enter);
        input.Key(UiKey.Enter);
        Assert.False(Shown(h, "Info Screen"));
        Assert.Contains("PLAYER 2", ShownText(h, PassText));
    }
}
