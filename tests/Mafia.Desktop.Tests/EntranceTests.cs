using Mafia.Core.Platform.Ui;
using Mafia.Desktop.Rendering;

namespace Mafia.Desktop.Tests;

/// <summary>
/// A big moment's people and headline enter with a motion of their own, one after another, and
/// keep the window drawing only while they move; with motion reduced they are simply there.
/// </summary>
public class EntranceTests
{
    [Fact]
    public void An_entrance_waits_its_delay_then_moves_into_place_and_ends()
    {
        var motion = new Motion();
        var later = new Label("Name") { Entrance = Entrance.Rise, EntranceDelay = 0.3f };
        motion.BeginFrame();
        Assert.Equal(0, motion.EntranceOf(later));
        Assert.True(motion.Moving);

        Thread.Sleep(900);
        motion.BeginFrame();
        Assert.Equal(1, motion.EntranceOf(later));
        Assert.False(motion.Moving);
    }

    [Fact]
    public void With_motion_reduced_an_entrance_is_a_cut()
    {
        var motion = new Motion { Enabled = false };
        motion.BeginFrame();
        Assert.Equal(1, motion.EntranceOf(new Image("Picture") { Entrance = Entrance.Drop, EntranceDelay = 0.5f }));
        Assert.False(motion.Moving);
    }

    [Fact]
    public void An_element_that_leaves_the_screen_enters_again_when_it_comes_back()
    {
        var motion = new Motion();
        var headline = new Label("Headline") { Entrance = Entrance.Grow };
        motion.BeginFrame();
        motion.EntranceOf(headline);
        Thread.Sleep(600);
        motion.BeginFrame();
        Assert.Equal(1, motion.EntranceOf(headline));
        motion.ForgetEntrances();
        motion.BeginFrame();
        motion.ForgetEntrances(); // a frame without it
        motion.BeginFrame();
        Assert.True(motion.EntranceOf(headline) < 1);
    }
}
