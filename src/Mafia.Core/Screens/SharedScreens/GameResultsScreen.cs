using Mafia.Core.Platform.Ui;

namespace Mafia.Core.Screens;

/// <summary>
/// The last screen: a scrolling list of every player under a winners' and a losers' header, built
/// from three detached templates; in every shape each header stands on a row of its own above its
/// players. A result entry shows the former and the current role's pictures ("Role Icon (1)",
/// "Role Icon (2)") and the name ("Text").
/// </summary>
internal sealed class GameResultsScreen
{
    private const float EntryHeight = 150, Inset = 16, ArrowWidth = 60;

    // Between the rows of players in landscape, and between the pieces of an entry.
    private const float RowGap = 8, Gap = 14;

    // Landscape: the players in as many columns as lets their rows be tallest, from a row that still
    // shows 24 players at once up to a little above the portrait row, the name always keeping the room
    // of about eight capitals beside the two pictures.
    private const float WideHeadingHeight = 70, NameRoom = 260, WideTallest = 180;

    private static readonly RowFit WideFit = new(60, WideTallest, 8,
        width => (width - Inset - 4 * Gap - ArrowWidth - NameRoom) / 2 + 2 * Inset, WidestCell: 900);

    public GameResultsScreen(Element parent)
    {
        Screen = GameLayout.Screen(parent, "Game Results Screen");
        List = Screen.Add(new ScrollList("Results Scroll View")
        {
            Padding = 12, Spacing = Theme.Step, WideSpacing = RowGap, WideFit = WideFit, WholeWhenWide = true,
        });
        List.Stretch(GameLayout.Margin - 12, 2 * Theme.Step + Theme.ButtonHeight, GameLayout.Margin - 12, 0);
        History = new Button("History Button", "HISTORY", ButtonStyle.Secondary);
        PlayAgain = new Button("Play Again Button", "PLAY AGAIN");
        Menu = new Button("Menu Button", "MENU", ButtonStyle.Secondary);
        // The main button's two words take more room than the others' one, so each caption stays on one line.
        GameLayout.ButtonRow(Screen, Theme.Step, GameLayout.Margin, [3, 4, 3], History, PlayAgain, Menu);
        Screen.DefaultButton = PlayAgain;

        WinnerTemplate = Header("Winner Panel", "WINNERS", Theme.Accent);
        LoserTemplate = Header("Loser Panel", "LOSERS", Theme.TextSecondary);

        // The pictures are squares of the row's height, so they grow with the rows a tall window gives.
        EntryTemplate = new StripPanel("Player Result Panel", Theme.Card)
        {
            CornerRadius = Theme.EntryRadius, Border = Theme.CardBorder, BorderWidth = 3, PreferredHeight = EntryHeight,
            Inset = Inset, Gap = Gap, Widths = [ArrowWidth],
        };
        EntryTemplate.Add(new Image("Role Icon (1)"));
        EntryTemplate.Add(new Label("Arrow Text", "\u2192", Theme.ScreenTextSize, Theme.TextSecondary));
        EntryTemplate.Add(new Image("Role Icon (2)"));
        EntryTemplate.Add(new Label("Text", "", Theme.EntryNameSize) { Bold = true, HAlign = HAlign.Left });
    }

    public Panel Screen { get; }
    public ScrollList List { get; }

    /// <summary>Opens the account of the game.</summary>
    public Button History { get; }

    /// <summary>A new game of the same table: the players screen with the same names in the same seats.</summary>
    public Button PlayAgain { get; }

    /// <summary>Leaves the finished game for the Menu.</summary>
    public Button Menu { get; }
    public Panel WinnerTemplate { get; }
    public Panel LoserTemplate { get; }
    public Panel EntryTemplate { get; }

    private static Panel Header(string name, string text, UiColor color)
    {
        // A row of its own in every shape, above its players: never a cell among them.
        var header = new Panel(name) { PreferredHeight = 110, WidePreferredHeight = WideHeadingHeight, FullRow = true };
        header.Add(new Label("Text", text, 60, color) { Bold = true, Spacing = 6, VAlign = VAlign.Bottom }).Stretch(0, 10, 0, 0);
        return header;
    }
}
