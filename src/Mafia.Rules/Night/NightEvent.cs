using Mafia.Rules.Game;

namespace Mafia.Rules.Night;

/// <summary>What one step of a night's resolution did, beside the texts it wrote.</summary>
public enum NightEventKind
{
    /// <summary>The actor visited the subject.</summary>
    Visited,

    /// <summary>The actor was role-blocked and made no visit.</summary>
    Blocked,

    /// <summary>The actor visited an insomniac who stayed awake (the subject) and was struck back.</summary>
    Startled,

    /// <summary>The actor was turned away by the hidden outcast (the subject).</summary>
    TurnedAway,

    /// <summary>The actor, a role blocker, was struck back by the serial killer (the subject).</summary>
    StruckBack,

    /// <summary>The actor attacked the subject.</summary>
    Attacked,

    /// <summary>The actor, an enforcer, attacked the subject, a town player, and so also turned on itself.</summary>
    AttackedInnocent,

    /// <summary>The actor, the boss, had the hitman (the detail) attack the subject.</summary>
    OrderedAttack,

    /// <summary>The actor, a doctor, healed the subject, who was attacked or struck back.</summary>
    Healed,

    /// <summary>The actor, a doctor, visited the subject, who needed no heal.</summary>
    WatchedOver,

    /// <summary>The actor blocked the subject.</summary>
    Occupied,

    /// <summary>The actor tried to block a subject that cannot be blocked.</summary>
    BlockFailed,

    Disguised,
    Framed,
    /// <summary>The actor investigated the subject; the detail is the finding, innocent or suspicious.</summary>
    Investigated,
    Hacked,
    Trailed,
    Watched,
    Silenced,

    /// <summary>The actor, the cult leader, converted the subject.</summary>
    Converted,

    /// <summary>The actor, a stalker, followed its target (the subject).</summary>
    Stalked,

    /// <summary>The actor, a stalker, found the target dead and became a fool.</summary>
    BecameFool,

    /// <summary>The actor, a morphling, took the role (the detail) of the dead subject.</summary>
    Acquired,

    /// <summary>The actor, a morphling, could not take the role (the detail) of the dead subject.</summary>
    AcquireFailed,
}

/// <summary>
/// One event of a night, with the players it names; the detail names the hitman of an order, the
/// role of an acquisition or an investigation's answer. A value: a night adds a dozen or so to one list.
/// </summary>
internal readonly record struct NightEvent(NightEventKind Kind, Player Actor, Player? Subject = null, string Detail = "");
