/*
 * Builds the menu screen, connects its controls to the managers and starts the scene. Build
 * creates the managers, hands the data manager what it needs for notices, wires the buttons and
 * only then calls StartScene. WireSavedGame decides what Start Game does from the state of the
 * save: none, unreadable, finished or still in play. Each path ends in MenuManager.StartGame, with
 * any game to resume or table to seat left on GameFiles beforehand.
 */
using Mafia.Core.Platform;
using Mafia.Core.Platform.Scenes;
using Mafia.Core.Screens;
using Mafia.Core.Storage;
using Mafia.Rules.Game;
using Mafia.Rules.Record;
using Mafia.Rules.Roles;

namespace Mafia.Core.Menu;

/// <summary>The Menu scene: the menu screen wired to its managers.</summary>
public static class MenuScene
{
    public static Scene Build(Services services)
    {
        var (root, safeArea) = SceneSetup.NewCanvas();
        var roleManager = new RoleManager();
        var screen = new MenuScreen(safeArea, RoleCatalogue.Create());
        var dataManager = SceneSetup.StartUpManagers(services, roleManager, new AudioManager(services.Sound, screen.SoundOn, screen.SoundOff), screen.Toggles);
        // These three must be set before StartScene, which shows the notice at once and skips it
        // while SettingsNotice is null.
        dataManager.SettingsNotice = screen.Notice;
        dataManager.NoticeChanged = screen.MakeRoomForNotices;
        dataManager.Preferences = services.Preferences;
        var menuManager = dataManager.MenuManager;

        screen.ReduceMotion.SetIsOnWithoutNotify(services.Preferences.Load().ReduceMotion);
        // Preferences are loaded again at each change, so only ReduceMotion is replaced and other
        // preferences saved since the scene was built are kept.
        screen.ReduceMotion.OnValueChanged.AddListener(() =>
            services.Preferences.Save(services.Preferences.Load() with { ReduceMotion = screen.ReduceMotion.IsOn }));
        WireSavedGame(services, screen, menuManager);
        var privacy = PrivacySwitches.Panel(safeArea, services.Preferences);
        screen.PrivacyButton.OnClick.AddListener(() => privacy.Active = true);
        screen.HomeButton.OnClick.AddListener(menuManager.GoHome);
        // The role is looked up at the press, after StartScene has started the role manager; a
        // button name with no matching role makes First throw.
        foreach (var (name, info) in screen.InfoButtons)
            info.OnClick.AddListener(() => screen.RoleInfo.Show(roleManager.AllRoles.First(r => r.Name == name)));

        var scene = SceneSetup.Finish(services, "Menu", root);
        dataManager.StartScene();
        return scene;
    }

    /// <summary>Resume Game for a saved game; Start Game asks first while one is saved.</summary>
    private static void WireSavedGame(Services services, MenuScreen screen, MenuManager menuManager)
    {
        GameFiles files = services.Games;
        PlayedGame? saved = files.ReadSave();
        if (files.Problem is { } problem)
        {
            screen.SavedGameNotice.Text = problem;
            screen.SavedGameNotice.Active = true;
            screen.MakeRoomForNotices();
        }

        // A null save alone is not enough to start without asking, since an unreadable save is
        // null too.
        if (saved is null && !files.Unreadable)
        {
            screen.StartGameButton.OnClick.AddListener(menuManager.StartGame);
            return;
        }

        // With an unreadable save this comparison is false, so that case goes on to the question
        // below.
        if (saved?.State.Step == FlowStep.GameOver)
        {
            WireLastGame(files, saved, screen, menuManager);
            return;
        }

        if (saved is null)
        {
            // A save that could not be read: nothing to resume, but a new game asks before it takes its place.
            screen.NewGame.Text.Text = "THE SAVED GAME COULD NOT BE READ. IT WILL BE KEPT UNDER ANOTHER NAME IN THE DATA FOLDER.";
        }
        else
        {
            screen.ShowResume(saved.State.TotalPlayers, saved.State.CurrentRound);
            screen.ResumeGameButton.OnClick.AddListener(() =>
            {
                // Set before the Game scene is loaded, so that the saved game is already waiting
                // there.
                files.Resuming = saved;
                menuManager.StartGame();
            });
        }

        // Pressing Start Game only opens the question; the save is left alone until Go is pressed.
        screen.StartGameButton.OnClick.AddListener(screen.NewGame.Open);
        screen.NewGame.Go.OnClick.AddListener(() =>
        {
            files.DeleteSave();
            menuManager.StartGame();
        });
    }

    /// <summary>
    /// Last Game opens the finished game's results again; Start Game needs no question, since a
    /// finished game has nothing to resume, and seats the same table.
    /// </summary>
    private static void WireLastGame(GameFiles files, PlayedGame saved, MenuScreen screen, MenuManager menuManager)
    {
        screen.ShowLastGame(saved.State.TotalPlayers, saved.State.CurrentRound);
        screen.LastGameButton.OnClick.AddListener(() =>
        {
            files.Resuming = saved;
            menuManager.StartGame();
        });
        screen.StartGameButton.OnClick.AddListener(() =>
        {
            // The names are copied into a new collection in the order of the finished deal, and
            // the finished save is not deleted here.
            files.NextTable = [.. saved.Deal.Names];
            menuManager.StartGame();
        });
    }
}
