/*
 * Runs one turn of input: Feed collects events from GlfwEvents or PolledEvents, routes them, then
 * updates the mouse cursor. The source is chosen once, at construction, which must come after the
 * window is open, because Install needs its context and the router its pointer position.
 */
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
