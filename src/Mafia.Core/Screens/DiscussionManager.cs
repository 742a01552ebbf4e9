using Mafia.Core.Menu;
using Mafia.Core.Platform.Time;
using Mafia.Core.Platform.Ui;
using Mafia.Rules.Day;
using Mafia.Rules.Game;

namespace Mafia.Core.Screens;

/// <summary>
/// The discussion timer: Idle (Start Timer), Running (the countdown, with Pause, +30 S and Stop
/// Timer), Paused (Go On, +30 S, Stop Timer), Ended (Next Phase). The timer sound marks every
/// move to Ended. Every change is kept with the game, pause and added time included.
/// </summary>
public sealed class DiscussionManager
{
    public const string PauseCaption = "PAUSE", GoOnCaption = "GO ON";

    private readonly Routines routines;
    private readonly GameState state;
    private readonly ScreenSeat seat;
    private readonly AudioManager audioManager;

    public DiscussionManager(Routines routines, GameState state, SharedScreens screens, ScreenSeat seat, AudioManager audioManager)
    {
        this.routines = routines;
        this.state = state;
        this.seat = seat;
        this.audioManager = audioManager;
        InfoScreen = screens.InfoPanel;
        TimerPanel = screens.TimerScreen;
        TimerText = TimerPanel.Find<Label>("Panel Background/Text Panel/Timer Text");
        TimerRing = TimerPanel.Find<Ring>("Panel Background/Timer Ring");
        StartTimerButton = TimerPanel.Find<Button>("Panel Background/Start Timer Button");
        StopTimerButton = TimerPanel.Find<Button>("Panel Background/Stop Timer Button");
        PauseTimerButton = TimerPanel.Find<Button>("Panel Background/Pause Timer Button");
        AddTimeButton = TimerPanel.Find<Button>("Panel Background/Add Time Button");
        NextPhaseButton = TimerPanel.Find<Button>("Panel Background/Next Phase Button");
    }

    public Panel InfoScreen { get; }
    public Panel TimerPanel { get; }
    public Label TimerText { get; }
    public Ring TimerRing { get; }
    public Button StartTimerButton { get; }
    public Button StopTimerButton { get; }
    public Button PauseTimerButton { get; }
    public Button AddTimeButton { get; }
    public Button NextPhaseButton { get; }

    /// <summary>The running countdown; replaced each time one starts.</summary>
    public RoutineHandle? TimerRoutine { get; private set; }

    /// <summary>The running discussion's length and the seconds its countdown shows.</summary>
    private int length, shown;

    /// <summary>Whether Pause holds the countdown, and what was left of the second on its face when it did.</summary>
    private bool paused;
    private double rest = 1;

    /// <summary>The timer as the game keeps it while it runs.</summary>
    private TimerState Running => new(length, shown, Running: true, Paused: paused);

    /// <summary>Scene start: wires the timer's buttons for the whole game.</summary>
    public void StartDiscussionManager()
    {
        ShowInstruction();
        StartTimerButton.OnClick.AddListener(StartTimer);
        StopTimerButton.OnClick.AddListener(StopTimer);
        PauseTimerButton.OnClick.AddListener(PauseOrGoOn);
        AddTimeButton.OnClick.AddListener(AddTime);
    }

    /// <summary>A discussion: its timer, idle.</summary>
    public void DisplayTimer()
    {
        InfoScreen.SetActive(false);
        TimerPanel.SetActive(true);
    }

    public void StartTimer()
    {
        int seconds = Flow.TimerSeconds(state);
        Run(seconds, seconds);
    }

    /// <summary>
    /// A resumed discussion's timer where it stood: running on from the seconds left, held where
    /// it was paused, or ended with the time it showed (TIME'S UP at none left).
    /// </summary>
    public void Resume(TimerState saved)
    {
        if (saved.Running && saved.Paused)
        {
            (length, shown) = (saved.Seconds, saved.Left);
            Hold(keep: false);
            return;
        }

        if (saved.Running)
        {
            Run(saved.Seconds, saved.Left);
            return;
        }

        WireNextPhase();
        StartTimerButton.SetActive(false);
        ShowCount(saved.Seconds, saved.Left);
        if (saved.Left == 0) ShowTimeUp();
        Ended();
    }

    /// <summary>Pause holds the time shown, to the part of a second; Go On runs on from it.</summary>
    public void PauseOrGoOn()
    {
        if (paused)
        {
            Run(length, shown, rest, goingOn: true);
            return;
        }

        rest = routines.Remaining(TimerRoutine) ?? 1;
        routines.Stop(TimerRoutine);
        Hold();
    }

