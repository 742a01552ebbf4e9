using Mafia.Rules.Balance.Table;

namespace Mafia.Tests.Game.Balance;

/// <summary>A draw among places weighed by tiers picks each place as often as its weight, in seating order, as a draw among the weights one by one would.</summary>
public class PlaceWeightsTests
{
    // Places 0 to 5: a tier of {1, 4} at 5, one of {2, 4} at 3 (4 is in the first already), one of {3} at 0, the rest 1.
    private static readonly PlaceWeights Tiers = new((0b10010, 5), (0b10100, 3), (0b01000, 0), (0, 7), otherwise: 1);

    public static TheoryData<string, ulong, int[]> Draws => new()
    {
        // Place by place, the weights in seating order: 0→1, 1→5, 2→3, 3→0, 4→5, 5→1.
        { "every place, each draw falling to the place whose share of the sum holds it", 0b111111, [0, 1, 1, 1, 1, 1, 2, 2, 2, 4, 4, 4, 4, 4, 5] },
        { "a place of no weight is never drawn, and a place in two tiers weighs by the first", 0b011000, [4, 4, 4, 4, 4] },
        { "only the places asked about count", 0b100001, [0, 5] },
    };

    [Theory]
    [MemberData(nameof(Draws))]
    public void A_draw_below_the_total_falls_to_each_place_as_often_as_its_weight(string situation, ulong places, int[] expected)
    {
        Assert.True(expected.Length == Tiers.Total(places), situation);
        Assert.Equal(expected, Enumerable.Range(0, expected.Length).Select(draw => Tiers.Drawn(places, draw)));
    }

    [Fact]
    public void Places_of_no_weight_at_all_total_nothing_and_cannot_be_drawn()
    {
        Assert.Equal(0, Tiers.Total(0b1000));
        Assert.Throws<ArgumentOutOfRangeException>(() => Tiers.Drawn(0b1000, 0));
        Assert.Equal(3, PlaceWeights.Each(1).Total(0b10101));
    }
}
