namespace Mafia.Rules;

/// <summary>
/// A small, fast seeded source (SplitMix64) for simulated games: each game gets a stream of its
/// own from the run's seed and the game's number, so the games can be shared out among threads
/// in any way and still play the same.
/// </summary>
internal sealed class StreamRandom : IRandom
{
    private ulong state;

    public StreamRandom(long seed, long stream)
    {
        state = Mix((ulong)seed) ^ Mix((ulong)stream + 0x9E3779B97F4A7C15UL);
    }

    /// <summary>Lemire's multiply-and-reject, so every result is equally likely.</summary>
    public int Next(int n)
    {
        ulong range = (ulong)n;
        ulong product = (NextUInt() * range);
        if ((uint)product < (uint)range)
        {
            uint threshold = (uint)(-n) % (uint)n;
            while ((uint)product < threshold)
            {
                product = NextUInt() * range;
            }
        }

        return (int)(product >> 32);
    }

    private ulong NextUInt() => Mix(state += 0x9E3779B97F4A7C15UL) >> 32;

    private static ulong Mix(ulong z)
    {
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9UL;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EBUL;
        return z ^ (z >> 31);
    }
}
