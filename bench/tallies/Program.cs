using System.Diagnostics;
using System.Globalization;
using Mafia.Rules;
using Mafia.Rules.Balance;
using Mafia.Rules.Balance.Table;
using Mafia.Rules.Dealing;
using Mafia.Rules.Game;
using Mafia.Rules.Roles;

// `tallies [GAMES] [THREADS]`: the seeded tallies of every model on each table, one line each, so
// that two builds that must play the same games can be compared with diff.
// `tallies records [GAMES]`: the same tables' games played with their record kept, GAMES of each
// model (default 300), and a hash of every event of them, one line each: the same diff, event for event.
// `tallies speed [SECONDS]`: table play and random play on one thread, games a second and bytes a game.
// `tallies slices table|random [SLICES]`: one model alone in the process, on one thread, after a
// warm-up, in SLICES slices of half a second (default 8): the best and the median slice's rate,
// which a shared machine's moments of contention move less than one long run.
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

if (args.Length > 1 && args[0] == "slices")
{
    PlayModel model = PlayModels.Parse(args[1]) ?? throw new ArgumentException("slices wants table or random");
    int slices = args.Length > 2 ? int.Parse(args[2], CultureInfo.InvariantCulture) : 8;
    var played = new BalanceSetup(3, 6, 3, every, model);
    Simulator.Run(played, 20_000, 1, 1); // warm-up: the JIT's later tiers
    var rates = new List<double>();
    for (int seed = 2; rates.Count < slices;)
    {
        long games = 0;
        var watch = Stopwatch.StartNew();
        while (watch.Elapsed.TotalSeconds < 0.5) games += Simulator.Run(played, 2_000, seed++, 1).Games;
        rates.Add(games / watch.Elapsed.TotalSeconds);
    }

    rates.Sort();
    Console.WriteLine($"{PlayModels.Word(model),-8} one core, best of {slices} slices {rates[^1],9:N0} games a second, median {rates[slices / 2],9:N0}");
    return;
}

if (args.Length > 0 && args[0] == "records")
{
    int each = args.Length > 1 ? int.Parse(args[1], CultureInfo.InvariantCulture) : 300;
    var names = Enumerable.Range(1, 24).Select(i => "P" + i).ToArray();
    foreach (var t in Tables())
    {
        foreach (PlayModel model in PlayModels.All)
        {
            ulong hash = 14695981039346656037; // FNV-1a over every event's text: the same in every process, unlike string hashes
            long events = 0;
            for (int game = 0; game < each; game++)
            {
                List<Role> town = [], mafia = [], neutral = [];
                RolePools.Fill([.. RoleCatalogue.Create()], new ListData(t.Roles, false), town, mafia, neutral);
                var random = new StreamRandom(11, game);
                GameState state = Screenless.Deal(names[..(t.Mafia + t.Town + t.Neutral)], mafia, town, neutral, t.Mafia, t.Town, t.Neutral,
                    random, QuietLog.Instance);
                Screenless.Play(state, PlayModels.Seat(model, random), random, QuietLog.Instance);
                foreach (var e in state.Record.Events)
                {
                    foreach (char c in e.ToString()) hash = (hash ^ c) * 1099511628211;
                    events++;
                }
            }

            Console.WriteLine($"{t.Name,-11} {PlayModels.Word(model),-12} events {events} hash {hash:x16}");
        }
    }

    return;
}

int count = args.Length > 0 ? int.Parse(args[0], CultureInfo.InvariantCulture) : 20_000;
int threads = args.Length > 1 ? int.Parse(args[1], CultureInfo.InvariantCulture) : Environment.ProcessorCount;
(string Name, int Mafia, int Town, int Neutral, IReadOnlyList<string> Roles)[] Tables() =>
[
    ("4 none", 1, 3, 0, []), ("6 default", 2, 4, 0, defaults), ("8 every", 2, 4, 2, every), ("12 every", 3, 6, 3, every),
    ("12 default", 3, 8, 1, defaults), ("12 none", 2, 10, 0, []), ("16 every", 4, 8, 4, every), ("20 default", 4, 15, 1, defaults),
    ("24 every", 5, 13, 6, every), ("24 none", 3, 21, 0, []),
];
foreach (var t in Tables())
{
    foreach (PlayModel model in PlayModels.All)
        Console.WriteLine($"{t.Name,-11} {PlayModels.Word(model),-12} {Line(Simulator.Run(new BalanceSetup(t.Mafia, t.Town, t.Neutral, t.Roles, model), count, 7, threads))}");

    // The plain game: roles count only by faction, the table's days.
    var plain = new BalanceSetup(t.Mafia, t.Town + t.Neutral, 0, []);
    Console.WriteLine($"{t.Name,-11} {"plain",-12} {Line(Simulator.Run(plain, count, 7, threads, random => new TablePlay(random, plain: true)))}");
}
