using Mafia.Rules.Night;
using Mafia.Rules.Roles;

namespace Mafia.Rules.Game;

/// <summary>
/// One seated player for one game. Players are told apart by identity, not by name; the role,
/// target and visitors are references to records owned elsewhere. Death does not change the
/// record, it only moves it between the living and dead lists.
/// </summary>
public sealed class Player
{
    private readonly string playerName;
    private Role role;
    private Role? formerRole;
    private Player? target;
    private int voteCount;
    private Visits visits;
    private readonly NightOutcome outcome = new();

    internal Player(string playerName, Role role)
    {
        this.playerName = playerName;
        this.role = role;
    }

    /// <summary>The same player seated anew for another game with <paramref name="role"/>: no former role, target, votes, visitors or night.</summary>
    internal Player Renewed(Role role)
    {
        this.role = role;
        (formerRole, target, voteCount) = (null, null, 0);
        visits.Clear();
        outcome.Clear();
        return this;
    }

    /// <summary>A place of the player's own, counted from 0 in the order the deal seated the players; it never changes.</summary>
    internal int Seat { get; set; }

    /// <summary>The name as entered; screens upper-case it.</summary>
    public string Name => playerName;

    public Role Role => role;

    /// <summary>The role held just before the latest change; none before the first.</summary>
    public Role? FormerRole => formerRole;

    /// <summary>Every role change goes through here, so the former role is always kept; the game's own changes come through <see cref="GameState.ChangeRole"/>, which counts them.</summary>
    internal void ChangeRole(Role role)
    {
        formerRole = this.role;
        this.role = role;
    }

    internal Player? Target => target;

    internal void SetTarget(Player? target) => this.target = target;

    /// <summary>The private text of this player's night, told from its facts (<see cref="Outcome"/>) and never searched.</summary>
    public string Result => outcome.Result;

    /// <summary>The facts of this player's night, which the rules decide by.</summary>
    internal NightOutcome Outcome => outcome;

    internal int VoteCount => voteCount;

    internal void IncrementVoteCount() => voteCount++;

    internal void ResetVoteCount() => voteCount = 0;

    /// <summary>Appends even when the visitor is already listed: each visit counts.</summary>
    internal void AddVisitor(Player player) => visits.Add(player);

    /// <summary>The night's visitors in the order the visits were applied, good until the next visit or clearing.</summary>
    internal ReadOnlySpan<Player> Visitors => visits.Span;

    /// <summary>Whether one of the night's visitors leaves facts in the aftermath (<see cref="Visits.LeaveFacts"/>).</summary>
    internal bool VisitedToLeaveFacts => visits.LeaveFacts;

    /// <summary>Whether a visitor came holding a role of the kind, or having held one just before (<see cref="Visits.CameAs"/>).</summary>
    internal bool VisitedAs(RoleKind kind) => visits.CameAs(kind);

    internal void ClearVisitors() => visits.Clear();
}
