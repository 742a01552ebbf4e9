using System.Globalization;
using Mafia.Rules.Balance;
using Mafia.Rules.Dealing;

namespace Mafia.Core.Platform;

/// <summary>The options of <c>--simulate</c>: simulated games of one table, printed as a table, no window.</summary>
public sealed partial record Options
{
    public const int MaxGames = 100_000_000, MinPlayers = Deal.MinPlayers, MaxPlayers = Deal.MaxPlayers;

    /// <summary>How many games to simulate; none for a normal run.</summary>
    public int? Simulate { get; init; }

    public int? Players { get; init; }

    /// <summary>Mafia, town and neutral; none for the roles screen's defaults.</summary>
    public (int Mafia, int Town, int Neutral)? Counts { get; init; }

    /// <summary>The roles switched on; none for the saved settings.</summary>
    public IReadOnlyList<string>? Roles { get; init; }

    /// <summary>How the simulated players choose; none for table play.</summary>
    public PlayModel? Play { get; init; }

    private static (Options? Next, string? Error) WithSimulation(Options o, string arg, string? value)
    {
        switch (arg)
        {
            case "--simulate":
                return Whole(value, 1, MaxGames) is { } games
                    ? (o with { Simulate = games }, null)
                    : (null, $"--simulate wants the number of games, a whole number from 1 to {MaxGames}");
            case "--players":
                return Whole(value, MinPlayers, MaxPlayers) is { } players
                    ? (o with { Players = players }, null)
                    : (null, $"--players wants a whole number from {MinPlayers} to {MaxPlayers}");
            case "--counts":
                var parts = value?.Split(',').Select(p => Whole(p, 0, MaxPlayers)).ToList();
                return parts is { Count: 3 } && parts.All(p => p != null)
                    ? (o with { Counts = (parts[0]!.Value, parts[1]!.Value, parts[2]!.Value) }, null)
                    : (null, "--counts wants M,T,K: the mafia, town and neutral counts, such as 3,8,1");
            case "--play":
                return PlayModels.Parse(value) is { } model
                    ? (o with { Play = model }, null)
                    : (null, "--play wants " + string.Join(", ", PlayModels.All.Select(PlayModels.Word)));
            default:
                // An empty list is a table with no optional role.
                return value == null
                    ? (null, "--roles wants role names separated by commas, such as doctor,fool")
                    : (o with { Roles = value.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries) }, null);
        }
    }

    /// <summary>What is wrong with the combination, once every option is read.</summary>
    private static string? SimulationProblem(Options o)
    {
        if (o.Simulate == null)
            return o.Players != null || o.Counts != null || o.Roles != null || o.Play != null
                ? "--players, --counts, --roles and --play need --simulate GAMES"
                : null;
        if (o.Script != null) return "--simulate plays no script: leave out --script";
        if (o.Players is not { } players) return "--simulate needs --players N";
        if (o.Counts is { } c && c.Mafia + c.Town + c.Neutral != players)
            return $"--counts {c.Mafia},{c.Town},{c.Neutral} must add up to the {players} players";
        return null;
    }

    private static int? Whole(string? text, int min, int max) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out int n) && n >= min && n <= max ? n : null;
}
