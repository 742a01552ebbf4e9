using Mafia.Core.Platform.Ui;
using Mafia.Rules.Record;

namespace Mafia.Core.Screens;

/// <summary>The account of a finished game, reached only from the results screen.</summary>
public sealed partial class GameManager
{
    public void ShowHistory()
    {
        foreach (Element old in HistoryScreen.List.Children.ToList())
        {
            old.Destroy();
        }

        foreach (HistoryLine line in History.Lines(State.Record))
        {
            HistoryScreen.List.Add(HistoryScreen.Line(line.Text, line.Heading));
        }

        HistoryScreen.Note.Text = "";
        HistoryScreen.List.ScrollOffset = 0;
        titleBeforeHistory = GamePhaseText.Text;
        GamePhaseText.Text = HistoryTitle;
        HistoryScreen.Screen.SetActive(true);
    }

    /// <summary>The title over the account; the results' own comes back when it closes.</summary>
    public const string HistoryTitle = "HISTORY";

    private string titleBeforeHistory = "";

    public void CloseHistory() => GamePhaseText.Text = titleBeforeHistory;

    /// <summary>Writes the account as a Markdown file in the data folder and says where it went.</summary>
    public void SaveHistory()
    {
        DateTime now = DateTime.Now;
        string? path = files.SaveHistory(History.Markdown(State.Record, now), now);
        if (path is null)
        {
            HistoryScreen.Note.Text = "The history could not be saved.";
        }
        else
        {
            HistoryScreen.ShowSaved(path);
        }
    }
}
