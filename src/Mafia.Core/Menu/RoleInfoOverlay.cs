/*
 * Builds one hidden role card over its parent and reuses it for whichever role is asked for. The
 * constructor creates the parts, has RoleCard arrange them and ties the Close button to the panel;
 * Show then overwrites the contents and makes the panel active.
 */
using Mafia.Core.Platform.Ui;
using Mafia.Core.Screens;
using Mafia.Rules.Roles;

namespace Mafia.Core.Menu;

/// <summary>The role card over the Menu, with a role's picture, name, faction and description; Esc or Close shuts it.</summary>
internal sealed class RoleInfoOverlay
{
    public RoleInfoOverlay(Element parent, string name, string closeName)
    {
        // Inactive until the first Show, as the picture and labels hold no role before then.
        Panel = parent.Add(new Panel(name, Theme.Scrim) { BlocksInput = true, Active = false });
        Panel.Stretch();
        var card = Panel.Add(new Panel("Card", Theme.Card) { CornerRadius = Theme.PanelRadius, Border = Theme.CardBorder, BorderWidth = 3, TurnsOver = true });
        card.Place(0.5f, 0.5f, UiRoot.ReferenceWidth - 2 * GameLayout.Margin, RoleCard.Height);
        RoleCard.PlaceWide(card);
        Picture = card.Add(new Image("Role Icon"));
        Name = card.Add(new Label("Role Name"));
        Faction = card.Add(new Label("Role Faction", "", Theme.SmallSize));
        Description = card.Add(new Label("Role Description Text"));
        Close = card.Add(new Button(closeName, "CLOSE"));
        RoleCard.Arrange(Picture, Name, Faction, Description, Close);
        Panel.ClosedBy(Close);
    }

    public Panel Panel { get; }
    public Image Picture { get; }
    public Label Name { get; }
    public Label Faction { get; }
    public Label Description { get; }
    public Button Close { get; }

    public void Show(Role role)
    {
        Picture.Picture = RoleManager.IconPath(role.Name);
        Name.Text = role.Name.ToUpperInvariant();
        Name.Color = Theme.FactionLabel(role.Faction);
        Faction.Text = role.Faction.ToUpperInvariant();
        Faction.Color = Theme.FactionLabel(role.Faction);
        Description.Text = role.Description;
        // Activated last, once the parts hold the new role; a call while the card is open just
        // replaces the role on it.
        Panel.Active = true;
    }
}
