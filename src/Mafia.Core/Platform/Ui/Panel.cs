namespace Mafia.Core.Platform.Ui;

/// <summary>A filled, optionally rounded and bordered rectangle; full-screen panels block the input behind them.</summary>
public class Panel : Element
{
    private UiColor fill, border;
    private float cornerRadius, borderWidth;
    private UiColor? gradientBottom;

    public Panel(string name, UiColor fill = default) : base(name) => this.fill = fill;

    public UiColor Fill { get => fill; set { fill = value; Changed(); } }
    public UiColor Border { get => border; set { border = value; Changed(); } }
    public float BorderWidth { get => borderWidth; set { borderWidth = value; Changed(); } }
    public float CornerRadius { get => cornerRadius; set { cornerRadius = value; Changed(); } }

    /// <summary>True for screens and overlays: clicks on them never reach what lies behind.</summary>
    public bool BlocksInput { get; set; }

    /// <summary>Drawn with the part of the current mood's backdrop it covers instead of its fill.</summary>
    public bool Backdrop { get; set; }

    /// <summary>Turns over like a card when it is shown (a role card at its reveal).</summary>
    public bool TurnsOver { get; set; }

    /// <summary>Drawn as the back of a card: a pattern of its own over the fill, framed, with a seal in the middle.</summary>
    public bool CardBack { get; set; }

    /// <summary>Draws a vertical gradient from <see cref="Fill"/> to this colour when set.</summary>
    public UiColor? GradientBottom { get => gradientBottom; set => Set(ref gradientBottom, value); }

    protected override Element CopySelf()
    {
        var copy = new Panel(Name, fill);
        CopyLookTo(copy);
        return copy;
    }

    /// <summary>Gives a copy this panel's look and its part in the input, for kinds of panel that copy themselves.</summary>
    protected void CopyLookTo(Panel copy)
    {
        copy.border = border;
        copy.borderWidth = borderWidth;
        copy.cornerRadius = cornerRadius;
        copy.BlocksInput = BlocksInput;
        copy.gradientBottom = gradientBottom;
        copy.Backdrop = Backdrop;
        copy.TurnsOver = TurnsOver;
        copy.CardBack = CardBack;
    }
}
