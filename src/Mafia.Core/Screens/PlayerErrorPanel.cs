/*
 * Builds the overlay that PlayerManager.ConfirmNames activates instead of opening the roles
 * screen, leaving the roster entries untouched so that a name can be changed.
 */
using Mafia.Core.Platform.Ui;

namespace Mafia.Core.Screens;

/// <summary>The notice that two entries carry the same name; "Close Error Button", Enter or Esc shuts it.</summary>
internal static class PlayerErrorPanel
{
    /// <summary>
    /// The last sentence covers a clash nobody typed twice: an empty third entry counts as "Player
    /// 3", and so equals a typed "Player 3" elsewhere.
    /// </summary>
    public const string Message =
        "TWO PLAYERS HAVE THE SAME NAME.\n\nCHANGE ONE OF THEM: NAMES MUST DIFFER IN MORE THAN CAPITALS. AN EMPTY ENTRY TAKES THE NAME SHOWN IN IT.";

    public static Panel Build(Element parent)
    {
        var panel = GameLayout.Overlay(parent, "Player Error Panel");
        var card = GameLayout.CentredCard(panel, "Panel Background", 760, 72);
        card.Add(new Label("Title Text", "SAME NAME", 64, Theme.DangerText) { Bold = true, Spacing = 4 })
            .BandFromTop(Theme.TextPadding, 100, Theme.TextPadding, Theme.TextPadding);
        GameLayout.TextPanel(card, "Player Error Text", 2 * Theme.TextPadding + Theme.ButtonHeight, 170).Text = Message;
        var close = GameLayout.BottomButton(card, "Close Error Button", "OK");
        panel.ClosedBy(close);
        return panel;
    }
}
