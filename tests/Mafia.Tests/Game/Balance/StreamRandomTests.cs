using Mafia.Rules;

namespace Mafia.Tests.Game.Balance;

/// <summary>Draws taken many at once: the very numbers, and the very stream after them, of drawing them one by one.</summary>
public class StreamRandomTests
{
    public static TheoryData<int, int> Fills => new()
    {
        { 2000, 0 },
        { 2000, 1 },
        { 2000, 15 },
        { 2000, 16 },
        { 2000, 17 },
        { 2000, 144 },
        { 1, 40 },
        // Ranges where draws could be redrawn, and some are: groups drawn one by one, among the others
        // (a third of them), nearly all of them, and with a quarter of the draws redrawn.
        { 100_000_007, 200 },
        { int.MaxValue, 64 },
        { 1_610_612_737, 200 },
    };

    [Theory]
    [MemberData(nameof(Fills))]
    public void Fill_draws_as_Next_does_in_turn(int n, int length)
    {
        for (long seed = 1; seed <= 20; seed++)
        {
            var filled = new StreamRandom(seed, 7);
            var oneByOne = new StreamRandom(seed, 7);
            int[] many = new int[length];
            filled.Fill(many, n);

            int[] expected = [.. Enumerable.Range(0, length).Select(_ => oneByOne.Next(n))];
            Assert.Equal(expected, many);
            Assert.Equal(oneByOne.Next(1000), filled.Next(1000));
        }
    }
}
