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
    private Facts facts;

    /// <summary>The insomniac chose to stay awake.</summary>
    internal bool StayedAwake => facts.StayedAwake;

    /// <summary>The outcast chose to hide.</summary>
    internal bool Hid => facts.Hid;

    /// <summary>A role blocker stopped this player's own visit.</summary>
    internal bool Blocked => facts.Blocked;

    /// <summary>The player visited, when the visit got through to the target and was recorded there.</summary>
    internal Player? Reached => facts.Reached;

    /// <summary>The awake insomniac whom this player's visit startled, and who struck back.</summary>
    internal Player? StruckBackBy => facts.StruckBackBy;

    /// <summary>The hidden outcast who turned this player's visit away.</summary>
    internal Player? TurnedAwayBy => facts.TurnedAwayBy;

    /// <summary>The hitman carried out the boss's order this night.</summary>
    internal bool FollowedOrder => facts.FollowedOrder;

    /// <summary>The boss whose order a free hitman carried out: the attack went through the hitman.</summary>
    internal bool Ordered => facts.Ordered;

    /// <summary>The serial killer who struck back at this role blocker's visit; nobody dies of it.</summary>
    internal Player? CounteredBy => facts.CounteredBy;

    /// <summary>The cult leader converted this player.</summary>
    internal bool Converted => facts.Converted;

    /// <summary>The role blocker's visit met a target that cannot be blocked: its ability failed.</summary>
    internal bool Failed => facts.Failed;

    /// <summary>The stalker found its target dead and became a fool.</summary>
    internal bool BecameFool => facts.BecameFool;

    /// <summary>The silencer reached this player.</summary>
    internal bool Silenced => facts.Silenced;

    /// <summary>The morphling took over a dead player's role this night.</summary>
    internal bool Acquired => facts.Acquired;

    /// <summary>The investigator's answer about the player reached: true when they seemed suspicious.</summary>
    internal bool? FoundSuspicious => facts.FoundSuspicious;

    /// <summary>The role a hack found on the visited player.</summary>
    internal string? FoundRole => facts.FoundRole;

    /// <summary>Whom the player the detective trailed went on to visit, as the detective saw it.</summary>
    internal Player? SawVisit => facts.SawVisit;

    /// <summary>The visitors the scout saw at the player it watched, in the order they came.</summary>
    internal IReadOnlyList<Player> SawVisitors => facts.SawVisitors ?? [];

    /// <summary>The player's private result: what they read of their night.</summary>
    internal string Result { get; private set; } = "";

    /// <summary>The result becomes <paramref name="text"/>.</summary>
    internal void Tell(string text) => Result = text;

    /// <summary>A paragraph is added to the result, after a blank line when it already says something.</summary>
    internal void TellMore(string paragraph) => Tell(Paragraphs.Append(Result, paragraph));

    internal void StayAwake() => facts.StayedAwake = true;

    internal void Hide() => facts.Hid = true;

    internal void Block() => facts.Blocked = true;

    internal void Reach(Player target) => facts.Reached = target;

    internal void StrikeBack(Player insomniac) => facts.StruckBackBy = insomniac;

    internal void TurnAway(Player outcast) => facts.TurnedAwayBy = outcast;

    internal void TakeOrder() => facts.FollowedOrder = true;

    internal void Silence() => facts.Silenced = true;

    internal void GiveOrder() => facts.Ordered = true;

    internal void Counter(Player serialKiller) => facts.CounteredBy = serialKiller;

    internal void Convert() => facts.Converted = true;

    internal void Fail() => facts.Failed = true;

    internal void BecomeFool() => facts.BecameFool = true;

    internal void Acquire() => facts.Acquired = true;

    internal void Find(bool suspicious) => facts.FoundSuspicious = suspicious;

    internal void FindRole(string role) => facts.FoundRole = role;

    internal void SeeVisit(Player visited) => facts.SawVisit = visited;

    internal void SeeVisitors(IReadOnlyList<Player> visitors) => facts.SawVisitors = visitors;

    /// <summary>Every fact and the result text, as before a night.</summary>
    internal void Clear()
    {
        facts = default;
        if (Result.Length != 0)
        {
            Result = "";
        }
    }

    /// <summary>The facts of one night, in one value so that a new night clears them at once; none set is the default.</summary>
    private struct Facts
    {
        public bool StayedAwake, Hid, Blocked, FollowedOrder, Ordered, Converted, Failed, BecameFool, Silenced, Acquired;
        public bool? FoundSuspicious;
        public Player? Reached, StruckBackBy, TurnedAwayBy, CounteredBy, SawVisit;
        public string? FoundRole;
        public IReadOnlyList<Player>? SawVisitors;
    }
}
