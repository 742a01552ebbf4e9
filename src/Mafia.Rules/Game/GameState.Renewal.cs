namespace Mafia.Rules.Game;

public sealed partial class GameState
{
    /// <summary>
    /// The state of a game that is over made as a new one's, for the next simulated game of a run
    /// on one thread, keeping only the room its lists and the night's order have grown: no
    /// players, counts, turn, day, phase, step, announcement, ending or co-winners, and the first
    /// day to come. Every field of the state is set back here (the reused-table test compares
    /// whole states played on a renewed one and on a new one).
    /// </summary>
    internal void Renew()
    {
        PlayerList.Clear();
        DeadPlayers.Clear();
        NightEvents.Clear();
        DawnDeaths.Clear();
        fools.Clear();
        stalkers.Clear();
        NightOrder.Renew();
        (MafiaCount, TownCount, NeutralCount, CultCount, TotalPlayers, TotalMafia) = (0, 0, 0, 0, 0, 0);
        (CurrentPlayerIndex, CurrentRound, CurrentPhase, Step) = (0, 1, default, default);
        (Announcement, CoWinner, Ending, RoleChanges) = (null, null, null, 0);
        (livingSeats, mafiaSeats, cultSeats, sidesOf, seatsLiving, seatsDead, sidesRoles, seatsInOrder) = (0, 0, 0, 0, -1, -1, -1, false);
        (heldOf, held, heldLiving, heldDead, heldRoles) = (null, 0, -1, -1, -1);
    }
}
