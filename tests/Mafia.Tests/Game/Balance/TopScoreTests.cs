/*
 * Checks the two searches of TopScore, which take the allowed places as bits of a ulong. First
 * adds three rows place by place and gives one place, the lowest on a tie, or -1 when no bit is
 * set. AllHighest takes a single row and gives back the bits of the tied places. Both must ignore
 * a score whose bit is clear, however high it is.
 */
using Mafia.Rules.Balance.Table;

namespace Mafia.Tests.Game.Balance;

/// <summary>The day's highest scores, eight places at once: the same answers as reading the places one by one.</summary>
public class TopScoreTests
{
    /// <summary>A row of <see cref="TopScore.Width"/> numbers, the given ones first and noughts after.</summary>
    private static int[] Row(params int[] first) => [.. first, .. new int[TopScore.Width - first.Length]];

    /// <summary>
    /// Sets bit p for each place, so places 0 and 2 give binary 101 and no places give 0, the empty
    /// set.
    /// </summary>
    private static ulong Places(params int[] places) => places.Aggregate(0UL, (bits, p) => bits | 1UL << p);

    public static TheoryData<string, int[], int[], int[], int> Firsts => new()
    {
        { "the highest sum of the three rows", [0, 1, 2, 3], [5, 1, 0, 0], [0, 0, 9, 0], 2 },
        { "equal sums: the lowest place", [0, 1, 2, 3], [4, 7, 7, 7], [], 1 },
        { "a place not among them is passed over, however high", [1, 3], [0, 1, 0, 2, 99], [0, 0, 0, 0, 99], 3 },
        { "negative sums", [0, 2], [-4000, 0, -300], [0, 0, 0], 2 },
        { "places past the first eight, and ties across groups", [3, 11, 19, 23], [.. new int[11], 8, .. new int[7], 9, 0, 0, 0, 9], [], 19 },
        { "the last place of a full table", [0, 23], [.. new int[23], 1], [], 23 },
        { "one place", [17], [], [], 17 },
        { "nobody", [], [1, 2, 3], [], -1 },
    };

    [Theory]
    [MemberData(nameof(Firsts))]
    public void First_is_the_lowest_place_of_the_highest_sum(string situation, int[] among, int[] a, int[] b, int expected)
    {
        // The third row is noughts, so the sums come from a and b alone: 5, 1, 9 and 0 in the
        // first case, which makes place 2 the answer.
        int first = TopScore.First(Places(among), Row(a), Row(b), TopScore.Zeros);
        Assert.True(expected == first, $"{situation}: {first}, not {expected}");
    }

    /// <summary>
    /// With no counts given the row is all noughts, so the named places tie at 0 and each of them
    /// comes back.
    /// </summary>
    public static TheoryData<string, int[], int[], int[]> Highests => new()
    {
        { "one highest", [0, 1, 2], [1, 3, 2], [1] },
        { "ties, across groups", [2, 9, 10, 22], [0, 0, 4, .. new int[6], 4, 1, .. new int[11], 4], [2, 9, 22] },
        { "nobody named: every one of them", [0, 4, 13], [], [0, 4, 13] },
        { "a place not among them is passed over", [0, 1], [1, 1, 7], [0, 1] },
        { "nobody", [], [5], [] },
    };

    [Theory]
    [MemberData(nameof(Highests))]
    public void AllHighest_are_every_place_of_the_highest_count(string situation, int[] among, int[] counts, int[] expected)
    {
        ulong highest = TopScore.AllHighest(Places(among), Row(counts));
        Assert.True(Places(expected) == highest, $"{situation}: {highest:x}, not {Places(expected):x}");
    }
}
