using Mafia.Core.Platform.Ui;

namespace Mafia.Core.Screens;

/// <summary>How the info card stages what it shows.</summary>
public enum CardStage
{
    /// <summary>A text alone, the panel reaching up to near the card's top.</summary>
    Text,

    /// <summary>The role card of the reveal: the picture, the role's name and faction, the description.</summary>
    Role,

    /// <summary>The dead of a dawn or the executed of a verdict, each with name and picture, then the text.</summary>
    Figures,

    /// <summary>A private result: the player's name and a picture of what happened, then the text.</summary>
    Private,

    /// <summary>A text that is itself the news (a quiet dawn, a tied vote), large and centred.</summary>
    Headline,
}

/// <summary>
/// A player's private text, or a public one, staged as <see cref="CardStage"/> says. The staged
/// cards are taller, and in landscape wider, than a text alone: the people or the picture first
/// (on the left in landscape), the text after them, centred. The text panel scrolls when the text
/// is longer than it.
/// </summary>
internal static class InfoScreen
{
    /// <summary>The text panel's edges, in reference units from the card's bottom and top, with the text alone.</summary>
    public const float TextBottom = 180, TextTop = 30;

    /// <summary>The size of a staged name and of a text that is the headline.</summary>
    public const float NameSize = 64, HeadlineSize = 74;

    private const float TextCardHeight = 1250, StagedCardHeight = 1500, StageHeight = 640, PrivateStageHeight = 520;
    private const float NameHeight = 96, WideStageWidth = 560, WideEdge = 12;

    /// <summary>The band of a verdict's tally under its text.</summary>
    private const float TallyHeight = 96;

    /// <summary>A text alone in landscape.</summary>
    private const float WideWidth = 1220;

    public static Panel Build(Element parent)
    {
        var screen = GameLayout.Screen(parent, "Info Screen");
        var card = GameLayout.CentredCard(screen, "Panel Background", RoleCard.Height);

        var icon = card.Add(new Panel("Icon Panel") { Active = false });
        icon.Add(new Image("Role Icon")).Stretch();
        card.Add(new Label("Title Text") { Active = false, Display = true });
        card.Add(new Label("Faction Text", "", Theme.SmallSize) { Active = false });
        card.Add(new Element("Stage Panel") { Active = false });

        // A long private night or a dawn with many deaths scrolls rather than shrinking out of reach.
        var text = card.Add(new ScrollList("Text Panel") { Padding = 0, Spacing = Theme.Step, WholeWhenWide = true });
        text.Add(new Label("Info Text", "", Theme.ScreenTextSize) { VAlign = VAlign.Top, HAlign = HAlign.Left, GrowsWithText = true });
        // A mafia player's fellows, under the description of the role card.
        text.Add(new Label("Fellows Text", "", RoleCard.DescriptionSize, Theme.MafiaLabel)
        {
            Active = false, Bold = true, VAlign = VAlign.Top, HAlign = HAlign.Left, GrowsWithText = true,
        });
        card.Add(new Label("Tally Text", "", Theme.CaptionSize) { Active = false, Bold = true, Display = true, Spacing = Theme.CaptionSpacing, Wrap = false });

        var hide = card.Add(new Button("Hide Info Button", "HIDE", ButtonStyle.Primary));
        screen.DefaultButton = hide;
        Arrange(card, CardStage.Text);
        return screen;
    }

    /// <summary>Lays the card out as the role card (picture, name, faction over the text) or for the text alone.</summary>
    public static void Arrange(Panel card, bool withRole) => Arrange(card, withRole ? CardStage.Role : CardStage.Text);

