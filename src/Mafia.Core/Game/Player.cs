namespace Mafia.Core.Game;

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
    private readonly List<Player> visitorList = [];
    private readonly NightOutcome outcome = new();

    public Player(string playerName, Role role)
    {
        this.playerName = playerName;
        this.role = role;
    }

    /// <summary>A place of the player's own, counted from 0 in the order the deal seated the players; it never changes.</summary>
    public int Seat { get; internal set; }

    /// <summary>The name as entered; screens upper-case it.</summary>
    public string GetName() => playerName;

    public Role GetRole() => role;

    /// <summary>The role held just before the latest change; none before the first.</summary>
    public Role? GetFormerRole() => formerRole;

    /// <summary>Every role change goes through here, so the former role is always kept.</summary>
    public void ChangeRole(Role role)
    {
        formerRole = this.role;
        this.role = role;
    }

    public Player? GetTarget() => target;

    public void SetTarget(Player? target) => this.target = target;

    /// <summary>The private text of this player's night, told from its facts (<see cref="GetOutcome"/>) and never searched.</summary>
    public string GetResult() => outcome.Result;

    /// <summary>The facts of this player's night, which the rules decide by.</summary>
    public NightOutcome GetOutcome() => outcome;

    public int GetVoteCount() => voteCount;

    public void IncrementVoteCount() => voteCount++;

    public void ResetVoteCount() => voteCount = 0;

    /// <summary>Appends even when the visitor is already listed: each visit counts.</summary>
    public void AddVisitor(Player player) => visitorList.Add(player);

    /// <summary>The list itself, in the order the visits were applied.</summary>
    public List<Player> GetVisitorList() => visitorList;

    public void ClearVisitorList() => visitorList.Clear();
}
