namespace Mafia.Desktop.Input;

public enum WindowEventKind { Key, Char, Button, Move, Scroll }

/// <summary>
/// One input event of the window as it happened, in order. Key and Button carry an action:
/// 0 released, 1 pressed, 2 repeated by the keyboard's auto-repeat.
/// </summary>
public readonly record struct WindowEvent(WindowEventKind Kind, int Code = 0, int Action = 0, int Mods = 0, double X = 0, double Y = 0)
{
    public const int Released = 0, Pressed = 1, Repeated = 2;
    public const int ModShift = 1, ModControl = 2, ModSuper = 8;
}
