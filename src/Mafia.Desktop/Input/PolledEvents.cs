/*
 * Rebuilds a list of window events from raylib's polled state, for runs where GlfwEvents.Install
 * returned false. Drain appends to the caller's list by kind (keys, characters, move, buttons,
 * wheel), so the real order between kinds within one poll is not kept. Mods is read during the
 * drain, not at the moment a key went down.
 */
using Raylib_cs;

namespace Mafia.Desktop.Input;

/// <summary>
/// The window's events rebuilt from raylib's state at each poll, where its window system cannot
/// be listened to directly. A press released within one poll is lost this way.
/// </summary>
internal static class PolledEvents
{
    public static void Drain(List<WindowEvent> into, IEnumerable<KeyboardKey> keys)
    {
        for (var key = Raylib.GetKeyPressed(); key != 0; key = Raylib.GetKeyPressed())
            into.Add(new WindowEvent(WindowEventKind.Key, key, WindowEvent.Pressed, Mods()));
        // Raylib answers repeat and release only for a key it is asked about, so keys missing from
        // this list yield presses alone.
        foreach (var key in keys)
        {
            if (Raylib.IsKeyPressedRepeat(key)) into.Add(new WindowEvent(WindowEventKind.Key, (int)key, WindowEvent.Repeated, Mods()));
            if (Raylib.IsKeyReleased(key)) into.Add(new WindowEvent(WindowEventKind.Key, (int)key, WindowEvent.Released));
        }
        for (int c = Raylib.GetCharPressed(); c != 0; c = Raylib.GetCharPressed())
            into.Add(new WindowEvent(WindowEventKind.Char, c));
        var delta = Raylib.GetMouseDelta();
        var at = Raylib.GetMousePosition();
        // The move goes in before the buttons, so a click in the same poll lands at the new
        // position.
        if (delta.X != 0 || delta.Y != 0) into.Add(new WindowEvent(WindowEventKind.Move, X: at.X, Y: at.Y));
        if (Raylib.IsMouseButtonPressed(MouseButton.Left)) into.Add(new WindowEvent(WindowEventKind.Button, 0, WindowEvent.Pressed));
        if (Raylib.IsMouseButtonReleased(MouseButton.Left)) into.Add(new WindowEvent(WindowEventKind.Button, 0, WindowEvent.Released));
        float wheel = Raylib.GetMouseWheelMove();
        if (wheel != 0) into.Add(new WindowEvent(WindowEventKind.Scroll, Y: wheel));
    }

    private static int Mods() =>
        (Raylib.IsKeyDown(KeyboardKey.LeftShift) || Raylib.IsKeyDown(KeyboardKey.RightShift) ? WindowEvent.ModShift : 0)
        | (Raylib.IsKeyDown(KeyboardKey.LeftControl) || Raylib.IsKeyDown(KeyboardKey.RightControl) ? WindowEvent.ModControl : 0);
}
