using Mafia.Core.Game.Roles;
using Mafia.Core.Platform;

namespace Mafia.Core.Game;

/// <summary>What Submit records for a night turn; nothing takes effect before the resolution.</summary>
public static class NightSubmission
{
    public const string StayedAwake = "You decided to stay awake!";
    public const string Hid = "You decided to hide!";

    /// <summary>
    /// Records a choice the turn offers (the flow takes no other): staying awake or hiding as a
    /// fact with its text, a player as the target. A recorded choice spends one use while any are
    /// left; no choice records nothing.
    /// </summary>
    internal static void Record(GameState state, Player current, Choice choice, ILog log)
    {
        Role role = current.GetRole();
        switch (choice)
        {
            case { Kind: ChoiceKind.StayAwake }:
                current.GetOutcome().Tell(StayedAwake);
                current.GetOutcome().StayAwake();
                break;
            case { Kind: ChoiceKind.Hide }:
                current.GetOutcome().Tell(Hid);
                current.GetOutcome().Hide();
                break;
            case { Kind: ChoiceKind.Player, Target: { } target }:
                current.SetTarget(target);
                break;
            default:
                return;
        }

        if (state.record.Heard(log))
        {
            state.record.Add(new Chose(current.GetName(), role.GetName(), choice.Kind, choice.Target?.GetName()), log);
        }

        if (role.GetUseCount() > 0)
        {
            role.DecrementUseCount();
        }
    }
}
