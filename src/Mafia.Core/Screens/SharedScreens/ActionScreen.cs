using Mafia.Core.Platform.Ui;

namespace Mafia.Core.Screens;

/// <summary>
/// A private turn's choices: the head counts, the role and its task with the Info button, the
/// scrolling grid of player entries, Remove Selection and Submit. Entries are copies of a
/// detached template with "Player Name Text" and "Player Role Text".
/// </summary>
internal sealed class ActionScreen
{
    private const float InfoHeight = 90, TaskHeight = 270, WideCell = 100;

    // Landscape: the task column on the left, the head counts and the grid of three columns beside it.
    private const float WideColumn = 600, WideGridLeft = GameLayout.Margin + WideColumn + Theme.Step;

    public ActionScreen(Element parent)
    {
        Screen = GameLayout.Screen(parent, "Action Screen");

        var info = GameLayout.Card(Screen, "Game Info Panel");
        info.BandFromTop(Theme.Step, InfoHeight, GameLayout.Margin, GameLayout.Margin)
            .InLandscape(i => i.BandFromTop(Theme.Step, InfoHeight, WideGridLeft, GameLayout.Margin));
        info.Add(new Label("Players Remaining Text", "", Theme.SmallSize, Theme.TextSecondary) { Bold = true, Spacing = 2, Wrap = false })
            .Stretch(Theme.TextPadding, 0, Theme.TextPadding, 0);

        var task = GameLayout.Card(Screen, "Role Task Info Panel");
        task.BandFromTop(InfoHeight + 2 * Theme.Step, TaskHeight, GameLayout.Margin, GameLayout.Margin)
            .InLandscape(t => GameLayout.LeftColumn(t, GameLayout.Margin, WideColumn,
                Theme.TextPadding + 2 * Theme.ButtonHeight + 2 * Theme.Step, Theme.Step));
        var text = task.Add(new Panel("Text Panel"));
        text.Stretch(Theme.TextPadding, Theme.Step, 2 * Theme.TextPadding + 120, Theme.Step);
        text.Add(new Label("Role Phase Text", "", 64) { Bold = true, Spacing = 3, HAlign = HAlign.Left })
            .BandFromTop(0, 100).InLandscape(l => l.BandFromTop(0, 100, 0, 120 + Theme.Step));
        text.Add(new Label("Task Text", "", 42, Theme.TextSecondary) { HAlign = HAlign.Left, VAlign = VAlign.Top })
            .Stretch(0, 0, 0, 110).InLandscape(l => l.Stretch(0, 0, 0, 120 + Theme.Step));
        // In landscape the task is a column of its own: the role and the Info button on top, the task over the full width below.
        text.InLandscape(t => t.Stretch(Theme.TextPadding, Theme.Step, Theme.TextPadding, Theme.Step));
        task.Add(new Button("Info Button", "?", ButtonStyle.Secondary) { CaptionSize = 56 })
            .Place(1, 0.5f, 120, 120, x: -Theme.TextPadding)
            .InLandscape(b => b.Place(1, 1, 120, 120, x: -Theme.Step, y: -Theme.Step));

        float listTop = InfoHeight + TaskHeight + 3 * Theme.Step;
        // Two columns: the phase cycle sets cells of half the scroll area's width less 25, which
        // leaves room for a padding of 4 on each side, a 12-unit gap between the columns and,
        // once the grid scrolls, the scroll bar's gutter.
        Scroll = Screen.Add(new ScrollList("Player Scroll") { Padding = 4, Spacing = 0 });
        Scroll.Stretch(GameLayout.Margin - 4, 2 * Theme.TextPadding + Theme.ButtonHeight - 4, GameLayout.Margin - 4, listTop - 4)
            .InLandscape(s => s.Stretch(WideGridLeft - 4, Theme.Step, GameLayout.Margin - 4, InfoHeight + 2 * Theme.Step - 4));
        // Landscape: four columns of lower cells, so 24 players show at once.
        Grid = Scroll.Add(new Grid("Player Scroll View") { CellSpacing = new Vec2(12, 12), WideColumns = 4, WideCellHeight = WideCell });
        Scroll.WholeWhenWide = true;

        (RemoveSelection, Submit) = GameLayout.ButtonPair(Screen, Theme.TextPadding, GameLayout.Margin,
            new Button("Remove Selection Button", "CLEAR CHOICE", ButtonStyle.Secondary) { Interactable = false },
            new Button("Submit Button", "SUBMIT"));
        // In landscape both buttons stand at the foot of the task column, the choice above Submit.
        RemoveSelection.InLandscape(b => b.Place(0, 0, WideColumn, Theme.ButtonHeight, x: GameLayout.Margin,
            y: Theme.TextPadding + Theme.ButtonHeight + Theme.Step));
        Submit.InLandscape(b => b.Place(0, 0, WideColumn, Theme.ButtonHeight, x: GameLayout.Margin, y: Theme.TextPadding));

        Template = new Button("Player Select", "", ButtonStyle.Entry);
        Template.Add(new Label("Player Name Text", "", Theme.EntryNameSize) { Bold = true, Wrap = false })
            .Stretch(24, 50, 24, 6).InLandscape(l => l.Stretch(20, 46, 20, 4));
        Template.Add(new Label("Player Role Text", "", Theme.EntryRoleSize, Theme.TextSecondary) { Wrap = false })
            .Stretch(24, 6, 24, 74).InLandscape(l => l.Stretch(20, 4, 20, 54));
    }

    public Panel Screen { get; }
    public ScrollList Scroll { get; }
    public Grid Grid { get; }
    public Button RemoveSelection { get; }
    public Button Submit { get; }

    /// <summary>Not part of the tree; entries are copies of it.</summary>
    public Button Template { get; }
}
