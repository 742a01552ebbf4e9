using System.Globalization;
using Mafia.Core.Platform.Ui;
using Mafia.Rules.Balance;

namespace Mafia.Core.Screens;

/// <summary>One column of the chart: a mafia count and its figures, none until they are played.</summary>
internal readonly record struct ChartBar(int Mafia, BalanceTally? Tally);

/// <summary>
/// The chart under the estimate card: one column for each mafia count the limits allow at the
/// table, the town's chance in figures above a bar as tall as that chance and the count under it.
/// The current count is drawn in the accent and a line across the bars marks an even chance. The
/// suggestion is outlined in the column of its mafia count, as tall as the chance it offers: around
/// that count's bar when it keeps the neutral count, above or inside it when it changes that too.
/// The rows are headed in the sides' colours, so the figures read without a key.
/// </summary>
internal sealed class BalanceChart
{
    /// <summary>The chart's least height: two rows of small print, the bars between them and the padding.</summary>
    public const float Height = 2 * Inset + 2 * Row + Bars;

    /// <summary>The most the chart grows to where its room allows: bars about three times as tall.</summary>
    public const float MostHeight = 2 * Inset + 2 * Row + MostBars;

    // The figures are drawn in the titles' narrow face, so that "100" fits the narrowest column.
    private const float Inset = 10, Edge = 24, Row = 44, Bars = 64, MostBars = 200, HeadWidth = 124, MaxColumn = 160, TrackGap = 12,
        Outline = 4, Radius = 8, EvenLine = 3, LeastOutline = 0.12f;

    private readonly ColumnRow columns;
    private readonly List<Column> made = [];

    public BalanceChart(Element room)
    {
        Chart = GameLayout.Card(room, "Balance Chart");
        Chart.Active = false;
        Head(Chart.Add(Figure("Chart Town Text", "TOWN", Theme.Town)), top: true);
        Head(Chart.Add(Figure("Chart Mafia Text", "MAFIA", Theme.MafiaLabel)), top: false);
        var even = Chart.Add(Figure("Chart Even Text", "50 %", Theme.TextSecondary));
        even.HAlign = HAlign.Left;
        even.Place(0, 0.5f, HeadWidth, Row, x: Edge);
        columns = Chart.Add(new ColumnRow("Chart Columns") { MaxWidth = MaxColumn });
        columns.Stretch(Edge + HeadWidth, Inset, Edge, Inset);
        // Over the bars, so a bar's top reads against it.
        var line = Chart.Add(new Panel("Even Chance Line", Theme.TextSecondary.WithAlpha(150)));
        line.Stretch(Edge + HeadWidth + TrackGap / 2, 0, Edge + TrackGap / 2, 0);
        line.AnchorMin = line.AnchorMin with { Y = 0.5f };
        line.AnchorMax = line.AnchorMax with { Y = 0.5f };
        line.SetVerticalEdges(-EvenLine / 2, -EvenLine / 2);
    }

    /// <summary>The chart's card, placed by the room it shares with the estimate card.</summary>
    public Panel Chart { get; }

    /// <summary>The columns of these counts, the current count marked and the suggested counts outlined.</summary>
    public void Show(IReadOnlyList<ChartBar> bars, int current, Suggestion? suggested)
    {
        while (made.Count < bars.Count) made.Add(new Column(columns));
        int? offered = suggested is null ? null : Percentages.Ending(suggested.Tally)[Side.Town];
        for (int i = 0; i < made.Count; i++)
        {
            made[i].Root.Active = i < bars.Count;
            if (i < bars.Count) made[i].Show(bars[i], bars[i].Mafia == current, bars[i].Mafia == suggested?.Mafia ? offered : null);
        }
    }

    private static void Head(Label head, bool top)
    {
        head.HAlign = HAlign.Left;
        if (top) head.BandFromTop(Inset, Row, Edge, 0);
        else head.BandFromBottom(Inset, Row, Edge, 0);
        head.AnchorMax = head.AnchorMax with { X = 0 };
        head.OffsetMax = head.OffsetMax with { X = Edge + HeadWidth };
    }

    private static Label Figure(string name, string text, UiColor colour) =>
        new(name, text, Theme.SmallSize, colour) { Bold = true, Display = true, Wrap = false };

    /// <summary>A count's column: its figure, its bar in a track, the outline of a suggestion and the count.</summary>
    private sealed class Column
    {
        private readonly Label share, count;
        private readonly Panel bar, outline;

        public Column(Element row)
        {
            Root = row.Add(new Element("Chart Column"));
            share = Root.Add(Figure("Chart Share Text", "", Theme.Text));
            share.BandFromTop(0, Row);
            var track = Root.Add(new Panel("Chart Track", Theme.CardRaised) { CornerRadius = Radius });
            track.Stretch(TrackGap / 2, Row, TrackGap / 2, Row);
            bar = track.Add(new Panel("Chart Bar") { CornerRadius = Radius });
            // Drawn after the bar, so a full bar cannot hide it.
            outline = track.Add(new Panel("Chart Outline") { CornerRadius = Radius, Border = Theme.Text, BorderWidth = Outline });
            count = Root.Add(Figure("Chart Count Text", "", Theme.TextSecondary));
            count.BandFromBottom(0, Row);
        }

        public Element Root { get; }

        /// <param name="offered">The town's chance the suggestion offers at this column's mafia count; none elsewhere.</param>
        public void Show(ChartBar figures, bool current, int? offered)
        {
            Root.Name = "Chart Column " + figures.Mafia.ToString(CultureInfo.InvariantCulture);
            count.Text = figures.Mafia.ToString(CultureInfo.InvariantCulture);
            count.Color = current ? Theme.Accent : Theme.TextSecondary;
            share.Color = current ? Theme.Accent : Theme.Text;
            outline.Active = offered is not null;
            outline.Stretch();
            outline.AnchorMax = new Vec2(1, Math.Max(LeastOutline, (offered ?? 0) / 100f));
            bar.Fill = current ? Theme.Accent : Theme.Town;
            int town = figures.Tally is { } tally ? Percentages.Ending(tally)[Side.Town] : 0;
            share.Text = figures.Tally is null ? "" : town.ToString(CultureInfo.InvariantCulture);
            bar.Active = town > 0;
            bar.Stretch();
            bar.AnchorMax = new Vec2(1, town / 100f);
        }
    }
}
