using Mafia.Rules.Balance;

namespace Mafia.Tests.Game.Balance;

/// <summary>Plain elimination against the known mathematics of the plainest game.</summary>
public class EliminationTests
{
    private const int Games = 20_000;

    /// <summary>
    /// The half-width of each interval, in standard errors, so that all 75 tables together lie
    /// inside with 95 % confidence (Šidák: each at 1 − 0.95^(1/75)). At 1.96 each, about four of
    /// 75 exact figures would fall outside by chance alone.
    /// </summary>
    private const double Z95OfAll = 3.39;

    /// <summary>Every table of 4 to 24 players with 1 to 4 mafia that the roles screen allows (more town than mafia).</summary>
    public static TheoryData<int, int> Tables()
    {
        var tables = new TheoryData<int, int>();
        for (int players = 4; players <= 24; players++)
        {
            for (int mafia = 1; mafia <= 4 && players - mafia > mafia; mafia++) tables.Add(players, mafia);
        }

        return tables;
    }

    [Theory]
    [InlineData(4, 1, 1.0 / 3)]
    [InlineData(12, 2, 0.352)]
    public void The_recursion_gives_the_known_figures(int players, int mafia, double town) =>
        Assert.Equal(town, ClosedForm.TownChance(players, mafia), 3);

    [Fact]
    public void The_tables_are_the_75_the_roles_screen_allows() => Assert.Equal(75, Tables().Count);

    [Theory]
    [MemberData(nameof(Tables))]
    public void The_town_wins_as_often_as_the_closed_form_says(int players, int mafia)
    {
        var setup = new BalanceSetup(mafia, players - mafia, 0, [], PlayModel.Elimination);
        double expected = ClosedForm.TownChance(players, mafia);

        var tally = Simulator.Run(setup, Games, players * 10 + mafia, Environment.ProcessorCount);

        double half = Z95OfAll * Math.Sqrt(expected * (1 - expected) / Games);
        double share = tally.Share(Side.Town);
        Assert.True(Math.Abs(share - expected) <= half, $"{players} players, {mafia} mafia: {share:P2} against {expected:P2} ± {half:P2}");
        Assert.Equal(Games, tally.Wins(Side.Town) + tally.Wins(Side.Mafia));
    }
}
