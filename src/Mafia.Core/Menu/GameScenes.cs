/*
 * Registers a builder for the menu scene and one for the game scene, and holds the steps that
 * building a scene takes: canvas, managers, finished scene. Building the menu wires the screen's
 * controls to the managers first and starts the managers last, through the one DataManager. The
 * saved game is read once during that build, and what is found decides what Start Game does.
 */
using Mafia.Core.Platform;
using Mafia.Core.Platform.Scenes;
using Mafia.Core.Platform.Screen;
using Mafia.Core.Platform.Ui;
using Mafia.Core.Screens;
using Mafia.Core.Storage;

namespace Mafia.Core.Menu;

/// <summary>Registers the program's two scenes and builds each one with its managers and start-up.</summary>
public static class GameScenes
{
    public static void Register(Services services)
    {
        services.Scenes.Register("Menu", () => BuildMenu(services));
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
        // The menu manager needs the audio manager because its role toggles click through it.
        var menuManager = new MenuManager(services.Scenes, services.Log, roleToggles) { audioManager = audioManager };
        var dataManager = new DataManager(services.Settings, roleManager, audioManager, menuManager);
        // The sound and menu managers read their settings through this link when started, so it
        // must be set before StartScene runs.
        roleManager.dataManager = audioManager.dataManager = menuManager.dataManager = dataManager;
        return dataManager;
    }

    /// <summary>Resume Game for a saved game; Start Game asks first while one is saved.</summary>
    private static void WireSavedGame(Services services, MenuScreen screen, MenuManager menuManager)
    {
        GameFiles files = services.Games;
        SavedGame? saved = files.ReadSave();
        // Checked apart from the null test below, so the notice shows whichever way the buttons
        // are then wired.
        if (files.Problem is { } problem)
        {
            screen.SavedGameNotice.Text = problem;
            screen.SavedGameNotice.Active = true;
        }

        if (saved is null)
        {
            screen.StartGameButton.OnClick.AddListener(menuManager.StartGame);
            return;
        }

        screen.ShowResume(saved.totalPlayers, saved.currentRound);
        screen.ResumeGameButton.OnClick.AddListener(() =>
        {
            // Set before the load, so the save is already handed over when the Game scene is
            // built.
            files.Resuming = saved;
            menuManager.StartGame();
        });
        // With a save present, Start Game merely opens the question; the save is deleted on Go,
        // before the new game loads.
        screen.StartGameButton.OnClick.AddListener(screen.NewGame.Open);
        screen.NewGame.Go.OnClick.AddListener(() =>
        {
            files.DeleteSave();
            menuManager.StartGame();
        });
    }

    private static Scene BuildMenu(Services services)
    {
        var (root, safeArea) = NewCanvas();
        var roleManager = new RoleManager(services.Scenes);
        var screen = new MenuScreen(safeArea, Game.RoleCatalogue.Create());
        var dataManager = StartUpManagers(services, roleManager, new AudioManager(services.Sound, screen.SoundOn, screen.SoundOff), screen.Toggles);
        // Must precede StartScene, which shows the notice right after loading the settings and
        // skips it while this is null.
        dataManager.settingsNotice = screen.Notice;
        var menuManager = dataManager.menuManager;

        // Set silently and before the listener is added, so showing the stored value does not save
        // it again. Each later change reloads the preferences and replaces this one value, keeping
        // others saved since.
        screen.ReduceMotion.SetIsOnWithoutNotify(services.Preferences.Load().reduceMotion);
        screen.ReduceMotion.OnValueChanged.AddListener(() =>
            services.Preferences.Save(services.Preferences.Load() with { reduceMotion = screen.ReduceMotion.IsOn }));
        WireSavedGame(services, screen, menuManager);
        PrivacySwitches.Add(screen.RoleList, services.Preferences);
        screen.HomeButton.OnClick.AddListener(menuManager.GoHome);
        // The role is looked up on the click, since the role manager has not been started yet at
        // this point.
        foreach (var (name, info) in screen.InfoButtons)
            info.OnClick.AddListener(() => screen.RoleInfo.Show(roleManager.GetRoles().First(r => r.GetName() == name)));

        var scene = Finish(services, "Menu", root);
        // Comes last: it loads the settings and sets the toggles from them, so the screen and
        // links above must be ready.
        dataManager.StartScene();
        return scene;
    }
}
