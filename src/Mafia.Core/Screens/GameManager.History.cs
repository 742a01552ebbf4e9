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
        history.Screen.SetActive(true);
    }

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
