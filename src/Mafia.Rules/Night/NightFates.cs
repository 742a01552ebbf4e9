using Mafia.Rules.Game;

namespace Mafia.Rules.Night;

/// <summary>What a night did to a player, as their private result shows it in a picture.</summary>
public enum NightFate
{
    Quiet,
    Attacked,
    Healed,
    Startled,
    Converted,
    Silenced,
    Blocked,
    Acquired,
    Innocent,
    Suspicious,
    Finding,
    Awake,
    Hidden,
    Visit,
}

/// <summary>
/// The picture of a player's night, chosen from that player's facts once every visit is made, the
/// gravest first, so it tells what the text tells: never the quiet moon over an attack, never a
/// silence that did not hold. The quiet night is what is left when nothing at all happened.
/// </summary>
internal static class NightFates
{
    internal static NightFate Of(GameState state, Player player)
    {
        NightOutcome facts = player.Outcome;
        if (Attacks.NeedsHeal(player))
        {
            // The doctor's visit is a heal exactly when the player needed one.
            return Attacks.HasProtector(player) ? NightFate.Healed
                : Attacks.HasAttacker(player) ? NightFate.Attacked : NightFate.Startled;
        }

        if (facts.CounteredBy is not null) return NightFate.Startled;
        if (facts.Converted) return NightFate.Converted;
        if (facts.Silenced) return NightFate.Silenced;
        // Blocked, turned away, or occupied by a role blocker without a visit of its own to lose.
        if (facts.Blocked || facts.Failed || facts.TurnedAwayBy is not null || Attacks.HasBlocker(player)) return NightFate.Blocked;
        if (facts.Acquired || facts.BecameFool) return NightFate.Acquired;
        if (facts.FoundSuspicious is { } suspicious) return suspicious ? NightFate.Suspicious : NightFate.Innocent;
        if (StruckBack(state, player)) return NightFate.Startled;
        if (facts.SawVisit is not null || facts.SawVisitors.Count > 0) return NightFate.Finding;
        if (facts.StayedAwake) return NightFate.Awake;
        if (facts.Hid) return NightFate.Hidden;
        // A visit made, or a doctor's that no attack called for.
        if (facts.Reached is not null || facts.Ordered || facts.FollowedOrder || Attacks.HasProtector(player)) return NightFate.Visit;
        return NightFate.Quiet;
    }

    /// <summary>An awake insomniac who struck back at a visitor.</summary>
    private static bool StruckBack(GameState state, Player insomniac)
    {
        foreach (Player other in state.PlayerList)
        {
            if (other.Outcome.StruckBackBy == insomniac) return true;
        }

        return false;
    }
}
