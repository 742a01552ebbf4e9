using Mafia.Core.Platform.Screen;
using Mafia.Core.Platform.Ui;
using Raylib_cs;

namespace Mafia.Desktop.Input;

/// <summary>Turns the window's events, in the order they happened, into calls on the input router.</summary>
internal sealed class WindowInput
{
    private static readonly Dictionary<KeyboardKey, UiKey> Keys = new()
    {
        [KeyboardKey.Backspace] = UiKey.Backspace, [KeyboardKey.Delete] = UiKey.Delete,
        [KeyboardKey.Left] = UiKey.Left, [KeyboardKey.Right] = UiKey.Right,
        [KeyboardKey.Home] = UiKey.Home, [KeyboardKey.End] = UiKey.End,
        [KeyboardKey.Tab] = UiKey.Tab, [KeyboardKey.Enter] = UiKey.Enter, [KeyboardKey.KpEnter] = UiKey.Enter,
        [KeyboardKey.Escape] = UiKey.Escape,
    };

    private readonly bool listening = GlfwEvents.Install();
    private readonly List<WindowEvent> events = new();
    private PointerShape shownShape = PointerShape.Arrow;
    private double x = Raylib.GetMousePosition().X, y = Raylib.GetMousePosition().Y;

    /// <summary>
    /// Feeds the events since the last call to the input of the scene shown at each event (a
    /// click may load another); F11 toggles fullscreen.
    /// </summary>
    public void Feed(Func<UiInput?> current, CanvasFit fit)
    {
        events.Clear();
        if (listening) GlfwEvents.Drain(events);
        else PolledEvents.Drain(events, Keys.Keys);
        for (int i = 0; i < events.Count; i++)
        {
            // Of a run of moves only the last one matters.
            if (events[i].Kind == WindowEventKind.Move && i + 1 < events.Count && events[i + 1].Kind == WindowEventKind.Move)
            {
                (x, y) = (events[i].X, events[i].Y);
                continue;
            }
            if (current() is { } target) Apply(events[i], target, fit);
        }
        if (current() is { } input && input.PointerShape != shownShape)
        {
            shownShape = input.PointerShape;
            Raylib.SetMouseCursor(shownShape switch
            {
                PointerShape.Text => MouseCursor.IBeam,
                PointerShape.Hand => MouseCursor.PointingHand,
                _ => MouseCursor.Default,
            });
        }
    }

    private void Apply(WindowEvent e, UiInput input, CanvasFit fit)
    {
        var at = fit.ToCanvas((float)x, (float)y);
        switch (e.Kind)
        {
            case WindowEventKind.Move:
                (x, y) = (e.X, e.Y);
                input.PointerMove(fit.ToCanvas((float)x, (float)y));
                break;
            case WindowEventKind.Button when e.Code == 0:
                if (e.Action == WindowEvent.Pressed) input.PointerDown(at);
                else if (e.Action == WindowEvent.Released) input.PointerUp(at);
                break;
            case WindowEventKind.Scroll:
                if (e.Y != 0) input.Wheel(at, -(float)e.Y);
                break;
            case WindowEventKind.Char:
                input.TypeText(char.ConvertFromUtf32(e.Code));
                break;
            case WindowEventKind.Key:
                Key(e, input);
                break;
        }
    }

    private static void Key(WindowEvent e, UiInput input)
    {
        var key = (KeyboardKey)e.Code;
        bool control = (e.Mods & WindowEvent.ModControl) != 0;
        if (e.Action == WindowEvent.Pressed && key == KeyboardKey.F11) Raylib.ToggleBorderlessWindowed();
        else if (e.Action != WindowEvent.Released && control && key == KeyboardKey.A) input.Key(UiKey.SelectAll);
        else if (e.Action != WindowEvent.Released && control && key == KeyboardKey.V) input.Paste(Raylib.GetClipboardText_() ?? "");
        else if (Keys.TryGetValue(key, out var uiKey))
        {
            if (e.Action == WindowEvent.Released) input.KeyUp(uiKey);
            else input.Key(uiKey, repeat: e.Action == WindowEvent.Repeated);
        }
    }
}
