/*
 * Plays a seeded game in a window of a given size up to the first turn on the action panel, then
 * measures the player grid there. The GameDriving helpers run in a fixed order, each taking up the
 * game at the screen the one before leaves.
 */
using Mafia.Core.Platform.Ui;
using Mafia.Tests.Support;
using static Mafia.Tests.Screens.GameDriving;

namespace Mafia.Tests.Screens;

/// <summary>In a wide window a turn's grid takes the height the window gives it, its names larger where the cells allow.</summary>
public class NightGridLayoutTests
{
    [Theory]
    [InlineData(900, 700, 8, true)]
    [InlineData(1280, 720, 8, true)]
    [InlineData(1920, 1080, 24, false)]
    [InlineData(900, 700, 24, true)]
    public void A_wide_turn_s_grid_fills_its_room_without_scrolling(int width, int height, int players, bool larger)
    {
        using var h = new Harness(seed: 3, width: width, height: height);
        var game = Open(h);
        Confirm(h, players);
        DealAndReveal(h, players);
        ThroughOpeningDiscussion(h);
        h.Ok("click Device Passed Button");
        Assert.True(game.Screens.ActionPanel.IsShown);

        var scroll = game.Screens.PlayerScroll;
        var cells = game.Screens.PlayerScrollView.Children.Where(c => c.Active).ToList();
        Assert.Equal(players, cells.Count);
        Assert.Equal(0, scroll.MaxScroll);
        // The lowest cell edge is measured from the top of the scroll area, so in an area 400 high
        // the cells have to reach at least 300 down.
        float used = cells.Max(c => c.Rect.Bottom) - scroll.Rect.Y;
        Assert.True(used >= 0.75f * scroll.Rect.H, $"the grid takes {used:F0} of {scroll.Rect.H:F0}");
        var name = cells[0].Find<Label>("Player Name Text");
        Assert.Equal(larger, name.Size > Theme.EntryNameSize);
        Assert.Empty(h.LayoutProblems());
    }
}
