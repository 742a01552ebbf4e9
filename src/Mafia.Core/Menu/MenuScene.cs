using Mafia.Core.Platform;
using Mafia.Core.Platform.Scenes;
using Mafia.Core.Screens;

namespace Mafia.Core.Menu;

/// <summary>The Menu scene: the menu screen wired to its managers.</summary>
public static class MenuScene
{
    public static Scene Build(Services services)
    {
        var (root, safeArea) = SceneSetup.NewCanvas();
        var roleManager = new RoleManager(services.Scenes);
        var screen = new MenuScreen(safeArea, Game.RoleCatalogue.Create());
        var dataManager = SceneSetup.StartUpManagers(services, roleManager, new AudioManager(services.Sound, screen.SoundOn, screen.SoundOff), screen.Toggles);
        dataManager.settingsNotice = screen.Notice;
        var menuManager = dataManager.menuManager;

        screen.StartGameButton.OnClick.AddListener(menuManager.StartGame);
        screen.HomeButton.OnClick.AddListener(menuManager.GoHome);
        foreach (var (name, info) in screen.InfoButtons)
            info.OnClick.AddListener(() => screen.RoleInfo.Show(roleManager.GetRoles().First(r => r.GetName() == name)));

        var scene = SceneSetup.Finish(services, "Menu", root);
        dataManager.StartScene();
        return scene;
    }
}
