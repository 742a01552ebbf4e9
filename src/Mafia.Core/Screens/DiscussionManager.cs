using Mafia.Core.Game;
using Mafia.Core.Menu;
using Mafia.Core.Platform.Time;
using Mafia.Core.Platform.Ui;

namespace Mafia.Core.Screens;

/// <summary>
/// The discussion timer, run from the game's <see cref="DiscussionTimer"/>: Idle (Start Timer),
/// Running (the countdown, with Pause, +30 S and Stop Timer), Paused (Go On, +30 S, Stop Timer),
/// Ended (Next Phase). The timer sound marks every move to Ended. The game is saved at every
/// press and every second, so a resumed game finds its timer where it stood, paused.
/// </summary>
public sealed class DiscussionManager
{
    public const string PauseCaption = "PAUSE", GoOnCaption = "GO ON";

    private readonly Routines routines;
    private readonly GameState state;
    private readonly ScreenSeat seat;
    private readonly AudioManager audioManager;

    /// <summary>What was left of the second on the timer's face when it was paused.</summary>
    private double rest = 1;

    public DiscussionManager(Routines routines, GameState state, SharedScreens screens, ScreenSeat seat, AudioManager audioManager)
    {
        this.routines = routines;
        this.state = state;
        this.seat = seat;
        this.audioManager = audioManager;
        infoScreen = screens.infoScreen;
        timerScreen = screens.timerScreen;
        timerText = timerScreen.Find<Label>("Panel Background/Text Panel/Timer Text");
        timerRing = timerScreen.Find<Ring>("Panel Background/Timer Ring");
        startTimerButton = timerScreen.Find<Button>("Panel Background/Start Timer Button");
        stopTimerButton = timerScreen.Find<Button>("Panel Background/Stop Timer Button");
        PauseTimerButton = timerScreen.Find<Button>("Panel Background/Pause Timer Button");
        AddTimeButton = timerScreen.Find<Button>("Panel Background/Add Time Button");
        nextPhaseButton = timerScreen.Find<Button>("Panel Background/Next Phase Button");
    }

    public Panel infoScreen { get; }
    public Panel timerScreen { get; }
    public Label timerText { get; }
    public Ring timerRing { get; }
    public Button startTimerButton { get; }
    public Button stopTimerButton { get; }
    public Button PauseTimerButton { get; }
    public Button AddTimeButton { get; }
    public Button nextPhaseButton { get; }

    /// <summary>The running countdown; replaced each time one starts or goes on.</summary>
    public RoutineHandle? timer { get; private set; }

    /// <summary>Scene start: wires the timer's buttons for the whole game.</summary>
    public void StartDiscussionManager()
    {
        Show(sound: false);
        startTimerButton.OnClick.AddListener(StartTimer);
        stopTimerButton.OnClick.AddListener(StopTimer);
        PauseTimerButton.OnClick.AddListener(PauseOrGoOn);
        AddTimeButton.OnClick.AddListener(AddTime);
        nextPhaseButton.OnClick.AddListener(ResetTimer);
        nextPhaseButton.OnClick.AddListener(() => seat.Answer());
    }

    /// <summary>
    /// A discussion: its timer as the game keeps it. A timer that was running when the game was
    /// saved comes back paused, as the device was away from the table.
    /// </summary>
    public void DisplayTimer()
    {
        if (state.Timer.Mode == TimerMode.Running && timer is not { Running: true })
        {
            state.Timer = state.Timer.Paused();
            rest = 1;
        }

        Show(sound: false);
        infoScreen.SetActive(false);
        timerScreen.SetActive(true);
    }

    public void StartTimer() => Run(DiscussionTimer.Started(Flow.TimerSeconds(state)), 1);