    /// <summary>
    /// Lays the card out for a stage; <paramref name="figures"/> are the people of a
    /// <see cref="CardStage.Figures"/> card, or for <see cref="CardStage.Private"/> the player with
    /// the picture of their night. A verdict's executed player drops into place over the mood's glow;
    /// a dawn's dead rise one after another. A verdict's <paramref name="tally"/> stands under its text.
    /// </summary>
    public static void Arrange(Panel card, CardStage stage, IReadOnlyList<Figure>? figures = null, bool verdict = false,
        string? tally = null)
    {
        var icon = card.Find<Panel>("Icon Panel");
        var title = card.Find<Label>("Title Text");
        var faction = card.Find<Label>("Faction Text");
        var staged = card.Find("Stage Panel")!;
        var text = card.Find<ScrollList>("Text Panel");
        var label = text.Find<Label>("Info Text");
        var hide = card.Find<Button>("Hide Info Button");
        var tallyText = card.Find<Label>("Tally Text");
        text.Find<Label>("Fellows Text").Active = false;
        tallyText.Active = tally is not null && stage is CardStage.Figures or CardStage.Headline;
        tallyText.Text = tally ?? "";
        bool withRole = stage == CardStage.Role;
        icon.Active = title.Active = faction.Active = withRole;
        card.TurnsOver = withRole;
        staged.Active = stage is CardStage.Figures or CardStage.Private;
        foreach (var old in staged.Children.ToList()) old.Destroy();
        bool centred = stage is CardStage.Figures or CardStage.Private or CardStage.Headline;
        label.HAlign = centred ? HAlign.Center : HAlign.Left;
        // A headline fills its panel and shrinks to fit it: it is large when short, and never scrolls.
        bool headline = stage == CardStage.Headline;
        label.Size = headline ? HeadlineSize : Theme.ScreenTextSize;
        label.Bold = headline;
        label.GrowsWithText = !headline;
        label.VAlign = headline ? VAlign.Middle : VAlign.Top;
        text.FillsHeight = headline;
        text.CentresShortContent = centred;

        float height = stage switch
        {
            CardStage.Role => RoleCard.Height,
            CardStage.Text => TextCardHeight,
            _ => StagedCardHeight,
        };
        // A text alone needs no room for the picture: the card is as tall as the other message cards' texts need.
        GameLayout.PlaceCentred(card, height);
        bool wideStaged = staged.Active || stage == CardStage.Headline;
        // The role card covers the whole landscape canvas, as it does over a turn and in the Menu.
        var screen = card.Parent!;
        screen.Stretch(0, 0, 0, GameLayout.TopBand).InLandscape(s => s.Stretch(0, 0, 0, withRole ? 0 : GameLayout.WideTopBand));
        if (withRole) RoleCard.PlaceWide(card);
        // Staged, the card takes the whole screen, however tall the window makes it.
        else if (wideStaged) card.InLandscape(c => c.Stretch(GameLayout.Margin, WideEdge, GameLayout.Margin, WideEdge));
        else card.InLandscape(c => c.Place(0.5f, 0.5f, WideWidth, GameLayout.WideCardHeight));
        // The back of the card (hold to see) hides all but the strip of the Hide button.
        card.Find("Card Back")?.Stretch(0, withRole ? RoleCard.Foot : TextBottom, 0, 0);
        if (withRole)
        {
            label.Size = RoleCard.DescriptionSize;
            RoleCard.Arrange(icon, title, faction, text, hide, clearFoot: true);
            return;
        }

        float stageHeight = stage == CardStage.Private ? PrivateStageHeight : StageHeight;
        float top = staged.Active ? Theme.TextPadding + stageHeight + Theme.Step : TextTop;
        // In landscape a public announcement's people take the card's whole height, its text and Hide beside
        // them, unless the text needs that height too: then Hide stands under the people. A private one stays
        // above the strip that the card's back leaves open.
        bool open = stage == CardStage.Figures;
        float below = tallyText.Active ? TallyHeight : 0;
        var room = WideRoom.Of(card);
        var (stageWidth, hideUnderText) = open && figures != null ? WideFigures(room, label, figures.Count, below) : (WideStageWidth, false);
        float foot = Theme.TextPadding + Theme.ButtonHeight + Theme.Step;
        float wideStageBottom = !open ? TextBottom : hideUnderText ? Theme.TextPadding : foot;
        float wideBottom = !open ? TextBottom : hideUnderText ? foot : Theme.TextPadding;
        float wideLeft = staged.Active ? 2 * Theme.TextPadding + stageWidth : Theme.TextPadding;
        text.Stretch(Theme.TextPadding, TextBottom + below, Theme.TextPadding, top)
            .InLandscape(t => t.Stretch(wideLeft, wideBottom + below, Theme.TextPadding, staged.Active ? Theme.TextPadding : TextTop));
        tallyText.BandFromBottom(TextBottom, TallyHeight, Theme.TextPadding, Theme.TextPadding)
            .InLandscape(t => t.BandFromBottom(wideBottom, TallyHeight, wideLeft, Theme.TextPadding));
        staged.BandFromTop(Theme.TextPadding, stageHeight, Theme.TextPadding, Theme.TextPadding)
            .InLandscape(s => GameLayout.LeftColumn(s, Theme.TextPadding, stageWidth, wideStageBottom, Theme.TextPadding));
        hide.BandFromBottom((TextBottom - Theme.ButtonHeight) / 2, Theme.ButtonHeight, Theme.TextPadding, Theme.TextPadding);
        // Under the text or under the people, as wide as under a single picture, centred.
        float hideLeft = hideUnderText ? wideLeft : Theme.TextPadding;
        float hideInset = Math.Max(0, ((hideUnderText ? room.Width - wideLeft - Theme.TextPadding : stageWidth) - WideStageWidth) / 2);
        float hideRight = hideUnderText ? Theme.TextPadding : room.Width - Theme.TextPadding - stageWidth;
        if (open) hide.InLandscape(b => b.BandFromBottom(Theme.TextPadding, Theme.ButtonHeight, hideLeft + hideInset, hideRight + hideInset));
        else hide.InLandscape(b => b.BandFromBottom((TextBottom - Theme.ButtonHeight) / 2, Theme.ButtonHeight, Theme.TextPadding, Theme.TextPadding));
        if (figures == null) return;
        if (stage == CardStage.Private) StagePrivate(staged, figures[0], stageHeight);
        else StageFigures(staged, figures, stageHeight, verdict, stageWidth, room.Height - Theme.TextPadding - wideStageBottom);
    }

