using Mafia.Rules.Game;
using Mafia.Rules.Night;

namespace Mafia.Core.Screens;

/// <summary>
/// The driver's <c>answer CHOICE</c>: the choice named by its text handed to the pending night
/// turn or ballot as a seat hands it, whatever entries the screen shows. CHOICE is a player's name
/// as stored, or one of the words STAY AWAKE, HIDE and NOBODY; a name is looked up exactly and
/// comes first, so a player called "Hide", or even "HIDE", is that player.
/// </summary>
internal static class DriverAnswer
{
    /// <summary>Answers the pending turn or ballot; none when the flow took the choice, else why not.</summary>
    /// <param name="closeTurn">Closes the turn the screen may show, as Submit does, before the flow moves on.</param>
    public static string? Take(GameState state, ScreenSeat seat, Action closeTurn, string text)
    {
        Pending pending = Flow.Pending(state);
        if (!pending.Offer.AsksChoice) return $"answer wants a night turn or a ballot; the game waits for {pending.Step}";
        if (ChoiceOf(state, text) is not { } choice)
            return $"no player is called \"{text}\"; CHOICE is a player's name, {NightEntries.StayAwake}, {NightEntries.Hide} or {NightEntries.Nobody}";
        if (pending.Offer.Refuses(choice) is { } refusal) return $"refused ({refusal}): {Explain(refusal, pending.Player!, text)}";

        closeTurn();
        seat.Answer(choice);
        return null;
    }

    private static Choice? ChoiceOf(GameState state, string text)
    {
        foreach (Player player in state.Living.Concat(state.Dead))
        {
            if (string.Equals(player.Name, text, StringComparison.Ordinal)) return Choice.Of(player);
        }

        return text switch
        {
            NightEntries.StayAwake => Choice.StayAwake,
            NightEntries.Hide => Choice.Hide,
            NightEntries.Nobody => Choice.Nobody,
            _ => null,
        };
    }

    private static string Explain(Refusal refusal, Player player, string text) => refusal switch
    {
        Refusal.NotOffered => $"{player.Name}'s turn does not offer {text}",
        Refusal.NotListed => $"{text} is not on {player.Name}'s turn",
        Refusal.Oneself => $"{player.Name} may not choose themselves",
        Refusal.Fellow => $"{text} is a fellow of {player.Name}",
        Refusal.OutsideTheMafia => $"{player.Name} chooses only among the mafia",
        Refusal.NoUsesLeft => $"{player.Name}'s role has no uses left",
        Refusal.NotTonight => $"{player.Name} converts on odd nights only",
        _ => $"the game waits for no choice",
    };
}
