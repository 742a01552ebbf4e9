namespace Mafia.Rules.Game;

/// <summary>Where a game stands in its cycle of phases.</summary>
public enum Phase
{
    /// <summary>The roles are being dealt and shown; no phase screen yet.</summary>
    Setup,

    /// <summary>The discussion before the first night, with its shorter timer.</summary>
    OpeningDiscussion,

    Night,
    Dawn,

    /// <summary>The discussion after a dawn.</summary>
    Discussion,

    Voting,
    Verdict,
}
