using System.Diagnostics;
using Mafia.Rules.Balance;
using Mafia.Rules.Balance.Table;
using Mafia.Rules.Dealing;
using Mafia.Rules.Roles;

// The table of the figures: 12 players, every role enabled, three of them neutral.
var roles = RoleCatalogue.Create().Select(r => r.Name).ToList();
var setup = new BalanceSetup(3, 6, 3, roles);
BalanceSetup Model(PlayModel model) => new(setup.Mafia, setup.Town, setup.Neutral, roles, model);
double seconds = args.Length > 0 ? double.Parse(args[0], System.Globalization.CultureInfo.InvariantCulture) : 3;

// The roles screen's estimate for 12 players with the default settings, the first one (cold) and later ones.
var screen = new BalanceSetup(3, 8, 1, ListData.Defaults().EnabledRoles);
double EstimateMs(int games = Simulator.ScreenGames)
{
    var watch = Stopwatch.StartNew();
    Simulator.Run(screen, games, 1, Environment.ProcessorCount);
    return watch.Elapsed.TotalMilliseconds;
}

// In the program the players screen plays a few games first, so that the roles screen finds its
// code compiled; the screen then shows a first look from 1,000 games, and the full 5,000 after it.
Simulator.Run(setup, 400, 1, Environment.ProcessorCount);
double firstLook = EstimateMs(1000);
double firstFull = EstimateMs();
double warm = Enumerable.Range(0, 9).Select(_ => EstimateMs()).Order().ElementAt(4);

// The suggestion follows the full estimate: nearby counts, each from the card's own 5,000 games.
double SuggestionMs()
{
    var watch = Stopwatch.StartNew();
    CountSuggestion.Find(screen, 1, Environment.ProcessorCount);
    return watch.Elapsed.TotalMilliseconds;
}

double firstSuggestion = SuggestionMs();
double suggestion = Enumerable.Range(0, 5).Select(_ => SuggestionMs()).Order().ElementAt(2);

// The chart under the card at the largest table: once the suggestion is in, every other mafia
// count the limits allow beside the one neutral, from the same kept figures.
var largest = new BalanceSetup(6, 17, 1, ListData.Defaults().EnabledRoles);
int chartCounts = 0;
double ChartMs()
{
    var tallies = new CountTallies(largest, 1, Environment.ProcessorCount);
    CountSuggestion.Find(largest, tallies);
    var counts = RoleCountRules.MafiaCounts(24, 1, tallies.NeutralPool).Where(mafia => tallies.Known(mafia, 23 - mafia, 1) is null).ToList();
    chartCounts = counts.Count;
    var watch = Stopwatch.StartNew();
    foreach (int mafia in counts) tallies.Of(mafia, 23 - mafia, 1);
    return watch.Elapsed.TotalMilliseconds;
}

double chart = Enumerable.Range(0, 3).Select(_ => ChartMs()).Order().ElementAt(1);

double GamesPerSecond(BalanceSetup played, int threads)
{
    Simulator.Run(played, 20_000, 1, threads); // warm-up: the JIT's later tiers
    var watch = Stopwatch.StartNew();
    long games = 0;
    for (int seed = 2; watch.Elapsed.TotalSeconds < seconds; seed++)
        games += Simulator.Run(played, 20_000, seed, threads).Games;
    return games / watch.Elapsed.TotalSeconds;
}

// The plain game of the town's read: 12 players, 2 mafia, roles counting only by faction, table play's day.
var plain = new BalanceSetup(2, 10, 0, []);
const int PlainGames = 200_000;
long plainTown = Simulator.Run(plain, PlainGames, 1, Environment.ProcessorCount, random => new TablePlay(random, plain: true)).Wins(Side.Town);

// The doctor's guard and the mafia's kill at the roles screen's 12-player table: how often they meet.
var tables = new System.Collections.Concurrent.ConcurrentBag<TablePlay>();
Simulator.Run(screen, 20_000, 1, Environment.ProcessorCount, random =>
{
    var table = new TablePlay(random);
    tables.Add(table);
    return table;
});
int guardsMet = tables.Sum(t => t.View.Guards.Met), guardNights = tables.Sum(t => t.View.Guards.Nights);

// Each role alone against the baseline of boss, goons, investigator and townies, 12 players and 3 mafia.
const int EffectGames = 30_000;
var effects = RoleEffects.Measure(EffectGames, 1, Environment.ProcessorCount);

Console.WriteLine($"12 players ({setup.Mafia} mafia, {setup.Town} town, {setup.Neutral} neutral), every role enabled");
foreach (PlayModel model in PlayModels.All)
{
    string target = model == PlayModel.Table ? " (target >= 100,000)" : "";
    Console.WriteLine($"{PlayModels.Word(model),-12} one core: {GamesPerSecond(Model(model), 1),9:N0} games per second{target}; "
        + $"all {Environment.ProcessorCount} cores: {GamesPerSecond(Model(model), Environment.ProcessorCount),9:N0}");
}

var (low, high) = BalanceReport.Wilson(plainTown, PlainGames);
Console.WriteLine($"plain game, 12 players, 2 mafia, read {TablePlay.DefaultRead}/1000: town {100.0 * plainTown / PlainGames:F1} % "
    + $"({100 * low:F1} to {100 * high:F1} %) from {PlainGames:N0} games (target 40 to 50 %)");
Console.WriteLine($"doctor's guard meets the mafia's kill, 12 players (the roles screen's default): {100.0 * guardsMet / guardNights:F1} % "
    + $"of {guardNights:N0} nights with both, from 20,000 games (target 10 to 35 %)");
Console.WriteLine($"roles screen estimate, 12 players, all cores: first look {firstLook:F0} ms (target <= 150), then all 5,000 games {firstFull:F0} ms; later estimates {warm:F0} ms (median of 9)");
Console.WriteLine($"suggested counts, 12 players, all cores: first {firstSuggestion:F0} ms (target <= 1,000), later {suggestion:F0} ms (median of 5)");
Console.WriteLine($"chart under the card, 24 players, 1 neutral, all cores: the {chartCounts} mafia counts the suggestion left, {chart:F0} ms (median of 3)");
Console.WriteLine($"role effects, 12 players, 3 mafia, {EffectGames:N0} games each: town {100 * effects.Baseline:F1} % with boss, goons, investigator and townies");
foreach (RoleEffect effect in effects.Roles)
    Console.WriteLine($"  {effect.Role,-14} {effect.Side,-8} town {100 * effect.Town:F1} %  effect {100 * effect.Effect,5:+0.0;-0.0} points (±{100 * effect.Half:F1})"
        + (effect.Against is { } against ? $", both tables with the {against}" : ""));
