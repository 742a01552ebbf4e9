/*
 * Checks how a game in progress is saved, offered on the Menu, resumed, replaced, dropped and
 * refused, by driving the program through a Harness on a temporary data folder. Most tests start
 * from SavedMidNight, which plays into the first night, disposes its harness and hands back the
 * folder. A second harness on that folder then acts as the next run of the program. It is given
 * seed 99 instead of 3, so whatever carries over must have come from the file. The finished-game
 * tests let a GameBot play to the results and then open the history.
 */
using System.Text;
using Mafia.Core.Platform.Ui;
using Mafia.Core.Storage;
using Mafia.Rules.Game;
using Mafia.Tests.Support;
using static Mafia.Tests.Screens.GameDriving;

namespace Mafia.Tests.Screens;

/// <summary>The game in progress on disk as the Menu and the Game scene use it.</summary>
public class SavedGameSceneTests
{
    /// <summary>A game of four saved on the first night's second turn, in its own data folder.</summary>
    private static string SavedMidNight(out string saved)
    {
        string dir = Directory.CreateTempSubdirectory("mafia-save-").FullName;
        // This harness is disposed before the file is read and before another harness opens the
        // same folder.
        using (var h = new Harness(3, dir))
        {
            ToFirstNight(h);
            // Submitting player 1's turn with nothing chosen records the answer "NOBODY", which
            // BadSaves looks for, and moves the turn on to index 1, which the resume tests expect.
            h.Ok("click Okay Button", "click Device Passed Button", "click Submit Button");
        }

        saved = File.ReadAllText(Path.Combine(dir, GameFiles.SaveName));
        return dir;
    }

    [Fact]
    public void Resume_Game_picks_up_on_the_pass_screen_of_the_player_whose_turn_it_was()
    {
        string dir = SavedMidNight(out _);
        using var h = new Harness(99, dir);

        Assert.Equal("RESUME GAME\n4 PLAYERS, DAY 1", h.Find<Button>("SafeArea/Menu Screen/Resume Game Button").Caption);
        var game = Resume(h);
        Assert.Equal("NIGHT\n(DAY 1)", Title(h));
        // The index counts from zero, so 1 is the PLAYER 2 named in the text below.
        Assert.Equal(1, game.State.CurrentPlayerIndex);
        Assert.Equal($"ON THE NEXT SCREEN, PLAYER 2 WILL PERFORM THEIR NIGHTLY ABILITY.\n\nPASS THE DEVICE TO PLAYER 2.", Text(h, PassText));
        // Resuming must stop at the pass screen: showing the turn itself would reveal it to
        // whoever holds the device.
        Assert.False(Shown(h, "Action Screen"));
        Assert.False(Shown(h, "Player Screen"));
    }

    [Fact]
    public void Starting_a_new_game_while_one_is_saved_asks_first()
    {
        string dir = SavedMidNight(out _);
        using var h = new Harness(99, dir);

        // With a save on disk this click only brings up the question, so the scene is still the
        // Menu.
        h.Ok("click Start Game Button");
        Assert.Equal("Menu", h.Scene.Name);
        h.Ok("click Keep Saved Game Button");
        Assert.True(File.Exists(Path.Combine(dir, GameFiles.SaveName)));

        // Keeping the save leaves it in place, so the same question comes again. Choosing New Game
        // removes the file at once, while the players are still being entered and nothing new has
        // been dealt.
        h.Ok("click Start Game Button", "click New Game Button");
        Assert.Equal("Game", h.Scene.Name);
        Assert.True(Shown(h, "Player Screen"));
        Assert.False(File.Exists(Path.Combine(dir, GameFiles.SaveName)));
    }

    [Fact]
    public void Leaving_a_game_drops_its_save()
    {
        string dir = SavedMidNight(out _);
        using var h = new Harness(99, dir);
        Resume(h);

        h.Ok("click Home Button", "click Leave Game Button");

        Assert.Equal("Menu", h.Scene.Name);
        Assert.False(File.Exists(Path.Combine(dir, GameFiles.SaveName)));
        // The button can still be found when there is no save, so the test looks at IsShown and
        // not at whether it exists.
        Assert.False(h.Find<Button>("SafeArea/Menu Screen/Resume Game Button").IsShown);
    }

    /// <summary>
    /// Taken from CurrentVersion so that the replacements below still find their text when the
    /// number changes.
    /// </summary>
    private static readonly string Version = "\"version\":" + SavedGame.CurrentVersion;

    /// <summary>
    /// Each entry pairs a label for failure messages with a function that turns the good save's
    /// text into a bad one. The Replace entries need the exact JSON spelling. "no names" sets names
    /// to null and moves the real list under another key, so the text remains valid JSON and only
    /// its content is wrong.
    /// </summary>
    public static TheoryData<string, Func<string, string>> BadSaves => new()
    {
        { "truncated", saved => saved[..(saved.Length / 2)] },
        { "garbage", _ => "\u0001\u0002not a game at all" },
        { "newer version", saved => saved.Replace(Version, "\"version\":7", StringComparison.Ordinal) },
        // Version 1 wrote a night choice as its caption's text, which a name could equal.
        { "version 1", saved => saved.Replace(Version, "\"version\":1", StringComparison.Ordinal) },
        // Version 4 kept the state itself, whose parts could disagree.
        { "version 4", saved => saved.Replace(Version, "\"version\":4", StringComparison.Ordinal) },
        { "an answer its turn does not offer", saved => saved.Replace("\"answers\":[\"NOBODY\"", "\"answers\":[\"HIDE\"", StringComparison.Ordinal) },
        { "a name no player can have", saved => saved.Replace("\"Player 1\"", "\"\"", StringComparison.Ordinal) },
        { "no names", saved => saved.Replace("\"names\":[", "\"names\":null,\"x\":[", StringComparison.Ordinal) },
    };

