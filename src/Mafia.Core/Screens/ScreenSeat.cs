using Mafia.Core.Storage;
using Mafia.Rules;
using Mafia.Rules.Day;
using Mafia.Rules.Dealing;
using Mafia.Rules.Game;
using Mafia.Rules.Record;

namespace Mafia.Core.Screens;

/// <summary>
/// The screens as a seat of the flow: the handler that ends a step (Submit, Hide Info, Okay,
/// Device Returned, Next Phase, Continue) answers here; the game takes the answer, the step it
/// now waits for is shown, and the game is saved as it stands: its deal and its answers.
/// </summary>
/// <param name="saveProblem">Told after every save why it failed, or none when it succeeded.</param>
public sealed class ScreenSeat(IRandom random, ILog log, GameFiles files, Action<string?> saveProblem)
{
    /// <summary>After every answer: the screens show the step that is now pending.</summary>
    public event Action? Moved;

    /// <summary>The game being played, once dealt or resumed.</summary>
    public PlayedGame? Game { get; private set; }

    /// <summary>
    /// The roles screen's deal into <paramref name="state"/>, from where the random source stands
    /// now; then the first step of the game shown, and the game saved for the first time.
    /// </summary>
    public void Deal(GameState state, IReadOnlyList<string> names, int mafia, int town, int neutral, IReadOnlyList<string> roles)
    {
        var (seed, draws) = random is SeededRandom seeded ? (seeded.Seed, seeded.Draws) : (0, 0L);
        Game = PlayedGame.Start(new Mafia.Rules.Dealing.Deal(seed, draws, [.. names], mafia, town, neutral, [.. roles]), state, random, log);
        Moved?.Invoke();
        Save();
    }

    /// <summary>A saved game picked up as it was played again; nothing is written until the next answer.</summary>
    public void Resume(PlayedGame game) => Game = game;

    /// <summary>
    /// Answers the pending step: a turn's choice, or for any other step that it is done. An answer
    /// the game refuses changes nothing, and nothing is shown anew or saved.
    /// </summary>
    /// <returns>None when the game took the answer, else why it refused it.</returns>
    public Refusal? Answer(Choice answer = default)
    {
        if (Game is null) return Refusal.NoChoiceAsked;
        if (Game.Answer(answer, log) is { } refused)
        {
            // The screens offer only what the game offers, so a refusal here is a fault of the screens or a driver's answer.
            log.Write($"The screens answered {answer.Kind} {answer.Target?.Name}, which the game refused: {refused}.");
            return refused;
        }

        Moved?.Invoke();
        Save();
        return null;
    }

    /// <summary>The discussion's timer has moved: kept with the game, so a resumed game shows it where it stood.</summary>
    public void Time(TimerState timer)
    {
        if (Game is null) return;
        if (Game.Time(timer) is { } refused)
        {
            // The timer screen moves only a discussion's timer within its face, so this is a fault of the screens.
            log.Write($"The screens moved the timer to {timer}, which the game refused: {refused}.");
            return;
        }

        Save();
    }

    /// <summary>Writes the whole game. Only a source whose state can be kept makes a game that can be resumed.</summary>
    private void Save()
    {
        if (Game is { Resumable: true })
        {
            files.WriteSave(SavedGame.From(Game));
            saveProblem(files.WriteProblem);
        }
    }
}
