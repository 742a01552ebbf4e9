/*
 * Checks saves that are valid JSON but cannot be replayed, saves that cannot be written, and that
 * the saves of real games replay to the same game. The refusal tests share SecondNight, a save
 * played once on first use and kept as text. Each test spoils its own parsed copy in a fresh
 * folder, so none affects another. The write test breaks the data folder under a running game and
 * later mends it.
 */
using System.Text.Json.Nodes;
using Mafia.Core.Platform.Ui;
using Mafia.Core.Storage;
using Mafia.Rules.Game;
using Mafia.Tests.Screens;
using Mafia.Tests.Support;
using static Mafia.Tests.Screens.GameDriving;

namespace Mafia.Tests.Storage;

/// <summary>Saves whose parts disagree or that are out of all measure, and saves that cannot be written.</summary>
public class FaultySaveTests
{
    private const string Menu = "SafeArea/Menu Screen/";

    /// <summary>The save of a game of eight on a pass screen of the second night, after a death: of the first seed whose game gets there.</summary>
    private static readonly Lazy<string> SecondNight = new(() => Enumerable.Range(1, 20).Select(SecondNightOf).First(s => s is not null)!);

    /// <summary>
    /// Gives null when the game reaches its results before a second night with a death, and
    /// SecondNight then tries the next seed.
    /// </summary>
    private static string? SecondNightOf(int seed)
    {
        using var h = new Harness(seed);
        var game = Open(h);
        Confirm(h, 8);
        h.Ok("click Generate Roles Button");
        var state = game.State;
        // The results screen is a stopping point too, as a short game would otherwise never meet
        // the second condition. && binds tighter than ||, so the whole second line is one
        // alternative.
        new GameBot(h, game, seed).PlayUntil(() => game.Screens.GameResultsPanel.IsShown
            || state.CurrentRound >= 2 && state.CurrentPhase == Phase.Night && state.DeadPlayers.Count > 0 && game.Screens.PassDeviceScreen.IsShown);
        return game.Screens.GameResultsPanel.IsShown ? null : File.ReadAllText(Path.Combine(h.DataDirectory, GameFiles.SaveName));
    }

    /// <summary>The answers of a save, with the one at the first ballot of the second day, when the table has shrunk.</summary>
    private static JsonArray Answers(JsonObject save) => save["answers"]!.AsArray();

    /// <summary>
    /// Each action changes the parsed save in place and leaves it well-formed, so the refusal must
    /// come from its meaning. For example, 99 is far beyond the eight seats, and removing a name
    /// leaves seven for a game dealt to eight.
    /// </summary>
    public static TheoryData<string, Action<JsonObject>> Disagreeing => new()
    {
        { "a random source wound on 9000000000000 draws", s => s["draws"] = 9000000000000 },
        { "a deal of other names than seats", s => s["names"]!.AsArray().RemoveAt(0) },
        { "an answer naming nobody of the game", s => Answers(s)[^1] = 99 },
        { "the last version's format", s => s["version"] = 4 },
    };

    [Theory]
    [MemberData(nameof(Disagreeing))]
    public void A_save_that_could_not_have_been_played_is_kept_aside_at_once_and_the_Menu_plays_on(string fault, Action<JsonObject> spoil)
    {
        var save = JsonNode.Parse(SecondNight.Value)!.AsObject();
        spoil(save);
        string dir = Directory.CreateTempSubdirectory("mafia-faulty-").FullName;
        File.WriteAllText(Path.Combine(dir, GameFiles.SaveName), save.ToJsonString());

        using var h = new Harness(2, dir);

        Assert.False(File.Exists(Path.Combine(dir, GameFiles.SaveName)), fault);
        // Compared with the text written above and not with SecondNight, whose spacing may differ
        // from ToJsonString.
        Assert.Equal(save.ToJsonString(), File.ReadAllText(Assert.Single(Directory.GetFiles(dir, GameFiles.SaveName + ".unreadable-*"))));
        Assert.StartsWith("The saved game could not be resumed; it was kept as game.json.unreadable-", h.Find<Label>(Menu + "Saved Game Notice Text").Text);
        Assert.Null(h.ShownAt(Menu + "Resume Game Button"));
        h.Ok("click Start Game Button");
        Assert.True(Shown(h, "Player Screen"), fault);
    }

    /// <summary>
    /// The control for the test above: the unspoilt save resumes, so the refusals there are due to
    /// the faults put in.
    /// </summary>
    [Fact]
    public void The_save_the_faults_are_made_from_resumes()
    {
        string dir = Directory.CreateTempSubdirectory("mafia-faulty-").FullName;
        File.WriteAllText(Path.Combine(dir, GameFiles.SaveName), SecondNight.Value);
        using var h = new Harness(2, dir);
        Resume(h);
        Assert.Contains("PASS THE DEVICE TO", Text(h, PassText));
    }