    [Theory]
    [MemberData(nameof(BadSaves))]
    public void A_save_that_is_not_a_game_is_kept_aside_and_the_menu_says_so(string what, Func<string, string> spoil)
    {
        string dir = SavedMidNight(out string saved);
        string bad = spoil(saved);
        // Replace returns its input when nothing matches, and the test would then be using a good
        // save. This catches that, for instance if CurrentVersion became 7.
        Assert.NotEqual(saved, bad);
        File.WriteAllText(Path.Combine(dir, GameFiles.SaveName), bad, new UTF8Encoding(false));

        // Starting the harness is enough to have the save tried and set aside; the notice is there
        // before any click.
        using var h = new Harness(99, dir);

        var notice = h.Find<Label>("SafeArea/Menu Screen/Saved Game Notice Text");
        Assert.True(notice.IsShown, what);
        Assert.StartsWith("The saved game could not be resumed; it was kept as game.json.unreadable-", notice.Text);
        Assert.False(h.Find<Button>("SafeArea/Menu Screen/Resume Game Button").IsShown);
        string kept = Assert.Single(Directory.GetFiles(dir, "game.json.unreadable-*"));
        // The kept file must hold the bad text unchanged, so the player loses nothing by the
        // refusal.
        Assert.Equal(bad, File.ReadAllText(kept));
        // One click reaches the Player Screen without the question about a saved game, since no
        // save remains under its usual name.
        h.Ok("click Start Game Button");
        Assert.True(Shown(h, "Player Screen"));
    }

    [Fact]
    public void A_finished_game_is_saved_as_finished_and_its_history_can_be_read_and_saved()
    {
        string dir = Directory.CreateTempSubdirectory("mafia-save-").FullName;
        using var h = new Harness(8, dir);
        var game = Open(h);
        Confirm(h, 6);
        DealAndReveal(h, 6);
        new GameBot(h, game, 8).PlayToResults();

        // The file is still there after the end, and replaying its answers must arrive at
        // GameOver, not merely at a late turn.
        Assert.Equal(FlowStep.GameOver, GameFiles.FromJson(File.ReadAllBytes(Path.Combine(dir, GameFiles.SaveName)))!.Replay().Game!.State.Step);
        h.Ok("click History Button");
        var lines = At<ScrollList>(h, "History Screen/History List").Children.OfType<Label>().Select(l => l.Text).ToList();
        Assert.Equal("THE DEAL", lines[0]);
        Assert.Contains("NIGHT 1", lines);
        Assert.Contains(lines, l => l.StartsWith("The ", StringComparison.Ordinal) && l.Contains("won the game", StringComparison.Ordinal));

        h.Ok("click Save History Button");
        string file = Assert.Single(Directory.GetFiles(dir, "history-*.md"));
        Assert.StartsWith("Saved as\n", Text(h, "History Screen/Saved Note Text"));
        // Only the end of the note is compared, because a long path is shortened in the middle.
        Assert.EndsWith("/" + Path.GetFileName(file), Text(h, "History Screen/Saved Note Text"));
        Assert.Contains("## NIGHT 1", File.ReadAllText(file));
        h.Ok("click Close History Button");
        Assert.True(Shown(h, "Game Results Screen"));
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    public void A_long_path_in_the_saved_note_is_shortened_in_the_middle_and_fits_above_the_small_print(int width, int height)
    {
        // Two folder names of 60 characters make the path longer than 120 characters before the
        // file name is added, which forces the shortening in both window sizes.
        string dir = Path.Combine(Directory.CreateTempSubdirectory("mafia-save-").FullName, new string('a', 60), new string('b', 60), "Mafia");
        Directory.CreateDirectory(dir);
        using var h = new Harness(8, dir, width, height);
        var game = Open(h);
        Confirm(h, 6);
        DealAndReveal(h, 6);
        new GameBot(h, game, 8).PlayToResults();

        h.Ok("click History Button", "click Save History Button");
        string file = Assert.Single(Directory.GetFiles(dir, "history-*.md"));
        string[] note = Text(h, "History Screen/Saved Note Text").Split('\n');
        Assert.Equal("Saved as", note[0]);
        Assert.Contains("\u2026", note[1]);
        Assert.EndsWith("/" + Path.GetFileName(file), note[1]);
        // The text before the ellipsis must be a true beginning of the path. Together with the
        // file name at the end, this shows that only the middle was cut.
        Assert.StartsWith(note[1][..note[1].IndexOf('\u2026')], file);
        Assert.Equal("{\"problems\":[]}", h.Do("layout"));
    }

    [Fact]
    public void A_resumed_game_carries_on_with_the_random_source_where_it_stood()
    {
        string dir = SavedMidNight(out string saved);
        // Parsed from the text read earlier, because the resumed game writes over the file on its
        // next save.
        SavedGame before = GameFiles.FromJson(Encoding.UTF8.GetBytes(saved))!;
        using var h = new Harness(99, dir);
        Resume(h);

        h.Ok("click Device Passed Button", "click Submit Button");

        // The deal stands where it began, whatever the new run's own source; one answer more.
        var again = GameFiles.FromJson(File.ReadAllBytes(Path.Combine(dir, GameFiles.SaveName)))!;
        // The seed is still the first run's 3, not 99. Player 2's submitted turn adds one answer
        // and takes no further draw from the random source.
        Assert.Equal((3, before.Draws, before.Answers!.Count + 1), (again.Seed, again.Draws, again.Answers!.Count));
        Assert.Equal(2, again.Replay().Game!.State.CurrentPlayerIndex);
    }
}
