/*
 * Builds the game's element tree, constructs the managers around one GameState, connects the
 * buttons to them, and then either resumes a played game or seats a new table. The screens come
 * first because the managers take them as constructor arguments, and GameManager is made last
 * because it receives the others. The managers of play hold the same state object, so what one
 * writes the others read without being told. Start-up calls run only after the buttons are wired
 * and the scene is finished.
 */
using Mafia.Core.Menu;
using Mafia.Core.Platform;
using Mafia.Core.Platform.Scenes;
using Mafia.Core.Platform.Ui;
using Mafia.Core.Storage;
using Mafia.Rules;
using Mafia.Rules.Game;
using Mafia.Rules.Record;

namespace Mafia.Core.Screens;

/// <summary>The Game scene: its element tree, its managers and its start-up.</summary>
public static class GameScene
{
    /// <summary>
    /// Stands in the title until PlayerManager.SetDefaultValues writes its own title over it when
    /// the names are confirmed; later phases reuse the same label.
    /// </summary>
    public const string TitleBeforeRoles = "PLAYERS";

    public static Scene Build(Services services) => Create(services).Scene;

    /// <summary>The scene with its game manager, through which every other manager is reached.</summary>
    internal static (Scene Scene, GameManager Game) Create(Services services)
    {
        var (root, safeArea) = SceneSetup.NewCanvas();
        var screen = safeArea.Add(new Element("Game Screen")).Stretch();

        // The top band: Home and the title label, left free by every screen below.
        var home = SceneChrome.AddHomeButton(screen);
        // Below Home in portrait, beside it in landscape: a two-line title never crowds it.
        var title = screen.Add(new Label("Game Phase Text", TitleBeforeRoles, Theme.TitleSize) { Bold = true, Spacing = 8, Display = true, PhaseTitle = true });
        // Portrait covers 146 to 326 from the top; landscape covers 14 to 236 and keeps 300 free
        // on both sides.
        title.BandFromTop(146, 180, GameLayout.Margin, GameLayout.Margin)
            .InLandscape(t => t.BandFromTop(14, 222, 300, 300));
        screen.Add(new Symbol("Phase Symbol")).Place(1, 1, 110, 110, x: -36, y: -24);

        // Setup first, then the screens of play, which draw in front of it; the overlays last.
        var players = new PlayersScreen(screen);
        var roles = new RolesScreen(screen);
        var pass = PassDeviceScreen.Build(screen);
        var info = InfoScreen.Build(screen);
        var returnDevice = ReturnDeviceScreen.Build(screen);
        var phase = GamePhaseScreen.Build(screen);
        var action = new ActionScreen(screen);
        var roleInfo = RoleInfoScreen.Build(screen);
        var timer = TimerScreen.Build(screen);
        var win = WinScreen.Build(screen);
        var results = new GameResultsScreen(screen);
        var history = new HistoryScreen(screen);
        var dayTable = new DayTable(screen);
        var covers = new PrivacyCovers(info, screen);
        var playerError = PlayerErrorPanel.Build(screen);
        var leave = ConfirmPanel.LeaveGame(screen);

        // A resumed game, played again from its file, brings its own state and random source.
        PlayedGame? resumed = services.Games.Resuming;
        // Cleared once taken, so that a later Create starts a new game unless another one is set
        // to resume.
        services.Games.Resuming = null;
        GameState state = resumed?.State ?? new GameState();
        var screens = new SharedScreens(title, pass, info, returnDevice, phase, action, roleInfo, timer, win, results);
        var audioManager = new AudioManager(services.Sound, null, null);
        var passTheDevice = new PassTheDevice(state, screens, audioManager);
        var saveNotice = new SaveNotice(safeArea, screen);
        var seat = new ScreenSeat(services.Random, services.Log, services.Games, saveNotice.Show);
        Preferences preferences = services.Preferences.Load();
        var privacy = new PrivacyManager(state, screens, covers, preferences, services.Clock);
        var roleManager = new RoleManager(new RoleManager.RevealParts(state, screens, passTheDevice, privacy, seat));
        var dataManager = SceneSetup.StartUpManagers(services, roleManager, audioManager, new Dictionary<string, Toggle>());

        // The enabled roles go in as a function, so Data is read when the estimate asks for it and
        // not while this line runs; it must be set by then, since the ! checks nothing.
        var playerManager = new PlayerManager(state, roleManager, seat, players, roles, playerError, title,
            new BalanceEstimate(roles.Balance, services.Background, () => roleManager.Data!.EnabledRoles));
        // AlikeTurns is copied here as a plain bool, so a preference changed later reaches the
        // night only when the scene is built again.
        var nightManager = new NightManager(state, screens, passTheDevice, seat, privacy, audioManager, preferences.AlikeTurns);
        var voteManager = new VoteManager(state, screens, passTheDevice, seat);
        var discussionManager = new DiscussionManager(services.Routines, state, screens, seat, audioManager);
        var gameManager = new GameManager(services.Scenes, state, screens, passTheDevice, seat, services.Games,
            new GameManagers(playerManager, roleManager, nightManager, voteManager, discussionManager, audioManager), privacy, history);

        // Only buttons with one fixed job get their listener here. Device Passed, Submit and
        // Device Returned change their job with the phase, and are rewired through SharedScreens
        // each time a pass or return screen opens.
        Wire(players, roles, playerManager);
        screens.RoleTaskInfoButton.OnClick.AddListener(() => roleInfo.Active = true);
        results.Menu.OnClick.AddListener(gameManager.GoHome);
        results.PlayAgain.OnClick.AddListener(gameManager.PlayAgain);
        results.History.OnClick.AddListener(gameManager.ShowHistory);
        history.Save.OnClick.AddListener(gameManager.SaveHistory);
        history.Close.OnClick.AddListener(gameManager.CloseHistory);
        // Found by its element name, which must stay the same as the one TimerScreen gives the
        // button.
        timer.Find<Button>("Players Button").OnClick.AddListener(() => dayTable.Open(state));
        // Home receives the opening of the leave panel as a callback, so GameManager decides when
        // to ask; Go on that panel runs the same GoHome as Menu on the results.
        home.OnClick.AddListener(() => gameManager.Home(leave.Open));
        leave.Go.OnClick.AddListener(gameManager.GoHome);

        var scene = SceneSetup.Finish(services, "Game", root);
        // The mood is worked out from the state at every frame, so no manager has to set it: a
        // step of Ballot gives the voting mood at once. PhaseMoods.For must therefore stay cheap,
        // and the state must hold an Ending whenever its step is GameOver.
        scene.EachFrame = () => root.Mood = PhaseMoods.For(state);
        scene.Answer = text => DriverAnswer.Take(state, seat, gameManager.CloseTurn, text);
        gameManager.Privacy.Watch(scene.Input, services.Routines);
        dataManager.StartScene();
        discussionManager.StartDiscussionManager();
        if (resumed is not null)
        {
            // PlayersScreen makes itself active when constructed, so a resumed game has to hide
            // it.
            players.Screen.SetActive(false);
            seat.Resume(resumed);
            gameManager.Resume();
        }
        else
        {
            // Adds one entry per name, held between MinPlayers and MaxPlayers; null counts as zero
            // names and gives the minimum of empty entries. The names are copied into the fields
            // during the call, so the list can be dropped right after it.
            playerManager.SeatTable(services.Games.NextTable);
            services.Games.NextTable = null;
            playerManager.BalanceEstimate?.Warm();
        }

        return (scene, gameManager);
    }

