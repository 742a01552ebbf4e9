namespace Mafia.Core.Game;

/// <summary>
/// How a target can answer a visit before the visitor acts: an awake insomniac strikes back, a
/// hidden outcast turns the visitor away, a serial killer strikes back at a role blocker. A
/// visit answered so ends there and the visitor is not recorded.
/// </summary>
internal static class NightReactions
{
    private const string HideMarker = "hide";

    /// <summary>True when the target answered and the visit is over.</summary>
    public static bool Apply(NightContext night, Player p, Player t)
    {
        string visitor = p.GetRole().GetName();
        switch (t.GetRole().GetName())
        {
            case RoleNames.Insomniac when visitor != RoleNames.Morphling && t.GetResult().Contains(Attacks.AwakeMarker, StringComparison.Ordinal):
                Paragraphs.AppendTo(t, "You were startled by " + p.GetName() + " and attacked them.");
                Paragraphs.AppendTo(p, "You startled " + t.GetName() + " and were attacked by them.");
                night.Add(NightEventKind.Startled, p, t);
                return true;
            case RoleNames.Outcast when visitor != RoleNames.Morphling && t.GetResult().Contains(HideMarker, StringComparison.Ordinal):
                Paragraphs.AppendTo(t, "You remained hidden from a visitor.");
                Paragraphs.AppendTo(p, "Your ability failed!");
                night.Add(NightEventKind.TurnedAway, p, t);
                return true;
            case RoleNames.SerialKiller when Attacks.IsBlocker(p.GetRole()):
                Paragraphs.AppendTo(t, "You were visited by " + p.GetName() + " and attacked them.");
                Paragraphs.AppendTo(p, "You visited " + t.GetName() + " and were attacked by them.");
                night.Add(NightEventKind.StruckBack, p, t);
                return true;
            default:
                return false;
        }
    }
}
