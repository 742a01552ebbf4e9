using Mafia.Core.Platform.Ui;

namespace Mafia.Core.Screens;

/// <summary>
/// A private turn's choices: the head counts, the role and its task with the Info button, the
/// scrolling grid of player entries, Remove Selection and Submit. Entries are copies of a
/// detached template with "Player Name Text" and "Player Role Text".
/// </summary>
internal sealed class ActionScreen
{
    private const float InfoHeight = 90, TaskHeight = 270;

    public ActionScreen(Element parent)
    {
        Screen = GameLayout.Screen(parent, "Action Screen");

        var info = GameLayout.Card(Screen, "Game Info Panel");
        info.BandFromTop(Theme.Step, InfoHeight, GameLayout.Margin, GameLayout.Margin);
        info.Add(new Label("Players Remaining Text", "", Theme.SmallSize, Theme.TextSecondary) { Bold = true, Spacing = 2, Wrap = false })
            .Stretch(Theme.TextPadding, 0, Theme.TextPadding, 0);

        var task = GameLayout.Card(Screen, "Role Task Info Panel");
        task.BandFromTop(InfoHeight + 2 * Theme.Step, TaskHeight, GameLayout.Margin, GameLayout.Margin);
        var text = task.Add(new Panel("Text Panel"));
        text.Stretch(Theme.TextPadding, Theme.Step, 2 * Theme.TextPadding + 120, Theme.Step);
        text.Add(new Label("Role Phase Text", "", 64) { Bold = true, Spacing = 3, HAlign = HAlign.Left })
            .BandFromTop(0, 100);
        text.Add(new Label("Task Text", "", 42, Theme.TextSecondary) { HAlign = HAlign.Left, VAlign = VAlign.Top })
            .Stretch(0, 0, 0, 110);
        task.Add(new Button("Info Button", "?", ButtonStyle.Secondary) { CaptionSize = 56 })
            .Place(1, 0.5f, 120, 120, x: -Theme.TextPadding);

        float listTop = InfoHeight + TaskHeight + 3 * Theme.Step;
        // Two columns: the phase cycle sets cells of half the scroll area's width less 25, which
        // leaves room for a padding of 4 on each side, a 12-unit gap between the columns and,
        // once the grid scrolls, the scroll bar's gutter.
        Scroll = Screen.Add(new ScrollList("Player Scroll") { Padding = 4, Spacing = 0 });
        Scroll.Stretch(GameLayout.Margin - 4, 2 * Theme.TextPadding + Theme.ButtonHeight - 4, GameLayout.Margin - 4, listTop - 4);
        Grid = Scroll.Add(new Grid("Player Scroll View") { CellSpacing = new Vec2(12, Theme.Step) });

        (RemoveSelection, Submit) = GameLayout.ButtonPair(Screen, Theme.TextPadding, GameLayout.Margin,
            new Button("Remove Selection Button", "CLEAR CHOICE", ButtonStyle.Secondary) { Interactable = false },
            new Button("Submit Button", "SUBMIT"));

        Template = new Button("Player Select", "", ButtonStyle.Entry);
        Template.Add(new Label("Player Name Text", "", Theme.EntryNameSize) { Bold = true, Wrap = false })
            .Stretch(24, 46, 24, 8);
        Template.Add(new Label("Player Role Text", "", Theme.EntryRoleSize, Theme.TextSecondary) { Wrap = false })
            .Stretch(24, 8, 24, 70);
    }

    public Panel Screen { get; }
    public ScrollList Scroll { get; }
    public Grid Grid { get; }
    public Button RemoveSelection { get; }
    public Button Submit { get; }

    /// <summary>Not part of the tree; entries are copies of it.</summary>
    public Button Template { get; }
}
