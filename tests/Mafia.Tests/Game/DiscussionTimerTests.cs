/*
 * Checks that DiscussionTimer.IsPossible rejects a mode, length and time left that the game could
 * not have made, as a damaged file might hold.
 */
using Mafia.Core.Game;

namespace Mafia.Tests.Game;

public class DiscussionTimerTests
{
    /// <summary>
    /// The time left must lie between zero and the length, so 91 of 90 and -1 both fail. An idle
    /// timer passes with two zeros but not with 90 and 90.
    /// </summary>
    public static TheoryData<TimerMode, int, int, bool> Timers => new()
    {
        // a timer read from a file, whether the game could have made it
        { TimerMode.Idle, 0, 0, true },
        { TimerMode.Idle, 90, 90, false },
        { TimerMode.Running, 90, 45, true },
        { TimerMode.Paused, 150, 150, true },
        { TimerMode.Ended, 30, 0, true },
        { TimerMode.Paused, 90, 91, false },
        { TimerMode.Running, 90, -1, false },
        { TimerMode.Paused, 100, 40, false },
        { TimerMode.Running, 10, 5, false },
        { TimerMode.Paused, 630, 600, false }, // past 9:59
        { (TimerMode)9, 90, 40, false },
    };

    [Theory]
    [MemberData(nameof(Timers))]
    public void A_timer_read_from_a_file_is_checked_against_what_the_game_can_make(TimerMode mode, int length, int left, bool possible) =>
        Assert.Equal(possible, new DiscussionTimer(mode, length, left).IsPossible);
}
