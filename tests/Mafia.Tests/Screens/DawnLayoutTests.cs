using Mafia.Rules.Record;
using Mafia.Rules.Roles;
using Mafia.Tests.Support;
using static Mafia.Tests.Screens.GameDriving;

namespace Mafia.Tests.Screens;

/// <summary>In a wide window the dawn's dead are the moment of the screen: their pictures take the room the text can spare.</summary>
public class DawnLayoutTests
{
    [Theory]
    // One dead: the picture as tall as most of the card; three: side by side, far larger than in a corner.
    [InlineData(1920, 1080, 1, 560)]
    [InlineData(1920, 1080, 3, 340)]
    [InlineData(2560, 1080, 3, 400)]
    [InlineData(900, 700, 3, 340)]
    public void The_dead_stand_large_beside_a_short_text(int width, int height, int dead, float side)
    {
        using var h = new Harness(seed: 6, width: width, height: height);
        var game = ToFirstNight(h);
        var record = new GameRecord();
        record.EventList.Add(new Announced(""));
        string[] names = ["ANN", "BO", "CY"];
        for (int i = 0; i < dead; i++) record.EventList.Add(new Died(names[i], RoleNames.Doctor, DeathCause.Night));
        game.Screens.SetInfoText("ANN (DOCTOR), BO (DOCTOR) AND CY (DOCTOR) WERE ALL FOUND DEAD.");
        game.Screens.StageAnnouncement(record);
        game.Screens.GamePhaseScreen.Active = false;
        game.Screens.InfoPanel.Active = true;

        var root = game.Screens.InfoPanel.Root!;
        root.EnsureLayout();
        var pictures = game.Screens.InfoPanel.Find("Panel Background/Stage Panel")!.Children
            .Select(f => f.Find("Stage Picture")!).ToList();
        Assert.Equal(dead, pictures.Count);
        // The window's scale turns canvas units into pixels; the sides are compared in canvas units.
        Assert.All(pictures, p => Assert.True(Math.Min(p.Rect.W, p.Rect.H) >= side, $"a picture of {p.Rect.W} × {p.Rect.H}"));
        var text = h.ShownAt("Info Screen/Panel Background/Text Panel/Info Text")!.Value;
        Assert.True(text.GetProperty("visible").GetBoolean());
        Assert.Empty(h.LayoutProblems());
    }
}
