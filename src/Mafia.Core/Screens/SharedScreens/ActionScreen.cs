using Mafia.Core.Platform.Ui;

namespace Mafia.Core.Screens;

/// <summary>How a private turn's choices are laid out.</summary>
public enum TurnShape
{
    /// <summary>A grid of players to choose from.</summary>
    Grid,

    /// <summary>Nothing to choose and nobody listed (a morphling with nobody dead): the role's picture, with the task centred above it.</summary>
    Nothing,

    /// <summary>
    /// Nothing to choose among the players listed: the grid of a choice, none of it selectable,
    /// with the role's picture above it, or in the task column when wide.
    /// </summary>
    Listed,

    /// <summary>One choice (stay awake, hide): the role's picture and the choice as a large button under it.</summary>
    OneChoice,
}

/// <summary>
/// A private turn's choices: the head counts, the role and its task with the Info button, the
/// scrolling grid of player entries, Remove Selection and Submit. Entries are copies of a
/// detached template with "Player Name Text" and "Player Role Text". A turn with nothing to choose
/// shows the role's picture with the players it lists, and one with nobody listed or one choice only
/// is composed around the picture instead (see <see cref="Compose"/>).
/// </summary>
internal sealed class ActionScreen
{
    private const float PictureSide = 520, WidePictureSide = 440, ChoiceWidth = 700, ChoiceHeight = 170, ChoiceSize = 56;

    // A listed turn's picture: above the grid, or at the foot of the task column when wide.
    private const float ListedSide = 300, WideListedSide = 240;
    private const float GridWidth = UiRoot.ReferenceHeight - WideGridLeft - GameLayout.Margin;
    private Vec2 gridCell;
    private const float InfoHeight = 90, TaskHeight = 270, WideCell = 100;

    // Landscape: the cells take the room the window leaves the grid, in the columns that let their texts
    // grow most (a cell of four columns at the reference size holds them at their own size), up to a limit.
    private const float WideTallestCell = 260, WideTextScale = 1.5f, WideCellWidth = 295;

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
        taskCard = task;
        PlaceTaskCard(tall: false);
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

        Picture = Screen.Add(new Image("Turn Picture") { Active = false });
        listArea = (listTop, 2 * Theme.TextPadding + Theme.ButtonHeight);

