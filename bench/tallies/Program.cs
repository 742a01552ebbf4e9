using System.Diagnostics;
using System.Globalization;
using Mafia.Rules.Balance;
using Mafia.Rules.Balance.Table;
using Mafia.Rules.Dealing;
using Mafia.Rules.Roles;

// `tallies [GAMES] [THREADS]`: the seeded tallies of every model on each table, one line each, so
// that two builds that must play the same games can be compared with diff.
// `tallies speed [SECONDS]`: table play and random play on one thread, games a second and bytes a game.
var every = RoleCatalogue.Create().Select(r => r.Name).ToList();
IReadOnlyList<string> defaults = ListData.Defaults().EnabledRoles;

static string Line(BalanceTally t) =>
    $"games {t.Games} days {t.Days} night {t.NightDeaths} vote {t.VoteDeaths} wins {string.Join(",", Sides.All.Select(t.Wins))}";

if (args.Length > 0 && args[0] == "speed")
{
    double seconds = args.Length > 1 ? double.Parse(args[1], CultureInfo.InvariantCulture) : 3;
    foreach (PlayModel model in new[] { PlayModel.Table, PlayModel.Random })
    {
        var played = new BalanceSetup(3, 6, 3, every, model);
        Simulator.Run(played, 20_000, 1, 1); // warm-up: the JIT's later tiers
        long bytes = GC.GetTotalAllocatedBytes(true), games = 0;
        var watch = Stopwatch.StartNew();
        for (int seed = 2; watch.Elapsed.TotalSeconds < seconds; seed++) games += Simulator.Run(played, 20_000, seed, 1).Games;
        double rate = games / watch.Elapsed.TotalSeconds;
        bytes = GC.GetTotalAllocatedBytes(true) - bytes;
        Console.WriteLine($"{PlayModels.Word(model),-8} one core {rate,9:N0} games a second, {1e6 / rate,6:F2} us a game, {bytes / games,7:N0} bytes a game");
    }

    return;
}

int count = args.Length > 0 ? int.Parse(args[0], CultureInfo.InvariantCulture) : 20_000;
int threads = args.Length > 1 ? int.Parse(args[1], CultureInfo.InvariantCulture) : Environment.ProcessorCount;
var tables = new (string Name, int Mafia, int Town, int Neutral, IReadOnlyList<string> Roles)[]
{
    ("4 none", 1, 3, 0, []), ("6 default", 2, 4, 0, defaults), ("8 every", 2, 4, 2, every), ("12 every", 3, 6, 3, every),
    ("12 default", 3, 8, 1, defaults), ("12 none", 2, 10, 0, []), ("16 every", 4, 8, 4, every), ("20 default", 4, 15, 1, defaults),
    ("24 every", 5, 13, 6, every), ("24 none", 3, 21, 0, []),
};
foreach (var t in tables)
{
    foreach (PlayModel model in PlayModels.All)
        Console.WriteLine($"{t.Name,-11} {PlayModels.Word(model),-12} {Line(Simulator.Run(new BalanceSetup(t.Mafia, t.Town, t.Neutral, t.Roles, model), count, 7, threads))}");

    // The plain game: roles count only by faction, the table's days.
    var plain = new BalanceSetup(t.Mafia, t.Town + t.Neutral, 0, []);
    Console.WriteLine($"{t.Name,-11} {"plain",-12} {Line(Simulator.Run(plain, count, 7, threads, random => new TablePlay(random, plain: true)))}");
}
