namespace Mafia.Core.Game;

/// <summary>
/// What one player's night did and met with, as facts the rules decide by, and the private result
/// text told beside them: the one place the text is written. The dawn clears them with the text.
/// Attacks and heals are the visitor list; a frame or a disguise is on the role record.
/// </summary>
public sealed class NightOutcome
{
    /// <summary>The insomniac chose to stay awake.</summary>
    public bool StayedAwake { get; private set; }

    /// <summary>The outcast chose to hide.</summary>
    public bool Hid { get; private set; }

    /// <summary>A role blocker stopped this player's own visit.</summary>
    public bool Blocked { get; private set; }

    /// <summary>The player visited, when the visit got through to the target and was recorded there.</summary>
    public Player? Reached { get; private set; }

    /// <summary>The awake insomniac whom this player's visit startled, and who struck back.</summary>
    public Player? StruckBackBy { get; private set; }

    /// <summary>The hidden outcast who turned this player's visit away.</summary>
    public Player? TurnedAwayBy { get; private set; }

    /// <summary>The hitman carried out the boss's order this night.</summary>
    public bool FollowedOrder { get; private set; }

    /// <summary>The boss whose order a free hitman carried out: the attack went through the hitman.</summary>
    public bool Ordered { get; private set; }

    /// <summary>The serial killer who struck back at this role blocker's visit; nobody dies of it.</summary>
    public Player? CounteredBy { get; private set; }

    /// <summary>The cult leader converted this player.</summary>
    public bool Converted { get; private set; }

    /// <summary>The role blocker's visit met a target that cannot be blocked: its ability failed.</summary>
    public bool Failed { get; private set; }

    /// <summary>The stalker found its target dead and became a fool.</summary>
    public bool BecameFool { get; private set; }

    /// <summary>The silencer reached this player.</summary>
    public bool Silenced { get; private set; }

    /// <summary>The morphling took over a dead player's role this night.</summary>
    public bool Acquired { get; private set; }

    /// <summary>The investigator's answer about the player reached: true when they seemed suspicious.</summary>
    public bool? FoundSuspicious { get; private set; }

    /// <summary>The role a hack found on the visited player.</summary>
    public string? FoundRole { get; private set; }

    /// <summary>Whom the player the detective trailed went on to visit, as the detective saw it.</summary>
    public Player? SawVisit { get; private set; }

    /// <summary>The visitors the scout saw at the player it watched, in the order they came.</summary>
    public IReadOnlyList<Player> SawVisitors { get; private set; } = [];

    /// <summary>The player's private result: what they read of their night.</summary>
    public string Result { get; private set; } = "";

    /// <summary>The result becomes <paramref name="text"/>.</summary>
    public void Tell(string text) => Result = text;

    /// <summary>A paragraph is added to the result, after a blank line when it already says something.</summary>
    public void TellMore(string paragraph) => Tell(Paragraphs.Append(Result, paragraph));

    public void StayAwake() => StayedAwake = true;

    public void Hide() => Hid = true;

    public void Block() => Blocked = true;

    public void Reach(Player target) => Reached = target;

    public void StrikeBack(Player insomniac) => StruckBackBy = insomniac;

    public void TurnAway(Player outcast) => TurnedAwayBy = outcast;

    public void TakeOrder() => FollowedOrder = true;

    public void Silence() => Silenced = true;

    public void GiveOrder() => Ordered = true;

    public void Counter(Player serialKiller) => CounteredBy = serialKiller;

    public void Convert() => Converted = true;

    public void Fail() => Failed = true;

    public void BecomeFool() => BecameFool = true;

    public void Acquire() => Acquired = true;

    public void Find(bool suspicious) => FoundSuspicious = suspicious;

    public void FindRole(string role) => FoundRole = role;

    public void SeeVisit(Player visited) => SawVisit = visited;

    public void SeeVisitors(IReadOnlyList<Player> visitors) => SawVisitors = visitors;

    /// <summary>Every fact set at once.</summary>
    private void Set(bool stayedAwake, bool hid, bool blocked, Player? reached, Player? struckBackBy, Player? turnedAwayBy,
        bool followedOrder, bool silenced, bool acquired, bool? foundSuspicious, Player? sawVisit, IReadOnlyList<Player> sawVisitors)
    {
        (StayedAwake, Hid, Blocked, Reached, StruckBackBy, TurnedAwayBy) = (stayedAwake, hid, blocked, reached, struckBackBy, turnedAwayBy);
        (FollowedOrder, Silenced, Acquired) = (followedOrder, silenced, acquired);
        (FoundSuspicious, SawVisit, SawVisitors) = (foundSuspicious, sawVisit, sawVisitors);
    }

    /// <summary>Every fact and the result text, as before a night.</summary>
    public void Clear()
    {
        Set(false, false, false, null, null, null, false, false, false, null, null, []);
        (Ordered, CounteredBy, Converted, Failed, BecameFool, FoundRole) = (false, null, false, false, false, null);
        Tell("");
    }
}
