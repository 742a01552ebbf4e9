using Mafia.Core.Platform.Ui;

namespace Mafia.Core.Menu;

/// <summary>Pieces both scenes share.</summary>
internal static class SceneChrome
{
    /// <summary>The small Home control in the top-left corner.</summary>
    public static Button AddHomeButton(Element screen)
    {
        var home = screen.Add(new Button("Home Button", "HOME", ButtonStyle.Quiet) { CaptionSize = 38 });
        home.Place(0, 1, 200, 96, x: 36, y: -24);
        return home;
    }
}
