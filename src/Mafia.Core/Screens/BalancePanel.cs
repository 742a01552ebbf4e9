using System.Globalization;
using Mafia.Core.Platform.Ui;
using Mafia.Rules.Balance;

namespace Mafia.Core.Screens;

/// <summary>
/// The roles screen's estimate card: one row per side that can win (its name, a bar in its
/// colour and its chance), the co-winners below and a line saying where the figures come from,
/// the way the deal leans on the title's line; while it shows figures, the chart of the town's
/// chance at every mafia count under it (beside it in a window far wider than 16:9); and, in the
/// place of the screen's hint, other counts to try when some come closer to an even chance. It
/// shows figures only; it never knows a deal.
/// </summary>
internal sealed class BalancePanel
{
    // A line is never lower than the small print it holds (with the window's rounding to whole
    // pixels); lines beyond the room scroll.
    private const float Padding = 24, MaxLine = 56, MinLine = Theme.SmallSize * 1.1f, NameWidth = 330, ShareWidth = 140;

    private readonly Dictionary<Side, BalanceRow> rows = [];
    private readonly Label title, coWinners, note, verdict, hint;
    private readonly BalanceRoom room;
    private readonly float roomHeight;
    private readonly ScrollList list;
    private readonly Element content;
    private readonly BalanceChart chart;

    /// <param name="room">Where the card and the chart stand.</param>
    /// <param name="roomHeight">The room's height on a canvas of the reference size, in the lower of the two shapes.</param>
    /// <param name="suggest">The button that offers other counts.</param>
    /// <param name="hint">The screen's hint, which the button takes the place of.</param>
    public BalancePanel(BalanceRoom room, float roomHeight, Button suggest, Label hint)
    {
        Suggest = suggest;
        this.hint = hint;
        this.room = room;
        this.roomHeight = roomHeight;
        Card = GameLayout.Card(room, "Balance Panel");
        list = Card.Add(new ScrollList("Balance Lines") { Padding = 0, Spacing = 0 });
        list.Stretch(0, Padding, 0, Padding);
        content = list.Add(new Element("Balance Content"));
        title = content.Add(SmallLabel("Balance Title Text", "CHANCE OF WINNING", Theme.TextSecondary));
        foreach (Side side in Sides.All)
        {
            rows[side] = new BalanceRow(content, side);
        }

        coWinners = content.Add(SmallLabel("Balance Co-Winners Text", "CO-WINNERS", Theme.TextSecondary));
        note = content.Add(SmallLabel("Balance Note Text", "", Theme.TextSecondary));
        note.Bold = false;
        verdict = content.Add(SmallLabel("Balance Verdict Text", "", Theme.Text));
        verdict.HAlign = HAlign.Right;
        chart = new BalanceChart(room);
        Waiting();
    }

    public Panel Card { get; }

    /// <summary>Sets the suggested counts; shown only while there is a suggestion.</summary>
    public Button Suggest { get; }

    /// <summary>True while the card shows an estimate rather than a message.</summary>
    public bool HasFigures { get; private set; }

    /// <summary>Before the first figures arrive.</summary>
    public void Waiting() => Message("SIMULATING GAMES\u2026");

    /// <summary>Counts that do not fill every seat cannot be played.</summary>
    public void Incomplete() => Message("GIVE EVERY PLAYER A ROLE TO SEE WHO IS LIKELY TO WIN.");

    /// <summary>The figures of a finished estimate, for the sides that can win at this table.</summary>
    public void Show(BalanceTally tally, IReadOnlyCollection<Side> possible, PlayModel model)
    {
        var ending = Percentages.Ending(tally);
        var lines = new List<Element> { title };
        foreach (Side side in Sides.Ending)
        {
            // A side that cannot win here stays out; a stopped game shows only when one happened.
            bool shown = side == Side.Undecided ? tally.Wins(side) > 0 : possible.Contains(side);
            rows[side].Show(shown, ending[side]);
            if (shown) lines.Add(rows[side].Row);
        }

        var coWins = Sides.CoWins.Where(possible.Contains).ToList();
        coWinners.Active = coWins.Count > 0;
        if (coWins.Count > 0) lines.Add(coWinners);
        foreach (Side side in Sides.CoWins)
        {
            rows[side].Show(coWins.Contains(side), Percentages.CoWin(tally, side));
            if (coWins.Contains(side)) lines.Add(rows[side].Row);
        }

        HasFigures = true;
        note.Text = "FROM " + tally.Games.ToString("N0", CultureInfo.InvariantCulture) + " " + PlayModels.Games(model).ToUpperInvariant();
        lines.Add(note);
        Lean lean = Fairness.Of(tally);
        verdict.Text = Fairness.Text(lean);
        verdict.Color = lean switch { Lean.Town => Theme.Town, Lean.Mafia => Theme.MafiaLabel, _ => Theme.Text };
        Offer(null);
        float line = Stack(lines);
        // The way the deal leans, at the end of the title's line: a line of the card saved for the figures.
        verdict.Active = true;
        verdict.BandFromTop(0, line, Padding, Padding);
    }

