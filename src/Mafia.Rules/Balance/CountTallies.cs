using System.Collections.Concurrent;

namespace Mafia.Rules.Balance;

/// <summary>
/// The roles screen's figures for the counts of one table (its roles switched on and its model):
/// each set of counts is played once, for the card's games from the card's seed, and kept. So the
/// card, the suggestion and the chart under the card read the very same games, and counts one of
/// them played cost the others nothing. Safe to read and fill from several threads.
/// </summary>
public sealed class CountTallies
{
    private readonly ConcurrentDictionary<(int Mafia, int Town, int Neutral), BalanceTally> played = new();
    private readonly string[] enabledRoles;
    private readonly PlayModel model;
    private readonly long seed;
    private readonly int threads;

    /// <param name="table">The roles switched on and the model; its counts are only one of those played.</param>
    public CountTallies(BalanceSetup table, long seed, int threads)
    {
        enabledRoles = [.. table.EnabledRoles];
        model = table.Model;
        this.seed = seed;
        this.threads = threads;
        NeutralPool = BalanceSetup.NeutralRoles(enabledRoles).Count;
    }

    /// <summary>How many neutral roles are switched on: the most neutral seats the counts may have.</summary>
    public int NeutralPool { get; }

    /// <summary>Whether these are the figures of that table: the same roles switched on and the same model.</summary>
    public bool Serves(BalanceSetup table) => table.Model == model && table.EnabledRoles.SequenceEqual(enabledRoles);

    /// <summary>The figures of these counts, played now unless they were before.</summary>
    /// <exception cref="OperationCanceledException">When <paramref name="cancel"/> fires first; nothing is kept then.</exception>
    public BalanceTally Of(int mafia, int town, int neutral, CancellationToken cancel = default)
    {
        if (played.TryGetValue((mafia, town, neutral), out BalanceTally? known)) return known;
        var setup = new BalanceSetup(mafia, town, neutral, enabledRoles, model);
        return played.GetOrAdd((mafia, town, neutral), Simulator.Run(setup, Simulator.ScreenGames, seed, threads, cancel));
    }

    /// <summary>The figures of these counts if they were played already; none otherwise.</summary>
    public BalanceTally? Known(int mafia, int town, int neutral) =>
        played.TryGetValue((mafia, town, neutral), out BalanceTally? known) ? known : null;
}
