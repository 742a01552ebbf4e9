using Mafia.Core.Platform.Ui;

namespace Mafia.Core.Menu;

/// <summary>Pieces both scenes share.</summary>
internal static class SceneChrome
{
    public const float HomeWidth = 220, HomeHeight = 110;

    /// <summary>The small Home control in the top-left corner.</summary>
    public static Button AddHomeButton(Element screen)
    {
        var home = screen.Add(new Button("Home Button", "HOME", ButtonStyle.Secondary) { CaptionSize = 40 });
        home.Place(0, 1, HomeWidth, HomeHeight, x: 36, y: -24);
        return home;
    }
}
