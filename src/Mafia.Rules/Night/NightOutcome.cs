using Mafia.Rules.Game;
using Mafia.Rules.Record;

namespace Mafia.Rules.Night;

/// <summary>
/// What one player's night did and met with, as facts the rules decide by, and the private result
/// text told beside them: the one place the text is written. The dawn clears them with the text.
/// Attacks and heals are the visitor list; a frame or a disguise is on the role record.
/// </summary>
internal sealed class NightOutcome
{
    /// <summary>The insomniac chose to stay awake.</summary>
    internal bool StayedAwake { get; private set; }

    /// <summary>The outcast chose to hide.</summary>
    internal bool Hid { get; private set; }

    /// <summary>A role blocker stopped this player's own visit.</summary>
    internal bool Blocked { get; private set; }

    /// <summary>The player visited, when the visit got through to the target and was recorded there.</summary>
    internal Player? Reached { get; private set; }

    /// <summary>The awake insomniac whom this player's visit startled, and who struck back.</summary>
    internal Player? StruckBackBy { get; private set; }

    /// <summary>The hidden outcast who turned this player's visit away.</summary>
    internal Player? TurnedAwayBy { get; private set; }

    /// <summary>The hitman carried out the boss's order this night.</summary>
    internal bool FollowedOrder { get; private set; }

    /// <summary>The boss whose order a free hitman carried out: the attack went through the hitman.</summary>
    internal bool Ordered { get; private set; }

    /// <summary>The serial killer who struck back at this role blocker's visit; nobody dies of it.</summary>
    internal Player? CounteredBy { get; private set; }

    /// <summary>The cult leader converted this player.</summary>
    internal bool Converted { get; private set; }

    /// <summary>The role blocker's visit met a target that cannot be blocked: its ability failed.</summary>
    internal bool Failed { get; private set; }

    /// <summary>The stalker found its target dead and became a fool.</summary>
    internal bool BecameFool { get; private set; }

    /// <summary>The silencer reached this player.</summary>
    internal bool Silenced { get; private set; }

    /// <summary>The morphling took over a dead player's role this night.</summary>
    internal bool Acquired { get; private set; }

    /// <summary>The investigator's answer about the player reached: true when they seemed suspicious.</summary>
    internal bool? FoundSuspicious { get; private set; }

    /// <summary>The role a hack found on the visited player.</summary>
    internal string? FoundRole { get; private set; }

    /// <summary>Whom the player the detective trailed went on to visit, as the detective saw it.</summary>
    internal Player? SawVisit { get; private set; }

    /// <summary>The visitors the scout saw at the player it watched, in the order they came.</summary>
    internal IReadOnlyList<Player> SawVisitors { get; private set; } = [];

    /// <summary>The player's private result: what they read of their night.</summary>
    internal string Result { get; private set; } = "";

    /// <summary>The result becomes <paramref name="text"/>.</summary>
    internal void Tell(string text) => Result = text;

    /// <summary>A paragraph is added to the result, after a blank line when it already says something.</summary>
    internal void TellMore(string paragraph) => Tell(Paragraphs.Append(Result, paragraph));

    internal void StayAwake() => StayedAwake = true;

    internal void Hide() => Hid = true;

    internal void Block() => Blocked = true;

    internal void Reach(Player target) => Reached = target;

    internal void StrikeBack(Player insomniac) => StruckBackBy = insomniac;

    internal void TurnAway(Player outcast) => TurnedAwayBy = outcast;

    internal void TakeOrder() => FollowedOrder = true;

    internal void Silence() => Silenced = true;

    internal void GiveOrder() => Ordered = true;

    internal void Counter(Player serialKiller) => CounteredBy = serialKiller;

    internal void Convert() => Converted = true;

    internal void Fail() => Failed = true;

    internal void BecomeFool() => BecameFool = true;

    internal void Acquire() => Acquired = true;

    internal void Find(bool suspicious) => FoundSuspicious = suspicious;

    internal void FindRole(string role) => FoundRole = role;

    internal void SeeVisit(Player visited) => SawVisit = visited;

    internal void SeeVisitors(IReadOnlyList<Player> visitors) => SawVisitors = visitors;

    /// <summary>Every fact set at once.</summary>
    private void Set(bool stayedAwake, bool hid, bool blocked, Player? reached, Player? struckBackBy, Player? turnedAwayBy,
        bool followedOrder, bool silenced, bool acquired, bool? foundSuspicious, Player? sawVisit, IReadOnlyList<Player> sawVisitors)
    {
        (StayedAwake, Hid, Blocked, Reached, StruckBackBy, TurnedAwayBy) = (stayedAwake, hid, blocked, reached, struckBackBy, turnedAwayBy);
        (FollowedOrder, Silenced, Acquired) = (followedOrder, silenced, acquired);
        (FoundSuspicious, SawVisit, SawVisitors) = (foundSuspicious, sawVisit, sawVisitors);
    }

    /// <summary>Every fact and the result text, as before a night.</summary>
    internal void Clear()
    {
        Set(false, false, false, null, null, null, false, false, false, null, null, []);
        (Ordered, CounteredBy, Converted, Failed, BecameFool, FoundRole) = (false, null, false, false, false, null);
        Tell("");
    }
}
