using Mafia.Core.Platform;

namespace Mafia.Core.Game;

/// <summary>
/// The night's resolution, once every living player has chosen: the visit pass in ascending
/// priority with role blocking, the aftermath in descending priority, then the quiet-night text
/// for every empty result. Nobody dies here; the marks left on the players are read at dawn.
/// Among equal priorities both passes go in seating order, so a seeded game replays exactly.
/// </summary>
public static class NightResolution
{
    /// <summary>Resolves the night on <paramref name="state"/> and returns what happened, in order.</summary>
    public static List<NightEvent> CalculateResults(GameState state, IRandom random)
    {
        var night = new NightContext(state, random);
        VisitPass(night, state.playerList.OrderBy(p => p.GetRole().GetPriority()).ToList());

        // The aftermath orders by the roles held now: a stalker turned fool counts as a fool.
        List<Player> sorted = state.playerList.OrderByDescending(p => p.GetRole().GetPriority()).ToList();
        foreach (Player player in sorted)
        {
            Role role = player.GetRole();
            if (role.GetResultSwitched())
            {
                role.SwitchResult();
            }

            foreach (Player visitor in player.GetVisitorList())
            {
                NightAftermath.PlayerVisitor(night, player, visitor);
            }
        }

        foreach (Player player in sorted.Where(p => p.GetResult().Length == 0))
        {
            player.SetResult(NightAftermath.QuietNight);
        }

        foreach (NightEvent e in night.Events)
        {
            state.record.events.Add(new NightAction(e.Kind, e.Actor.GetName(), e.Subject?.GetName(), e.Detail));
        }

        foreach (Player player in state.playerList)
        {
            state.record.events.Add(new PrivateResult(player.GetName(), player.GetResult()));
        }

        return night.Events;
    }

    /// <summary>
    /// Each player with a target visits it, unless blocked; the morphling only a dead target, the
    /// others only a living one. Everything a turn reads is read when its place comes.
    /// </summary>
    private static void VisitPass(NightContext night, List<Player> sorted)
    {
        foreach (Player player in sorted)
        {
            if (player.GetTarget() is not { } target)
            {
                continue;
            }

            if (Attacks.IsBlocked(player))
            {
                night.Add(NightEventKind.Blocked, player, target);
                continue;
            }

            bool morphling = player.GetRole().GetName() == RoleNames.Morphling;
            List<Player> reachable = morphling ? night.State.deadPlayers : night.State.playerList;
            if (reachable.Contains(target))
            {
                NightVisits.PlayerVisited(night, player, target);
            }
        }
    }
}
