/*
 * Checks how canvas helpers turn the screen's safe area, given in pixels, into anchors from 0 to 1
 * on the canvas's SafeArea element. Helpers that belong together are given one CanvasHelperShared,
 * which holds their list in creation order, the last seen safe area and orientation, and the
 * change event. A helper fits its canvas when it is built; later changes are noticed when Update
 * is called, which the tests do by hand after altering the screen. The first helper in the list
 * does the watching for all of them.
 */
using Mafia.Core.Platform.Screen;
using Mafia.Core.Platform.Ui;

namespace Mafia.Tests.Platform;

public class CanvasHelperTests
{
    /// <summary>
    /// Settable metrics, so a test can change the screen between two updates. The defaults leave
    /// 100 pixels free at both ends of the height: the safe area runs from 100 to 100 + 2140 = 2240
    /// of 2340.
    /// </summary>
    private sealed class FakeScreen : IScreenMetrics
    {
        public ScreenOrientation Orientation { get; set; } = ScreenOrientation.Portrait;
        public float Width { get; set; } = 1080;
        public float Height { get; set; } = 2340;
        public PixelRect SafeArea { get; set; } = new(0, 100, 1080, 2140);
        public (float Width, float Height) CanvasPixels => (Width, Height);
        public bool IsMobile { get; set; } = true;
    }

    private static UiRoot CanvasWithSafeArea(out Element safeArea)
    {
        var root = new UiRoot();
        safeArea = root.Add(new Element("SafeArea"));
        return root;
    }

    [Fact]
    public void The_safe_area_child_is_anchored_over_the_safe_area()
    {
        var screen = new FakeScreen();
        var root = CanvasWithSafeArea(out var safeArea);
        // No Update follows, so the anchors must already be set by the constructor.
        _ = new CanvasHelper(root, new CanvasHelperShared(), screen);
        Assert.Equal(0, safeArea.AnchorMin.X);
        Assert.Equal(100f / 2340, safeArea.AnchorMin.Y, 5);
        Assert.Equal(1, safeArea.AnchorMax.X);
        Assert.Equal(2240f / 2340, safeArea.AnchorMax.Y, 5);
        // The same fractions as plain decimals: 100 / 2340 is about 0.0427 and 2240 / 2340 about
        // 0.9573.
        Assert.Equal(0.0427, safeArea.AnchorMin.Y, 3);
        Assert.Equal(0.9573, safeArea.AnchorMax.Y, 3);
    }

    [Fact]
    public void A_canvas_without_a_safe_area_child_is_watched_but_never_changed()
    {
        var screen = new FakeScreen();
        var shared = new CanvasHelperShared();
        var root = new UiRoot();
        var other = root.Add(new Element("Content"));
        var helper = new CanvasHelper(root, shared, screen);
        screen.SafeArea = new PixelRect(10, 10, 500, 500);
        helper.Update();
        Assert.Same(helper, shared.Helpers[0]);
        Assert.Null(helper.SafeAreaTransform);
        // The other child keeps its full-stretch anchors although the safe area shrank, while the
        // shared record below still follows the change.
        Assert.Equal(new Vec2(0, 0), other.AnchorMin);
        Assert.Equal(new Vec2(1, 1), other.AnchorMax);
        Assert.Equal(screen.SafeArea, shared.LastSafeArea);
    }

