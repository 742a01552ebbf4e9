using Mafia.Core.Platform.Ui;
using Mafia.Tests.Support;
using static Mafia.Tests.Screens.GameDriving;

namespace Mafia.Tests.Screens;

/// <summary>The account of a finished game: titled HISTORY, and in a wide window set across the width.</summary>
public class HistoryScreenTests
{
    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    public void The_account_is_titled_history_and_closing_it_brings_back_the_results_title(int width, int height)
    {
        using var h = new Harness(seed: 4, width: width, height: height);
        var game = Open(h);
        Confirm(h, 8);
        DealAndReveal(h, 8);
        new GameBot(h, game, 2).PlayToResults();
        Assert.Equal("WIN", Title(h));

        h.Ok("click History Button");
        Assert.Equal("HISTORY", Title(h));
        var headings = game.HistoryScreen.List.Children.Where(c => c.Name == "Heading Text").ToList();
        if (width > height)
        {
            // The nights and days run on into the next columns: headings stand at more than one left edge.
            Assert.True(headings.Select(c => c.Rect.X).Distinct().Count() > 1, "the account keeps to one column");
        }

        h.Ok("click Close History Button");
        Assert.Equal("WIN", Title(h));
    }
}