    [Theory]
    [InlineData(31, 8)]
    [InlineData(32, 12)]
    [InlineData(33, 16)]
    [InlineData(34, 10)]
    [InlineData(35, 10)]
    [InlineData(36, 20)]
    public void Every_save_of_a_whole_game_through_the_screens_plays_again_as_that_game(int seed, int players)
    {
        using var h = new Harness(seed);
        // Clicks each role in OptionalOff so that these games include the roles that are off by
        // default.
        var game = Open(h, GameDriving.OptionalOff.Select(r => "click " + r).ToArray());
        Confirm(h, players);
        h.Ok("click Subtract Town Button", "click Add Neutral Button", "click Generate Roles Button");
        int checkedSaves = 0;
        new GameBot(h, game, seed)
        {
            // Runs after each step of the bot, so the file is checked throughout the game and not
            // only at its end.
            AfterStep = () =>
            {
                // The screens' game is the one the file plays again.
                var (replayed, problem) = GameFiles.FromJson(File.ReadAllBytes(Path.Combine(h.DataDirectory, GameFiles.SaveName)))!.Replay();
                Assert.True(problem is null, problem);
                // Equal lists of events show the same history; the step and player index below
                // show that both games also wait at the same point.
                Assert.Equal(game.State.Record.EventList, replayed!.State.Record.EventList);
                Assert.Equal((game.State.Step, game.State.CurrentPlayerIndex), (replayed.State.Step, replayed.State.CurrentPlayerIndex));
                checkedSaves++;
            },
        }.PlayToResults();
        // Proves the callback really ran: a game of 8 must have checked more than 24 saves.
        Assert.True(checkedSaves > 3 * players);
    }

    public static TheoryData<string, Action<string>, Action<string>, int, int> WriteFaults => new()
    {
        // the fault, how it is made in the data folder, how it is mended, the window
        { "the data folder is gone", dir => Directory.Delete(dir, true), dir => Directory.CreateDirectory(dir), 540, 960 },
        { "a folder stands where the save goes", dir =>
            {
                // The file has to go before a folder can take its name. The folder inside keeps it
                // from being empty, so a plain delete cannot clear it away, and mending it needs a
                // recursive one.
                File.Delete(Path.Combine(dir, GameFiles.SaveName));
                Directory.CreateDirectory(Path.Combine(dir, GameFiles.SaveName, "inside"));
            }, dir => Directory.Delete(Path.Combine(dir, GameFiles.SaveName), true), 1280, 720 },
    };

    [Theory]
    [MemberData(nameof(WriteFaults))]
    public void A_save_that_fails_is_said_in_one_line_beside_the_game_until_one_succeeds(string fault, Action<string> spoil, Action<string> mend,
        int width, int height)
    {
        string dir = Directory.CreateTempSubdirectory("mafia-unsaved-").FullName;
        using var h = new Harness(3, dir, width, height);
        // The game reaches the first night with a working folder, so only the saves after the
        // fault can fail.
        ToFirstNight(h);
        spoil(dir);

        h.Ok("click Okay Button");
        var notice = h.ShownAt("SafeArea/Save Notice Text");
        Assert.True(notice is not null, fault);
        Assert.StartsWith("THE GAME COULD NOT BE SAVED: ", notice!.Value.GetProperty("text").GetString());
        // Nothing of the game lies under the line, and the layout check finds nothing wrong.
        h.Scene.Root.EnsureLayout();
        var line = h.Find<Label>("SafeArea/Save Notice Text").Rect;
        // The overlap's width times height is zero when the two areas are apart or only touch
        // along an edge.
        foreach (string part in new[] { "Pass Device Screen", "Home Button" })
            Assert.Equal(0, At<Element>(h, part).Rect.Intersect(line) is var o ? o.W * o.H : 0);
        Assert.Equal("{\"problems\":[]}", h.Do("layout"));

        // Play must go on while saving still fails, and the notice must stay up.
        h.Ok("click Device Passed Button", "click Submit Button");
        Assert.NotNull(h.ShownAt("SafeArea/Save Notice Text"));
        mend(dir);
        // The next turn saves again, and that success alone takes the notice away.
        h.Ok("click Device Passed Button", "click Submit Button");
        Assert.Null(h.ShownAt("SafeArea/Save Notice Text"));
        Assert.True(File.Exists(Path.Combine(dir, GameFiles.SaveName)), fault);
    }
}
