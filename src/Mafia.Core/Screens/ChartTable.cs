using Mafia.Rules.Balance;
using Mafia.Rules.Dealing;

namespace Mafia.Core.Screens;

/// <summary>The chart's table: the mafia counts the limits allow beside the current neutral count, and their figures so far.</summary>
internal sealed class ChartTable(BalancePanel panel, CountTallies tallies, BalanceSetup current)
{
    private readonly IReadOnlyList<int> counts = RoleCountRules.MafiaCounts(current.Mafia + current.Town + current.Neutral, current.Neutral, tallies.NeutralPool);

    public CountTallies Tallies => tallies;

    private int Players => current.Mafia + current.Town + current.Neutral;

    /// <summary>The columns as far as their figures are in.</summary>
    public void Draw(Suggestion? suggested) =>
        panel.Chart([.. counts.Select(mafia => new ChartBar(mafia, Known(mafia)))], current.Mafia, suggested);

    /// <summary>The unplayed count nearest the current one, the fewer mafia first; none once all are in.</summary>
    public int? Unplayed() =>
        counts.Where(mafia => Known(mafia) is null).OrderBy(mafia => Math.Abs(mafia - current.Mafia)).Select(mafia => (int?)mafia).FirstOrDefault();

    public BalanceTally Play(int mafia, CancellationToken cancel) => tallies.Of(mafia, Players - mafia - current.Neutral, current.Neutral, cancel);

    private BalanceTally? Known(int mafia) => tallies.Known(mafia, Players - mafia - current.Neutral, current.Neutral);
}
