using Mafia.Rules.Game;

namespace Mafia.Rules.Balance;

/// <summary>
/// Plays many games of one table and adds them up. Game number i always draws from the stream
/// (seed, i), and tallies add in any order, so the figures depend on the seed alone, never on
/// how many threads shared the work.
/// </summary>
public static class Simulator
{
    /// <summary>The roles screen's estimate: a share within about 1.4 points either way, quick enough to follow every click.</summary>
    public const int ScreenGames = 5000;

    /// <summary>Games a thread plays between two looks at the other threads; large enough to keep locking rare.</summary>
    private const int Chunk = 128;

    /// <exception cref="OperationCanceledException">When <paramref name="cancel"/> fires first.</exception>
    public static BalanceTally Run(BalanceSetup setup, int games, long seed, int threads, CancellationToken cancel = default) =>
        RunThreads(setup, games, seed, threads, () => PlayModels.Seats(setup.Model), cancel);

    /// <summary>The same with players of one's own, made for each game from its random stream.</summary>
    /// <exception cref="OperationCanceledException">When <paramref name="cancel"/> fires first.</exception>
    internal static BalanceTally Run(BalanceSetup setup, int games, long seed, int threads, Func<IRandom, ISeat> seats,
        CancellationToken cancel = default) =>
        RunThreads(setup, games, seed, threads, () => seats, cancel);

    /// <summary>The games shared out among threads, each thread making its players with a maker of its own from <paramref name="seatsOfAThread"/>.</summary>
    private static BalanceTally RunThreads(BalanceSetup setup, int games, long seed, int threads, Func<Func<IRandom, ISeat>> seatsOfAThread,
        CancellationToken cancel)
    {
        var total = new BalanceTally();
        int chunks = (games + Chunk - 1) / Chunk;
        var options = new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, threads), CancellationToken = cancel };
        // Each thread deals its games from one set of the pools' records and players, renewed for every game, and its players
        // (table play's seats) take over the room of the last game's.
        Parallel.For(0, chunks, options, () => (Tally: new BalanceTally(), Table: setup.NewTable(), Seats: seatsOfAThread()), (chunk, _, local) =>
        {
            int end = Math.Min(games, (chunk + 1) * Chunk);
            for (int game = chunk * Chunk; game < end; game++)
            {
                cancel.ThrowIfCancellationRequested();
                var random = new StreamRandom(seed, game);
                var (outcome, state) = setup.Play(random, local.Seats(random), local.Table);
                local.Tally.Add(outcome, state);
            }

            return local;
        }, local =>
        {
            lock (total) total.Add(local.Tally);
        });
        return total;
    }
}
