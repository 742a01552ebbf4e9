using System.Runtime.Intrinsics;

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
        state = Mix((ulong)seed) ^ Mix((ulong)stream + Step);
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

    /// <summary>
    /// The same draws as <see cref="Next"/> in turn, sixteen at a time: the stream's next states
    /// are known ahead, so their mixes are worked out side by side. A group in which any draw
    /// could be redrawn (one in about two million at the table's sizes) is drawn one by one instead.
    /// </summary>
    public void Fill(Span<int> into, int n)
    {
        if (!Vector512.IsHardwareAccelerated || n <= 0)
        {
            for (int i = 0; i < into.Length; i++) into[i] = Next(n);
            return;
        }

        Vector512<ulong> range = Vector512.Create((ulong)n), low = Vector512.Create((ulong)uint.MaxValue);
        Vector512<ulong> ahead = Vector512.Create(1UL, 2, 3, 4, 5, 6, 7, 8) * Vector512.Create(Step), eight = Vector512.Create(unchecked(8 * Step));
        Span<int> last = stackalloc int[Group];
        for (int i = 0; i < into.Length; i += Group)
        {
            // The last group may be short: its draws past the end are worked out and left unused.
            int count = Math.Min(Group, into.Length - i);
            Vector512<ulong> first = Vector512.Create(state) + ahead;
            Vector512<ulong> lower = Vector512.ShiftRightLogical(Mix(first), 32) * range;
            Vector512<ulong> upper = Vector512.ShiftRightLogical(Mix(first + eight), 32) * range;
            uint redrawn = (uint)Vector512.LessThan(lower & low, range).ExtractMostSignificantBits()
                | (uint)Vector512.LessThan(upper & low, range).ExtractMostSignificantBits() << 8;
            if ((redrawn & (uint)((1 << count) - 1)) != 0)
            {
                for (int j = i; j < i + count; j++) into[j] = Next(n);
                continue;
            }

            Vector512<int> drawn = Vector512.Narrow(Vector512.ShiftRightLogical(lower, 32), Vector512.ShiftRightLogical(upper, 32)).AsInt32();
            if (count == Group) drawn.CopyTo(into[i..]);
            else
            {
                drawn.CopyTo(last);
                last[..count].CopyTo(into[i..]);
            }

            state += unchecked((ulong)count * Step);
        }
    }

    private const int Group = 16;

    private const ulong Step = 0x9E3779B97F4A7C15UL;

    private ulong NextUInt() => Mix(state += Step) >> 32;

    private static Vector512<ulong> Mix(Vector512<ulong> z)
    {
        z = (z ^ Vector512.ShiftRightLogical(z, 30)) * Vector512.Create(0xBF58476D1CE4E5B9UL);
        z = (z ^ Vector512.ShiftRightLogical(z, 27)) * Vector512.Create(0x94D049BB133111EBUL);
        return z ^ Vector512.ShiftRightLogical(z, 31);
    }

    private static ulong Mix(ulong z)
    {
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9UL;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EBUL;
        return z ^ (z >> 31);
    }
}
