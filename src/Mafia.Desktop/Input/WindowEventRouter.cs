/*
 * Feeds queued window events one by one to the UiInput that is current at that moment. Route keeps
 * the pointer position between events and calls, converts it to canvas coordinates, and passes
 * both to Apply, which picks the UiInput call by event kind; keys go on to Key. The clipboard and
 * the fullscreen toggle come in as delegates.
 */
using Mafia.Core.Platform.Screen;
using Mafia.Core.Platform.Ui;
using Raylib_cs;

namespace Mafia.Desktop.Input;

/// <summary>
/// Hands the window's events, in the order they happened, to the input router of the scene shown
/// at each event (a click may load another). Knows nothing of where the events come from.
/// </summary>
internal sealed class WindowEventRouter
{
    /// <summary>
    /// KeysRead is built from this map, so a key added here also gets its repeats and releases
    /// polled.
    /// </summary>
    private static readonly Dictionary<KeyboardKey, UiKey> Keys = new()
    {
        [KeyboardKey.Backspace] = UiKey.Backspace, [KeyboardKey.Delete] = UiKey.Delete,
        [KeyboardKey.Left] = UiKey.Left, [KeyboardKey.Right] = UiKey.Right,
        [KeyboardKey.Home] = UiKey.Home, [KeyboardKey.End] = UiKey.End,
        [KeyboardKey.Tab] = UiKey.Tab, [KeyboardKey.Enter] = UiKey.Enter, [KeyboardKey.KpEnter] = UiKey.Enter,
        [KeyboardKey.Escape] = UiKey.Escape, [KeyboardKey.Space] = UiKey.Space,
    };

    private readonly Func<string> clipboard;
    private readonly Action toggleFullscreen;
    /// <summary>
    /// Only Move events carry a position, so buttons and scrolls use the last one stored here.
    /// </summary>
    private double x, y;

    public WindowEventRouter(double pointerX, double pointerY, Func<string> clipboard, Action toggleFullscreen)
    {
        (x, y) = (pointerX, pointerY);
        this.clipboard = clipboard;
        this.toggleFullscreen = toggleFullscreen;
    }

    /// <summary>The keys whose presses, repeats and releases the router reads.</summary>
    public static IReadOnlyCollection<KeyboardKey> KeysRead => [.. Keys.Keys, KeyboardKey.A, KeyboardKey.V, KeyboardKey.F11];

    public void Route(IReadOnlyList<WindowEvent> events, Func<UiInput?> current, CanvasFit fit)
    {
        for (int i = 0; i < events.Count; i++)
        {
            var e = events[i];
            if (e.Kind == WindowEventKind.Move)
            {
                (x, y) = (e.X, e.Y);
                // Of a run of moves only the last one matters.
                if (i + 1 < events.Count && events[i + 1].Kind == WindowEventKind.Move) continue;
            }
            // Asked again for each event, since the previous one may have changed the scene. While
            // it gives null, events are dropped but moves still update the position. For Move(10,
            // 10), Move(20, 20), Button, the first move is skipped and the press lands at (20,
            // 20).
            if (current() is { } input) Apply(e, input, fit.ToCanvas((float)x, (float)y));
        }
    }

    private void Apply(WindowEvent e, UiInput input, Vec2 at)
    {
        switch (e.Kind)
        {
            case WindowEventKind.Move:
                input.PointerMove(at);
                break;
            case WindowEventKind.Button when e.Code == 0:
                if (e.Action == WindowEvent.Pressed) input.PointerDown(at);
                else if (e.Action == WindowEvent.Released) input.PointerUp(at);
                break;
            case WindowEventKind.Scroll:
                // The sign flips here: a wheel step of 1 reaches the input as -1.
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

    private void Key(WindowEvent e, UiInput input)
    {
        var key = (KeyboardKey)e.Code;
        bool down = e.Action != WindowEvent.Released, control = (e.Mods & WindowEvent.ModControl) != 0;
        // F11 acts on Pressed only, so holding it does not toggle again with each repeat. A and V
        // are not in the map: without Control they do nothing here, and their letters arrive as
        // Char events.
        if (e.Action == WindowEvent.Pressed && key == KeyboardKey.F11) toggleFullscreen();
        else if (down && control && key == KeyboardKey.A) input.Key(UiKey.SelectAll);
        else if (down && control && key == KeyboardKey.V) input.Paste(clipboard());
        else if (Keys.TryGetValue(key, out var uiKey))
        {
            if (down) input.Key(uiKey, repeat: e.Action == WindowEvent.Repeated);
            else input.KeyUp(uiKey);
        }
    }
}
