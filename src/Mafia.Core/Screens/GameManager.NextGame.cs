using Mafia.Rules.Game;

namespace Mafia.Core.Screens;

/// <summary>
/// After the end: the finished game kept on disk until the next one is dealt, so that its results
/// and history open again from the Menu, and Play Again with the same table.
/// </summary>
public sealed partial class GameManager
{
    /// <summary>Dealt and not over: what Leave drops. A finished game stays saved, so closing the program keeps its results.</summary>
    private bool InProgress => State.TotalPlayers > 0 && State.Step != FlowStep.GameOver;

    /// <summary>Home: a finished game has nothing to lose, so it goes to the Menu at once; otherwise <paramref name="ask"/> asks first.</summary>
    public void Home(Action ask)
    {
        if (State.Step == FlowStep.GameOver) GoHome();
        else ask();
    }

    /// <summary>The results of a finished game opened again from the Menu.</summary>
    private void ShowLastGame() => ShowResults(State.Ending!.Code);

    /// <summary>A new game whose players screen holds the same names in the same seats.</summary>
    public void PlayAgain()
    {
        files.NextTable = [.. State.Record.Seats()];
        scenes.Load("Game");
    }
}
