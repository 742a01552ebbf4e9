namespace Mafia.Rules;

/// <summary>
/// Uniform integers from System.Random; a fixed seed replays the same game. The seed and the
/// number of draws made are the whole state of the source, so a saved game can carry on with
/// exactly the draws it would have had.
/// </summary>
public sealed class SeededRandom : IRandom
{
    private readonly Random random;

    /// <summary>A source from the seed, or from a seed of its own choosing when none is given.</summary>
    public SeededRandom(int? seed = null)
        : this(seed ?? Random.Shared.Next(), 0)
    {
    }

    /// <summary>The source as it stood after <paramref name="draws"/> draws from <paramref name="seed"/>.</summary>
    internal SeededRandom(int seed, long draws)
    {
        Seed = seed;
        random = new Random(seed);
        // Each draw takes one step of the generator, whatever its range.
        for (long i = 0; i < draws; i++)
        {
            random.Next();
        }

        Draws = draws;
    }

    public int Seed { get; }

    public long Draws { get; private set; }

    public int Next(int n)
    {
        Draws++;
        return random.Next(0, n);
    }
}
