using System.Text.Json;
using Mafia.Core.Platform.Ui;
using Mafia.Core.Screens;
using Mafia.Rules.Dealing;
using Mafia.Tests.Support;

namespace Mafia.Tests.Screens;

/// <summary>Steps of the Game scene that many tests share, played through the driver.</summary>
internal static class GameDriving
{
    public const string GameRoot = "SafeArea/Game Screen/";
    public const string PassText = "Pass Device Screen/Panel Background/Text Panel/Pass Text";
    public const string InfoCard = "Info Screen/Panel Background/";

    public static readonly string[] RoleButtons =
    [
        "Subtract Mafia Button", "Add Mafia Button", "Subtract Town Button", "Add Town Button",
        "Subtract Neutral Button", "Add Neutral Button", "Generate Roles Button",
    ];

    /// <summary>The optional roles, all switched off by default.</summary>
    public static readonly string[] OptionalOff =
        [.. Core.Menu.OptionalRoles.InMenuOrder.Where(r => !ListData.Defaults().RoleEnabled(r))];

    /// <summary>
    /// Every optional role switched on (or the default roles only) and a roster of P1 to
    /// P<paramref name="players"/>; ends on the roles screen with <paramref name="neutral"/>
    /// neutral roles, the rest as the defaults give.
    /// </summary>
    public static GameManager EveryRoleTable(Harness h, int players, int neutral, bool everyRole = true)
    {
        var game = Open(h, everyRole ? OptionalOff.Select(r => "click " + r).ToArray() : []);
        Confirm(h, Enumerable.Range(1, players).Select(i => "P" + i).ToArray());
        int extra = neutral - game.PlayerManager.NeutralCount;
        for (int i = 0; i < Math.Abs(extra); i++)
        {
            h.Ok(extra > 0 ? "click Subtract Town Button" : "click Subtract Neutral Button");
            h.Ok(extra > 0 ? "click Add Neutral Button" : "click Add Town Button");
        }

        return game;
    }

    /// <summary>Runs the menu commands, opens the Game scene and hands back its game manager.</summary>
    public static GameManager Open(Harness h, params string[] menuCommands) => Enter(h, [.. menuCommands, "click Start Game Button"]);

    /// <summary>Resume Game in the Menu: the saved game's scene and its game manager.</summary>
    public static GameManager Resume(Harness h) => Enter(h, ["click Resume Game Button"]);

    private static GameManager Enter(Harness h, string[] commands)
    {
        GameManager? game = null;
        h.Services.Scenes.Register("Game", () =>
        {
            var (scene, manager) = GameScene.Create(h.Services);
            game = manager;
            return scene;
        });
        h.Ok(commands);
        Assert.Equal("Game", h.Scene.Name);
        return game!;
    }

    /// <summary>Grows the roster to the number of names, types every non-empty one into its entry, and confirms.</summary>
    public static void Confirm(Harness h, params string[] names)
    {
        for (int i = 4; i < names.Length; i++) h.Ok("click Add Players Button");
        for (int i = 0; i < names.Length; i++)
            if (names[i].Length > 0) h.Ok($"type {i + 1} {names[i]}");
        h.Ok("click Confirm Players Button");
    }

    /// <summary>A roster of <paramref name="count"/> entries left at their default names.</summary>
    public static void Confirm(Harness h, int count) => Confirm(h, Enumerable.Repeat("", count).ToArray());

    /// <summary>Generate, then the role reveal for every player; ends on the return screen.</summary>
    public static void DealAndReveal(Harness h, int players)
    {
        h.Ok("click Generate Roles Button");
        for (int i = 0; i < players; i++) h.Ok("click Device Passed Button", "click Hide Info Button");
    }

    /// <summary>From the Menu to the opening discussion's phase screen with default names.</summary>
    public static GameManager ToOpeningPhase(Harness h, int players = 4, params string[] menuCommands)
    {
        var game = Open(h, menuCommands);
        Confirm(h, players);
        DealAndReveal(h, players);
        h.Ok("click Device Returned Button");
        return game;
    }

    /// <summary>Through the opening discussion to the first night's phase screen.</summary>
    public static GameManager ToFirstNight(Harness h, params string[] menuCommands)
    {
        var game = ToOpeningPhase(h, 4, menuCommands);
        h.Ok("click Okay Button", "click Start Timer Button", "click Stop Timer Button", "click Next Phase Button");
        return game;
    }

