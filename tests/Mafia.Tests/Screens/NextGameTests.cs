using Mafia.Core.Platform.Ui;
using Mafia.Core.Screens;
using Mafia.Core.Storage;
using Mafia.Rules.Game;
using Mafia.Rules.Record;
using Mafia.Rules.Roles;
using Mafia.Tests.Support;
using static Mafia.Tests.Screens.GameDriving;

namespace Mafia.Tests.Screens;

/// <summary>After the end: Play Again with the same table, and the finished game kept until the next one is dealt.</summary>
public class NextGameTests
{
    private const string Menu = "SafeArea/Menu Screen/";
    private static readonly string[] Table = ["Ann", "", "Cy", "Dee", "Eve"];

    /// <summary>Every Game scene built from now on, newest last.</summary>
    private static List<GameManager> Games(Harness h)
    {
        var games = new List<GameManager>();
        h.Services.Scenes.Register("Game", () =>
        {
            var (scene, manager) = GameScene.Create(h.Services);
            games.Add(manager);
            return scene;
        });
        return games;
    }

    /// <summary>A game of <see cref="Table"/> played by the bot until <paramref name="until"/> holds.</summary>
    private static GameManager Played(Harness h, List<GameManager> games, Func<GameManager, bool> until)
    {
        h.Ok("click Start Game Button");
        Confirm(h, Table);
        h.Ok("click Generate Roles Button");
        var game = games[^1];
        new GameBot(h, game, 5).PlayUntil(() => until(game));
        return game;
    }

    private static bool AtResults(GameManager g) => g.Screens.GameResultsPanel.IsShown;

    private static List<string> Listed(Harness h) => h.Shown()
        .Where(e => e.GetProperty("path").GetString()!.EndsWith("Player Result Panel/Text", StringComparison.Ordinal))
        .Select(e => e.GetProperty("text").GetString()!).ToList();

    [Fact]
    public void Play_Again_seats_the_same_names_and_deals_a_new_game_with_nothing_carried_over()
    {
        using var h = new Harness(4);
        var games = Games(h);
        var last = Played(h, games, AtResults);

        h.Ok("click Play Again Button");
        Assert.Equal(2, games.Count);
        Assert.True(Shown(h, "Player Screen"));
        var (placeholders, texts) = Entries(h);
        Assert.Equal(Table, texts);
        Assert.Equal(["Player 1", "Player 2", "Player 3", "Player 4", "Player 5"], placeholders);
        // The finished game is still the one kept, until the new one is dealt.
        Assert.Equal(FlowStep.GameOver, GameFiles.FromJson(File.ReadAllBytes(Path.Combine(h.DataDirectory, GameFiles.SaveName)))!.Replay().Game!.State.Step);

        h.Ok("click Add Players Button", "type 6 Fay", "click Confirm Players Button", "click Generate Roles Button");
        GameState state = games[^1].State;
        Assert.Equal(["Ann", "Player 2", "Cy", "Dee", "Eve", "Fay"], state.Record.Seats());
        Assert.Equal(6, state.PlayerList.Count);
        Assert.Empty(state.DeadPlayers);
        Assert.Empty(state.WinningFools);
        Assert.Empty(state.WinningStalkers);
        Assert.Equal((1, Phase.Setup), (state.CurrentRound, state.CurrentPhase));
        Assert.All(state.Record.EventList, e => Assert.IsType<Dealt>(e));
        // Fresh role records: none of the last game's, and every use back at the catalogue's count.
        var catalogue = RoleCatalogue.Create().ToDictionary(r => r.Name, r => r.UseCount);
        Assert.Empty(state.RoleRecords().Intersect(last.State.RoleRecords()));
        Assert.All(state.RoleRecords(), r => Assert.Equal(catalogue[r.Name], r.UseCount));
        Assert.Equal(FlowStep.Reveal, GameFiles.FromJson(File.ReadAllBytes(Path.Combine(h.DataDirectory, GameFiles.SaveName)))!.Replay().Game!.State.Step);
    }

