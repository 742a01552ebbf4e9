using Mafia.Core.Platform.Ui;

namespace Mafia.Core.Screens;

/// <summary>
/// The last screen: a scrolling list of every player under a winners' and a losers' header, built
/// from three detached templates. A result entry shows the former and the current role's
/// pictures ("Role Icon (1)", "Role Icon (2)") and the name ("Text").
/// </summary>
internal sealed class GameResultsScreen
{
    private const float EntryHeight = 150, IconSide = 118;

    // Landscape: four columns of lower entries, each header in a cell of its own before its players, so 24 players show at once.
    private const float WideEntryHeight = 80, WideIconSide = 64;

    public GameResultsScreen(Element parent)
    {
        Screen = GameLayout.Screen(parent, "Game Results Screen");
        List = Screen.Add(new ScrollList("Results Scroll View")
        {
            Padding = 12, Spacing = Theme.Step, WideSpacing = 8, WideColumns = 4, WholeWhenWide = true,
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

        EntryTemplate = new Panel("Player Result Panel", Theme.Card)
        {
            CornerRadius = Theme.EntryRadius, Border = Theme.CardBorder, BorderWidth = 3, PreferredHeight = EntryHeight,
            WidePreferredHeight = WideEntryHeight,
        };
        EntryTemplate.Add(new Image("Role Icon (1)")).Place(0, 0.5f, IconSide, IconSide, x: 20)
            .InLandscape(i => i.Place(0, 0.5f, WideIconSide, WideIconSide, x: 12));
        EntryTemplate.Add(new Label("Arrow Text", "\u2192", Theme.ScreenTextSize, Theme.TextSecondary)).Place(0, 0.5f, 60, IconSide, x: 20 + IconSide)
            .InLandscape(a => a.Place(0, 0.5f, 44, WideIconSide, x: 12 + WideIconSide));
        EntryTemplate.Add(new Image("Role Icon (2)")).Place(0, 0.5f, IconSide, IconSide, x: 80 + IconSide)
            .InLandscape(i => i.Place(0, 0.5f, WideIconSide, WideIconSide, x: 56 + WideIconSide));
        EntryTemplate.Add(new Label("Text", "", Theme.EntryNameSize) { Bold = true, HAlign = HAlign.Left, Wrap = false })
            .Stretch(120 + 2 * IconSide, 0, 24, 0).InLandscape(t => t.Stretch(72 + 2 * WideIconSide, 0, 12, 0));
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
        // A row of its own in portrait; in landscape's columns the first cell before its players, so no row goes half empty.
        var header = new Panel(name) { PreferredHeight = 110, WidePreferredHeight = WideEntryHeight };
        header.Add(new Label("Text", text, 60, color) { Bold = true, Spacing = 6, VAlign = VAlign.Bottom }).Stretch(0, 10, 0, 0);
        return header;
    }
}
