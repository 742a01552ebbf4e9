using Mafia.Rules.Game;
using Mafia.Rules.Record;
using Mafia.Rules.Roles;

namespace Mafia.Rules.Night;

/// <summary>
/// The night's resolution, once every living player has chosen: the visit pass in ascending
/// priority with role blocking, the aftermath in descending priority, then the quiet-night text
/// for every empty result. Nobody dies here; the marks left on the players are read at dawn.
/// Among equal priorities both passes go in seating order, so a seeded game replays exactly.
/// </summary>
internal static class NightResolution
{
    /// <summary>
    /// Resolves the night on <paramref name="state"/> and returns what happened, in order: the
    /// game's own list, good until the next night.
    /// </summary>
    public static List<NightEvent> CalculateResults(GameState state, IRandom random)
    {
        state.NightEvents.Clear();
        var night = new NightContext(state, random);
        ReadOnlySpan<Player> sorted = state.NightOrder.Visits(state);
        VisitPass(night, sorted);
        if (night.Told)
        {
            foreach (Player player in sorted)
            {
                player.Role.Definition.AfterVisits(night, player);
            }
        }

        // Every switched result goes back for the next night (a record shared by several players
        // once). A night nobody is told of asks the aftermath only about players visited by a
        // role that leaves facts, and skips it when there is none.
        bool told = night.Told, factsLeft = false;
        foreach (Player player in sorted)
        {
            Role role = player.Role;
            if (role.ResultSwitched)
            {
                role.SwitchResult();
            }

            factsLeft |= player.VisitedToLeaveFacts;
        }

        // The aftermath orders by the roles held now: a stalker turned fool counts as a fool.
        AftermathOrder aftermath = state.NightOrder.Aftermath(state);
        if (told || factsLeft)
        {
            foreach (Player player in aftermath)
            {
                if (!told && !player.VisitedToLeaveFacts)
                {
                    continue;
                }

                foreach (Player visitor in player.Visitors)
                {
                    NightAftermath.PlayerVisitor(night, player, visitor);
                }
            }
        }

        // The quiet-night text is all that is left to tell, and only a night somebody reads is told.
        if (night.Told)
        {
            foreach (Player player in aftermath)
            {
                NightAftermath.NoTrace(night, player);
            }
        }

        if (state.Record.Keeping)
        {
            foreach (NightEvent e in night.Events)
            {
                state.Record.EventList.Add(new NightAction(e.Kind, e.Actor.Name, e.Subject?.Name, e.Detail));
            }

            foreach (Player player in state.PlayerList)
            {
                state.Record.EventList.Add(new PrivateResult(player.Name, player.Result));
            }
        }

        return night.Events;
    }

    /// <summary>
    /// Each player with a target visits it, unless blocked; the morphling only a dead target, the
    /// others only a living one. Everything a turn reads is read when its place comes.
    /// </summary>
    private static void VisitPass(NightContext night, ReadOnlySpan<Player> sorted)
    {
        foreach (Player player in sorted)
        {
            if (player.Target is not { } target)
            {
                continue;
            }

            if (Attacks.IsBlocked(player))
            {
                player.Outcome.Block();
                night.Add(NightEventKind.Blocked, player, target);
                continue;
            }

            TurnOffer offer = player.Role.Offer;
            if (night.State.Reaches(offer, target))
            {
                NightVisits.PlayerVisited(night, player, target, answers: offer != TurnOffer.Dead);
            }
        }
    }
}
