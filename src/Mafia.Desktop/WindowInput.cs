/*
 * Reads raylib's current input state and forwards what changed to UiInput: pointer first, then
 * typed text, then editing keys. Positions go through CanvasFit, so the router gets canvas
 * coordinates, not window ones.
 */
using Mafia.Core.Platform.Screen;
using Mafia.Core.Platform.Ui;
using Raylib_cs;

namespace Mafia.Desktop;

/// <summary>Turns the window's mouse and keyboard events of one poll into calls on the input router.</summary>
internal static class WindowInput
{
    public static void Feed(UiInput input, CanvasFit fit)
    {
        var mouse = Raylib.GetMousePosition();
        var at = fit.ToCanvas(mouse.X, mouse.Y);
        // Down goes before move and up, so a click within one poll still arrives in order.
        if (Raylib.IsMouseButtonPressed(MouseButton.Left)) input.PointerDown(at);
        var delta = Raylib.GetMouseDelta();
        if (delta.X != 0 || delta.Y != 0) input.PointerMove(at);
        if (Raylib.IsMouseButtonReleased(MouseButton.Left)) input.PointerUp(at);
        float wheel = Raylib.GetMouseWheelMove();
        // Raylib counts scrolling up as positive; the router gets the opposite sign.
        if (wheel != 0) input.Wheel(at, -wheel);

        var typed = new System.Text.StringBuilder();
        // Each call takes one code point off raylib's queue, and 0 means it is empty.
        for (int c = Raylib.GetCharPressed(); c != 0; c = Raylib.GetCharPressed())
            typed.Append(char.ConvertFromUtf32(c));
        if (typed.Length > 0) input.TypeText(typed.ToString());

        if (Pressed(KeyboardKey.Backspace)) input.Key(UiKey.Backspace);
        if (Pressed(KeyboardKey.Tab)) input.Key(UiKey.Tab);
        if (Pressed(KeyboardKey.Enter) || Pressed(KeyboardKey.KpEnter)) input.Key(UiKey.Enter);
        if (Pressed(KeyboardKey.Escape)) input.Key(UiKey.Escape);
    }

    private static bool Pressed(KeyboardKey key) => Raylib.IsKeyPressed(key) || Raylib.IsKeyPressedRepeat(key);
}
