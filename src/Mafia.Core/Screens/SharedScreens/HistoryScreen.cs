using Mafia.Core.Platform.Ui;

namespace Mafia.Core.Screens;

/// <summary>
/// The account of a finished game over the results screen: one heading per night and day and a
/// sentence per event, scrolling; Save writes it as a file and says where. In landscape the
/// account runs down three columns across the width (more in a wider window), page after page, over a row of the note,
/// Save and Close.
/// </summary>
internal sealed class HistoryScreen
{
    // Two lines of the small print: "Saved as" and the path.
    private const float NoteHeight = 110, WideButton = 380;

    public HistoryScreen(Element parent)
    {
        Screen = GameLayout.Screen(parent, "History Screen");
        List = Screen.Add(new ScrollList("History List") { Padding = 12, Spacing = 12, WideColumns = 3, WideFlows = true, WideFlowWidth = 560 });
        List.Stretch(GameLayout.Margin - 12, 2 * Theme.Step + Theme.ButtonHeight + NoteHeight, GameLayout.Margin - 12, 0)
            .InLandscape(l => l.Stretch(GameLayout.Margin - 12, 2 * Theme.Step + Theme.ButtonHeight, GameLayout.Margin - 12, 0));
        // In landscape the note shares the bottom row with Save and Close, as wide as the portrait note, so a path shortened for it fits.
        float wideRight = GameLayout.Margin + 2 * (WideButton + Theme.Step);
        Note = Screen.Add(new Label("Saved Note Text", "", Theme.SmallSize, Theme.TextSecondary));
        Note.BandFromBottom(2 * Theme.Step + Theme.ButtonHeight, NoteHeight, GameLayout.Margin, GameLayout.Margin)
            .InLandscape(n => n.BandFromBottom(Theme.Step + (Theme.ButtonHeight - NoteHeight) / 2, NoteHeight, GameLayout.Margin, wideRight));
        (Save, Close) = GameLayout.ButtonPair(Screen, Theme.Step, GameLayout.Margin,
            new Button("Save History Button", "SAVE", ButtonStyle.Secondary),
            new Button("Close History Button", "CLOSE"));
        Save.InLandscape(b => b.Place(1, 0, WideButton, Theme.ButtonHeight, x: -GameLayout.Margin - WideButton - Theme.Step, y: Theme.Step));
        Close.InLandscape(b => b.Place(1, 0, WideButton, Theme.ButtonHeight, x: -GameLayout.Margin, y: Theme.Step));
        Screen.ClosedBy(Close);
    }

    public Panel Screen { get; }
    public ScrollList List { get; }
    public Label Note { get; }
    public Button Save { get; }
    public Button Close { get; }

    /// <summary>
    /// Says where the account went: the path on a line of its own, shortened in the middle (the
    /// file's name kept whole) so that it fits the narrower, portrait, width of the note.
    /// </summary>
    public void ShowSaved(string path)
    {
        ITextMeasure measure = Note.Root?.TextMeasure ?? new EstimatedTextMeasure();
        const float width = UiRoot.ReferenceWidth - 2 * GameLayout.Margin;
        bool Fits(string line) => measure.Width(line, Theme.SmallSize, false, 0) <= width;
        string shown = path;
        int head = path.Length - Path.GetFileName(path).Length - 1;
        while (!Fits(shown) && head > 0)
        {
            head--;
            shown = path[..head] + "\u2026" + path[(path.Length - Path.GetFileName(path).Length - 1)..];
        }

        Note.Text = "Saved as\n" + shown;
    }

    /// <summary>A heading or a sentence of the account, as tall as its text.</summary>
    public static Label Line(string text, bool heading) => heading
        ? new Label("Heading Text", text, 56, Theme.Accent) { Bold = true, Spacing = 4, HAlign = HAlign.Left, GrowsWithText = true, FullRow = true }
        : new Label("Line Text", text, Theme.ScreenTextSize * 0.9f) { HAlign = HAlign.Left, VAlign = VAlign.Top, GrowsWithText = true };
}
