using Mafia.Core.Platform.Ui;
using Mafia.Core.Screens;

namespace Mafia.Tests.Screens;

/// <summary>
/// The results screen keeps winners and losers apart in every shape: each heading on a row of its
/// own above its players, and in a wide window every player at once in rows that use the height.
/// </summary>
public class ResultsLayoutTests
{
    private static (ScrollList List, Element Winners, Element Losers, List<Element> Entries) Results(float width, float height, int winners, int losers)
    {
        var root = new UiRoot { Landscape = width > height };
        root.Resize(width, height);
        var screen = new GameResultsScreen(root);
        screen.Screen.Active = true;
        var won = Element.Instantiate(screen.WinnerTemplate, screen.List);
        var entries = new List<Element>();
        for (int i = 0; i < winners; i++) entries.Add(Element.Instantiate(screen.EntryTemplate, screen.List));
        var lost = Element.Instantiate(screen.LoserTemplate, screen.List);
        for (int i = 0; i < losers; i++) entries.Add(Element.Instantiate(screen.EntryTemplate, screen.List));
        root.EnsureLayout();
        return (screen.List, won, lost, entries);
    }

    public static TheoryData<float, float, int, int> Shapes()
    {
        var data = new TheoryData<float, float, int, int>();
        foreach (var (w, h) in new (float, float)[] { (1080, 1920), (1920, 1080), (1920, 1493), (2560, 1080), (3840, 1080) })
            foreach (var (won, lost) in new[] { (6, 2), (1, 23), (12, 12), (23, 1), (5, 19) })
                data.Add(w, h, won, lost);
        return data;
    }

    [Theory]
    [MemberData(nameof(Shapes))]
    public void Each_heading_has_a_row_of_its_own_above_its_players(float width, float height, int winners, int losers)
    {
        var (list, won, lost, entries) = Results(width, height, winners, losers);

        foreach (var heading in new[] { won, lost })
            Assert.All(entries, e => Assert.True(e.Rect.Bottom <= heading.Rect.Y || e.Rect.Y >= heading.Rect.Bottom,
                $"{heading.Name} shares a row with a player at {e.Rect}"));
        Assert.All(entries.Take(winners), e => Assert.True(e.Rect.Y >= won.Rect.Bottom && e.Rect.Bottom <= lost.Rect.Y));
        Assert.All(entries.Skip(winners), e => Assert.True(e.Rect.Y >= lost.Rect.Bottom));
        if (width <= height) return;
        // All at once, each name with its room beside the pictures.
        Assert.Equal(0, list.MaxScroll);
        Assert.All(entries, e => Assert.True(e.Find("Text")!.Rect.W >= 260, $"a name {e.Find("Text")!.Rect.W} wide"));
    }

    [Fact]
    public void A_taller_wide_window_gives_the_players_taller_rows_with_larger_pictures()
    {
        var low = Results(1920, 1080, 6, 2).Entries[0];
        var tall = Results(1920, 1493, 6, 2).Entries[0];

        Assert.True(tall.Rect.H > low.Rect.H, $"{tall.Rect.H} at 900 × 700 against {low.Rect.H} at 16:9");
        var picture = tall.Find("Role Icon (1)")!.Rect;
        Assert.Equal(picture.W, picture.H);
        Assert.True(picture.H > low.Find("Role Icon (1)")!.Rect.H);
        // The name keeps its room beside the pictures.
        Assert.True(tall.Find("Text")!.Rect.W >= 260);
    }
}
