/*
 * Turns the finished counts of a simulation run into text, without playing or changing anything.
 * The table method takes the raw win counts from the tally, passes each through the interval
 * calculation and lays the results out in fixed-width columns, with the seed printed beside them.
 */
using System.Globalization;
using System.Text;

namespace Mafia.Rules.Balance;

/// <summary>A tally as a plain-text table: each side's wins, share and 95 % interval, then lengths and deaths.</summary>
public static class BalanceReport
{
    /// <summary>
    /// The 97.5 % point of the standard normal distribution, which leaves 2.5 % in each tail.
    /// </summary>
    private const double Z95 = 1.959963984540054;

    public static string Table(BalanceSetup setup, BalanceTally tally, long seed)
    {
        var text = new StringBuilder();
        var possible = setup.PossibleSides();
        string roles = setup.EnabledRoles.Count == 0 ? "none" : string.Join(", ", setup.EnabledRoles);
        Line(text, $"{setup.Players} players: {setup.Mafia} mafia, {setup.Town} town, {setup.Neutral} neutral; roles switched on: {roles}");
        Line(text, $"{tally.Games} {PlayModels.Games(setup.Model)}, seed {seed}");
        Line(text, "");
        Line(text, $"{"side",-18}{"wins",10}{"share",9}   95 % interval");
        foreach (Side side in Sides.All)
        {
            bool coWin = Sides.CoWins.Contains(side);
            // A side that cannot be dealt is dropped only while it has no wins, so a counted win
            // still shows.
            if (!possible.Contains(side) && tally.Wins(side) == 0) continue;
            string name = Sides.Name(side) + (coWin ? " (co-win)" : "");
            // One game can count for several sides, so each gets its own interval and the shares
            // may pass 100 % together.
            var (low, high) = Wilson(tally.Wins(side), tally.Games);
            Line(text, $"{name,-18}{tally.Wins(side),10}{Percent(tally.Share(side)),9}   {Percent(low)} to {Percent(high)}");
        }

        Line(text, "");
        Line(text, $"days per game: {Mean(tally.Days, tally.Games)}");
        Line(text, $"deaths per game: {Mean(tally.NightDeaths, tally.Games)} at night, {Mean(tally.VoteDeaths, tally.Games)} by vote");
        return text.ToString();
    }

    /// <summary>The Wilson score interval: sound near 0 and 100 % too, where the plain one falls outside.</summary>
    public static (double Low, double High) Wilson(long wins, long games)
    {
        // Without games nothing is known, so the interval is the whole range, and the division by
        // zero below is avoided.
        if (games == 0) return (0, 1);
        double p = (double)wins / games, z2 = Z95 * Z95, n = games;
        double centre = (p + z2 / (2 * n)) / (1 + z2 / n);
        double half = Z95 * Math.Sqrt(p * (1 - p) / n + z2 / (4 * n * n)) / (1 + z2 / n);
        // With 0 wins in 10 games centre and half are both about 0.139, giving 0 to 0.278; the
        // clamp stops rounding from leaving 0 to 1.
        return (Math.Max(0, centre - half), Math.Min(1, centre + half));
    }

    private static string Percent(double share) => (share * 100).ToString("0.0", CultureInfo.InvariantCulture) + " %";

    private static string Mean(long total, long games) =>
        (games == 0 ? 0 : (double)total / games).ToString("0.00", CultureInfo.InvariantCulture);

    private static void Line(StringBuilder text, string line) => text.Append(line).Append('\n');
}
