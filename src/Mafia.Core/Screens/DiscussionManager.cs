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

    public DiscussionManager(Routines routines) => this.routines = routines;

    public GameManager gameManager { get; set; } = null!;
    public AudioManager audioManager { get; set; } = null!;
    public Panel infoScreen { get; private set; } = null!;
    public Panel timerScreen { get; private set; } = null!;
    public Label timerText { get; private set; } = null!;
    public Ring timerRing { get; private set; } = null!;
    public Button startTimerButton { get; private set; } = null!;
    public Button stopTimerButton { get; private set; } = null!;
    public Button nextPhaseButton { get; private set; } = null!;
    public Panel gamePhaseScreen { get; private set; } = null!;

    /// <summary>The running countdown; replaced each time one starts.</summary>
    public RoutineHandle? timer { get; private set; }

    /// <summary>Scene start: takes the screens and wires Start Timer and Stop Timer for the whole game.</summary>
    public void StartDiscussionManager()
    {
        infoScreen = gameManager.screens.infoScreen;
        timerScreen = gameManager.screens.timerScreen;
        gamePhaseScreen = gameManager.screens.gamePhaseScreen;
        timerText = timerScreen.Find<Label>("Panel Background/Text Panel/Timer Text");
        timerRing = timerScreen.Find<Ring>("Panel Background/Timer Ring");
        startTimerButton = timerScreen.Find<Button>("Panel Background/Start Timer Button");
        stopTimerButton = timerScreen.Find<Button>("Panel Background/Stop Timer Button");
        nextPhaseButton = timerScreen.Find<Button>("Panel Background/Next Phase Button");
        ShowInstruction();
        startTimerButton.OnClick.AddListener(StartTimer);
        stopTimerButton.OnClick.AddListener(StopTimer);
    }

    /// <summary>Okay on a discussion's phase screen.</summary>
    public void DisplayTimer()
    {
        gamePhaseScreen.SetActive(false);
        infoScreen.SetActive(false);
        timerScreen.SetActive(true);
    }

    public void StartTimer()
    {
        startTimerButton.SetActive(false);
        stopTimerButton.SetActive(true);
        nextPhaseButton.OnClick.RemoveAllListeners();
        nextPhaseButton.OnClick.AddListener(ResetTimer);
        if (gameManager.currentPhase == Phases.Discussion)
        {
            timer = routines.Start(Timer(Countdown.DiscussionSeconds));
        }
        else
        {
            // The opening discussion: marking it so makes the next phase change open the night.
            timer = routines.Start(Timer(Countdown.OpeningSeconds));
            gameManager.currentPhase = Phases.Verdict;
        }

        nextPhaseButton.OnClick.AddListener(gameManager.PhaseChange);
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

        timerText.Size = TimerScreen.InstructionSize * 1.6f;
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
        timerText.Text = Countdown.InstructionText;
    }
}
