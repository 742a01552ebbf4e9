using Mafia.Core.Platform;

namespace Mafia.Core.Game;

/// <summary>What Submit records for a night turn; nothing takes effect before the resolution.</summary>
public static class NightSubmission
{
    public const string StayedAwake = "You decided to stay awake!";
    public const string Hid = "You decided to hide!";

    /// <summary>
    /// Records the chosen entry's name text (none when nothing was chosen): the insomniac's and the
    /// outcast's choice as their result, anybody else's as their target, a dead player for the
    /// morphling. A recorded choice spends one use while any are left.
    /// </summary>
    public static void Record(GameState state, Player current, string? chosen, ILog log)
    {
        if (chosen is null)
        {
            return;
        }

        Role role = current.GetRole();
        switch (role.GetName())
        {
            case RoleNames.Insomniac:
                if (chosen == NightEntries.StayAwake)
                {
                    current.SetResult(StayedAwake);
                    Chosen(state, current, chosen, log);
                }

                break;
            case RoleNames.Outcast:
                if (chosen == NightEntries.Hide)
                {
                    current.SetResult(Hid);
                    Chosen(state, current, chosen, log);
                }

                break;
            case RoleNames.Morphling:
                current.SetTarget(state.deadPlayers.FirstOrDefault(p => p.GetName() == chosen));
                Chosen(state, current, chosen, log);
                break;
            default:
                current.SetTarget(state.playerList.FirstOrDefault(p => p.GetName() == chosen));
                Chosen(state, current, chosen, log);
                break;
        }

        if (role.GetUseCount() > 0)
        {
            role.DecrementUseCount();
        }
    }

    private static void Chosen(GameState state, Player current, string chosen, ILog log) =>
        state.record.Add(new Chose(current.GetName(), current.GetRole().GetName(), chosen), log);
}
