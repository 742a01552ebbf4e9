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
    public IRandom Random { get; }

    public IReadOnlyList<Answer> Answers => answers;

    /// <summary>The timer of the discussion that is pending, once started; every answer ends it.</summary>
    public TimerState? Timer { get; set; }

    /// <summary>Deals a new game into <paramref name="state"/>, <paramref name="random"/> standing where the deal says.</summary>
    public static PlayedGame Start(Deal deal, GameState state, IRandom random, ILog log)
    {
        deal.Make(state, random, log);
        return new PlayedGame(deal, state, random);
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
