/*
 * Checks which figures Staging takes from a GameRecord and how the info screen shows them. The
 * first test passes hand-made events straight to LastAnnounced. The second runs the layout tour's
 * commands and notes the name and picture on the stage at each layout stop. The third puts a long
 * text and its own record on a live game's screens, then asks the harness whether everything is
 * visible.
 */
using Mafia.Core.Platform;
using Mafia.Core.Screens;
using Mafia.Rules.Day;
using Mafia.Rules.Record;
using Mafia.Rules.Roles;
using Mafia.Tests.Support;
using static Mafia.Tests.Screens.GameDriving;

namespace Mafia.Tests.Screens;

/// <summary>
/// The big moments are staged from the record's facts, never from the words of a text: the dawn's
/// dead and the executed with their pictures, a quiet dawn and a tie as a headline, a private
/// result with the player's name and the picture of what the night did.
/// </summary>
public class StagingTests
{
    [Fact]
    public void The_announcement_stages_the_dawn_s_dead_in_order_and_the_verdict_s_executed_alone()
    {
        var record = new GameRecord();
        // Both deaths come after the Announced event, so a follower's death is staged along with
        // the night's, in the order recorded.
        record.EventList.AddRange([new Announced("…"), new Died("Ann", RoleNames.CultLeader, DeathCause.Night),
            new Died("Bo", RoleNames.CultMember, DeathCause.Followed)]);
        Assert.Equal([new Figure("Ann", "Images/cult leader"), new Figure("Bo", "Images/cult member")],
            Staging.LastAnnounced(record, out bool verdict));
        Assert.False(verdict);

        // Di is recorded before Cy but died as a follower, so after a Judged event only the
        // Executed death is staged. Ann and Bo belong to the earlier announcement and drop out.
        record.EventList.AddRange([new Judged("Cy", "…"), new Died("Di", RoleNames.CultMember, DeathCause.Followed),
            new Died("Cy", RoleNames.CultLeader, DeathCause.Executed)]);
        Assert.Equal([new Figure("Cy", "Images/cult leader")], Staging.LastAnnounced(record, out verdict));
        Assert.True(verdict);

        // A tie has no deaths after it, and Cy's execution, though still in the record, must not
        // be staged again.
        record.EventList.Add(new Judged(null, VoteOutcome.Tie));
        Assert.Empty(Staging.LastAnnounced(record, out _));
    }

    [Fact]
    public void The_tour_shows_the_dead_the_executed_and_a_healed_player_with_their_pictures()
    {
        // The names and pictures expected at the end belong to the game this seed deals, so a new
        // seed needs new expectations.
        using var h = new Harness(seed: 6);
        var seen = new Dictionary<string, (string? Name, string? Picture)>();
        foreach (var command in LayoutTourTests.Tour())
        {
            // Layout commands are not run here; they only mark the moments at which the screen is
            // read.
            if (!command.StartsWith("layout ", StringComparison.Ordinal))
            {
                h.Ok(command);
                continue;
            }
            string stage = "SafeArea/Game Screen/Info Screen/Panel Background/Stage Panel/";
            // Cutting the 7 characters of "layout " leaves the key, such as "docs/dawn.png". The
            // name may sit inside a figure or directly on the panel, so both paths are tried.
            // FirstOrDefault keeps the first figure's values and gives null when the stage is
            // empty, as expected for the win.
            seen[command[7..]] = (h.Shown().Where(e => e.GetProperty("path").GetString()!.StartsWith(stage + "Stage Figure/Stage Name Text", StringComparison.Ordinal)
                    || e.GetProperty("path").GetString() == stage + "Stage Name Text").Select(e => e.GetProperty("text").GetString()).FirstOrDefault(),
                h.Shown().Where(e => e.GetProperty("path").GetString()!.StartsWith(stage, StringComparison.Ordinal) && e.GetProperty("kind").GetString() == "image")
                    .Select(e => e.GetProperty("picture").GetString()).FirstOrDefault());
        }

        // Each moment has its cue: the dawn's chime, the verdict's, the win's call, once each and in order.
        Assert.Equal([Sound.Dawn, Sound.Verdict, Sound.Win],
            h.Sound.Played.Where(s => s is Sound.Dawn or Sound.Verdict or Sound.Win));
        Assert.Equal(("CHIARA", "Emblems/healed"), seen["docs/result.png"]);
        Assert.Equal(("KENJI", "Images/hitman"), seen["docs/dawn.png"]);
        Assert.Equal(("ŁUKASZ", "Images/boss"), seen["docs/verdict.png"]);
        Assert.Equal((null, null), seen["docs/win.png"]);
    }

    [Theory]
    [InlineData(1280, 720, 2)]
    [InlineData(1920, 1080, 3)]
    [InlineData(900, 700, 0)]
    public void A_dawn_of_four_paragraphs_shows_whole_in_a_wide_window(int width, int height, int dead)
    {
        using var h = new Harness(seed: 6, width: width, height: height);
        var game = ToFirstNight(h);
        var record = new GameRecord();
        string[] names = ["ANN", "BO", "CY"];
        record.EventList.Add(new Announced(""));
        // The number of figures varies while the text keeps four paragraphs, so the layout is
        // tried with and without pictures beside the same amount of text.
        for (int i = 0; i < dead; i++) record.EventList.Add(new Died(names[i], RoleNames.Doctor, DeathCause.Night));
        string text = string.Join("\n\n",
            dead == 0 ? "EVERYONE WAS FOUND ALIVE AND WELL!" : "ANN (DOCTOR), BO (BOSS) AND CY (CULT LEADER) WERE ALL FOUND DEAD.",
            "DMITRI WAS SILENCED, THEY CANNOT TALK DURING THE NEXT DISCUSSION..",
            "A MORPHLING HAS ACQUIRED THE ROLE OF DOCTOR.",
            "AS THE CULT LEADER'S DEVOTED FOLLOWER(S), ZOË, ŁUKASZ AND ΣΟΦΊΑ CHOSE TO FOLLOW THEIR LEADER INTO THE AFTERLIFE.");
        // The screens are set by hand, bypassing the game's flow, so the phase screen has to be
        // hidden and the info panel shown explicitly.
        game.Screens.SetInfoText(text);
        game.Screens.StageAnnouncement(record);
        game.Screens.GamePhaseScreen.Active = false;
        game.Screens.InfoPanel.Active = true;

        var info = h.ShownAt("Info Screen/Panel Background/Text Panel/Info Text")!.Value;
        Assert.Equal(text, info.GetProperty("text").GetString());
        Assert.True(info.GetProperty("visible").GetBoolean());
        // Each staged figure has one picture, so counting the pictures counts the dead shown.
        Assert.Equal(dead, h.Shown().Count(e => e.GetProperty("path").GetString()!.EndsWith("Stage Figure/Stage Picture", StringComparison.Ordinal)));
        Assert.Empty(h.LayoutProblems());
    }
}
