/*
 * Builds the role card's element tree under the given parent and returns its root panel, setting
 * no role's picture, name or description itself.
 */
using Mafia.Core.Platform.Ui;

namespace Mafia.Core.Screens;

/// <summary>The role card that opens over the action screen: picture, name with faction, description.</summary>
internal static class RoleInfoScreen
{
    public static Panel Build(Element parent)
    {
        var screen = GameLayout.Screen(parent, "Role Info Screen");
        // The card lies over another screen, so it goes without a backdrop and takes the scrim as
        // its fill.
        screen.Backdrop = false;
        screen.Fill = Theme.Scrim;
        var card = RoleCard.Card(screen, "Panel Background");

        var extra = card.Add(new Panel("Extra Info Panel"));
        extra.Stretch();
        var icon = extra.Add(new Panel("Icon Panel"));
        icon.Stretch();
        var picture = icon.Add(new Image("Role Icon"));
        var name = icon.Add(new Label("Role Name"));
        var description = extra.Add(new Label("Role Description Text"));
        var close = card.Add(new Button("Close Role Info Button", "CLOSE"));
        // These elements have three different parents: the icon panel, the extra panel and the
        // card.
        RoleCard.Arrange(picture, name, null, description, close);

        screen.ClosedBy(close);
        return screen;
    }
}
