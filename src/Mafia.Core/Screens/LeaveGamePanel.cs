/*
 * Builds the overlay that asks before a game is left: Stay only hides it, while Leave gets no
 * listener here, so the code that creates the panel has to attach the leaving itself.
 */
using Mafia.Core.Platform.Ui;

namespace Mafia.Core.Screens;

/// <summary>The question Home asks during a game: one stray click must not drop the whole game.</summary>
internal sealed class LeaveGamePanel
{
    public LeaveGamePanel(Element parent)
    {
        Panel = GameLayout.Overlay(parent, "Leave Game Panel");
        var card = GameLayout.CentredCard(Panel, "Panel Background", 700, 72);
        card.Add(new Label("Title Text", "LEAVE THE GAME?", 64) { Bold = true, Spacing = 4 })
            .BandFromTop(Theme.TextPadding, 100, Theme.TextPadding, Theme.TextPadding);
        // The offset clears the button row: one padding under the buttons, their height, and one
        // padding above.
        GameLayout.TextPanel(card, "Leave Game Text", 2 * Theme.TextPadding + Theme.ButtonHeight, 170).Text =
            "THE GAME IN PROGRESS WILL BE LOST AND THE MENU WILL OPEN.";
        (Stay, Leave) = GameLayout.ButtonPair(card, Theme.TextPadding, Theme.TextPadding,
            new Button("Stay Button", "STAY"),
            new Button("Leave Game Button", "LEAVE", ButtonStyle.Danger));
        Stay.OnClick.AddListener(() => Panel.Active = false);
        // Stay is both default and cancel button, so a key press keeps the game.
        Panel.DefaultButton = Stay;
        Panel.CancelButton = Stay;
    }

    public Panel Panel { get; }
    public Button Stay { get; }
    public Button Leave { get; }

    public void Open() => Panel.Active = true;
}
