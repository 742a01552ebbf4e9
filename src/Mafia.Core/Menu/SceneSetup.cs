using Mafia.Core.Platform;
using Mafia.Core.Platform.Scenes;
using Mafia.Core.Platform.Screen;
using Mafia.Core.Platform.Ui;
using Mafia.Core.Screens;
using Mafia.Core.Storage;

namespace Mafia.Core.Menu;

/// <summary>
/// Registers the program's two scenes (<see cref="MenuScene"/>, <see cref="GameScene"/>) and
/// holds what building either one takes: the canvas, the managers' start-up and the scene itself.
/// </summary>
public static class SceneSetup
{
    public static void Register(Services services)
    {
        services.Scenes.Register("Menu", () => MenuScene.Build(services));
        services.Scenes.Register("Game", () => GameScene.Build(services));
    }

    /// <summary>A canvas with its "SafeArea" child, fitted by a canvas helper.</summary>
    public static (UiRoot Root, Element SafeArea) NewCanvas()
    {
        var root = new UiRoot();
        var safeArea = root.Add(new Element("SafeArea"));
        return (root, safeArea);
    }

    public static Scene Finish(Services services, string name, UiRoot root)
    {
        var scene = new Scene(name, root, services.Clock);
        scene.AddCanvasHelper(new CanvasHelper(root, services.CanvasHelpers, services.Screen));
        return scene;
    }

    /// <summary>The managers every scene starts through its one DataManager, joined to it.</summary>
    internal static DataManager StartUpManagers(Services services, RoleManager roleManager, AudioManager audioManager,
        IReadOnlyDictionary<string, Toggle> roleToggles)
    {
        var menuManager = new MenuManager(services.Scenes, services.Log, roleToggles) { AudioManager = audioManager };
        var dataManager = new DataManager(services.Settings, roleManager, audioManager, menuManager);
        roleManager.DataManager = audioManager.DataManager = menuManager.DataManager = dataManager;
        return dataManager;
    }
}
