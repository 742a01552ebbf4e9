using Mafia.Core.Platform.Ui;
using Mafia.Rules;
using Mafia.Rules.Dealing;

namespace Mafia.Core.Screens;

/// <summary>
/// The roster: a scrolling list of name entries, Add and Confirm, and the detached template each
/// entry is copied from ("InputField" with its placeholder, and the delete "Button").
/// </summary>
internal sealed class PlayersScreen
{
    /// <summary>The longest name a player can type, in letters; it fits a grid cell at the entry size.</summary>
    public const int NameLength = Deal.NameLength;

    public const float EntryHeight = 120;

    // Room for the hint on two lines beside the count; for the line on a refused letter, three lines.
    private const float HeaderHeight = 100, NameHintHeight = 160, ListBottom = 2 * Theme.TextPadding + Theme.ButtonHeight;

    // Landscape: the hint, the count and both buttons along the top; 24 entries in four columns of six
    // below; the line on a refused letter, on two lines, under them.
    private const float WideEntryHeight = 96, WideNameHintHeight = 110, WideHeader = Theme.ButtonHeight + Theme.Step, WideButton = 380;

    public PlayersScreen(Element parent)
    {
        Screen = GameLayout.Screen(parent, "Player Screen");
        Screen.Active = true;

        Screen.Add(new Label("Player Hint Text", "ENTER THE NAMES IN SEATING ORDER.", Theme.SmallSize, Theme.TextSecondary)
        {
            HAlign = HAlign.Left, Spacing = 2,
        }).BandFromTop(0, HeaderHeight, GameLayout.Margin + 12, 360)
            .InLandscape(l => l.BandFromTop(0, Theme.ButtonHeight, GameLayout.Margin + 12, 1100));
        Count = Screen.Add(new Label("Player Count Text", "", Theme.SmallSize, Theme.TextSecondary) { HAlign = HAlign.Right, Bold = true, Spacing = 2 });
        Count.BandFromTop(0, HeaderHeight, 740, GameLayout.Margin + 12)
            .InLandscape(c => c.BandFromTop(0, Theme.ButtonHeight, 840, GameLayout.Margin + 2 * (WideButton + Theme.Step)));

        List = Screen.Add(new ScrollList("Player List View")
        {
            Padding = 12, Spacing = Theme.Step, WideSpacing = 8, WideColumns = 4, WholeWhenWide = true,
        });
        PlaceList(hinted: false);

        // Under the list, outside it, so no field is pushed out of view; the list gives it room while shown.
        NameHint = Screen.Add(new Label("Name Hint Text", "", Theme.SmallSize, Theme.TextSecondary) { HAlign = HAlign.Left, Active = false });
        NameHint.BandFromBottom(ListBottom - Theme.TextPadding, NameHintHeight, GameLayout.Margin + 12, GameLayout.Margin + 12)
            .InLandscape(h => h.BandFromBottom(Theme.Step, WideNameHintHeight, GameLayout.Margin + 12, GameLayout.Margin + 12));

        (Add, Confirm) = GameLayout.ButtonPair(Screen, Theme.TextPadding, GameLayout.Margin,
            new Button("Add Players Button", "ADD PLAYER", ButtonStyle.Secondary),
            new Button("Confirm Players Button", "CONFIRM"));
        Add.InLandscape(b => b.Place(1, 1, WideButton, Theme.ButtonHeight, x: -GameLayout.Margin - WideButton - Theme.Step));
        Confirm.InLandscape(b => b.Place(1, 1, WideButton, Theme.ButtonHeight, x: -GameLayout.Margin));

        EntryTemplate = new Panel("Player Panel") { PreferredHeight = EntryHeight, WidePreferredHeight = WideEntryHeight };
        var field = EntryTemplate.Add(InputField.Create("InputField"));
        field.MaxLength = NameLength;
        field.Accepts = Scripts.CanDraw;
        field.BandFromTop(0, EntryHeight, 0, EntryHeight + Theme.Step)
            .InLandscape(f => f.BandFromTop(0, WideEntryHeight, 0, WideEntryHeight + 8));
        var delete = EntryTemplate.Add(new Button("Button", "\u2715", ButtonStyle.Secondary) { CaptionSize = 44 });
        delete.Place(1, 1, EntryHeight, EntryHeight).InLandscape(d => d.Place(1, 1, WideEntryHeight, WideEntryHeight));
    }

    private void PlaceList(bool hinted) =>
        List.Stretch(GameLayout.Margin - 12, ListBottom + (hinted ? NameHintHeight : 0), GameLayout.Margin - 12, HeaderHeight)
            .InLandscape(l => l.Stretch(GameLayout.Margin - 12, Theme.Step + (hinted ? WideNameHintHeight : 0), GameLayout.Margin - 12, WideHeader));

    /// <summary>
    /// Shows the line that names a refused character, by its code points (the fonts cannot draw
    /// it), and says which letters a name can use; none hides it.
    /// </summary>
    public void ShowNameHint(string? refused)
    {
        NameHint.Active = refused is not null;
        PlaceList(hinted: refused is not null);
        if (refused is null) return;
        var codes = new List<string>();
        foreach (var rune in refused.EnumerateRunes()) codes.Add($"U+{rune.Value:X4}");
        NameHint.Text = $"{string.Join(" ", codes)} cannot be used in a name. {Scripts.Hint}";
    }

    /// <summary>The line under the list on a refused character.</summary>
    public Label NameHint { get; }

    public Panel Screen { get; }
    public Label Count { get; }
    public ScrollList List { get; }
    public Button Add { get; }
    public Button Confirm { get; }

    /// <summary>Not part of the tree; entries are copies of it.</summary>
    public Panel EntryTemplate { get; }
}