    /// <summary>The staged card's size on the landscape canvas as it stands (the reference one before the first layout).</summary>
    private readonly record struct WideRoom(float Width, float Height)
    {
        public static WideRoom Of(Element card)
        {
            var canvas = GameLayout.WideCanvas(card);
            return new(canvas.W - 2 * GameLayout.Margin, canvas.H - GameLayout.WideTopBand - 2 * WideEdge);
        }
    }

    /// <summary>The least room the text of an announcement keeps beside the people.</summary>
    private const float WideTextFloor = 600;

    /// <summary>
    /// How wide the people of a landscape announcement stand, and whether Hide can stand under the
    /// text: the moment of the screen takes the width the text can spare while it still shows whole,
    /// and no more than its pictures can use; it takes the card's whole height while the text can
    /// spare Hide's row as well.
    /// </summary>
    private static (float Width, bool HideUnderText) WideFigures(WideRoom room, Label text, int count, float tally)
    {
        float inner = room.Width - 3 * Theme.TextPadding, foot = Theme.ButtonHeight + Theme.Step;
        foreach (bool hideUnderText in new[] { true, false })
        {
            float textHeight = room.Height - 2 * Theme.TextPadding - tally - (hideUnderText ? foot : 0);
            float stageHeight = room.Height - 2 * Theme.TextPadding - (hideUnderText ? 0 : foot);
            for (float width = inner - WideTextFloor; width >= WideStageWidth; width -= Theme.Step)
            {
                if (text.MeasureHeight(inner - width) > textHeight) continue;
                var grid = Grid(count, width, stageHeight);
                float side = Math.Min(grid.CellWidth, grid.CellHeight - NameHeight);
                float used = grid.Columns * Math.Max(side, Math.Min(grid.CellWidth, side + 2 * NameHeight)) + (grid.Columns - 1) * Theme.Step;
                return (Math.Clamp(used, WideStageWidth, width), hideUnderText);
            }
        }
        return (WideStageWidth, false);
    }