    /// <summary>
    /// Each count button passes its faction number to the same path: AddMafia calls AddRole(0),
    /// which raises the Mafia count by 1 and then refreshes the limits and the estimate.
    /// </summary>
    private static void Wire(PlayersScreen players, RolesScreen roles, PlayerManager playerManager)
    {
        players.Add.OnClick.AddListener(playerManager.AddPlayer);
        players.Confirm.OnClick.AddListener(playerManager.ConfirmNames);
        roles.AddMafia.OnClick.AddListener(() => playerManager.AddRole(PlayerManager.Mafia));
        roles.SubtractMafia.OnClick.AddListener(() => playerManager.SubtractRole(PlayerManager.Mafia));
        roles.AddTown.OnClick.AddListener(() => playerManager.AddRole(PlayerManager.Town));
        roles.SubtractTown.OnClick.AddListener(() => playerManager.SubtractRole(PlayerManager.Town));
        roles.AddNeutral.OnClick.AddListener(() => playerManager.AddRole(PlayerManager.Neutral));
        roles.SubtractNeutral.OnClick.AddListener(() => playerManager.SubtractRole(PlayerManager.Neutral));
        roles.Generate.OnClick.AddListener(playerManager.GeneratePlayers);
        // Does nothing while the estimate has no suggestion.
        roles.Balance.Suggest.OnClick.AddListener(playerManager.TakeSuggestion);
    }
}
