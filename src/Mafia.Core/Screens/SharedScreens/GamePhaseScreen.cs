using Mafia.Core.Platform.Ui;

namespace Mafia.Core.Screens;

/// <summary>Between two phases: what comes next, under the phase's title; Okay starts it.</summary>
internal static class GamePhaseScreen
{
    public static Panel Build(Element parent)
    {
        var screen = GameLayout.Screen(parent, "Game Phase Screen");
        var card = GameLayout.CentredCard(screen, "Panel Background", GameLayout.MessageCardHeight);
        GameLayout.TextPanel(card, "Game Phase Description", 2 * Theme.TextPadding + Theme.ButtonHeight, Theme.TextPadding);
        screen.DefaultButton = GameLayout.BottomButton(card, "Okay Button", "OKAY");
        return screen;
    }
}
