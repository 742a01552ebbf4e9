namespace Mafia.Rules.Game;

/// <summary>What a night choice or a ballot means, recorded as it was made and never read back out of a caption.</summary>
public enum ChoiceKind
{
    /// <summary>No action: no entry chosen, or the turn's NOBODY entry.</summary>
    Nobody,

    /// <summary>A player to visit or to vote for.</summary>
    Player,

    /// <summary>The insomniac stays awake.</summary>
    StayAwake,

    /// <summary>The outcast hides.</summary>
    Hide,
}

/// <summary>One choice of a private turn: its kind, and the player when it names one.</summary>
public readonly record struct Choice(ChoiceKind Kind, Player? Target = null)
{
    public static Choice Nobody => default;

    /// <summary>No action: the kind Nobody, naming nobody.</summary>
    internal bool IsNobody => Kind == ChoiceKind.Nobody && Target is null;

    public static Choice StayAwake => new(ChoiceKind.StayAwake);

    public static Choice Hide => new(ChoiceKind.Hide);

    public static Choice Of(Player player) => new(ChoiceKind.Player, player);
}
