using Mafia.Core.Platform.Ui;
using Mafia.Rules.Roles;

namespace Mafia.Core.Screens;

/// <summary>
/// The faction counts: the selected-roles line, one card per faction with its count between a
/// subtract and an add button, the balance estimate with its chart, and Generate.
/// </summary>
internal sealed class RolesScreen
{
    // The hint's band holds two lines of small print on the button that takes its place. The rows
    // are as low as their two lines of hint allow, so the estimate card and its chart both fit
    // under them on a 9:16 canvas.
    private const float SelectedTop = 8, SelectedHeight = 116, RowHeight = 184, RowGap = Theme.Step, HintHeight = 110;
    private const float FirstRowTop = SelectedTop + SelectedHeight + 12;

    // Landscape: the selected-roles line and the faction cards in a column on the left; the hint,
    // the estimate with its chart and Generate on the right, from the top. The columns part where
    // they part on a 16:9 canvas, so a wider window widens both alike.
    private const float WideTop = 120, WideRightTop = 8, WideColumn = 1000, WideSplit = (GameLayout.Margin + WideColumn) / UiRoot.ReferenceHeight;

    public RolesScreen(Element parent)
    {
        Screen = GameLayout.Screen(parent, "Role Screen");

        Selected = Screen.Add(new Label("Roles Selected Text", "", Theme.ScreenTextSize) { Bold = true, Spacing = 2 });
        Selected.BandFromTop(SelectedTop, SelectedHeight, GameLayout.Margin, GameLayout.Margin)
            .InLandscape(s => LeftColumn(s.BandFromTop(8, 104, GameLayout.Margin, 0)));

        (MafiaCount, SubtractMafia, AddMafia) = Row(0, Factions.Mafia, "AT LEAST ONE");
        (TownCount, SubtractTown, AddTown) = Row(1, Factions.Town, "ALWAYS MORE THAN THE MAFIA");
        (NeutralCount, SubtractNeutral, AddNeutral) = Row(2, Factions.Neutral, "UP TO THE NUMBER ENABLED IN THE MENU");

        float hintTop = FirstRowTop + 3 * (RowHeight + RowGap);
        var hint = Screen.Add(new Label("Role Hint Text", "EVERY PLAYER NEEDS A ROLE BEFORE THE DEAL.", Theme.SmallSize, Theme.TextSecondary) { Spacing = 2 });
        hint.BandFromTop(hintTop, HintHeight, GameLayout.Margin, GameLayout.Margin)
            .InLandscape(h => RightColumn(h.BandFromTop(WideRightTop, HintHeight, 0, GameLayout.Margin)));

        // Once every player has a role the hint has done its work: a suggestion of the estimate takes its place.
        var suggest = Screen.Add(new Button("Suggest Counts Button", "", ButtonStyle.Secondary) { CaptionSize = Theme.SmallSize, Active = false });
        suggest.BandFromTop(hintTop, HintHeight, GameLayout.Margin, GameLayout.Margin)
            .InLandscape(b => RightColumn(b.BandFromTop(WideRightTop, HintHeight, 0, GameLayout.Margin)));

        Generate = Screen.Add(new Button("Generate Roles Button", "GENERATE ROLES"));
        Generate.BandFromBottom(Theme.TextPadding, Theme.ButtonHeight, GameLayout.Margin, GameLayout.Margin)
            .InLandscape(g => RightColumn(g.BandFromBottom(Theme.TextPadding, Theme.ButtonHeight, 0, GameLayout.Margin)));

        // The estimate and its chart fill the room between the hint and Generate, which grows with the window's height.
        float balanceTop = hintTop + HintHeight, wideBalanceTop = WideRightTop + HintHeight, below = Theme.TextPadding + Theme.ButtonHeight + RowGap;
        var room = Screen.Add(new BalanceRoom("Balance Room"));
        room.Stretch(GameLayout.Margin, below, GameLayout.Margin, balanceTop)
            .InLandscape(r => RightColumn(r.Stretch(0, below, GameLayout.Margin, wideBalanceTop)));
        float roomHeight = Math.Min(GameLayout.ScreenHeight(wide: false) - below - balanceTop, GameLayout.ScreenHeight(wide: true) - below - wideBalanceTop);
        Balance = new BalancePanel(room, roomHeight, suggest, hint);
        Screen.DefaultButton = Generate;
    }

    /// <summary>A band of the landscape screen narrowed to its left column.</summary>
    private static Element LeftColumn(Element band)
    {
        band.AnchorMax = band.AnchorMax with { X = WideSplit };
        return band;
    }

    /// <summary>A band of the landscape screen narrowed to its right column, a gap away from the left one.</summary>
    private static Element RightColumn(Element band)
    {
        band.AnchorMin = band.AnchorMin with { X = WideSplit };
        band.OffsetMin = band.OffsetMin with { X = RowGap };
        return band;
    }

    public Panel Screen { get; }
    public Label Selected { get; }
    public Label MafiaCount { get; }
    public Label TownCount { get; }
    public Label NeutralCount { get; }
    public Button SubtractMafia { get; }
    public Button AddMafia { get; }
    public Button SubtractTown { get; }
    public Button AddTown { get; }
    public Button SubtractNeutral { get; }
    public Button AddNeutral { get; }
    public Button Generate { get; }
    public BalancePanel Balance { get; }

    private (Label Count, Button Subtract, Button Add) Row(int index, string faction, string hint)
    {
        string word = char.ToUpperInvariant(faction[0]) + faction[1..];
        var card = GameLayout.Card(Screen, word + " Panel");
        card.BandFromTop(FirstRowTop + index * (RowHeight + RowGap), RowHeight, GameLayout.Margin, GameLayout.Margin)
            .InLandscape(c => LeftColumn(c.BandFromTop(WideTop + index * (RowHeight + RowGap), RowHeight, GameLayout.Margin, 0)));
        card.Add(new Panel("Faction Stripe", Theme.Faction(faction)) { CornerRadius = 5 })
            .Place(0, 0.5f, 10, RowHeight - 60, x: 24);

        card.Add(new Label("Faction Text", faction.ToUpperInvariant(), 60, Theme.FactionLabel(faction)) { Bold = true, Spacing = 4, HAlign = HAlign.Left })
            .Place(0, 1, 480, 68, x: 60, y: -10);
        card.Add(new Label("Faction Hint Text", hint, Theme.SmallSize, Theme.TextSecondary) { HAlign = HAlign.Left, VAlign = VAlign.Top })
            .Place(0, 1, 460, 100, x: 60, y: -76);

        const float Side = 130;
        var add = card.Add(new Button("Add " + word + " Button", "+", ButtonStyle.Secondary) { CaptionSize = 64 });
        add.Place(1, 0.5f, Side, Side, x: -36);
        var count = card.Add(new Label(word + " Count Text", "0", Theme.TitleSize) { Bold = true, Rolls = true });
        count.Place(1, 0.5f, 140, Side, x: -36 - Side);
        var subtract = card.Add(new Button("Subtract " + word + " Button", "\u2013", ButtonStyle.Secondary) { CaptionSize = 64 });
        subtract.Place(1, 0.5f, Side, Side, x: -36 - Side - 140);
        return (count, subtract, add);
    }
}
