using Mafia.Core.Game;
using Mafia.Core.Storage;

namespace Mafia.Core.Screens;

/// <summary>
/// After the end: the finished game kept on disk until the next one is dealt, so that its results
/// and history open again from the Menu, and Play Again with the same table.
/// </summary>
public sealed partial class GameManager
{
    private bool finished;

    /// <summary>Dealt and not over: what Leave drops.</summary>
    private bool InProgress => state.totalPlayers > 0 && !finished;

    /// <summary>The game is over: it is saved as finished, so closing the program keeps its results.</summary>
    private void Finish()
    {
        finished = true;
        Checkpoint(new ResumePoint(ResumePoint.Finished));
    }

    /// <summary>The results of a finished game opened again from the Menu.</summary>
    private void ShowLastGame()
    {
        finished = true;
        ShowResults(state.record.events.OfType<Won>().Last().Code);
    }

    /// <summary>A new game whose players screen holds the same names in the same seats.</summary>
    public void PlayAgain()
    {
        files.NextTable = state.record.Seats();
        scenes.Load("Game");
    }
}
