using Mafia.Core.Game;

namespace Mafia.Core.Screens;

/// <summary>
/// After the end: the finished game kept on disk until the next one is dealt, so that its results
/// and history open again from the Menu, and Play Again with the same table.
/// </summary>
public sealed partial class GameManager
{
    /// <summary>Dealt and not over: what Leave drops. A finished game stays saved, so closing the program keeps its results.</summary>
    private bool InProgress => state.totalPlayers > 0 && state.step != FlowStep.GameOver;

    /// <summary>Home: a finished game has nothing to lose, so it goes to the Menu at once; otherwise <paramref name="ask"/> asks first.</summary>
    public void Home(Action ask)
    {
        if (state.step == FlowStep.GameOver) GoHome();
        else ask();
    }

    /// <summary>The results of a finished game opened again from the Menu.</summary>
    private void ShowLastGame() => ShowResults(state.ending!.Code);

    /// <summary>A new game whose players screen holds the same names in the same seats.</summary>
    public void PlayAgain()
    {
        files.NextTable = state.record.Seats();
        scenes.Load("Game");
    }
}
