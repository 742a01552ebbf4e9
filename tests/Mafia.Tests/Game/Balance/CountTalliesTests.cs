/*
 * Checks a store of simulated tallies for one table, looked up by its mafia, town and neutral
 * counts. Of plays a count that is not yet kept and Known only looks one up, so the tests call
 * Known around Of to see what was stored. CountSuggestion.Find fills the same store as it
 * searches, and must refuse a store made for other roles or another play model.
 */
using Mafia.Rules.Balance;
using Mafia.Rules.Dealing;
using Mafia.Rules.Roles;

namespace Mafia.Tests.Game.Balance;

/// <summary>The figures of a table's counts, played once and read by the card, the suggestion and the chart.</summary>
public class CountTalliesTests
{
    private static readonly IReadOnlyList<string> Roles = ListData.Defaults().EnabledRoles;

    [Fact]
    public void A_count_is_played_once_for_the_card_s_games_from_the_seed()
    {
        var table = new BalanceSetup(2, 9, 1, Roles);
        var tallies = new CountTallies(table, 3, Environment.ProcessorCount);

        Assert.Null(tallies.Known(2, 9, 1));
        var played = tallies.Of(2, 9, 1);

        // The run afresh takes the same seed 3 on one thread, so equal wins also show that the
        // store's own thread count does not touch the figures.
        var afresh = Simulator.Run(table, Simulator.ScreenGames, 3, threads: 1);
        Assert.Equal(afresh.Games, played.Games);
        Assert.All(Sides.All, side => Assert.Equal(afresh.Wins(side), played.Wins(side)));
        // Identity is asked for, not equality: a second play from the same seed would give equal
        // wins and hide that the count was played twice.
        Assert.Same(played, tallies.Of(2, 9, 1));
        Assert.Same(played, tallies.Known(2, 9, 1));
    }

    [Fact]
    public void A_count_cancelled_while_it_plays_keeps_nothing()
    {
        var tallies = new CountTallies(new BalanceSetup(3, 8, 1, Roles), 1, 2);
        using var cancel = new CancellationTokenSource();
        // Cancelling before the call keeps the result free of timing: the token is already set
        // when Of starts.
        cancel.Cancel();

        Assert.ThrowsAny<OperationCanceledException>(() => tallies.Of(3, 8, 1, cancel.Token));
        Assert.Null(tallies.Known(3, 8, 1));
    }

    [Fact]
    public void The_suggestion_on_kept_figures_is_the_one_played_afresh_and_leaves_its_counts_for_the_chart()
    {
        var current = new BalanceSetup(2, 9, 1, Roles);
        var tallies = new CountTallies(current, 1, Environment.ProcessorCount);

        var kept = CountSuggestion.Find(current, tallies);
        var afresh = CountSuggestion.Find(current, 1, Environment.ProcessorCount);

        Assert.NotNull(kept);
        Assert.Equal((afresh!.Mafia, afresh.Town, afresh.Neutral, afresh.Tally.Wins(Side.Town)), (kept.Mafia, kept.Town, kept.Neutral, kept.Tally.Wins(Side.Town)));
        Assert.Same(kept.Tally, tallies.Known(kept.Mafia, kept.Town, kept.Neutral));
        // The chart's columns near the current count, at its neutral count, are in already.
        foreach (int mafia in RoleCountRules.MafiaCounts(12, 1, tallies.NeutralPool).Where(m => Math.Abs(m - 2) <= 2))
            Assert.NotNull(tallies.Known(mafia, 11 - mafia, 1));
    }

    [Theory]
    // One more role switched on; the same roles played by another model.
    [InlineData(RoleNames.Detective, PlayModel.Table)]
    [InlineData(null, PlayModel.Elimination)]
    public void The_figures_of_another_table_are_refused(string? added, PlayModel model)
    {
        // The counts stay at 2, 9, 1, so a refusal can come only from the added role or, where the
        // role is null, from the model.
        var other = new BalanceSetup(2, 9, 1, added is null ? Roles : [.. Roles, added], model);
        var tallies = new CountTallies(new BalanceSetup(2, 9, 1, Roles), 1, 2);

        Assert.False(tallies.Serves(other));
        Assert.Throws<ArgumentException>(() => CountSuggestion.Find(other, tallies));
    }
}
