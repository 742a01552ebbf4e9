using Mafia.Core.Game;
using Mafia.Core.Platform;
using Mafia.Core.Storage;

namespace Mafia.Core.Screens;

/// <summary>
/// The screens as a seat of the flow: the handler that ends a step (Submit, Hide Info, Okay,
/// Device Returned, Next Phase, Continue) answers here; the flow moves on, the step it now waits
/// for is shown, and the game is saved as it stands.
/// </summary>
/// <param name="saveProblem">Told after every save why it failed, or none when it succeeded.</param>
public sealed class ScreenSeat(GameState state, SharedScreens screens, IRandom random, ILog log, GameFiles files,
    Action<string?> saveProblem)
{
    /// <summary>After every answer: the screens show the step that is now pending.</summary>
    public event Action? Moved;

    /// <summary>The deal is done: the first step of the game shown, and the game saved for the first time.</summary>
    public void Start()
    {
        Moved?.Invoke();
        Save();
    }

    /// <summary>
    /// Answers the pending step: a turn's choice, or for any other step that it is done. An answer
    /// the flow refuses changes nothing, and nothing is shown anew or saved.
    /// </summary>
    /// <returns>None when the flow took the answer, else why it refused it.</returns>
    public Refusal? Answer(Choice answer = default)
    {
        if (Flow.Answer(state, answer, random, log) is { } refusal) return refusal;
        Moved?.Invoke();
        Save();
        return null;
    }

    /// <summary>
    /// Writes the whole game with the title on screen. Only a source whose state can be kept makes
    /// a game that can be resumed.
    /// </summary>
    public void Save()
    {
        if (random is SeededRandom seeded)
        {
            files.WriteSave(SavedGame.From(state, seeded.Seed, seeded.Draws, screens.gamePhaseText.Text));
            saveProblem(files.WriteProblem);
        }
    }
}
