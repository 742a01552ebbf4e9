namespace Mafia.Core.Platform;

/// <summary>Uniform integers from System.Random; a fixed seed replays the same game.</summary>
public sealed class SeededRandom : IRandom
{
    private readonly Random random;

    public SeededRandom(int? seed = null)
    {
        random = seed is int s ? new Random(s) : new Random();
    }

    public int Next(int n) => random.Next(0, n);
}
