using Mafia.Core.Game;
using Mafia.Core.Platform.Ui;
using Mafia.Core.Screens;

namespace Mafia.Core.Menu;

/// <summary>A card over the screen with a role's picture, name, faction and description; Esc or Close shuts it.</summary>
internal sealed class RoleInfoOverlay
{
    public RoleInfoOverlay(Element parent, string name, string closeName)
    {
        Panel = parent.Add(new Panel(name, Theme.Scrim) { BlocksInput = true, Active = false });
        Panel.Stretch();
        var card = Panel.Add(new Panel("Card", Theme.Card) { CornerRadius = Theme.PanelRadius, Border = Theme.CardBorder, BorderWidth = 3 });
        card.Stretch(60, 200, 60, 200);
        Picture = card.Add(new Image("Role Icon"));
        Picture.Place(0.5f, 1, 360, 360, y: -60);
        Name = card.Add(new Label("Role Name", "", Theme.TitleSize) { Bold = true, Spacing = 4 });
        Name.BandFromTop(440, 110, 48, 48);
        Faction = card.Add(new Label("Role Faction", "", Theme.SmallSize) { Bold = true, Spacing = 3 });
        Faction.BandFromTop(550, 50, 48, 48);
        Description = card.Add(new Label("Role Description Text", "", 42) { VAlign = VAlign.Top });
        Description.Stretch(Theme.TextPadding, 230, Theme.TextPadding, 630);
        Close = card.Add(new Button(closeName, "CLOSE"));
        Close.BandFromBottom(60, 140, 60, 60);
        Close.OnClick.AddListener(() => Panel.Active = false);
        Panel.DefaultButton = Close;
        Panel.CancelButton = Close;
    }

    public Panel Panel { get; }
    public Image Picture { get; }
    public Label Name { get; }
    public Label Faction { get; }
    public Label Description { get; }
    public Button Close { get; }

    public void Show(Role role)
    {
        Picture.Picture = RoleManager.IconPath(role.GetName());
        Name.Text = role.GetName().ToUpperInvariant();
        Faction.Text = role.GetFaction().ToUpperInvariant();
        Faction.Color = Theme.Faction(role.GetFaction());
        Description.Text = role.GetDescription();
        Panel.Active = true;
    }
}
