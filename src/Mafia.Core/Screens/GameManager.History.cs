using Mafia.Core.Game;
using Mafia.Core.Platform.Ui;

namespace Mafia.Core.Screens;

/// <summary>The account of a finished game, reached only from the results screen.</summary>
public sealed partial class GameManager
{
    public void ShowHistory()
    {
        foreach (Element old in history.List.Children.ToList())
        {
            old.Destroy();
        }

        foreach (HistoryLine line in History.Lines(state.record))
        {
            history.List.Add(HistoryScreen.Line(line.Text, line.Heading));
        }

        history.Note.Text = "";
        history.List.ScrollOffset = 0;
        titleBeforeHistory = gamePhaseText.Text;
        gamePhaseText.Text = HistoryTitle;
        history.Screen.SetActive(true);
    }

    /// <summary>The title over the account; the results' own comes back when it closes.</summary>
    public const string HistoryTitle = "HISTORY";

    private string titleBeforeHistory = "";

    public void CloseHistory() => gamePhaseText.Text = titleBeforeHistory;

    /// <summary>Writes the account as a Markdown file in the data folder and says where it went.</summary>
    public void SaveHistory()
    {
        DateTime now = DateTime.Now;
        string? path = files.SaveHistory(History.Markdown(state.record, now), now);
        if (path is null)
        {
            history.Note.Text = "The history could not be saved.";
        }
        else
        {
            history.ShowSaved(path);
        }
    }
}
