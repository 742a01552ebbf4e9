using Mafia.Rules.Game;
using Mafia.Rules.Record;
using Mafia.Rules.Roles;

namespace Mafia.Rules.Night;

/// <summary>What Submit records for a night turn; nothing takes effect before the resolution.</summary>
internal static class NightSubmission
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
        Role role = current.Role;
        switch (choice)
        {
            case { Kind: ChoiceKind.StayAwake }:
                current.Outcome.Tell(StayedAwake);
                current.Outcome.StayAwake();
                break;
            case { Kind: ChoiceKind.Hide }:
                current.Outcome.Tell(Hid);
                current.Outcome.Hide();
                break;
            case { Kind: ChoiceKind.Player, Target: { } target }:
                current.SetTarget(target);
                break;
            default:
                return;
        }

        if (state.Record.Heard(log))
        {
            state.Record.Add(new Chose(current.Name, role.Name, choice.Kind, choice.Target?.Name), log);
        }

        if (role.UseCount > 0)
        {
            role.DecrementUseCount();
        }
    }
}
