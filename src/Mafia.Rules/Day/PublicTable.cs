using Mafia.Rules.Game;

namespace Mafia.Rules.Day;

/// <summary>A seat of the table as everybody knows it: the player, and for the dead how the dawn or the verdict announced them.</summary>
public sealed record TableSeat(string Name, PublicDeath? Death);

/// <summary>The table as the whole group knows it during a day: nothing a player could not know.</summary>
public static class PublicTable
{
    /// <summary>Every player in seating order; the dead with the role announced and the day of their death.</summary>
    public static IReadOnlyList<TableSeat> Seats(GameState state)
    {
        // What the table was told is the same in every player's view; the first seat's will do.
        Player anyone = state.PlayerList.Count > 0 ? state.PlayerList[0] : state.DeadPlayers[0];
        var deaths = PlayerView.Of(state, anyone).Deaths;
        return [.. state.Record.Seats().Select(name => new TableSeat(name, deaths.FirstOrDefault(d => d.Name == name)))];
    }
}
