/*
 * Measures how long a saved game takes to load. Played runs seeded games to their end, the longest
 * becomes JSON bytes once, and LoadMs parses and replays those same bytes on each call. The bytes
 * stay in memory, so the times include no file reading.
 */
using System.Diagnostics;
using Mafia.Core.Storage;
using Mafia.Rules;
using Mafia.Rules.Balance.Table;
using Mafia.Rules.Dealing;
using Mafia.Rules.Game;
using Mafia.Rules.Night;
using Mafia.Rules.Record;
using Mafia.Rules.Roles;

// The longest game: of 200 games of 24 players with every role switched on and as many neutrals
// as the roles screen allows, played to the end by table play, the one of the most answers.
var roles = RoleCatalogue.Create().Select(r => r.Name).ToList();
var names = Enumerable.Range(1, 24).Select(i => "Player " + i).ToList();
int neutral = roles.Count(r => RoleCatalogue.Create().First(c => c.Name == r).Faction == Factions.Neutral);
// Town takes the seats left over, so the counts add up to the 24 names: 4 + (20 - neutral) +
// neutral.
var deal = (int seed) => new Deal(seed, 0, names, 4, 24 - 4 - neutral, neutral, roles);

PlayedGame Played(int seed)
{
    var random = new SeededRandom(seed);
    PlayedGame game = PlayedGame.Start(deal(seed), new GameState(), random, QuietLog.Instance);
    // The seat draws from its own generator, so its choices use up none of the game's random
    // numbers; seed 1 gives 1,000,001, clear of the deal seeds 1 to 200.
    ISeat seat = new TablePlay(new SeededRandom(seed + 1_000_000));
    while (Flow.Pending(game.State) is { Step: not FlowStep.GameOver } pending)
    {
        Choice choice = pending.Step switch
        {
            FlowStep.NightTurn => seat.Night(game.State, pending.Player!, TurnEntries.ForNight(game.State, pending.Player!)),
            FlowStep.Ballot => seat.Vote(game.State, pending.Player!, TurnEntries.ForBallot(game.State, pending.Player!)),
            _ => Choice.Nobody,
        };
        // A non-null result means the answer was refused; stopping here avoids asking the same
        // pending step forever.
        if (game.Answer(choice, QuietLog.Instance) is { } refused) throw new InvalidOperationException(refused.ToString());
    }

    return game;
}

PlayedGame longest = Enumerable.Range(1, 200).Select(Played).MaxBy(g => g.Answers.Count)!;
byte[] file = GameFiles.ToJson(SavedGame.From(longest));

double LoadMs()
{
    var watch = Stopwatch.StartNew();
    var (game, problem) = GameFiles.FromJson(file)!.Replay();
    double ms = watch.Elapsed.TotalMilliseconds;
    // Checked after the clock is read; a replay that stops before the game's end would give a
    // falsely short time.
    if (game is null || game.State.Step != FlowStep.GameOver) throw new InvalidOperationException(problem);
    return ms;
}

double first = LoadMs();
// Sorted, so index 25 of 51 is the median and the last is the slowest.
var times = Enumerable.Range(0, 51).Select(_ => LoadMs()).Order().ToList();
Console.WriteLine($"The longest game: 24 players ({longest.Deal.Mafia} mafia, {longest.Deal.Town} town, {longest.Deal.Neutral} neutral), "
    + $"every role, day {longest.State.CurrentRound}, {longest.Answers.Count} answers, a file of {file.Length:N0} bytes");
Console.WriteLine($"Loaded (read, dealt again, every answer given again): first {first:F1} ms; of 51 more, median {times[25]:F2} ms, "
    + $"slowest {times[^1]:F2} ms (target <= 50 ms)");
