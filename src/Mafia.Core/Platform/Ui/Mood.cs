namespace Mafia.Core.Platform.Ui;

/// <summary>A drawn sign that tells the table which part of the game it is in.</summary>
public enum PhaseSymbol { None, Moon, Sun, Speech, Ballot }

/// <summary>
/// The look of one part of the game: the backdrop's gradient, the cards' fill and border, the
/// title colour, the phase's symbol and, for a verdict or a win, a glow behind the picture.
/// </summary>
/// <remarks>A null title colour leaves the phase title as it is.</remarks>
/// <remarks>The main action's fill and text default to the theme's gold.</remarks>
public sealed record Mood(string Name, UiColor Top, UiColor Bottom, UiColor Card, UiColor CardBorder, UiColor? Title,
    PhaseSymbol Symbol, UiColor? Glow = null, UiColor? ActionFill = null, UiColor? ActionLabel = null)
{
    /// <summary>The main action's fill: gold, or the mood's own (the night's is moonlight, never the brightest thing on the screen).</summary>
    public UiColor Action => ActionFill ?? Theme.Accent;

    public UiColor ActionText => ActionLabel ?? Theme.AccentText;

    /// <summary>A colour of the theme's cards as this mood draws it.</summary>
    public UiColor Shade(UiColor c)
    {
        if (c == Theme.Card) return Card;
        if (c == Theme.CardBorder) return CardBorder;
        if (c == Theme.CardRaised && Card != Theme.Card) return Card.Mix(Theme.Text, 0.07f);
        return c;
    }

    /// <summary>What a window shows around the canvas: the backdrop's top, darker.</summary>
    public UiColor Letterbox => Top.Mix(new UiColor(0, 0, 0), 0.35f);

    /// <summary>The backdrop's colour at a height of the canvas (0 top, 1 bottom).</summary>
    public UiColor BackdropAt(float t) => Top.Mix(Bottom, Math.Clamp(t, 0, 1));

    /// <summary>Part of the way from this mood to another: every colour mixed, the rest taken from the nearer one.</summary>
    public Mood Towards(Mood to, float t) => new(t < 0.5f ? Name : to.Name, Top.Mix(to.Top, t), Bottom.Mix(to.Bottom, t),
        Card.Mix(to.Card, t), CardBorder.Mix(to.CardBorder, t), t < 0.5f ? Title : to.Title, t < 0.5f ? Symbol : to.Symbol,
        t < 0.5f ? Glow : to.Glow, Action.Mix(to.Action, t), ActionText.Mix(to.ActionText, t));

    /// <summary>The same mood with a glow of the winning side's colour.</summary>
    public Mood WithGlow(UiColor glow) => this with { Name = Name + " " + glow, Glow = glow };
}
