using Mafia.Rules.Game;
using Mafia.Rules.Night;

namespace Mafia.Rules.Balance.Table;

/// <summary>
/// The estimate's players at a thoughtful table: every seat chooses by its role's row of
/// <see cref="TableRules"/> from its own view of the table (<see cref="SeatView"/>). In a plain
/// game roles count only by faction: the nights are those of plain elimination, the days are the
/// table's, with no claims. A thread playing game after game renews the one it has (<see cref="Renewed"/>).
/// </summary>
internal sealed class TablePlay(IRandom random, int read = TablePlay.DefaultRead, bool plain = false) : ISeat
{
    /// <summary>
    /// The town's read, out of <see cref="TableView.MaxRead"/>: chosen so that the plain game of
    /// 12 players with 2 mafia gives the town between 40 and 50 %, and every plain table at least
    /// the chance of plain elimination (the README tells how it was measured).
    /// </summary>
    public const int DefaultRead = 40;

    private readonly TableView view = new(random, read);
    // The nights of plain elimination, made for the plain game alone: any other would make one a game for nothing.
    private EliminationPlay? plainNight = plain ? new(random) : null;
    private int nightSeen, daySeen;

    public TableView View => view;

    /// <summary>
    /// The same players for the next game, drawing from <paramref name="next"/>: as new ones, in
    /// the room of these, with no object made. The game before must be over.
    /// </summary>
    internal TablePlay Renewed(IRandom next)
    {
        view.Renewed(next);
        if (plain) plainNight = new(next);
        (nightSeen, daySeen) = (0, 0);
        return this;
    }

    public Choice Night(GameState state, Player player, TurnEntries entries)
    {
        if (nightSeen != state.CurrentRound)
        {
            nightSeen = state.CurrentRound;
            view.StartNight(state);
        }

        return plainNight is { } night ? night.Night(state, player, entries) : view.Night(state, player, entries);
    }

    public Choice Vote(GameState state, Player voter, TurnEntries entries)
    {
        if (daySeen != state.CurrentRound)
        {
            daySeen = state.CurrentRound;
            view.StartDay(state, claims: !plain);
        }

        return view.Vote(voter, entries, plain ? PlainVote : null);
    }

    public void Learn(GameState state, Player player)
    {
        if (!plain) view.Learn(state, player);
    }

    /// <summary>In the plain game a side votes as a side, the others with the town, whatever their role.</summary>
    private static int? PlainVote(SeatView seat) => seat.IsSide ? TableRules.WithTeam(seat) : TableRules.WithTown(seat);
}
