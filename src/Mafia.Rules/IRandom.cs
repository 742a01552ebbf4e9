namespace Mafia.Rules;

/// <summary>The game's only source of chance: one uniform draw per call.</summary>
public interface IRandom
{
    /// <summary>A uniform integer i with 0 ≤ i &lt; n (n ≥ 1).</summary>
    int Next(int n);

    /// <summary>Each place of <paramref name="into"/> in turn given <see cref="Next"/>(<paramref name="n"/>): the same draws, in the same order.</summary>
    void Fill(Span<int> into, int n)
    {
        for (int i = 0; i < into.Length; i++) into[i] = Next(n);
    }
}
