using Mafia.Core.Game;
using Mafia.Core.Menu;
using Mafia.Core.Platform.Time;
using Mafia.Core.Platform.Ui;

namespace Mafia.Core.Screens;

/// <summary>
/// The discussion timer: Idle (Start Timer), Running (the countdown, Stop Timer), Ended (Next
/// Phase). The timer sound marks every move from Running to Ended.
/// </summary>
public sealed class DiscussionManager
{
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
        infoScreen = screens.infoScreen;
        timerScreen = screens.timerScreen;
        timerText = timerScreen.Find<Label>("Panel Background/Text Panel/Timer Text");
        timerRing = timerScreen.Find<Ring>("Panel Background/Timer Ring");
        startTimerButton = timerScreen.Find<Button>("Panel Background/Start Timer Button");
        stopTimerButton = timerScreen.Find<Button>("Panel Background/Stop Timer Button");
        nextPhaseButton = timerScreen.Find<Button>("Panel Background/Next Phase Button");
    }

    public Panel infoScreen { get; }
    public Panel timerScreen { get; }
    public Label timerText { get; }
    public Ring timerRing { get; }
    public Button startTimerButton { get; }
    public Button stopTimerButton { get; }
    public Button nextPhaseButton { get; }

    /// <summary>The running countdown; replaced each time one starts.</summary>
    public RoutineHandle? timer { get; private set; }

    /// <summary>The running discussion's length and the seconds its countdown shows.</summary>
    private int length, shown;

    /// <summary>Scene start: wires Start Timer and Stop Timer for the whole game.</summary>
    public void StartDiscussionManager()
    {
        ShowInstruction();
        startTimerButton.OnClick.AddListener(StartTimer);
        stopTimerButton.OnClick.AddListener(StopTimer);
    }

    /// <summary>A discussion: its timer, idle.</summary>
    public void DisplayTimer()
    {
        infoScreen.SetActive(false);
        timerScreen.SetActive(true);
    }

    public void StartTimer()
    {
        int seconds = Flow.TimerSeconds(state);
        Run(seconds, seconds);
    }

    /// <summary>
    /// A resumed discussion's timer where it stood: running on from the seconds left, or ended
    /// with the time it showed (TIME'S UP at none left).
    /// </summary>
    public void Resume(TimerState saved)
    {
        if (saved.Running)
        {
            Run(saved.Seconds, saved.Left);
            return;
        }

        WireNextPhase();
        startTimerButton.SetActive(false);
        ShowCount(saved.Seconds, saved.Left);
        if (saved.Left == 0) ShowTimeUp();
        Ended();
    }

    /// <summary>
    /// One step a second from <paramref name="left"/> of <paramref name="seconds"/> down to 0:00,
    /// the ring emptying with it, amber and ticking in the last seconds; one second later
    /// "TIME'S UP" in red with the bell. Each second shown is kept with the game.
    /// </summary>
    public IEnumerable<double> Timer(int seconds, int left)
    {
        timerRing.SetActive(true);
        for (shown = left; shown >= 0; shown--)
        {
            ShowCount(seconds, shown);
            if (shown <= TimerScreen.LastSeconds && shown > 0) audioManager.TickSound();
            seat.Time(new TimerState(seconds, shown, Running: true));
            yield return 1;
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
        routines.Stop(timer);
        audioManager.TimerSound();
        seat.Time(new TimerState(length, shown, Running: false));
        Ended();
    }

    private void Run(int seconds, int left)
    {
        length = seconds;
        startTimerButton.SetActive(false);
        stopTimerButton.SetActive(true);
        WireNextPhase();
        timer = routines.Start(Timer(seconds, left));
    }

    private void WireNextPhase()
    {
        nextPhaseButton.OnClick.RemoveAllListeners();
        nextPhaseButton.OnClick.AddListener(ResetTimer);
        nextPhaseButton.OnClick.AddListener(() => seat.Answer());
    }

    private void ShowCount(int seconds, int count)
    {
        bool last = count <= TimerScreen.LastSeconds;
        timerRing.SetActive(true);
        timerText.Size = TimerScreen.CountdownSize;
        timerText.Text = Countdown.Format(count);
        timerText.Color = last ? Theme.Warning : Theme.Text;
        timerRing.Fraction = seconds == 0 ? 0 : (float)count / seconds;
        timerRing.Color = last ? Theme.Warning : Theme.Accent;
    }

    private void ShowTimeUp()
    {
        timerText.Size = TimerScreen.TimeUpSize;
        timerText.Display = true;
        timerText.Text = TimeUpText;
        timerText.Color = Theme.DangerText;
        timerRing.Color = Theme.DangerText;
    }

    private void Ended()
    {
        stopTimerButton.SetActive(false);
        nextPhaseButton.SetActive(true);
    }

    /// <summary>Next Phase's first handler: back to Idle, screen hidden.</summary>
    public void ResetTimer()
    {
        startTimerButton.SetActive(true);
        ShowInstruction();
        nextPhaseButton.SetActive(false);
        timerScreen.SetActive(false);
    }

    private void ShowInstruction()
    {
        timerRing.SetActive(false);
        timerText.Color = Theme.Text;
        timerText.Size = TimerScreen.InstructionSize;
        timerText.Display = false;
        timerText.Text = Countdown.InstructionText;
    }
}