    /// <summary>The town's chance at each mafia count the limits allow, the current count marked and the suggested one outlined.</summary>
    public void Chart(IReadOnlyList<ChartBar> bars, int current, Suggestion? suggested) => chart.Show(bars, current, suggested);

    /// <summary>Counts that bring the town closer to an even chance, as one tap; none hides the offer and shows the hint again.</summary>
    public void Offer(Suggestion? suggestion)
    {
        Suggest.Active = suggestion is not null;
        hint.Active = suggestion is null;
        if (suggestion is null) return;
        string neutral = suggestion.Neutral > 0 ? ", " + suggestion.Neutral + " NEUTRAL" : "";
        // Rounded as the card rounds its rows, so the card shows this figure once the counts are taken.
        int town = Percentages.Ending(suggestion.Tally)[Side.Town];
        Suggest.Caption = $"TRY {suggestion.Mafia} MAFIA, {suggestion.Town} TOWN{neutral}: TOWN {town} %";
    }

    private void Message(string text)
    {
        HasFigures = false;
        title.Active = coWinners.Active = verdict.Active = false;
        Offer(null);
        foreach (BalanceRow row in rows.Values) row.Show(false, 0);
        note.Text = text;
        Stack([note]);
    }

    /// <summary>
    /// The shown lines from the top, as tall as the reference room allows (with the chart at its
    /// least under the card) and never taller than a comfortable line nor lower than the small
    /// print; the card is as tall as its lines where its room allows, and what it cannot hold
    /// scrolls. The note, the last, has two lines, so it wraps rather than shrinking below the small
    /// print. With figures the chart stands under the card or beside it (<see cref="BalanceRoom"/>).
    /// </summary>
    /// <returns>The lines' height.</returns>
    private float Stack(List<Element> lines)
    {
        // One line height for both shapes, so the lines inside fit either card.
        float charted = HasFigures ? BalanceChart.Height + Theme.Step : 0;
        float space = roomHeight - charted - 2 * Padding;
        float line = Math.Clamp(space / lines.Count, MinLine, MaxLine);
        room.CardHeight = 2 * Padding + lines.Count * line;
        chart.Chart.Active = HasFigures;
        content.PreferredHeight = lines.Count * line;
        for (int i = 0; i < lines.Count; i++)
        {
            lines[i].Active = true;
            lines[i].BandFromTop(i * line, line, Padding, Padding);
        }
        list.ScrollOffset = 0;
        return line;
    }

    private static Label SmallLabel(string name, string text, UiColor colour) =>
        new(name, text, Theme.SmallSize, colour) { HAlign = HAlign.Left, Bold = true, Spacing = 2 };

    /// <summary>One side: its name, a bar in its colour as long as its chance, and the chance in figures.</summary>
    private sealed class BalanceRow
    {
        private readonly Panel fill;
        private readonly Label share;

        public BalanceRow(Element card, Side side)
        {
            string name = Sides.Name(side).ToUpperInvariant();
            string word = string.Concat(Sides.Name(side).Split(' ').Select(w => char.ToUpperInvariant(w[0]) + w[1..]));
            UiColor colour = Colour(side);
            Row = card.Add(new Element(word + " Balance Row") { Active = false });
            var label = Row.Add(new Label("Side Text", name, Theme.SmallSize, side == Side.Mafia ? Theme.MafiaLabel : colour)
            {
                HAlign = HAlign.Left,
                Bold = true,
            });
            label.Stretch(0, 0, 0, 0);
            label.AnchorMax = new Vec2(0, 1);
            label.OffsetMax = new Vec2(NameWidth, 0);
            var track = Row.Add(new Panel("Share Bar", Theme.CardRaised) { CornerRadius = 8 });
            track.Stretch(NameWidth, 10, ShareWidth + 16, 10);
            fill = track.Add(new Panel("Share Fill", colour) { CornerRadius = 8 });
            share = Row.Add(new Label("Share Text", "", Theme.SmallSize) { HAlign = HAlign.Right, Bold = true });
            share.Stretch(0, 0, 0, 0);
            share.AnchorMin = new Vec2(1, 0);
            share.OffsetMin = new Vec2(-ShareWidth, 0);
        }

        public Element Row { get; }

        public void Show(bool shown, int percent)
        {
            Row.Active = shown;
            share.Text = percent.ToString(CultureInfo.InvariantCulture) + " %";
            fill.Active = percent > 0;
            fill.Stretch();
            fill.AnchorMax = new Vec2(percent / 100f, 1);
        }

        private static UiColor Colour(Side side) => side switch
        {
            Side.Town => Theme.Town,
            Side.Mafia => Theme.Mafia,
            Side.Undecided => Theme.TextSecondary,
            _ => Theme.Neutral,
        };
    }
}
