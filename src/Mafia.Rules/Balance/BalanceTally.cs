using Mafia.Rules.Day;
using Mafia.Rules.Game;

namespace Mafia.Rules.Balance;

/// <summary>
/// What a run of simulated games added up to. Tallies add in any order to the same figures,
/// which is what lets the games run on any number of threads.
/// </summary>
public sealed class BalanceTally
{
    private readonly long[] wins = new long[Sides.All.Count];

    /// <summary>Only the simulator counts games: no other project makes a tally.</summary>
    internal BalanceTally()
    {
    }

    public long Games { get; private set; }

    /// <summary>Days of all games, counted to the day each ended on.</summary>
    internal long Days { get; private set; }

    internal long NightDeaths { get; private set; }

    internal long VoteDeaths { get; private set; }

    public long Wins(Side side) => wins[(int)side];

    /// <summary>The part of the games the side won, from 0 to 1.</summary>
    public double Share(Side side) => Games == 0 ? 0 : (double)Wins(side) / Games;

    internal void Add(GameOutcome outcome, GameState state)
    {
        Games++;
        Days += outcome.Days;
        NightDeaths += outcome.NightDeaths;
        VoteDeaths += outcome.VoteDeaths;
        wins[(int)Sides.Ended(outcome.Winner)]++;
        if (state.WinningFools.Count > 0) wins[(int)Side.Fool]++;
        if (state.WinningStalkers.Count > 0) wins[(int)Side.Stalker]++;
        if (outcome.Winner?.EndsWith(WinCheck.OutcastShare, StringComparison.Ordinal) == true) wins[(int)Side.Outcast]++;
    }

    internal void Add(BalanceTally other)
    {
        Games += other.Games;
        Days += other.Days;
        NightDeaths += other.NightDeaths;
        VoteDeaths += other.VoteDeaths;
        for (int i = 0; i < wins.Length; i++) wins[i] += other.wins[i];
    }
}
