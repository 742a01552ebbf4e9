namespace Mafia.Rules;

/// <summary>The game's only source of chance: one uniform draw per call.</summary>
public interface IRandom
{
    /// <summary>A uniform integer i with 0 ≤ i &lt; n (n ≥ 1).</summary>
    int Next(int n);
}
