/*
 * Checks the table that orders the phases: PhaseTable.Next gives the row a phase leads to,
 * PhaseTable.Of the row of the phase itself. The cases pin each row's texts and actions, then what
 * happens for a phase without a row. The last test walks the table by feeding each row's phase
 * back into Next while it counts the rounds. The opening discussion comes once, after which night,
 * dawn, discussion, voting and verdict repeat.
 */
using Mafia.Rules.Game;

namespace Mafia.Tests.Game;

public class PhaseTableTests
{
    /// <summary>
    /// The first argument is the phase being left; the others describe the row it leads to, what to
    /// hide and the day counter included.
    /// </summary>
    [Theory]
    [InlineData(Phase.Setup, PhaseHide.ReturnScreen, false, Phase.OpeningDiscussion, "DISCUSSION\n(DAY ", PhaseStart.DisplayTimer,
        "DURING THIS DISCUSSION PHASE, ANY PLAYER CAN SPEAK FREELY ABOUT ANYTHING THEY WISH (E.G. CLAIM A ROLE), OR THEY CAN CHOOSE TO STAY QUIET...")]
    [InlineData(Phase.Night, PhaseHide.ReturnScreen, true, Phase.Dawn, "DAWN\n(DAY ", PhaseStart.PublicNightResult,
        "THE SUN IS RISING...\n\nTHE EVENTS OF THE NIGHT WILL BE REVEALED ON THE FOLLOWING SCREEN.")]
    [InlineData(Phase.Dawn, PhaseHide.InfoScreen, false, Phase.Discussion, "DISCUSSION\n(DAY ", PhaseStart.DisplayTimer,
        "DURING THE DISCUSSION PHASE, ANY PLAYER CAN SPEAK FREELY ABOUT ANYTHING THEY WISH (E.G. EVENTS OF THE NIGHT), OR THEY CAN CHOOSE TO STAY QUIET...")]
    [InlineData(Phase.Discussion, PhaseHide.Nothing, false, Phase.Voting, "VOTING\n(DAY ", PhaseStart.StartVoting,
        "DURING THE VOTING PHASE, EACH PLAYER WILL BE GIVEN A CHANCE TO VOTE FOR A PLAYER THEY WOULD LIKE TO SEE EXECUTED BY THE TOWN, MAJORITY RULES!")]
    [InlineData(Phase.Voting, PhaseHide.ReturnScreen, false, Phase.Verdict, "DUSK\n(DAY ", PhaseStart.RevealVoteResult,
        "THE VOTES ARE IN...\n\nTHE RESULTS WILL BE REVEALED ON THE FOLLOWING SCREEN.")]
    [InlineData(Phase.Verdict, PhaseHide.Nothing, false, Phase.Night, "NIGHT\n(DAY ", PhaseStart.StartNight,
        "NIGHT IS FALLING...\n\nDURING THE NIGHT PHASE, EACH PLAYER WILL BE GIVEN A CHANCE TO USE THEIR NIGHT ABILITY (IF ONE IS AVAILABLE TO USE).")]
    [InlineData(Phase.OpeningDiscussion, PhaseHide.Nothing, false, Phase.Night, "NIGHT\n(DAY ", PhaseStart.StartNight,
        "NIGHT IS FALLING...\n\nDURING THE NIGHT PHASE, EACH PLAYER WILL BE GIVEN A CHANCE TO USE THEIR NIGHT ABILITY (IF ONE IS AVAILABLE TO USE).")]
    public void Each_phase_leads_to_its_row(Phase before, PhaseHide hide, bool rises, Phase next, string title,
        PhaseStart start, string description)
    {
        PhaseRow row = PhaseTable.Next(before);

        Assert.Equal((hide, rises, next, title, start, description),
            (row.Hide, row.DayCounterRises, row.Phase, row.Title, row.Start, row.Description));
        // The same object is required, not an equal copy: verdict and opening discussion both lead
        // to the one night row.
        Assert.Same(row, PhaseTable.Of(next));
    }

    [Theory]
    [InlineData(Phase.Setup)]
    [InlineData((Phase)99)]
    [InlineData((Phase)(-1))]
    public void A_phase_without_a_screen_has_no_row_and_leads_to_the_opening_one(Phase phase)
    {
        // Of throws where Next falls back to the opening row, so only Next can be called with
        // Setup.
        Assert.Throws<ArgumentOutOfRangeException>(() => PhaseTable.Of(phase));
        Assert.Same(PhaseTable.Of(Phase.OpeningDiscussion), PhaseTable.Next(phase));
    }

    [Fact]
    public void A_game_shows_the_phase_titles_in_order_with_one_day_per_night()
    {
        Phase phase = Phase.Setup;
        int round = 1;
        var titles = new List<string>();
        // Nine steps are the opening, a night, one full round of five phases, and the next dawn
        // and discussion.
        for (int step = 0; step < 9; step++)
        {
            PhaseRow row = PhaseTable.Next(phase);
            // The round must rise before the title is made: dawn carries the flag, so the first
            // night reads DAY 1 and the dawn after it DAY 2.
            if (row.DayCounterRises)
            {
                round++;
            }

            phase = row.Phase;
            titles.Add(row.TitleFor(round));
        }

        Assert.Equal(
        [
            "DISCUSSION\n(DAY 1)", "NIGHT\n(DAY 1)", "DAWN\n(DAY 2)", "DISCUSSION\n(DAY 2)", "VOTING\n(DAY 2)",
            "DUSK\n(DAY 2)", "NIGHT\n(DAY 2)", "DAWN\n(DAY 3)", "DISCUSSION\n(DAY 3)",
        ], titles);
    }
}