    [Fact]
    public void A_safe_area_change_refits_every_canvas_in_creation_order_and_only_the_first_helper_watches()
    {
        var screen = new FakeScreen();
        var shared = new CanvasHelperShared();
        var first = new CanvasHelper(CanvasWithSafeArea(out var a), shared, screen);
        var second = new CanvasHelper(CanvasWithSafeArea(out var b), shared, screen);
        Assert.Equal([first, second], shared.Helpers);

        // A safe area as large as the screen moves the lower anchors to exactly (0, 0), which is
        // easy to tell from the 100 / 2340 set at creation.
        screen.SafeArea = new PixelRect(0, 0, 1080, 2340);
        second.Update(); // not the watcher: nothing happens
        Assert.NotEqual(new Vec2(0, 0), a.AnchorMin);
        first.Update();
        Assert.Equal(new Vec2(0, 0), a.AnchorMin);
        Assert.Equal(new Vec2(0, 0), b.AnchorMin);

        // Destroying the first helper passes the watch to the next in the list; otherwise the
        // remaining canvases would stop following the screen.
        first.OnDestroy();
        screen.SafeArea = new PixelRect(0, 234, 1080, 2106);
        second.Update(); // now the first living helper
        // 234 / 2340 = 0.1.
        Assert.Equal(0.1f, b.AnchorMin.Y, 5);
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void Orientation_is_only_compared_on_a_mobile_platform(bool mobile, int raised)
    {
        var screen = new FakeScreen { IsMobile = mobile };
        var shared = new CanvasHelperShared();
        int events = 0;
        shared.OnResolutionOrOrientationChanged += () => events++;
        var helper = new CanvasHelper(CanvasWithSafeArea(out _), shared, screen);

        // Width and height stay as they are, so orientation alone can raise the event. Off mobile
        // the recorded orientation does not move either.
        screen.Orientation = ScreenOrientation.Landscape;
        helper.Update();
        Assert.Equal(raised, events);
        Assert.Equal(mobile ? ScreenOrientation.Landscape : ScreenOrientation.Portrait, shared.LastOrientation);
    }

    [Fact]
    public void A_rotation_that_also_changes_resolution_raises_the_event_once_and_does_not_refit()
    {
        var screen = new FakeScreen();
        var shared = new CanvasHelperShared();
        int events = 0;
        shared.OnResolutionOrOrientationChanged += () => events++;
        var helper = new CanvasHelper(CanvasWithSafeArea(out var safeArea), shared, screen);
        var before = (safeArea.AnchorMin, safeArea.AnchorMax);

        // Orientation and size change before the same Update and must count as one event. The safe
        // area is left alone, and since refitting hangs on that, the anchors must not move.
        screen.Orientation = ScreenOrientation.Landscape;
        (screen.Width, screen.Height) = (2340, 1080);
        helper.Update();
        Assert.Equal(1, events);
        Assert.Equal(before, (safeArea.AnchorMin, safeArea.AnchorMax));

        screen.Width = 2000; // resolution alone, on the next frame
        helper.Update();
        Assert.Equal(2, events);
    }

    /// <summary>
    /// Anchors are fractions of the window: in the second row 96 / 960 = 0.1 and (96 + 768) / 960 =
    /// 0.9, in the last 540 / 1080 = 0.5. Without an area the whole window is safe.
    /// </summary>
    [Theory]
    [InlineData(540, 960, null, 0, 0, 1, 1)]
    [InlineData(540, 960, "0,96,540,768", 0, 0.1, 1, 0.9)]
    [InlineData(1080, 960, null, 0, 0, 1, 1)]
    [InlineData(1080, 960, "0,0,540,960", 0, 0, 0.5, 1)]
    public void A_window_reports_the_safe_area_on_its_fitted_canvas(float w, float h, string? inset,
        float minX, float minY, float maxX, float maxY)
    {
        PixelRect? area = inset == null ? null : Parse(inset);
        var screen = new WindowMetrics(w, h, area);
        var root = CanvasWithSafeArea(out var safeArea);
        _ = new CanvasHelper(root, new CanvasHelperShared(), screen);
        Assert.Equal(minX, safeArea.AnchorMin.X, 3);
        Assert.Equal(minY, safeArea.AnchorMin.Y, 3);
        Assert.Equal(maxX, safeArea.AnchorMax.X, 3);
        Assert.Equal(maxY, safeArea.AnchorMax.Y, 3);
    }

    /// <summary>
    /// Reads x, y, width and height in that order; the text is a rectangle, not four margins. Fewer
    /// than four numbers throw.
    /// </summary>
    private static PixelRect Parse(string s)
    {
        var v = s.Split(',').Select(float.Parse).ToArray();
        return new PixelRect(v[0], v[1], v[2], v[3]);
    }
}
