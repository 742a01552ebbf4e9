using Mafia.Core.Platform;
using Mafia.Core.Platform.Ui;
using Mafia.Tests.Support;

namespace Mafia.Tests.Screens;

/// <summary>The mood of each screen of a whole game, and the cues that mark its steps.</summary>
public class MoodTests
{
    // Where the README's tour takes each screenshot, and the mood it must show.
    private static readonly Dictionary<string, string> Moods = new()
    {
        ["menu"] = "setup", ["card"] = "setup", ["players"] = "setup", ["roles"] = "setup", ["pass"] = "setup",
        ["reveal"] = "setup", ["phase"] = "discussion", ["leave"] = "discussion", ["timer"] = "discussion",
        // A night turn, its role card and the private results read while the title already says dawn.
        ["night"] = "night", ["info"] = "night", ["result"] = "night",
        ["dawn"] = "dawn", ["vote"] = "voting", ["verdict"] = "verdict",
    };

    private static Dictionary<string, Mood> Tour(Harness h)
    {
        var seen = new Dictionary<string, Mood>();
        foreach (var command in LayoutTourTests.Tour())
        {
            if (command.StartsWith("layout ", StringComparison.Ordinal))
            {
                h.Scene.FrameUpdate();
                seen[Path.GetFileNameWithoutExtension(command[7..])] = h.Scene.Root.Mood;
            }
            else h.Ok(command);
        }
        return seen;
    }

    [Fact]
    public void Each_screen_of_a_game_shows_the_mood_of_its_phase()
    {
        using var h = new Harness(seed: 6);
        var seen = Tour(h);
        foreach (var (shot, mood) in Moods) Assert.True(seen[shot].Name == mood, $"{shot} shows {seen[shot].Name}, not {mood}");

        // The town wins the tour's game: its colour glows behind the picture, its symbol gives way to the picture.
        Assert.Equal(Theme.Town, seen["win"].Glow);
        Assert.Equal(PhaseSymbol.None, seen["win"].Symbol);
        Assert.Equal(seen["win"], seen["results"]);
        Assert.Equal(PhaseSymbol.Moon, seen["night"].Symbol);
        Assert.Equal(PhaseSymbol.Sun, seen["dawn"].Symbol);
    }

    [Fact]
    public void Pass_screens_give_a_soft_cue_and_the_dawn_a_chime_and_none_plays_with_sound_off()
    {
        using (var h = new Harness(seed: 6))
        {
            Tour(h);
            // 8 reveals, 8 night turns, 8 private results and 7 ballots.
            Assert.Equal(31, h.Sound.Played.Count(s => s == Sound.Pass));
            Assert.Equal(1, h.Sound.Played.Count(s => s == Sound.Dawn));
        }

        using var silent = new Harness(seed: 6);
        silent.Ok("click Sound Off Toggle");
        silent.Sound.Played.Clear();
        Tour(silent);
        Assert.DoesNotContain(silent.Sound.Played, s => s is Sound.Pass or Sound.Dawn or Sound.Tick or Sound.Timer);
    }
}
