using Mafia.Rules.Day;
using Mafia.Rules.Dealing;
using Mafia.Rules.Game;

namespace Mafia.Rules.Record;

/// <summary>
/// A game as the table made it: its <see cref="Game.Deal"/> and every answer given since, with the
/// state and the random source they lead to. Nothing else is needed to make it again: dealing the
/// same terms and giving the same answers through the same <see cref="Flow"/> plays the same game.
/// </summary>
public sealed class PlayedGame
{
    private readonly List<Answer> answers = [];

    private PlayedGame(Deal deal, GameState state, IRandom random) => (Deal, State, Random) = (deal, state, random);

    public Deal Deal { get; }

    public GameState State { get; }

    /// <summary>The game's own source: every draw from the deal on comes from it, and nothing else draws from it.</summary>
    internal IRandom Random { get; }

    /// <summary>Whether the game can be saved and resumed: only a source whose place can be kept deals it again.</summary>
    public bool Resumable => Random is SeededRandom;

    public ReadOnlyList<Answer> Answers => new(answers);

    /// <summary>The timer of the discussion that is pending, once started; every answer ends it.</summary>
    public TimerState? Timer { get; private set; }

    /// <summary>
    /// Keeps where the pending discussion's timer stands, or why it cannot stand there and
    /// nothing is kept: a timer only where a discussion is pending, with no more time left than
    /// its length and no more than its face shows.
    /// </summary>
    public string? Time(TimerState? timer)
    {
        string? problem = timer switch
        {
            null => null,
            _ when State.Step != FlowStep.Discussion => "it keeps a timer where no discussion stands",
            { Seconds: <= 0 } or { Left: < 0 } or { Running: false, Paused: true } => "its timer is not valid",
            { } t when t.Left > t.Seconds => "its timer has more time left than it ran",
            { Left: > TimerState.MostSeconds } => "its timer shows more time than it can",
            _ => null,
        };
        if (problem is null) Timer = timer;
        return problem;
    }

    /// <summary>Deals a new game into <paramref name="state"/>, <paramref name="random"/> standing where the deal says.</summary>
    public static PlayedGame Start(Deal deal, GameState state, IRandom random, ILog log)
    {
        if (state.PlayerList.Count > 0 || state.DeadPlayers.Count > 0) throw new ArgumentException("a game is dealt into a new state", nameof(state));
        // The game keeps lists of its own: whoever made the deal cannot change the names or roles it was dealt with.
        Deal kept = deal with { Names = [.. deal.Names], Roles = [.. deal.Roles] };
        kept.Make(state, random, log);
        return new PlayedGame(kept, state, random);
    }

    /// <summary>
    /// The game dealt again and its answers given again, or why it cannot be: the deal is not
    /// one the roles screen makes, or an answer is not one the game offered where it stands.
    /// Nothing is logged: the game was logged as it was played.
    /// </summary>
    public static (PlayedGame? Game, string? Problem) Replay(Deal deal, IReadOnlyList<Answer> answers)
    {
        if (deal.Problem is { } problem) return (null, problem);
        var game = Start(deal, new GameState(), new SeededRandom(deal.Seed, deal.Draws), QuietLog.Instance);
        for (int i = 0; i < answers.Count; i++)
        {
            string? refused = answers[i].In(game.State) is { } choice
                ? game.Answer(choice, QuietLog.Instance)?.ToString()
                : "it names no player of the game";
            if (refused is not null) return (null, $"answer {i + 1} ({answers[i].Kind}) is refused: {refused}");
        }

        return (game, null);
    }

    /// <summary>Gives the pending step its answer: taken and kept, or refused with the reason, and nothing changes.</summary>
    public Refusal? Answer(Choice choice, ILog log)
    {
        if (Flow.Answer(State, choice, Random, log) is { } refused) return refused;
        answers.Add(Record.Answer.Of(choice));
        Timer = null;
        return null;
    }
}
