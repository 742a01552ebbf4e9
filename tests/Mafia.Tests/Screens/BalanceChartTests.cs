using System.Text.RegularExpressions;
using Mafia.Core.Platform.Ui;
using Mafia.Core.Screens;
using Mafia.Tests.Support;
using static Mafia.Tests.Screens.GameDriving;

namespace Mafia.Tests.Screens;

/// <summary>The chart under the roles screen's estimate: a column per mafia count the limits allow, from the card's own games.</summary>
public class BalanceChartTests
{
    private const string Columns = "Role Screen/Balance Room/Balance Chart/Chart Columns/";

    /// <summary>The shown columns' counts and figures, left to right.</summary>
    private static List<(int Mafia, string Town)> Chart(Harness h)
    {
        List<string> Texts(string label) => [.. h.Shown()
            .Where(e => e.GetProperty("path").GetString()! is var path && path.Contains("/Balance Chart/Chart Columns/", StringComparison.Ordinal)
                && path.EndsWith(label, StringComparison.Ordinal))
            .Select(e => e.GetProperty("text").GetString()!)];
        return [.. Texts("Chart Count Text").Zip(Texts("Chart Share Text"), (count, town) => (int.Parse(count), town))];
    }

    private static string CardTown(Harness h) => At<Label>(h, "Role Screen/Balance Room/Balance Panel/Balance Lines/Balance Content/Town Balance Row/Share Text").Text.Split(' ')[0];

    private static Panel Bar(Harness h, int mafia) => At<Panel>(h, Columns + $"Chart Column {mafia}/Chart Track/Chart Bar");

    private static bool Outlined(Harness h, int mafia) => Shown(h, Columns + $"Chart Column {mafia}/Chart Track/Chart Outline");

    [Fact]
    public void Each_allowed_count_has_a_column_from_the_card_s_games_the_current_one_marked_and_the_suggestion_outlined()
    {
        using var h = new Harness();
        var game = Open(h);
        Confirm(h, 12);
        h.Ok("wait 0.1");

        var pm = game.PlayerManager;
        Assert.Equal((3, 8, 1), (pm.MafiaCount, pm.TownCount, pm.NeutralCount));
        var chart = Chart(h);
        Assert.Equal([1, 2, 3, 4, 5], chart.Select(c => c.Mafia));
        Assert.All(chart, column => Assert.Matches(@"^\d{1,3}$", column.Town));
        Assert.Equal(CardTown(h), chart.Single(c => c.Mafia == 3).Town);
        Assert.All(chart, column => Assert.Equal(column.Mafia == 3 ? Theme.Accent : Theme.Town, Bar(h, column.Mafia).Fill));
        var offer = Regex.Match(Named<Button>(h, "Suggest Counts Button").Caption, @"^TRY (\d+) MAFIA");
        Assert.True(offer.Success);
        Assert.All(chart, column => Assert.Equal(column.Mafia == int.Parse(offer.Groups[1].Value), Outlined(h, column.Mafia)));

        // Another count of the chart: the card shows that column's figure at once, the chart stays and the mark moves.
        h.Ok("click Subtract Mafia Button", "click Add Town Button");
        Assert.Equal(chart.Single(c => c.Mafia == 2).Town, CardTown(h));
        Assert.Equal(chart, Chart(h));
        Assert.All(chart, column => Assert.Equal(column.Mafia == 2 ? Theme.Accent : Theme.Town, Bar(h, column.Mafia).Fill));
    }

    [Fact]
    public void The_chart_goes_while_a_seat_has_no_role_and_comes_back_with_the_columns_of_the_new_neutral_count()
    {
        using var h = new Harness();
        var game = Open(h);
        Confirm(h, 13);
        h.Ok("wait 0.1");
        Assert.Equal(1, game.PlayerManager.NeutralCount);
        Assert.Equal([1, 2, 3, 4, 5], Chart(h).Select(c => c.Mafia));

        h.Ok("click Subtract Neutral Button", "wait 0.1");
        Assert.False(Shown(h, "Role Screen/Balance Room/Balance Chart"));

        // Thirteen seats of town and mafia: six mafia still leave more town.
        h.Ok("click Add Town Button", "wait 0.1");
        Assert.True(Shown(h, "Role Screen/Balance Room/Balance Chart"));
        Assert.Equal([1, 2, 3, 4, 5, 6], Chart(h).Select(c => c.Mafia));
        Assert.Equal(CardTown(h), Chart(h).Single(c => c.Mafia == game.PlayerManager.MafiaCount).Town);
    }

    // window, whether the chart stands beside the card, and whether the whole card shows
    [Theory]
    // 9:16 and 16:9: the chart under the card, at its least; the twelve's card of six lines fits.
    [InlineData(360, 640, false)]
    [InlineData(1280, 720, false)]
    // Taller than 16:9: the room grows, the chart with it.
    [InlineData(900, 700, false)]
    // 21:9 still stacks; 32:9 has room for both side by side.
    [InlineData(2560, 1080, false)]
    [InlineData(3840, 1080, true)]
    public void The_chart_stands_under_the_card_or_beside_it_where_the_room_is_wide_and_grows_with_a_taller_room(int width, int height, bool beside)
    {
        using var h = new Harness(width: width, height: height);
        Open(h);
        Confirm(h, 12);
        h.Ok("wait 0.1");
        h.Scene.Root.EnsureLayout();

        Rect room = At<Element>(h, "Role Screen/Balance Room").Rect, card = At<Panel>(h, "Role Screen/Balance Room/Balance Panel").Rect;
        Rect chart = At<Panel>(h, "Role Screen/Balance Room/Balance Chart").Rect;
        Assert.Equal(0, At<ScrollList>(h, "Role Screen/Balance Room/Balance Panel/Balance Lines").MaxScroll, 0.5);
        if (beside)
        {
            Assert.Equal(card.Y, chart.Y, 0.5);
            Assert.True(chart.X >= card.Right + Theme.Step - 0.5f, $"card {card}, chart {chart}");
        }
        else
        {
            Assert.Equal(card.X, chart.X, 0.5);
            Assert.True(chart.Y >= card.Bottom + Theme.Step - 0.5f, $"card {card}, chart {chart}");
        }

        Assert.InRange(chart.H, BalanceChart.Height - 0.5f, BalanceChart.MostHeight + 0.5f);
        // The room is used: the chart grows until it reaches its most or the room's end.
        Assert.True(chart.H >= BalanceChart.MostHeight - 0.5f || chart.Bottom >= room.Bottom - 0.5f, $"room {room}, chart {chart}");
        Assert.True(chart.Bottom <= room.Bottom + 0.5f && chart.Right <= room.Right + 0.5f, $"room {room}, chart {chart}");
    }
}
