using Mafia.Core.Platform;

namespace Mafia.Core.Game.Balance.Table;

/// <summary>
/// The estimate's players at a thoughtful table: every seat chooses by its role's row of
/// <see cref="TableRules"/> from what the table has seen (<see cref="TableView"/>). In a plain
/// game roles count only by faction: the nights are those of plain elimination, the days are the
/// table's, with no claims.
/// </summary>
public sealed class TablePlay(IRandom random, int read = TablePlay.DefaultRead, bool plain = false) : ISeat
{
    /// <summary>
    /// The town's read, out of 1000: set so that the plain game of 12 players with 2 mafia gives
    /// the town about 45 %, as long-run play of such games does (the README tells how it was measured).
    /// </summary>
    public const int DefaultRead = 25;

    private readonly TableView view = new(random, read);
    private readonly EliminationPlay plainNight = new(random);
    private int nightSeen, daySeen;

    public TableView View => view;

    public Choice Night(GameState state, Player player, TurnEntries entries)
    {
        if (nightSeen != state.currentRound)
        {
            nightSeen = state.currentRound;
            view.StartNight(state);
        }

        if (plain)
        {
            return plainNight.Night(state, player, entries);
        }

        Choice choice = player.GetRole().Definition.Table.Night(view, player, entries);
        Notes seat = view.Of(player);
        seat.Visited = choice.Target;
        if (choice.Target is { } target) seat.Check(view.Of(target));
        return choice;
    }

    public Choice Vote(GameState state, Player voter, TurnEntries entries)
    {
        if (daySeen != state.currentRound)
        {
            daySeen = state.currentRound;
            view.StartDay(state, claims: !plain);
        }

        Choice vote = (plain ? PlainVote(voter) : voter.GetRole().Definition.Table.Vote(view, voter)) is { } pick
            ? entries.Choosing(pick)
            : Choice.Nobody;
        view.Of(voter).VotedFor = vote.Target;
        return vote;
    }

    public void Learn(GameState state, Player player)
    {
        if (!plain) view.Learn(state, player);
    }

    private Player? PlainVote(Player voter) =>
        voter.GetRole().GetFaction() == Factions.Mafia ? TableRules.WithTeam(view, voter) : TableRules.WithTown(view, voter);
}
