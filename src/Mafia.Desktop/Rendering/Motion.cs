using System.Diagnostics;
using System.Runtime.CompilerServices;
using Mafia.Core.Platform.Ui;

namespace Mafia.Desktop.Rendering;

/// <summary>
/// What moves on screen and how far it has got: the cross-fade between moods, the fade of a
/// screen that comes to the front, the turn of a role card, the roll of a counter. Each motion
/// eases out and ends by itself; while one runs the window draws every frame, and only then.
/// With motion reduced every change is a plain cut.
/// </summary>
internal sealed class Motion
{
    public const double MoodSeconds = 0.4, ScreenSeconds = 0.2, TurnSeconds = 0.3, RollSeconds = 0.25, EntranceSeconds = 0.45;

    private readonly Stopwatch clock = Stopwatch.StartNew();
    private readonly ConditionalWeakTable<Label, Roll> rolls = new();
    private readonly HashSet<Panel> shownCards = new();
    private readonly Dictionary<Panel, double> turns = new();
    private readonly Dictionary<Element, double> entrances = new();
    private readonly HashSet<Element> enteredThisFrame = new();
    private Mood? fromMood, toMood;
    private double moodStart, screenStart = double.NegativeInfinity;
    private Element? front;

    private sealed class Roll
    {
        public string Shown = "", Previous = "";
        public double Start = double.NegativeInfinity;
    }

    /// <summary>False turns every motion into a cut (the Reduce motion preference).</summary>
    public bool Enabled { get; set; } = true;

    /// <summary>True while something moved in the frame just drawn: the next frame must be drawn too.</summary>
    public bool Moving { get; private set; }

    private double Now => clock.Elapsed.TotalSeconds;

    /// <summary>Starts a frame: nothing moves until a motion says so.</summary>
    public void BeginFrame() => Moving = false;

    /// <summary>0 at a motion's start to 1 at its end, eased out; a finished or disabled motion is at 1.</summary>
    private float Progress(double start, double seconds)
    {
        if (!Enabled) return 1;
        double t = (Now - start) / seconds;
        if (t >= 1) return 1;
        Moving = true;
        float x = (float)Math.Max(0, t);
        return 1 - (1 - x) * (1 - x) * (1 - x);
    }

    /// <summary>The mood to draw: the tree's, or on the way to it from the last one.</summary>
    public Mood MoodNow(Mood target)
    {
        if (toMood == null) fromMood = toMood = target;
        else if (target != toMood)
        {
            fromMood = CurrentMood();
            toMood = target;
            moodStart = Now;
        }
        return CurrentMood();
    }

    private Mood CurrentMood()
    {
        float t = Progress(moodStart, MoodSeconds);
        return t >= 1 ? toMood! : fromMood!.Towards(toMood!, t);
    }

    /// <summary>How much of the backdrop still covers the screen in front (1 just after it came forward, 0 once it is in).</summary>
    public float ScreenCover(Element? frontScreen)
    {
        if (frontScreen != front)
        {
            // The first screen of a scene is simply there.
            if (front != null) screenStart = Now;
            front = frontScreen;
        }
        return 1 - Progress(screenStart, ScreenSeconds);
    }

    /// <summary>The horizontal scale of a card that turns over as it is shown: from edge-on to flat.</summary>
    public float TurnScale(Panel card)
    {
        if (shownCards.Add(card)) turns[card] = Now;
        if (!turns.TryGetValue(card, out double start)) return 1;
        float t = Progress(start, TurnSeconds);
        if (t >= 1) turns.Remove(card);
        return Math.Max(0.02f, t);
    }

    /// <summary>For a rolling label: the text leaving, the text arriving and how far the roll has got (1 when still).</summary>
    public (string Previous, string Current, float T) RollOf(Label label)
    {
        var roll = rolls.GetOrCreateValue(label);
        if (roll.Shown != label.Text)
        {
            if (roll.Shown.Length > 0)
            {
                roll.Previous = roll.Shown;
                roll.Start = Now;
            }
            roll.Shown = label.Text;
        }
        return (roll.Previous, roll.Shown, Progress(roll.Start, RollSeconds));
    }

    /// <summary>How far the entrance of a big moment's element has got, 0 before it begins to 1 once in place.</summary>
    public float EntranceOf(Element e)
    {
        enteredThisFrame.Add(e);
        if (!entrances.TryGetValue(e, out double start)) entrances[e] = start = Now + e.EntranceDelay;
        if (Enabled && Now < start)
        {
            Moving = true;
            return 0;
        }
        return Progress(start, EntranceSeconds);
    }

    /// <summary>Elements with an entrance that were not drawn this frame enter again when they come back.</summary>
    public void ForgetEntrances()
    {
        // Called every frame: nothing to look at most of the time, and removing while walking allocates nothing.
        foreach (var e in entrances.Keys)
            if (!enteredThisFrame.Contains(e)) entrances.Remove(e);
        enteredThisFrame.Clear();
    }

    /// <summary>Called with every turning card of the frame; cards no longer shown start over next time.</summary>
    public void Forget(IEnumerable<Panel> stillShown)
    {
        var keep = new HashSet<Panel>(stillShown);
        shownCards.RemoveWhere(c => !keep.Contains(c));
    }
}
