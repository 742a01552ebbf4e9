using Mafia.Core.Platform.Ui;

namespace Mafia.Core.Screens;

/// <summary>
/// A question asked before something that cannot be undone: one stray click must not drop a
/// game. The safe answer is on the left and is what Enter and Esc press.
/// </summary>
internal sealed class ConfirmPanel
{
    private ConfirmPanel(Element parent, string name, string title, string text, Button keep, Button go)
    {
        Panel = GameLayout.Overlay(parent, name);
        var card = GameLayout.CentredCard(Panel, "Panel Background", 700, 72);
        card.Add(new Label("Title Text", title, 64) { Bold = true, Spacing = 4 })
            .BandFromTop(Theme.TextPadding, 100, Theme.TextPadding, Theme.TextPadding);
        Text = GameLayout.TextPanel(card, name.Replace(" Panel", " Text", StringComparison.Ordinal), 2 * Theme.TextPadding + Theme.ButtonHeight, 170);
        Text.Text = text;
        (Keep, Go) = GameLayout.ButtonPair(card, Theme.TextPadding, Theme.TextPadding, keep, go);
        Panel.ClosedBy(Keep);
    }

    public Panel Panel { get; }

    /// <summary>What the question says will happen.</summary>
    public Label Text { get; }

    /// <summary>Closes the question and changes nothing.</summary>
    public Button Keep { get; }

    /// <summary>Does what was asked about.</summary>
    public Button Go { get; }

    /// <summary>Home during a game.</summary>
    public static ConfirmPanel LeaveGame(Element parent) => new(parent, "Leave Game Panel", "LEAVE THE GAME?",
        "THE GAME IN PROGRESS WILL BE LOST AND THE MENU WILL OPEN.",
        new Button("Stay Button", "STAY"), new Button("Leave Game Button", "LEAVE", ButtonStyle.Danger));

    /// <summary>Start Game while a game is saved.</summary>
    public static ConfirmPanel NewGame(Element parent) => new(parent, "New Game Panel", "START A NEW GAME?",
        "THE SAVED GAME WILL BE LOST. RESUME GAME PICKS IT UP WHERE IT STOPPED.",
        new Button("Keep Saved Game Button", "KEEP IT"), new Button("New Game Button", "NEW GAME", ButtonStyle.Danger));

    public void Open() => Panel.Active = true;
}