    /// <summary>From the return screen after the role reveal, through the opening discussion, to the first night's first pass screen.</summary>
    public static void ThroughOpeningDiscussion(Harness h) =>
        h.Ok("click Device Returned Button", "click Okay Button", "click Start Timer Button", "click Stop Timer Button",
            "click Next Phase Button", "click Okay Button");

    /// <summary>From the return screen after the role reveal, through a quiet first night, a quiet dawn and the discussion, to the first vote's pass screen.</summary>
    public static void ToFirstVote(Harness h, int players)
    {
        ThroughOpeningDiscussion(h);
        for (int i = 0; i < players; i++) h.Ok("click Device Passed Button", "click Submit Button");
        for (int i = 0; i < players; i++) h.Ok("click Device Passed Button", "click Hide Info Button");
        h.Ok("click Device Returned Button", "click Okay Button", "click Hide Info Button", "click Okay Button",
            "click Start Timer Button", "click Stop Timer Button", "click Next Phase Button", "click Okay Button");
    }

    /// <summary>From a phase screen, every step done with no choice made, until the next phase screen is up.</summary>
    public static void ToNextPhaseScreen(Harness h, GameManager game)
    {
        do Step(h, game, () => h.Ok("click Submit Button"));
        while (!game.Screens.GamePhaseScreen.IsShown);
    }

    /// <summary>The click that moves on from the screen of play that is up; a turn on the action screen is <paramref name="turn"/>'s.</summary>
    public static void Step(Harness h, GameManager game, Action turn)
    {
        SharedScreens s = game.Screens;
        if (s.WinPanel.IsShown) h.Ok("click Results Button");
        else if (s.ActionPanel.IsShown) turn();
        else if (s.PassDeviceScreen.IsShown) h.Ok("click Device Passed Button");
        else if (s.InfoPanel.IsShown) h.Ok("click Hide Info Button");
        else if (s.ReturnDeviceScreen.IsShown) h.Ok("click Device Returned Button");
        else if (s.GamePhaseScreen.IsShown) h.Ok("click Okay Button");
        else if (s.TimerScreen.IsShown) h.Ok("click Start Timer Button", "click Stop Timer Button", "click Next Phase Button");
        else Assert.Fail("no screen of play is up");
    }

    public static T At<T>(Harness h, string pathBelowGame) where T : Element => h.Find<T>(GameRoot + pathBelowGame);

    public static bool Shown(Harness h, string pathBelowGame) => h.Find<Element>(GameRoot + pathBelowGame).IsShown;

    public static string Text(Harness h, string pathBelowGame) => At<Label>(h, pathBelowGame).Text;

    public static string Title(Harness h) => Text(h, "Game Phase Text");

    /// <summary>The win screen's whole text: its headline, then the rest after a blank line.</summary>
    public static string WinText(Harness h) =>
        Text(h, "Win Screen/Panel Background/Win Headline Text") + "\n\n" + Text(h, "Win Screen/Panel Background/Text Panel/Win Description Text");

    /// <summary>The named control, wherever it is in the tree.</summary>
    public static T Named<T>(Harness h, string name) where T : Element =>
        Descendants(h.Scene.Root).OfType<T>().First(e => e.Name == name);

    /// <summary>The shown input fields' placeholders and texts, in screen order.</summary>
    public static (string[] Placeholders, string[] Texts) Entries(Harness h)
    {
        var fields = h.Shown().Where(e => e.GetProperty("kind").GetString() == "input").ToList();
        return (fields.Select(f => f.GetProperty("placeholder").GetString()!).ToArray(),
            fields.Select(f => f.GetProperty("text").GetString()!).ToArray());
    }

    /// <summary>The deal's log lines as (name, role) in seating order.</summary>
    public static List<(string Name, string Role)> Dealt(Harness h) =>
        h.LogLines().Where(l => l.Contains(" | Role: ", StringComparison.Ordinal))
            .Select(l => l.Split(" | "))
            .Select(parts => (parts[0], parts[1]["Role: ".Length..]))
            .ToList();

    private static IEnumerable<Element> Descendants(Element e) =>
        e.Children.SelectMany(c => Descendants(c).Prepend(c));

    public static string? ShownText(Harness h, string pathEnd) =>
        h.ShownAt(pathEnd) is JsonElement e ? e.GetProperty("text").GetString() : null;
}
