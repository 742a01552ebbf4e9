namespace Mafia.Core.Platform.Ui;

/// <summary>Shows the current mood's phase symbol (a moon, a sun, a speech bubble, a ballot) in the mood's title colour.</summary>
public sealed class Symbol : Element
{
    public Symbol(string name) : base(name) { }

    protected override Element CopySelf() => new Symbol(Name);
}
