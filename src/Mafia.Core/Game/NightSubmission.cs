using Mafia.Core.Platform;

namespace Mafia.Core.Game;

/// <summary>What Submit records for a night turn; nothing takes effect before the resolution.</summary>
public static class NightSubmission
{
    public const string StayedAwake = "You decided to stay awake!";
    public const string Hid = "You decided to hide!";

    /// <summary>
    /// Records the choice: the insomniac's stay awake and the outcast's hide as their result, a
    /// player as the target (a dead one only for the morphling, a living one for anybody else).
    /// A recorded choice spends one use while any are left; no choice records nothing.
    /// </summary>
    public static void Record(GameState state, Player current, Choice choice, ILog log)
    {
        Role role = current.GetRole();
        bool morphling = role.GetName() == RoleNames.Morphling;
        switch (choice.Kind)
        {
            case ChoiceKind.StayAwake when role.GetName() == RoleNames.Insomniac:
                current.SetResult(StayedAwake);
                break;
            case ChoiceKind.Hide when role.GetName() == RoleNames.Outcast:
                current.SetResult(Hid);
                break;
            case ChoiceKind.Player when choice.Target is { } target
                                        && (morphling ? state.deadPlayers : state.playerList).Contains(target):
                current.SetTarget(target);
                break;
            default:
                return;
        }

        state.record.Add(new Chose(current.GetName(), role.GetName(), choice.Kind, choice.Target?.GetName()), log);
        if (role.GetUseCount() > 0)
        {
            role.DecrementUseCount();
        }
    }
}
