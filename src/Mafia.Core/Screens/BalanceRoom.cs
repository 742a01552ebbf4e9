using Mafia.Core.Platform.Ui;

namespace Mafia.Core.Screens;

/// <summary>
/// The room between the roles screen's hint and Generate, which holds the estimate card and the
/// chart under it. The card stands at the top, as tall as its lines while the room allows; the
/// chart right under it takes what is left, between its least and its most height, so a taller
/// window shows more of the card and a larger chart. Where the room is wide enough for both side by
/// side (a window far wider than 16:9), the chart stands beside the card instead, and each may be
/// as tall as the room. Its first child is the card, its second the chart.
/// </summary>
internal sealed class BalanceRoom : Element
{
    /// <summary>The narrowest room that holds the card and the chart side by side, each with its longest lines.</summary>
    public const float SideBySide = 1680;

    private float cardHeight;

    public BalanceRoom(string name) : base(name) { }

    /// <summary>The card's height with all its lines.</summary>
    public float CardHeight { get => cardHeight; set => Set(ref cardHeight, value); }

    internal override void LayoutChildren()
    {
        if (Children.Count < 2) return;
        Element card = Children[0], chart = Children[1];
        float gap = Theme.Step;
        if (!chart.Active)
        {
            card.LayoutIn(new Rect(Rect.X, Rect.Y, Rect.W, Math.Min(Rect.H, cardHeight)), stacked: true);
            return;
        }

        if (Rect.W >= SideBySide)
        {
            float half = (Rect.W - gap) / 2;
            card.LayoutIn(new Rect(Rect.X, Rect.Y, half, Math.Min(Rect.H, cardHeight)), stacked: true);
            chart.LayoutIn(new Rect(Rect.X + half + gap, Rect.Y, half, Math.Clamp(Rect.H, BalanceChart.Height, BalanceChart.MostHeight)), stacked: true);
            return;
        }

        float cardTall = Math.Min(cardHeight, Rect.H - gap - BalanceChart.Height);
        float chartTall = Math.Clamp(Rect.H - cardTall - gap, BalanceChart.Height, BalanceChart.MostHeight);
        card.LayoutIn(new Rect(Rect.X, Rect.Y, Rect.W, cardTall), stacked: true);
        chart.LayoutIn(new Rect(Rect.X, Rect.Y + cardTall + gap, Rect.W, chartTall), stacked: true);
    }

    protected override Element CopySelf() => new BalanceRoom(Name) { cardHeight = cardHeight };
}
