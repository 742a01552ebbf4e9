namespace Mafia.Rules.Game;

/// <summary>Why <see cref="Flow.Answer"/> turned an answer down: the pending offer does not hold it, and nothing changed.</summary>
public enum Refusal
{
    /// <summary>The game is over and takes no answer.</summary>
    GameOver,

    /// <summary>The pending step takes no choice; only <see cref="Choice.Nobody"/> says it is done.</summary>
    NoChoiceAsked,

    /// <summary>A kind of choice the turn does not offer: staying awake or hiding on another role's turn, a player on a turn of one word.</summary>
    NotOffered,

    /// <summary>A player the turn does not list: one of the dead on a turn of the living, a living one on a turn of the dead, one of another game.</summary>
    NotListed,

    /// <summary>The player whose turn it is, on a turn that does not let them choose themselves.</summary>
    Oneself,

    /// <summary>A fellow of the mafia or of the cult, whom a night turn lists but does not let be chosen.</summary>
    Fellow,

    /// <summary>A player outside the mafia, on a turn that chooses only among the mafia (the disguiser's).</summary>
    OutsideTheMafia,

    /// <summary>The role has no uses of its ability left, or never had any.</summary>
    NoUsesLeft,

    /// <summary>The cult leader converts on odd nights only.</summary>
    NotTonight,
}
