using Mafia.Core.Platform.Ui;

namespace Mafia.Core.Screens;

/// <summary>
/// What covers a private screen: the back of the info card, above its Hide button, while the
/// card is not held; and a plain screen over everything when a private screen was left alone.
/// </summary>
internal sealed class PrivacyCovers
{
    public PrivacyCovers(Panel infoScreen, Element parent)
    {
        var card = infoScreen.Find<Panel>("Panel Background");
        CardBack = card.Add(new Panel("Card Back", Theme.CardRaised) { CornerRadius = Theme.PanelRadius, Active = false, CardBack = true });
        InfoScreen.Arrange(card, withRole: false);
        CardBack.Add(new Label("Hold Text", "HOLD TO SEE", Theme.TitleSize, Theme.Accent) { Bold = true, Spacing = 6 })
            .Place(0.5f, 0.5f, 900, 120, y: 60);
        CardBack.Add(new Label("Hold Hint Text", "Press and hold the card, or hold Space. Let go before you pass the device on.",
                Theme.SmallSize, Theme.TextSecondary))
            .Place(0.5f, 0.5f, 860, 140, y: -70);

        // In the mood's backdrop: a cover at night is as dark as the night.
        IdleCover = parent.Add(new Panel("Idle Cover") { BlocksInput = true, Active = false, Backdrop = true });
        IdleCover.Stretch();
        ShowAgain = IdleCover.Add(new Button("Show Again Button", "", ButtonStyle.Quiet));
        ShowAgain.Stretch();
        IdleName = ShowAgain.Add(new Label("Idle Name Text", "", Theme.TitleSize, Theme.Accent) { Bold = true, Spacing = 4 });
        IdleName.Place(0.5f, 0.5f, 1000, 240, y: 90);
        ShowAgain.Add(new Label("Idle Text", "TAP TO SHOW AGAIN", Theme.ScreenTextSize, Theme.TextSecondary) { Bold = true, Spacing = 3 })
            .Place(0.5f, 0.5f, 1000, 100, y: -80);
        IdleCover.DefaultButton = ShowAgain;
    }

    public Panel CardBack { get; }
    public Panel IdleCover { get; }
    public Button ShowAgain { get; }
    public Label IdleName { get; }
}
