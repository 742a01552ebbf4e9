using Mafia.Core.Platform.Screen;
using Mafia.Core.Platform.Ui;
using Raylib_cs;

namespace Mafia.Desktop.Input;

/// <summary>Reads the window's events of one turn of the loop, routes them, and shows the pointer's shape.</summary>
internal sealed class WindowInput
{
    private readonly bool listening = GlfwEvents.Install();
    private readonly List<WindowEvent> events = new();
    private readonly WindowEventRouter router = new(Raylib.GetMousePosition().X, Raylib.GetMousePosition().Y,
        () => Raylib.GetClipboardText_() ?? "", Raylib.ToggleBorderlessWindowed);
    private PointerShape shownShape = PointerShape.Arrow;

    /// <summary>
    /// Sleeps until input comes or the time is up (none: until input). Where the window system's
    /// own wait cannot be reached, a plain sleep of at most one poll stands in for it.
    /// </summary>
    public void Wait(TimeSpan? upTo)
    {
        if (listening) GlfwEvents.Wait(upTo?.TotalSeconds);
        else Thread.Sleep(TimeSpan.FromMilliseconds(Math.Min(upTo?.TotalMilliseconds ?? PollMilliseconds, PollMilliseconds)));
    }

    /// <summary>How often input is looked at where the window cannot wait for it.</summary>
    public const int PollMilliseconds = 16;

    public void Feed(Func<UiInput?> current, CanvasFit fit)
    {
        events.Clear();
        if (listening) GlfwEvents.Drain(events);
        else PolledEvents.Drain(events, WindowEventRouter.KeysRead);
        router.Route(events, current, fit);
        // Read after routing, so the shape comes from the scene the events led to; the cursor is
        // set only when it changes.
        if (current() is not { } input || input.PointerShape == shownShape) return;
        shownShape = input.PointerShape;
        Raylib.SetMouseCursor(shownShape switch
        {
            PointerShape.Text => MouseCursor.IBeam,
            PointerShape.Hand => MouseCursor.PointingHand,
            _ => MouseCursor.Default,
        });
    }
}