    public static TheoryData<string, Action<Harness>> ClosedOn => new()
    {
        // where the program was closed, what was clicked on the way there from the win screen
        { "the win screen", _ => { } },
        { "the results", h => h.Ok("click Results Button") },
        { "the history", h => h.Ok("click Results Button", "click History Button") },
        { "the Menu after the results", h => h.Ok("click Results Button", "click Menu Button") },
    };

    [Theory]
    [MemberData(nameof(ClosedOn))]
    public void A_finished_game_opens_again_from_the_Menu_after_the_program_was_closed(string closedOn, Action<Harness> toThere)
    {
        List<string> results, history;
        Mood mood;
        using (var h = new Harness(4))
        {
            var game = Played(h, Games(h), AtResults);
            results = Listed(h);
            h.Scene.FrameUpdate();
            mood = h.Scene.Root.Mood;
            h.Ok("click History Button");
            history = game.HistoryScreen.List.Children.OfType<Label>().Select(l => l.Text).ToList();
        }

        // The same seeded game again, closed at the step of this row.
        string dir2 = Directory.CreateTempSubdirectory("mafia-last-").FullName;
        using (var h = new Harness(4, dir2))
        {
            Played(h, Games(h), g => g.Screens.WinPanel.IsShown && g.Screens.ResultsButtonText.Text == "RESULTS");
            toThere(h);
        }

        using (var h = new Harness(99, dir2))
        {
            var games = Games(h);
            Assert.True(h.ShownAt(Menu + "Last Game Button") is not null, closedOn);
            Assert.StartsWith("LAST GAME\n5 PLAYERS, DAY ", h.Find<Button>(Menu + "Last Game Button").Caption);
            Assert.Null(h.ShownAt(Menu + "Resume Game Button"));
            h.Ok("click Last Game Button");
            Assert.Equal(results, Listed(h));
            // The title is the game's own, as the results stood under it, read from no screen.
            Assert.Equal("WIN", Title(h));
            // The winner's colour comes from how the game ended, not from a win screen shown before.
            h.Scene.FrameUpdate();
            Assert.Equal(mood, h.Scene.Root.Mood);
            h.Ok("click History Button");
            Assert.Equal(history, games[^1].HistoryScreen.List.Children.OfType<Label>().Select(l => l.Text).ToList());

            // Home asks nothing of a finished game; back at the Menu it is still kept, and Start Game seats its table without asking.
            h.Ok("click Home Button");
            Assert.Equal("Menu", h.Scene.Name);
            Assert.True(h.ShownAt(Menu + "Last Game Button") is not null);
            h.Ok("click Start Game Button");
            Assert.Equal(Table, Entries(h).Texts);
        }
    }

    [Fact]
    public void The_last_game_is_kept_until_the_next_one_is_dealt_and_a_game_left_is_dropped()
    {
        string dir = Directory.CreateTempSubdirectory("mafia-last-").FullName;
        using (var h = new Harness(4, dir))
        {
            Played(h, Games(h), AtResults);
        }

        using (var h = new Harness(5, dir))
        {
            Games(h);
            // Leaving the players screen of the next game keeps the last one.
            h.Ok("click Start Game Button", "click Home Button", "click Leave Game Button");
            Assert.NotNull(h.ShownAt(Menu + "Last Game Button"));

            h.Ok("click Start Game Button", "click Confirm Players Button", "click Generate Roles Button");
        }

        using (var h = new Harness(6, dir))
        {
            Games(h);
            Assert.Null(h.ShownAt(Menu + "Last Game Button"));
            Assert.Equal("RESUME GAME\n5 PLAYERS, DAY 1", h.Find<Button>(Menu + "Resume Game Button").Caption);
            h.Ok("click Resume Game Button", "click Home Button", "click Leave Game Button");
            Assert.Null(h.ShownAt(Menu + "Last Game Button"));
            Assert.Null(h.ShownAt(Menu + "Resume Game Button"));
            Assert.False(File.Exists(Path.Combine(dir, GameFiles.SaveName)));
        }
    }
}
