using System.Numerics;

namespace Mafia.Rules.Balance.Table;

/// <summary>
/// A rule's weight of each place, in four tiers: a place weighs what the first tier holding it
/// says, and a place in none of them weighs <paramref name="otherwise"/>. Each tier is a set of
/// places, one bit each, so a draw among the places adds up whole tiers instead of weighing every
/// player on its own.
/// </summary>
internal readonly struct PlaceWeights((ulong Places, int Weight) first, (ulong Places, int Weight) second,
    (ulong Places, int Weight) third, (ulong Places, int Weight) fourth, int otherwise)
{
    // Each tier less the places of the tiers before it, so that no place is in two; the rest in none.
    private readonly ulong first = first.Places, second = second.Places & ~first.Places,
        third = third.Places & ~(first.Places | second.Places),
        fourth = fourth.Places & ~(first.Places | second.Places | third.Places),
        rest = ~(first.Places | second.Places | third.Places | fourth.Places);

    private readonly int firstWeight = first.Weight, secondWeight = second.Weight, thirdWeight = third.Weight,
        fourthWeight = fourth.Weight, otherwise = otherwise;

    /// <summary>Every place weighs the same.</summary>
    public static PlaceWeights Each(int weight) => new(default, default, default, default, weight);

    /// <summary>The weight of one place.</summary>
    public int Of(int place)
    {
        ulong bit = 1UL << place;
        return (first & bit) != 0 ? firstWeight
            : (second & bit) != 0 ? secondWeight
            : (third & bit) != 0 ? thirdWeight
            : (fourth & bit) != 0 ? fourthWeight
            : otherwise;
    }

    /// <summary>The weights of <paramref name="places"/> summed: each tier's count of them times its weight.</summary>
    public int Total(ulong places) =>
        firstWeight * BitOperations.PopCount(places & first) + secondWeight * BitOperations.PopCount(places & second)
        + thirdWeight * BitOperations.PopCount(places & third) + fourthWeight * BitOperations.PopCount(places & fourth)
        + otherwise * BitOperations.PopCount(places & rest);

    /// <summary>
    /// The place of <paramref name="places"/> where the weights summed in seating order first pass
    /// <paramref name="draw"/>, a number below their <see cref="Total"/>.
    /// </summary>
    public int Drawn(ulong places, int draw)
    {
        for (; places != 0; places &= places - 1)
        {
            int place = BitOperations.TrailingZeroCount(places), weight = Of(place);
            if (draw < weight) return place;
            draw -= weight;
        }

        throw new ArgumentOutOfRangeException(nameof(draw), "A draw is below the places' total weight.");
    }
}