    /// <summary>+30 S: thirty seconds more on the face and in the length, so the ring refills to match.</summary>
    public void AddTime()
    {
        TimerState more = Running.Added();
        if (paused)
        {
            (length, shown) = (more.Seconds, more.Left);
            Hold();
            return;
        }

        double left = routines.Remaining(TimerRoutine) ?? 1;
        routines.Stop(TimerRoutine);
        Run(more.Seconds, more.Left, left, goingOn: true);
        seat.Time(Running);
    }

    /// <summary>
    /// One step a second from <paramref name="left"/> of <paramref name="seconds"/> down to 0:00,
    /// the ring emptying with it, amber and ticking in the last seconds; one second later
    /// "TIME'S UP" in red with the bell. Each second shown is kept with the game. Going on after a
    /// pause or +30 S, the second on the face was already ticked and kept, and only its
    /// <paramref name="first"/> part is left of it.
    /// </summary>
    public IEnumerable<double> Timer(int seconds, int left, double first = 1, bool goingOn = false)
    {
        TimerRing.SetActive(true);
        for (shown = left; shown >= 0; shown--)
        {
            ShowCount(seconds, shown);
            AddTimeButton.Interactable = Running.CanAdd;
            bool again = goingOn && shown == left;
            if (!again && shown <= TimerScreen.LastSeconds && shown > 0) audioManager.TickSound();
            if (!again) seat.Time(Running);
            yield return shown == left ? first : 1;
        }

        shown = 0;
        ShowTimeUp();
        audioManager.TimerSound();
        seat.Time(new TimerState(seconds, 0, Running: false));
        Ended();
    }

    public const string TimeUpText = "TIME'S UP";

    public void StopTimer()
    {
        routines.Stop(TimerRoutine);
        paused = false;
        audioManager.TimerSound();
        seat.Time(new TimerState(length, shown, Running: false));
        Ended();
    }

    private void Run(int seconds, int left, double first = 1, bool goingOn = false)
    {
        (length, shown) = (seconds, left);
        paused = false;
        Controls();
        TimerRoutine = routines.Start(Timer(seconds, left, first, goingOn));
    }

    /// <summary>The buttons of a started timer: Pause or Go On, +30 S while it can add, Stop Timer.</summary>
    private void Controls()
    {
        StartTimerButton.SetActive(false);
        StopTimerButton.SetActive(true);
        PauseTimerButton.SetActive(true);
        AddTimeButton.SetActive(true);
        PauseTimerButton.Caption = paused ? GoOnCaption : PauseCaption;
        AddTimeButton.Interactable = Running.CanAdd;
        WireNextPhase();
    }

    /// <summary>The countdown held at the time shown, its face dimmed so the table sees from afar that the time stands; kept with the game.</summary>
    private void Hold(bool keep = true)
    {
        paused = true;
        Controls();
        ShowCount(length, shown);
        TimerText.Color = Theme.TextSecondary;
        if (keep) seat.Time(Running);
    }

    private void WireNextPhase()
    {
        NextPhaseButton.OnClick.RemoveAllListeners();
        NextPhaseButton.OnClick.AddListener(ResetTimer);
        NextPhaseButton.OnClick.AddListener(() => seat.Answer());
    }

    private void ShowCount(int seconds, int count)
    {
        bool last = count <= TimerScreen.LastSeconds;
        TimerRing.SetActive(true);
        TimerText.Size = TimerScreen.CountdownSize;
        TimerText.Text = Countdown.Format(count);
        TimerText.Color = last ? Theme.Warning : Theme.Text;
        TimerRing.Fraction = seconds == 0 ? 0 : (float)count / seconds;
        TimerRing.Color = last ? Theme.Warning : Theme.Accent;
    }

    private void ShowTimeUp()
    {
        TimerText.Size = TimerScreen.TimeUpSize;
        TimerText.Display = true;
        TimerText.Text = TimeUpText;
        TimerText.Color = Theme.DangerText;
        TimerRing.Color = Theme.DangerText;
    }

    private void Ended()
    {
        StopTimerButton.SetActive(false);
        PauseTimerButton.SetActive(false);
        AddTimeButton.SetActive(false);
        NextPhaseButton.SetActive(true);
    }

    /// <summary>Next Phase's first handler: back to Idle, screen hidden.</summary>
    public void ResetTimer()
    {
        routines.Stop(TimerRoutine);
        paused = false;
        rest = 1;
        StartTimerButton.SetActive(true);
        ShowInstruction();
        NextPhaseButton.SetActive(false);
        TimerPanel.SetActive(false);
    }

    private void ShowInstruction()
    {
        TimerRing.SetActive(false);
        TimerText.Color = Theme.Text;
        TimerText.Size = TimerScreen.InstructionSize;
        TimerText.Display = false;
        TimerText.Text = Countdown.InstructionText;
    }
}