    /// <summary>Pause holds the time shown, to the part of a second; Go On runs on from it.</summary>
    public void PauseOrGoOn()
    {
        if (state.Timer.Mode == TimerMode.Paused)
        {
            Run(state.Timer.GoneOn(), rest);
            return;
        }

        rest = routines.Remaining(timer) ?? 1;
        routines.Stop(timer);
        Change(state.Timer.Paused());
    }

    /// <summary>+30 S: thirty seconds more on the face, the ring refilled to match.</summary>
    public void AddTime() => Change(state.Timer.Added());

    public void StopTimer()
    {
        routines.Stop(timer);
        audioManager.TimerSound();
        Change(state.Timer.Stopped());
    }

    /// <summary>Next Phase's first handler: back to Idle, screen hidden; the flow's answer clears the game's timer.</summary>
    public void ResetTimer()
    {
        routines.Stop(timer);
        rest = 1;
        Show(DiscussionTimer.Idle, sound: false);
        timerScreen.SetActive(false);
    }

    public const string TimeUpText = "TIME'S UP";

    private void Run(DiscussionTimer running, double first)
    {
        Change(running);
        timer = routines.Start(Ticking(first));
    }

    private void Change(DiscussionTimer next)
    {
        state.Timer = next;
        Show(sound: false);
        seat.Save();
    }

    /// <summary>
    /// A step a second down to 0:00; one second after 0:00 "TIME'S UP" in red with the bell. The
    /// first wait is what is left of the second shown.
    /// </summary>
    private IEnumerable<double> Ticking(double first)
    {
        yield return first;
        while (true)
        {
            state.Timer = state.Timer.Ticked();
            Show(sound: true);
            seat.Save();
            if (state.Timer.Mode == TimerMode.Ended)
            {
                audioManager.TimerSound();
                yield break;
            }

            yield return 1;
        }
    }

    private void Show(bool sound) => Show(state.Timer, sound);

    /// <summary>
    /// The screen for the timer: the instruction, or the countdown in its ring, amber and ticking
    /// in the last seconds, or TIME'S UP; and the buttons of where it stands.
    /// </summary>
    private void Show(DiscussionTimer clock, bool sound)
    {
        TimerMode mode = clock.Mode;
        startTimerButton.SetActive(mode == TimerMode.Idle);
        stopTimerButton.SetActive(mode is TimerMode.Running or TimerMode.Paused);
        PauseTimerButton.SetActive(mode is TimerMode.Running or TimerMode.Paused);
        AddTimeButton.SetActive(mode is TimerMode.Running or TimerMode.Paused);
        nextPhaseButton.SetActive(mode == TimerMode.Ended);
        PauseTimerButton.Caption = mode == TimerMode.Paused ? GoOnCaption : PauseCaption;
        AddTimeButton.Interactable = clock.CanAdd;
        timerRing.SetActive(mode != TimerMode.Idle);
        timerText.Display = false;
        if (mode == TimerMode.Idle)
        {
            timerText.Color = Theme.Text;
            timerText.Size = TimerScreen.InstructionSize;
            timerText.Text = Countdown.InstructionText;
            return;
        }

        if (mode == TimerMode.Ended && clock.Left == 0)
        {
            timerText.Size = TimerScreen.TimeUpSize;
            timerText.Display = true;
            timerText.Text = TimeUpText;
            timerText.Color = timerRing.Color = Theme.DangerText;
            timerRing.Fraction = 0;
            return;
        }

        bool last = clock.Left <= TimerScreen.LastSeconds;
        timerText.Size = TimerScreen.CountdownSize;
        timerText.Text = Countdown.Format(clock.Left);
        // A paused face is dimmed, so the table sees from afar that the time holds.
        timerText.Color = mode == TimerMode.Paused ? Theme.TextSecondary : last ? Theme.Warning : Theme.Text;
        timerRing.Fraction = clock.Fraction;
        timerRing.Color = last ? Theme.Warning : Theme.Accent;
        if (sound && last && clock.Left > 0) audioManager.TickSound();
    }
}
