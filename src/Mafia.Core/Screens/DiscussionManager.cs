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
        startTimerButton.SetActive(false);
        stopTimerButton.SetActive(true);
        nextPhaseButton.OnClick.RemoveAllListeners();
        nextPhaseButton.OnClick.AddListener(ResetTimer);
        timer = routines.Start(Timer(Flow.TimerSeconds(state)));
        nextPhaseButton.OnClick.AddListener(() => seat.Answer());
    }

    /// <summary>
    /// One step a second from <paramref name="seconds"/> down to 0:00, the ring emptying with it,
    /// amber and ticking in the last seconds; one second later "TIME'S UP" in red with the bell.
    /// </summary>
    public IEnumerable<double> Timer(int seconds)
    {
        int count = seconds;
        timerRing.SetActive(true);
        while (count >= 0)
        {
            bool last = count <= TimerScreen.LastSeconds;
            timerText.Size = TimerScreen.CountdownSize;
            timerText.Text = Countdown.Format(count);
            timerText.Color = last ? Theme.Warning : Theme.Text;
            timerRing.Fraction = seconds == 0 ? 0 : (float)count / seconds;
            timerRing.Color = last ? Theme.Warning : Theme.Accent;
            if (last && count > 0) audioManager.TickSound();
            yield return 1;
            count--;
        }

        timerText.Size = TimerScreen.TimeUpSize;
        timerText.Display = true;
        timerText.Text = TimeUpText;
        timerText.Color = Theme.DangerText;
        timerRing.Color = Theme.DangerText;
        audioManager.TimerSound();
        stopTimerButton.SetActive(false);
        nextPhaseButton.SetActive(true);
    }

    public const string TimeUpText = "TIME'S UP";

    public void StopTimer()
    {
        routines.Stop(timer);
        audioManager.TimerSound();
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
