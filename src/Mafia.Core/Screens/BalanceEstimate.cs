using Mafia.Core.Platform.Time;
using Mafia.Rules.Balance;
using Mafia.Rules.Roles;

namespace Mafia.Core.Screens;

/// <summary>
/// The roles screen's estimate: after every change of a count, simulated games of the counts on
/// the screen with the roles of the menu, played off the interface thread; a newer change
/// cancels the games in progress. The games deal from pools and seats of their own, with a
/// fixed seed, so the figures depend on the table alone and say nothing about the real deal.
/// Once the figures are in, nearby counts are played the same way for a suggestion, then every
/// other mafia count the limits allow, for the chart under the card. Every count is played once
/// for the card's games and kept while the roles stay the same, so the card, the suggestion and
/// the chart show the same figures, and a count taken from the chart or the suggestion shows its
/// figures at once.
/// </summary>
internal sealed class BalanceEstimate(BalancePanel panel, BackgroundWork background, Func<IReadOnlyList<string>> enabledRoles)
{
    private const long Seed = 1;
    private const int WarmGames = 400, FirstLookGames = 1000;
    private BackgroundJob? running;
    private CountTallies? tallies;

    /// <summary>The counts the card offers now; none while it offers nothing.</summary>
    public Suggestion? Suggested { get; private set; }

    public void Estimate(int mafia, int town, int neutral, int players)
    {
        Cancel();
        Suggested = null;
        panel.Offer(null);
        if (mafia + town + neutral != players)
        {
            panel.Incomplete();
            return;
        }

        var setup = new BalanceSetup(mafia, town, neutral, [.. enabledRoles()]);
        if (tallies is null || !tallies.Serves(setup)) tallies = new CountTallies(setup, Seed, Environment.ProcessorCount);
        var table = new ChartTable(panel, tallies, setup);
        var possible = setup.PossibleSides();
        if (tallies.Known(mafia, town, neutral) is { } known)
        {
            Figures(known);
            return;
        }

        if (!panel.HasFigures)
        {
            panel.Waiting();
        }

        // A first look from a few games comes at once; the full count follows and replaces it.
        running = background.Start(
            cancel => Simulator.Run(setup, FirstLookGames, Seed, Environment.ProcessorCount, cancel),
            first =>
            {
                panel.Show(first, possible, setup.Model);
                table.Draw(null);
                running = background.Start(cancel => table.Play(mafia, cancel), Figures);
            });

        void Figures(BalanceTally tally)
        {
            panel.Show(tally, possible, setup.Model);
            table.Draw(null);
            running = background.Start(
                cancel => CountSuggestion.Find(setup, table.Tallies, cancel),
                suggestion =>
                {
                    Suggested = suggestion;
                    panel.Offer(suggestion);
                    Fill(table, suggestion);
                });
        }
    }

    /// <summary>The chart's counts still unplayed, one at a time from the nearest to the current count, each drawn as it comes in.</summary>
    private void Fill(ChartTable table, Suggestion? suggested)
    {
        table.Draw(suggested);
        if (table.Unplayed() is not { } next)
        {
            running = null;
            return;
        }

        running = background.Start(cancel => table.Play(next, cancel), _ => Fill(table, suggested));
    }

    /// <summary>
    /// A few games while the names are typed, thrown away: the first estimate on the roles
    /// screen then runs on code that is already compiled.
    /// </summary>
    public void Warm()
    {
        var setup = new BalanceSetup(3, 6, 3, [.. RoleCatalogue.Create().Select(r => r.Name)]);
        background.Start(cancel => Simulator.Run(setup, WarmGames, Seed, Environment.ProcessorCount, cancel), _ => { });
    }

    /// <summary>At the deal: the estimate of the last counts is no longer wanted.</summary>
    public void Cancel()
    {
        running?.Cancel();
        running = null;
    }
}
