/*
 * Tests the verdict on a tally and the search for better counts. The first test builds tallies
 * with exact win numbers and reads the lean from them; the second searches from a real setup, then
 * replays both the current and the suggested counts. Those replays must use the seed and number of
 * games of the search, or their shares could not be compared with the suggestion's.
 */
using Mafia.Rules;
using Mafia.Rules.Balance;
using Mafia.Rules.Day;
using Mafia.Rules.Dealing;
using Mafia.Rules.Game;

namespace Mafia.Tests.Game.Balance;

/// <summary>Which way a deal leans, and the nearby counts that bring the town closer to an even chance.</summary>
public class FairCountsTests
{
    /// <summary>
    /// With a 95 % interval, 2560 wins of 5000 are 51.2 % ± 1.4, which still holds 50 %, while 2600
    /// are 52 % ± 1.4, which does not. At 1000 games the half-width is about 3.1, so even 53 % is
    /// fair.
    /// </summary>
    [Theory]
    [InlineData(2500, 5000, Lean.Fair)]
    [InlineData(2560, 5000, Lean.Fair)]
    [InlineData(2600, 5000, Lean.Town)]
    [InlineData(2400, 5000, Lean.Mafia)]
    [InlineData(530, 1000, Lean.Fair)]
    [InlineData(440, 1000, Lean.Mafia)]
    public void The_verdict_comes_from_the_town_s_interval_not_its_point(int townWins, int games, Lean lean)
    {
        var tally = new BalanceTally();
        var setup = new BalanceSetup(1, 3, 0, []);
        for (int game = 0; game < games; game++)
        {
            // The winner is made up to hit the exact share; the game played from the fixed stream
            // only supplies the state that Add takes.
            tally.Add(new GameOutcome(game < townWins ? WinCheck.Town : WinCheck.Mafia, 1, 0, 0), setup.Play(new StreamRandom(0, 0)).State);
        }

        Assert.Equal(lean, Fairness.Of(tally));
    }

    [Theory]
    [InlineData(12, 2, 1)]
    [InlineData(8, 1, 0)]
    [InlineData(20, 6, 1)]
    public void The_suggestion_is_nearby_within_the_limits_and_nearer_an_even_chance(int players, int mafia, int neutral)
    {
        var roles = ListData.Defaults().EnabledRoles;
        var current = new BalanceSetup(mafia, players - mafia - neutral, neutral, roles);

        var suggestion = CountSuggestion.Find(current, 1, Environment.ProcessorCount);
        // One thread against many: the search must settle on the same counts however its games are
        // shared out.
        var again = CountSuggestion.Find(current, 1, threads: 1);

        Assert.NotNull(suggestion);
        Assert.Equal((suggestion.Mafia, suggestion.Town, suggestion.Neutral), (again!.Mafia, again.Town, again.Neutral));
        Assert.Equal(players, suggestion.Mafia + suggestion.Town + suggestion.Neutral);
        Assert.True(RoleCountRules.Reachable(suggestion.Mafia, suggestion.Town, suggestion.Neutral, BalanceSetup.NeutralRoles(roles).Count));
        Assert.InRange(suggestion.Mafia - mafia, -2, 2);
        Assert.InRange(suggestion.Neutral - neutral, -1, 1);
        var here = Simulator.Run(current, Simulator.ScreenGames, 1, Environment.ProcessorCount);
        Assert.True(Math.Abs(suggestion.Tally.Share(Side.Town) - 0.5) < Math.Abs(here.Share(Side.Town) - 0.5));

        // The figure offered is the card's once the counts are taken: the same games.
        var taken = new BalanceSetup(suggestion.Mafia, suggestion.Town, suggestion.Neutral, roles);
        Assert.Equal(suggestion.Tally.Wins(Side.Town), Simulator.Run(taken, Simulator.ScreenGames, 1, Environment.ProcessorCount).Wins(Side.Town));
    }
}
