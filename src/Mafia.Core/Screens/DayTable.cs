using Mafia.Core.Platform.Ui;
using Mafia.Rules.Day;
using Mafia.Rules.Game;
using Mafia.Rules.Roles;

namespace Mafia.Core.Screens;

/// <summary>
/// The day's table, opened by PLAYERS during a discussion: every player in seating order, the
/// living by name, the dead with the role announced and the day they died. It is public, as the
/// discussion is: the group reads it together.
/// </summary>
internal sealed class DayTable
{
    public const string Alive = "ALIVE";

    private const float EntryHeight = 140, WideEntryHeight = 116, LineHeight = 62, WideTitleWidth = 900;

    public DayTable(Element parent)
    {
        Panel = GameLayout.Overlay(parent, "Day Table Panel");
        var card = GameLayout.Card(Panel, "Panel Background");
        card.Stretch(GameLayout.Margin, GameLayout.Margin, GameLayout.Margin, GameLayout.Margin + GameLayout.TopBand / 2)
            .InLandscape(c => c.Stretch(GameLayout.Margin, GameLayout.Margin, GameLayout.Margin, GameLayout.Margin));
        card.Add(new Label("Title Text", "PLAYERS", 64) { Bold = true, Spacing = 4, Display = true })
            .BandFromTop(Theme.TextPadding, 100, Theme.TextPadding, Theme.TextPadding)
            .InLandscape(t => t.Place(0, 1, WideTitleWidth, Theme.ButtonHeight, x: Theme.TextPadding, y: -Theme.Step));
        List = card.Add(new ScrollList("Day Table List") { Padding = 0, Spacing = 12, WideColumns = 3 });
        float top = Theme.TextPadding + 100 + Theme.Step, bottom = 2 * Theme.TextPadding + Theme.ButtonHeight;
        List.Stretch(Theme.TextPadding, bottom, Theme.TextPadding, top)
            .InLandscape(l => l.Stretch(Theme.TextPadding, Theme.TextPadding, Theme.TextPadding, 2 * Theme.Step + Theme.ButtonHeight));
        Close = GameLayout.BottomButton(card, "Close Day Table Button", "CLOSE");
        Close.InLandscape(b => b.Place(1, 1, 480, Theme.ButtonHeight, x: -Theme.TextPadding, y: -Theme.Step));
        Panel.ClosedBy(Close);
    }

    public Panel Panel { get; }
    public ScrollList List { get; }
    public Button Close { get; }

    /// <summary>Fills the table from what the group was told, scrolled to its first seat, and opens it.</summary>
    public void Open(GameState state)
    {
        foreach (var old in List.Children.ToList()) old.Destroy();
        foreach (TableSeat seat in PublicTable.Seats(state)) List.Add(Entry(seat));
        List.ScrollOffset = 0;
        Panel.Active = true;
    }

    /// <summary>The words under a player's name: "ALIVE", or the announced role and the day, "(TOWNIE), DAY 2".</summary>
    public static string Detail(PublicDeath? death) =>
        death is null ? Alive : RoleDefinition.LabelOf(death.Role) + ", DAY " + death.Day;

    private static Panel Entry(TableSeat seat)
    {
        bool dead = seat.Death is not null;
        // The dead sit back: a card without its raised fill, their name in the secondary colour.
        var entry = new Panel("Day Table Entry", dead ? Theme.Card : Theme.CardRaised)
        {
            CornerRadius = Theme.EntryRadius, Border = Theme.CardBorder, BorderWidth = 3,
            PreferredHeight = EntryHeight, WidePreferredHeight = WideEntryHeight,
        };
        entry.Add(new Label("Name Text", seat.Name, Theme.EntryNameSize, dead ? Theme.TextSecondary : Theme.Text)
        {
            Bold = true, HAlign = HAlign.Left, Wrap = false,
        }).BandFromTop(8, LineHeight, Theme.Step, Theme.Step).InLandscape(n => n.BandFromTop(0, LineHeight - 4, Theme.Step, Theme.Step));
        UiColor color = seat.Death is { } death ? Theme.FactionLabel(RoleBook.Of(death.Role).Faction) : Theme.TextSecondary;
        entry.Add(new Label("Detail Text", Detail(seat.Death), Theme.EntryRoleSize, color) { Bold = dead, HAlign = HAlign.Left, Wrap = false })
            .BandFromBottom(8, LineHeight - 6, Theme.Step, Theme.Step).InLandscape(d => d.BandFromBottom(2, LineHeight - 8, Theme.Step, Theme.Step));
        return entry;
    }
}