    /// <summary>
    /// The people side by side, in as few rows as keep their pictures largest, each picture over
    /// its name; they enter one after another.
    /// </summary>
    private static void StageFigures(Element stage, IReadOnlyList<Figure> figures, float stageHeight, bool verdict, float wideWidth, float wideHeight)
    {
        var entrance = verdict ? Entrance.Drop : Entrance.Rise;
        var portrait = Grid(figures.Count, UiRoot.ReferenceWidth - 2 * GameLayout.Margin - 2 * Theme.TextPadding, stageHeight);
        var wide = Grid(figures.Count, wideWidth, wideHeight);
        for (int i = 0; i < figures.Count; i++)
        {
            var figure = stage.Add(new Element("Stage Figure"));
            Place(figure, i, figures.Count, portrait);
            int index = i;
            figure.InLandscape(f => Place(f, index, figures.Count, wide));
            float delay = 0.15f + 0.25f * i;
            figure.Add(new Image("Stage Picture", figures[i].Picture) { Entrance = entrance, EntranceDelay = delay, Glows = verdict })
                .Stretch(0, NameHeight, 0, 0);
            figure.Add(new Label("Stage Name Text", figures[i].Name.ToUpperInvariant(), NameSize)
            {
                Bold = true, Display = true, Wrap = false, Spacing = 3, Entrance = entrance, EntranceDelay = delay,
            }).BandFromBottom(0, NameHeight);
        }
    }

    /// <summary>The player's name on top, the picture of their night under it.</summary>
    private static void StagePrivate(Element stage, Figure player, float stageHeight)
    {
        stage.Add(new Label("Stage Name Text", player.Name.ToUpperInvariant(), NameSize)
        {
            Bold = true, Display = true, Wrap = false, Spacing = 3, PhaseTitle = true,
        }).BandFromTop(0, NameHeight);
        float side = stageHeight - NameHeight - Theme.Step;
        stage.Add(new Image("Stage Picture", player.Picture) { Entrance = Entrance.Rise, EntranceDelay = 0.1f })
            .Place(0.5f, 1, side, side, y: -NameHeight - Theme.Step)
            .InLandscape(i => i.Place(0.5f, 0.5f, WideStageWidth - 120, WideStageWidth - 120, y: -NameHeight / 2));
    }

    /// <summary>Columns and rows for the people in a box, and the cell each takes.</summary>
    private readonly record struct Layout(int Columns, float CellWidth, float CellHeight);

    private static Layout Grid(int count, float width, float height)
    {
        Layout best = new(1, width, height);
        float bestSide = 0;
        for (int columns = 1; columns <= count; columns++)
        {
            int rows = (count + columns - 1) / columns;
            float cellWidth = (width - (columns - 1) * Theme.Step) / columns;
            float cellHeight = (height - (rows - 1) * Theme.Step) / rows;
            float side = Math.Min(cellWidth, cellHeight - NameHeight);
            if (side > bestSide)
            {
                bestSide = side;
                best = new Layout(columns, cellWidth, cellHeight);
            }
        }
        return best;
    }

    /// <summary>A person's cell, rows centred across the box, the last row's people centred too, each centred in its cell's height.</summary>
    private static void Place(Element figure, int index, int count, Layout grid)
    {
        int row = index / grid.Columns, column = index % grid.Columns;
        int inRow = Math.Min(grid.Columns, count - row * grid.Columns);
        float rowWidth = inRow * grid.CellWidth + (inRow - 1) * Theme.Step;
        float side = Math.Min(grid.CellWidth, grid.CellHeight - NameHeight);
        float cellWidth = Math.Max(side, Math.Min(grid.CellWidth, side + 2 * NameHeight));
        float x = -rowWidth / 2 + column * (grid.CellWidth + Theme.Step) + (grid.CellWidth - cellWidth) / 2;
        // Each person stands in the middle of their cell's height, so a tall stage holds them at its centre.
        float drop = (grid.CellHeight - side - NameHeight) / 2;
        figure.Place(0.5f, 1, cellWidth, side + NameHeight, x: x + cellWidth / 2, y: -row * (grid.CellHeight + Theme.Step) - drop);
    }
}
