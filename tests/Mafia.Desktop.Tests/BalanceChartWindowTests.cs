/*
 * Checks the balance chart by playing a script in a real window and comparing two views of the
 * same screen. The script's screen command gives the elements' texts and rectangles, and its shot
 * command gives the pixels. The texts tell which mafia count is current and which is suggested;
 * the rectangles then tell where in the picture each column's bar must be looked for.
 */
using System.Text.Json;
using System.Text.RegularExpressions;
using Mafia.Rules.Dealing;

namespace Mafia.Desktop.Tests;

/// <summary>The chart under the roles screen's estimate, as a window draws it.</summary>
public class BalanceChartWindowTests
{
    /// <summary>
    /// Changing the chart's colours means changing these too.
    /// </summary>
    private const uint Accent = 0xF0B429, Town = 0x56B4E9;

    /// <summary>
    /// Neither colour above can pass as white: 0x29 is 41 and 0x56 is 86, both under 220.
    /// </summary>
    private static bool White((byte R, byte G, byte B) c) => c.R >= 220 && c.G >= 220 && c.B >= 220;

    [WindowTheory]
    // Under the card upright and on a 16:9 window; beside it on a 32:9 one.
    [InlineData("540x960")]
    [InlineData("1280x720")]
    [InlineData("3840x1080")]
    public void The_chart_draws_a_bar_per_allowed_count_with_the_current_one_in_the_accent_and_the_suggestion_outlined(string size)
    {
        string dir = Directory.CreateTempSubdirectory("mafia-chart-").FullName, shot = Path.Combine(dir, "chart.png");
        // Twelve players with the default roles (the fool the one neutral) and two mafia: the town is
        // well ahead, so the card offers other counts.
        string script = "click Start Game Button\n" + string.Concat(Enumerable.Repeat("click Add Players Button\n", 8))
            + "click Confirm Players Button\nclick Subtract Mafia Button\nclick Add Town Button\nwait 0.5\n"
            + $"screen\nshot {shot}\nquit\n";
        var run = WindowRun.Play(script, Path.Combine(dir, "data"), "--seed", "6", "--size", size);
        Assert.True(run.ExitCode == 0, run.Errors);

        var elements = JsonDocument.Parse(run.Replies.Single(r => r.StartsWith("{\"scene\"", StringComparison.Ordinal)))
            .RootElement.GetProperty("elements").EnumerateArray().ToList();
        // Single throws when two paths share the ending, so the ending must be unique on the
        // screen.
        string Text(string end) => elements.Single(e => e.GetProperty("path").GetString()!.EndsWith(end, StringComparison.Ordinal))
            .GetProperty("text").GetString()!;
        // Counts and shares are later paired by index, which relies on both kinds of text being
        // listed in the same column order.
        List<(string Text, int[] Rect)> Column(string label) => [.. elements
            .Where(e => e.GetProperty("path").GetString()! is var path && path.Contains("/Balance Chart/Chart Columns/", StringComparison.Ordinal)
                && path.EndsWith(label, StringComparison.Ordinal))
            .Select(e => (e.GetProperty("text").GetString()!, e.GetProperty("rect").EnumerateArray().Select(v => (int)v.GetDouble()).ToArray()))];
        var counts = Column("Chart Count Text");
        var shares = Column("Chart Share Text");

        var (mafia, town, neutral) = (int.Parse(Text("Mafia Count Text")), int.Parse(Text("Town Count Text")), int.Parse(Text("Neutral Count Text")));
        Assert.Equal((2, 9, 1), (mafia, town, neutral));
        Assert.Equal(RoleCountRules.MafiaCounts(12, neutral, 1).Select(m => m.ToString()), counts.Select(c => c.Text));
        Assert.All(shares, share => Assert.Matches(@"^\d{1,3}$", share.Text));
        var offer = Regex.Match(Text("Suggest Counts Button"), @"^TRY (\d+) MAFIA");
        Assert.True(offer.Success, Text("Suggest Counts Button"));
        int suggested = int.Parse(offer.Groups[1].Value);
        // The accent and the outline must fall in different columns, or the checks below could not
        // tell them apart.
        Assert.NotEqual(mafia, suggested);

        var png = Png.Read(shot);
        for (int i = 0; i < counts.Count; i++)
        {
            // The track lies between the column's figure and its count, a little inside the column's sides.
            int[] count = counts[i].Rect, share = shares[i].Rect;
            // Rectangles are read as x, y, width, height. A count at x 100, 60 wide, gives x from
            // 110 to 149; a share at y 200, 20 high, above a count at y 400 gives y from 221 to
            // 398. The figures' own pixels stay out, so white text is not taken for an outline.
            var track = (from x in Enumerable.Range(count[0] + count[2] / 6, count[2] * 2 / 3)
                         from y in Enumerable.Range(share[1] + share[3] + 1, count[1] - share[1] - share[3] - 2)
                         select png.At(x, y)).ToList();
            int at = int.Parse(counts[i].Text);
            // Comparing two booleans checks both ways: the accent must be in the current column
            // and in no other.
            Assert.True(track.Any(p => Png.Near(p, Accent)) == (at == mafia), $"the accent in the column of {at} mafia, with {mafia} on the screen");
            // Shares of 5 or less are skipped, since so short a bar may leave no pixel near the
            // colour.
            if (at != mafia && int.Parse(shares[i].Text) > 5) Assert.True(track.Any(p => Png.Near(p, Town)), $"no town bar at {at} mafia");
            Assert.True(track.Any(White) == (at == suggested), $"an outline in the column of {at} mafia, with {suggested} suggested");
        }
    }
}
