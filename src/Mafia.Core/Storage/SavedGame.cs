using Mafia.Rules.Dealing;
using Mafia.Rules.Game;
using Mafia.Rules.Record;

namespace Mafia.Core.Storage;

/// <summary>
/// A game in progress, or just finished, as the file "game.json" holds it: what the table
/// decided and nothing that follows from it. The deal's terms (the random source's seed and the
/// draws made from it before the deal, the names in their seats, the counts, the roles switched
/// on), every answer in order, and the timer where a discussion stands. Loading deals again and
/// gives the answers again, so the file can only ever hold a game that could have been played.
/// </summary>
public sealed class SavedGame
{
    /// <summary>
    /// 3: the flow's own step; 4: the night's facts; 5: the opening discussion a phase of its own;
    /// 6: the deal and the answers, with nothing derived.
    /// </summary>
    public const int CurrentVersion = 6;

    public int Version { get; init; } = CurrentVersion;

    /// <summary>A game left while its file could not be deleted: no game at all, deleted at the next chance.</summary>
    public bool Dropped { get; init; }

    public int Seed { get; init; }
    public long Draws { get; init; }
    public List<string>? Names { get; init; }
    public int Mafia { get; init; }
    public int Town { get; init; }
    public int Neutral { get; init; }
    public List<string>? Roles { get; init; }
    public List<Answer>? Answers { get; init; }
    public SavedTimer? Timer { get; init; }

    /// <summary>The game as it stands, to be written.</summary>
    public static SavedGame From(PlayedGame game) => new()
    {
        Seed = game.Deal.Seed,
        Draws = game.Deal.Draws,
        Names = [.. game.Deal.Names],
        Mafia = game.Deal.Mafia,
        Town = game.Deal.Town,
        Neutral = game.Deal.Neutral,
        Roles = [.. game.Deal.Roles],
        Answers = [.. game.Answers],
        Timer = SavedTimer.From(game.Timer),
    };

    /// <summary>The game the file holds, played again from its deal, or why it holds none.</summary>
    public (PlayedGame? Game, string? Problem) Replay()
    {
        if (Version > CurrentVersion) return (null, $"it was saved by a newer version ({Version})");
        if (Version != CurrentVersion) return (null, $"its version {Version} is not this one's");
        if (Names is null || Roles is null || Answers is null) return (null, "a part is missing");
        var (game, problem) = PlayedGame.Replay(new Deal(Seed, Draws, Names, Mafia, Town, Neutral, Roles), Answers);
        if (game is null) return (null, problem);
        if (game.Time(Timer?.ToState()) is { } timer) return (null, timer);
        return (game, null);
    }
}