        Template = new Button("Player Select", "", ButtonStyle.Entry);
        // A long name shrinks, and breaks onto a second line only when it cannot shrink enough.
        Template.Add(new Label("Player Name Text", "", Theme.EntryNameSize) { Bold = true })
            .Stretch(24, 50, 24, 6).InLandscape(l => Share(l, 0.46f, 1, 0, 4));
        Template.Add(new Label("Player Role Text", "", Theme.EntryRoleSize, Theme.TextSecondary) { Wrap = false })
            .Stretch(24, 6, 24, 74).InLandscape(l => Share(l, 0, 0.46f, 4, 0));
    }

    private readonly (float Top, float Bottom) listArea;
    private readonly Panel taskCard;

    /// <summary>
    /// The role's card: a band above the grid, or the task column when wide, which reaches down to
    /// Submit when Clear Choice is not shown (<paramref name="tall"/>).
    /// </summary>
    private void PlaceTaskCard(bool tall) =>
        taskCard.BandFromTop(InfoHeight + 2 * Theme.Step, TaskHeight, GameLayout.Margin, GameLayout.Margin)
            .InLandscape(t => GameLayout.LeftColumn(t, GameLayout.Margin, WideColumn, ColumnFoot(tall), Theme.Step));

    /// <summary>Where the task column ends above the foot of the screen: over Submit alone, or over both buttons.</summary>
    private static float ColumnFoot(bool tall) => Theme.TextPadding + (tall ? 1 : 2) * (Theme.ButtonHeight + Theme.Step);

    /// <summary>The role's picture of a turn composed around it.</summary>
    public Image Picture { get; }

    /// <summary>
    /// Lays the turn out as its shape asks: the grid as built; the grid under the role's picture
    /// when nothing in it can be chosen; or the role's picture in its place with the task centred
    /// and, for a single choice, that choice alone as a large button under it.
    /// </summary>
    public void Compose(TurnShape shape, string picture, IReadOnlyList<Button> entries)
    {
        bool composed = shape is TurnShape.Nothing or TurnShape.OneChoice;
        Picture.Active = shape != TurnShape.Grid;
        Picture.Picture = picture;
        RemoveSelection.Active = shape is TurnShape.Grid or TurnShape.OneChoice;
        PlaceTaskCard(tall: shape == TurnShape.Listed);
        // The picture, with the choice under it when there is one, stands in the middle of the grid's room.
        float below = shape == TurnShape.OneChoice ? Theme.Step + ChoiceHeight : 0;
        float room = GameLayout.ScreenHeight(false) - listArea.Top - listArea.Bottom;
        float wideRoom = GameLayout.ScreenHeight(true) - Theme.Step - (InfoHeight + 2 * Theme.Step);
        float top = listArea.Top + (room - PictureSide - below) / 2, wideTop = InfoHeight + 2 * Theme.Step + (wideRoom - WidePictureSide - below) / 2;
        Picture.Place(0.5f, 1, PictureSide, PictureSide, y: -top)
            .InLandscape(p => p.Place(0, 1, WidePictureSide, WidePictureSide, x: WideGridLeft + (GridWidth - WidePictureSide) / 2, y: -wideTop));
        var task = Screen.Find<Label>("Role Task Info Panel/Text Panel/Task Text");
        var heading = Screen.Find<Label>("Role Task Info Panel/Text Panel/Role Phase Text");
        task.HAlign = heading.HAlign = composed ? HAlign.Center : HAlign.Left;
        Scroll.Active = shape != TurnShape.Nothing;
        if (shape != TurnShape.OneChoice)
        {
            if (gridCell != default) Grid.CellSize = gridCell;
            gridCell = default;
            var (columns, height, scale) = WideCells(entries.Count);
            Grid.WideColumns = columns;
            Grid.WideCellHeight = height;
            if (Screen.Root is { Landscape: true }) Enlarge(entries, scale);
            float gridTop = listArea.Top;
            if (shape == TurnShape.Listed)
            {
                // The picture stands where the grid began, and the grid below it; when wide, at the
                // foot of the task column, which takes Clear Choice's room.
                Picture.Place(0.5f, 1, ListedSide, ListedSide, y: -listArea.Top)
                    .InLandscape(p => p.Place(0, 0, WideListedSide, WideListedSide, x: GameLayout.Margin + (WideColumn - WideListedSide) / 2,
                        y: ColumnFoot(tall: true) + Theme.Step));
                gridTop += ListedSide + Theme.Step;
            }

            Scroll.Stretch(GameLayout.Margin - 4, listArea.Bottom - 4, GameLayout.Margin - 4, gridTop - 4)
                .InLandscape(s => s.Stretch(WideGridLeft - 4, Theme.Step, GameLayout.Margin - 4, InfoHeight + 2 * Theme.Step - 4));
            return;
        }

        if (gridCell == default) gridCell = Grid.CellSize;
        Grid.CellSize = new Vec2(ChoiceWidth, ChoiceHeight);
        Grid.WideColumns = 1;
        Grid.WideCellHeight = ChoiceHeight;
        Scroll.Place(0.5f, 1, ChoiceWidth + 8, ChoiceHeight + 8, y: -top - PictureSide - Theme.Step + 4)
            .InLandscape(s => s.Place(0, 1, ChoiceWidth + 8, ChoiceHeight + 8, x: WideGridLeft + (GridWidth - ChoiceWidth) / 2 - 4,
                y: -wideTop - WidePictureSide - Theme.Step + 4));
        foreach (var entry in entries) entry.Find<Label>("Player Name Text").Size = ChoiceSize;
    }

    /// <summary>A band of an entry's height, between two fractions of it, inset from the sides and the two edges.</summary>
    private static void Share(Element label, float from, float to, float bottom, float top)
    {
        label.AnchorMin = new Vec2(0, from);
        label.AnchorMax = new Vec2(1, to);
        label.OffsetMin = new Vec2(20, bottom);
        label.OffsetMax = new Vec2(-20, -top);
    }

    /// <summary>
    /// The landscape grid for this many entries: of two to four columns, the one whose cells, sharing
    /// the grid's room, hold the largest texts; four at the least height when none holds them at their own size.
    /// </summary>
    private (int Columns, float Height, float Scale) WideCells(int count)
    {
        var canvas = GameLayout.WideCanvas(Screen);
        float room = canvas.H - GameLayout.WideTopBand - (InfoHeight + 2 * Theme.Step) - Theme.Step - 2 * Scroll.Padding;
        float width = canvas.W - WideGridLeft - GameLayout.Margin - 2 * Scroll.Padding, gap = Grid.CellSpacing.Y;
        (int Columns, float Height, float Scale) best = (4, WideCell, 1);
        for (int columns = 4; columns >= 2; columns--)
        {
            int rows = Math.Max(1, (count + columns - 1) / columns);
            float height = MathF.Floor(Math.Min((room - (rows - 1) * gap) / rows, WideTallestCell));
            float cellWidth = (width - (columns - 1) * Grid.CellSpacing.X) / columns;
            float scale = Math.Min(Math.Min(height / WideCell, cellWidth / WideCellWidth), WideTextScale);
            if (height >= WideCell && scale > best.Scale + 0.01f) best = (columns, height, scale);
        }
        return best;
    }

    /// <summary>The names and labels of larger cells drawn larger in proportion.</summary>
    private static void Enlarge(IReadOnlyList<Button> entries, float scale)
    {
        foreach (var entry in entries)
        {
            var name = entry.Find<Label>("Player Name Text");
            // A choice's caption is drawn in the titles' face; a name in the names' type.
            name.Size = (name.Display ? Theme.CaptionSize : Theme.EntryNameSize) * scale;
            entry.Find<Label>("Player Role Text").Size = Theme.EntryRoleSize * scale;
        }
    }

    public Panel Screen { get; }
    public ScrollList Scroll { get; }
    public Grid Grid { get; }
    public Button RemoveSelection { get; }
    public Button Submit { get; }

    /// <summary>Not part of the tree; entries are copies of it.</summary>
    public Button Template { get; }
}
