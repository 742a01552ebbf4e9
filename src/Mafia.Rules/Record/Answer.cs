using Mafia.Rules.Game;

namespace Mafia.Rules.Record;

/// <summary>
/// One answer to the flow as a game keeps it: the kind of choice, and the seat of the player it
/// names (-1 when it names none). Seats are the places of the deal, which never change, so the
/// answer means the same player when the game is dealt again.
/// </summary>
public readonly record struct Answer(ChoiceKind Kind, int Seat = -1)
{
    public static Answer Of(Choice choice) => new(choice.Kind, choice.Target?.Seat ?? -1);

    /// <summary>The choice in <paramref name="state"/>, or none when the answer names no player of the game where it must, or one where it must not.</summary>
    public Choice? In(GameState state)
    {
        if (Kind != ChoiceKind.Player) return Seat == -1 && Enum.IsDefined(Kind) ? new Choice(Kind) : null;
        foreach (Player player in state.PlayerList.Concat(state.DeadPlayers))
        {
            if (player.Seat == Seat) return Choice.Of(player);
        }

        return null;
    }
}
