using Mafia.Core.Menu;
using Mafia.Core.Platform;
using Mafia.Core.Platform.Scenes;
using Mafia.Core.Platform.Ui;
using Mafia.Core.Storage;

namespace Mafia.Core.Screens;

/// <summary>The Game scene: its element tree, its managers and its start-up.</summary>
public static class GameScene
{
    public static Scene Build(Services services)
    {
        var (root, safeArea) = GameScenes.NewCanvas();
        var screen = safeArea.Add(new Panel("Game Screen")).Stretch();
        var home = SceneChrome.AddHomeButton(screen);

        var roleManager = new RoleManager(services.Scenes);
        var audioManager = new AudioManager(services.Sound, null, null);
        var menuManager = new MenuManager(services.Scenes, services.Log, new Dictionary<string, Toggle>()) { audioManager = audioManager };
        var dataManager = new DataManager(new SaveLoad(services.DataDirectory, services.Log), roleManager, audioManager, menuManager);
        roleManager.dataManager = audioManager.dataManager = menuManager.dataManager = dataManager;
        home.OnClick.AddListener(menuManager.GoHome);

        var scene = GameScenes.Finish(services, "Game", root);
        dataManager.StartScene();
        return scene;
    }
}
