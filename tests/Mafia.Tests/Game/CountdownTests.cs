/*
 * Pins the clock text that Countdown.Format makes from a number of seconds, such as 9 to 0:09 and
 * 600 to 10:00.
 */
using Mafia.Rules.Day;

namespace Mafia.Tests.Game;

public class CountdownTests
{
    [Theory]
    [InlineData(90, "1:30")]
    [InlineData(89, "1:29")]
    [InlineData(60, "1:00")]
    [InlineData(59, "0:59")]
    [InlineData(30, "0:30")]
    [InlineData(9, "0:09")]
    [InlineData(0, "0:00")]
    [InlineData(600, "10:00")]
    public void Minutes_have_no_leading_zero_and_seconds_two_digits(int count, string text)
    {
        Assert.Equal(text, Countdown.Format(count));
    }
}
