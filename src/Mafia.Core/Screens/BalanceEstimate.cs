using Mafia.Core.Platform.Time;
using Mafia.Rules.Balance;
using Mafia.Rules.Roles;

namespace Mafia.Core.Screens;

/// <summary>
/// The roles screen's estimate: after every change of a count, simulated games of the counts on
/// the screen with the roles of the menu, played off the interface thread; a newer change
/// cancels the games in progress. The games deal from pools and seats of their own, with a
/// fixed seed, so the figures depend on the table alone and say nothing about the real deal.
/// Once the figures are in, nearby counts are played the same way for a suggestion.
/// </summary>
internal sealed class BalanceEstimate(BalancePanel panel, BackgroundWork background, Func<IReadOnlyList<string>> enabledRoles)
{
    private const long Seed = 1;
    private const int WarmGames = 400, FirstLookGames = 1000;
    private BackgroundJob? running;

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

        if (!panel.HasFigures)
        {
            panel.Waiting();
        }

        var setup = new BalanceSetup(mafia, town, neutral, [.. enabledRoles()]);
        var possible = setup.PossibleSides();
        // A first look from a few games comes at once; the full count follows and replaces it.
        running = background.Start(
            cancel => Simulator.Run(setup, FirstLookGames, Seed, Environment.ProcessorCount, cancel),
            first =>
            {
                panel.Show(first, possible, setup.Model);
                running = background.Start(
                    cancel => Simulator.Run(setup, Simulator.ScreenGames, Seed, Environment.ProcessorCount, cancel),
                    tally =>
                    {
                        panel.Show(tally, possible, setup.Model);
                        running = background.Start(
                            cancel => CountSuggestion.Find(setup, Seed, Environment.ProcessorCount, cancel, shown: tally),
                            suggestion =>
                            {
                                running = null;
                                Suggested = suggestion;
                                panel.Offer(suggestion);
                            });
                    });
            });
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
