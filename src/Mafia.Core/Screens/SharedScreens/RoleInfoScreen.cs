using Mafia.Core.Platform.Ui;

namespace Mafia.Core.Screens;

/// <summary>The role card that opens over the action screen: picture, name with faction, description.</summary>
internal static class RoleInfoScreen
{
    private const float CardHeight = 1250, IconSide = 300;

    public static Panel Build(Element parent)
    {
        var screen = GameLayout.Screen(parent, "Role Info Screen");
        screen.Fill = Theme.Scrim;
        screen.GradientBottom = null;
        var card = GameLayout.CentredCard(screen, "Panel Background", CardHeight);

        var extra = card.Add(new Panel("Extra Info Panel"));
        extra.Stretch(0, 2 * Theme.TextPadding + Theme.ButtonHeight, 0, 0);
        var icon = extra.Add(new Panel("Icon Panel"));
        icon.BandFromTop(Theme.TextPadding, IconSide, Theme.TextPadding, Theme.TextPadding);
        icon.Add(new Image("Role Icon")).Place(0, 0.5f, IconSide, IconSide);
        icon.Add(new Label("Role Name", "", 64) { Bold = true, Spacing = 3, HAlign = HAlign.Left })
            .Stretch(IconSide + 40, 0, 0, 0);
        extra.Add(new Label("Role Description Text", "", 42) { VAlign = VAlign.Top, HAlign = HAlign.Left })
            .Stretch(Theme.TextPadding, 0, Theme.TextPadding, 2 * Theme.TextPadding + IconSide);

        var close = GameLayout.BottomButton(card, "Close Role Info Button", "CLOSE");
        close.OnClick.AddListener(() => screen.Active = false);
        screen.DefaultButton = close;
        screen.CancelButton = close;
        return screen;
    }
}
