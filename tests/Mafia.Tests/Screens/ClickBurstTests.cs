/*
 * Sends raw pointer and key events into a Harness scene whose clock moves only when a test adds to
 * it, to check how long a control that has just come up ignores presses. A test first reaches a
 * screen through the GameDriving helpers or a tap on Start Game, and adds 10 seconds so that the
 * button on show takes the first press. It then presses again within fractions of a second, or
 * after UiInput.AppearGuardSeconds, and judges by which screen or button is shown. Played sounds
 * serve as a second witness that Stop Timer was not pressed.
 */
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
        // The control is found by path even once it is hidden, so the second tap of a burst still
        // lands where the first button stood.
        var at = At<Control>(h, pathBelowGame).Rect.Center;
        h.Scene.Input.PointerDown(at);
        h.Scene.Input.PointerUp(at);
    }

    /// <summary>A tap on the Menu's Start Game, long after the Menu came up; where it landed, with the players screen laid out.</summary>
    private static Vec2 TapStartGame(Harness h)
    {
        h.Clock.Now += 10;
        h.Scene.Root.EnsureLayout();
        var start = h.Find<Control>("SafeArea/Menu Screen/Start Game Button").Rect.Center;
        h.Scene.Input.PointerDown(start);
        h.Scene.Input.PointerUp(start);
        // The click has replaced the scene, so Root is now the players screen's; without this
        // layout the callers would read rectangles not yet worked out.
        h.Scene.Root.EnsureLayout();
        return start;
    }

    /// <summary>
    /// Clearing the cues of the pass screens lets an empty list mean that the timer has made no
    /// sound since.
    /// </summary>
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

    /// <summary>
    /// The timer rows also require silence because Stop Timer sounds at once, so a stray press
    /// would leave Sound.Timer in the list. In the Hide row a stray press would land on Device
    /// Passed and open player 2's card, so the Info Screen must be down and the pass text must name
    /// PLAYER 2.
    /// </summary>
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
        // Ages the button on show past its own guard; otherwise the first press would be ignored
        // too and the burst would prove nothing.
        h.Clock.Now += 10;
        for (int i = 0; i < presses; i++)
        {
            // The key is released each time, so these are separate presses and not the repeats of
            // a held key.
            if (target == "Enter") { h.Scene.Input.Key(UiKey.Enter); h.Scene.Input.KeyUp(UiKey.Enter); }
            else Tap(h, target);
            // Three presses fall at 0, 0.12 and 0.24 seconds.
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
        // Exactly the guard's length after the button came up, so the limit itself already counts
        // as passed.
        h.Clock.Now += UiInput.AppearGuardSeconds;
        Tap(h, Timer + "Stop Timer Button");
        Assert.True(Shown(h, Timer + "Next Phase Button"));
        Assert.Equal([Sound.Timer], h.Sound.Played);

        h.Clock.Now += UiInput.AppearGuardSeconds;
        // No button is named: Enter has to find Next Phase, the one now shown, and leaving the
        // timer screen proves that it did.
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
        // Sixty repeats 0.04 seconds apart hold the key for 2.4 seconds, during which neither Hide
        // nor the next Device Passed may react.
        for (int i = 0; i < 60; i++)
        {
            h.Clock.Now += 0.04;
            input.Key(UiKey.Enter, repeat: true);
        }
        Assert.True(Shown(h, "Info Screen"));
        Assert.Contains("PLAYER 1", Text(h, PassText));

        // Only the release makes the next Enter a new press, which hides the card and moves on to
        // player 2.
        input.KeyUp(UiKey.Enter);
        input.Key(UiKey.Enter);
        Assert.False(Shown(h, "Info Screen"));
        Assert.Contains("PLAYER 2", ShownText(h, PassText));
    }
    public static TheoryData<string, string> StartGameBursts => new()
    {
        // name, where the rest of the burst lands on the players screen
        { "double click on Start Game", "Start Game" },
        { "a quick second click moved onto Confirm", "Confirm Players Button" },
        { "a quick second click moved onto Add Player", "Add Players Button" },
    };

    [Theory]
    [MemberData(nameof(StartGameBursts))]
    public void The_rest_of_a_burst_on_Start_Game_presses_nothing_of_the_players_screen(string burst, string second)
    {
        using var h = new Harness();
        var start = TapStartGame(h);
        Assert.Equal("Game", h.Scene.Name);
        // "Start Game" is no control of the players screen but a mark for tapping the same spot
        // again; the other names are looked up there.
        var at = second == "Start Game" ? start : At<Control>(h, "Player Screen/" + second).Rect.Center;

        for (int i = 0; i < 2; i++)
        {
            h.Clock.Now += 0.12;
            h.Scene.Input.PointerDown(at);
            h.Scene.Input.PointerUp(at);
            h.Scene.Input.Key(UiKey.Enter);
            h.Scene.Input.KeyUp(UiKey.Enter);
        }
        Assert.True(Shown(h, "Player Screen") && !Shown(h, "Role Screen"), burst);
        // The roster starts with four entries, so a press that reached Add Player would show as a
        // fifth.
        Assert.Equal(4, Entries(h).Placeholders.Length);

        // Past the moment the same press acts: the burst was guarded, not missed.
        h.Clock.Now += UiInput.AppearGuardSeconds;
        var confirm = At<Control>(h, "Player Screen/Confirm Players Button").Rect.Center;
        h.Scene.Input.PointerDown(confirm);
        h.Scene.Input.PointerUp(confirm);
        Assert.True(Shown(h, "Role Screen"));
    }

    [Fact]
    public void A_name_field_takes_a_click_at_once_while_the_buttons_keep_their_guard()
    {
        using var h = new Harness();
        TapStartGame(h);

        h.Clock.Now += 0.05;
        var field = Named<InputField>(h, "InputField");
        h.Scene.Input.PointerDown(field.Rect.Center);
        h.Scene.Input.PointerUp(field.Rect.Center);
        // The text reaches the field only if the click 0.05 seconds after the screen came up gave
        // it the focus.
        h.Scene.Input.TypeText("Ann");
        Assert.Equal("Ann", field.Text);

        // The clock has not moved since the field was clicked, so the same instant that serves the
        // field must still refuse Confirm.
        Tap(h, "Player Screen/Confirm Players Button");
        Assert.False(Shown(h, "Role Screen"));
    }
}
