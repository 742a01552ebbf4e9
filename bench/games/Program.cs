using System.Diagnostics;
using Mafia.Core.Game;
using Mafia.Core.Game.Balance;

// The table of the figures: 12 players, every role enabled, three of them neutral.
var roles = RoleCatalogue.Create().Select(r => r.GetName()).ToList();
var setup = new BalanceSetup(3, 6, 3, roles);
double seconds = args.Length > 0 ? double.Parse(args[0], System.Globalization.CultureInfo.InvariantCulture) : 3;

// The roles screen's estimate for 12 players with the default settings, the first one (cold) and later ones.
var screen = new BalanceSetup(3, 8, 1, ListData.Defaults().GetEnabledRoles());
double EstimateMs()
{
    var watch = Stopwatch.StartNew();
    Simulator.Run(screen, Simulator.ScreenGames, 1, Environment.ProcessorCount);
    return watch.Elapsed.TotalMilliseconds;
}
double cold = EstimateMs();
double warm = Enumerable.Range(0, 9).Select(_ => EstimateMs()).Order().ElementAt(4);

double GamesPerSecond(int threads)
{
    Simulator.Run(setup, 20_000, 1, threads); // warm-up: the JIT's later tiers
    var watch = Stopwatch.StartNew();
    long games = 0;
    for (int seed = 2; watch.Elapsed.TotalSeconds < seconds; seed++)
        games += Simulator.Run(setup, 20_000, seed, threads).Games;
    return games / watch.Elapsed.TotalSeconds;
}

Console.WriteLine($"12 players ({setup.Mafia} mafia, {setup.Town} town, {setup.Neutral} neutral), every role enabled");
Console.WriteLine($"one core:  {GamesPerSecond(1),9:N0} games per second (target >= 20,000)");
Console.WriteLine($"all {Environment.ProcessorCount,2} cores: {GamesPerSecond(Environment.ProcessorCount),9:N0} games per second");
Console.WriteLine($"roles screen estimate, 12 players, all cores: first {cold:F0} ms, then {warm:F0} ms (median of 9; target <= 150)");
