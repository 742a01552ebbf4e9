namespace Mafia.Core.Platform.Ui;

/// <summary>A ring drawn round the centre of its box whose coloured arc shows how much of something is left.</summary>
public sealed class Ring : Element
{
    private float fraction = 1;
    private UiColor color = Theme.Accent;

    public Ring(string name) : base(name) { }

    /// <summary>The part of the ring drawn in colour, clockwise from the top: 1 full, 0 empty.</summary>
    public float Fraction { get => fraction; set => Set(ref fraction, Math.Clamp(value, 0, 1)); }

    public UiColor Color { get => color; set => Set(ref color, value); }

    protected override Element CopySelf() => new Ring(Name) { fraction = fraction, color = color };
}
