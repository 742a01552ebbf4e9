using Mafia.Rules;

namespace Mafia.Tests.Game;

/// <summary>
/// Hands out a fixed list of numbers, one per draw, and remembers each range asked for, so a
/// test can pin both the outcome and the exact order of the draws.
/// </summary>
internal sealed class ScriptedRandom(params int[] script) : IRandom
{
    private readonly Queue<int> numbers = new(script);

    /// <summary>The n of every draw, in order.</summary>
    public List<int> Ranges { get; } = [];

    public int Remaining => numbers.Count;

    public int Next(int n)
    {
        Ranges.Add(n);
        if (numbers.Count == 0)
        {
            throw new InvalidOperationException($"unscripted draw in [0,{n})");
        }

        int value = numbers.Dequeue();
        if (value < 0 || value >= n)
        {
            throw new InvalidOperationException($"scripted {value} is outside [0,{n})");
        }

        return value;
    }
}

/// <summary>Uniform draws from a seeded generator, for checks over many games.</summary>
internal sealed class SeededTestRandom(int seed) : IRandom
{
    private readonly Random random = new(seed);

    public int Next(int n) => random.Next(n);
}

/// <summary>Keeps every log line.</summary>
internal sealed class ListLog : ILog
{
    public List<string> Lines { get; } = [];

    public void Write(string line) => Lines.Add(line);
}
