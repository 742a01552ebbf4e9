using System.Runtime.InteropServices;

namespace Mafia.Desktop.Input;

/// <summary>
/// Every key, character, button, move and scroll of the window, queued as the window system
/// delivers them. Raylib keeps only the state at each poll, so a press released within one poll
/// and the characters taken in while a frame is presented would be lost; this listens in front
/// of raylib's own handlers (which still run) and keeps every event until it is read.
/// </summary>
internal static unsafe class GlfwEvents
{
    private static readonly string[] Functions =
    [
        "InitWindow", "glfwGetCurrentContext", "glfwSetKeyCallback", "glfwSetCharCallback",
        "glfwSetMouseButtonCallback", "glfwSetCursorPosCallback", "glfwSetScrollCallback",
        "glfwWaitEvents", "glfwWaitEventsTimeout",
    ];

    private static readonly List<WindowEvent> queue = new();
    private static delegate* unmanaged<nint, int, int, int, int, void> nextKey;
    private static delegate* unmanaged<nint, uint, void> nextChar;
    private static delegate* unmanaged<nint, int, int, int, void> nextButton;
    private static delegate* unmanaged<nint, double, double, void> nextMove, nextScroll;
    private static delegate* unmanaged<void> waitEvents;
    private static delegate* unmanaged<double, void> waitEventsTimeout;

    /// <summary>
    /// Where the window system's functions are in raylib's library, found by reading the library's
    /// symbol table; none where they cannot be found. Needs no window, so it is looked up while
    /// the window opens.
    /// </summary>
    private static readonly Lazy<Func<string, nint>?> Located = new(Locate);

    /// <summary>Looks the functions up now, off the thread that opens the window.</summary>
    public static void Prepare() => _ = Located.Value;

    private static Func<string, nint>? Locate()
    {
        if (!OperatingSystem.IsLinux() || FindLibrary() is not { } file) return null;
        var table = ElfSymbols.Read(file, new HashSet<string>(Functions));
        if (Functions.Any(f => !table.ContainsKey(f))) return null;
        var handle = NativeLibrary.Load(file);
        nint loadBase = NativeLibrary.GetExport(handle, "InitWindow") - (nint)table["InitWindow"];
        return name => loadBase + (nint)table[name];
    }

    /// <summary>Starts listening to the open window; false where raylib's window system cannot be reached.</summary>
    public static bool Install()
    {
        if (Located.Value is not { } At) return false;

        var window = ((delegate* unmanaged<nint>)At("glfwGetCurrentContext"))();
        if (window == 0) return false;
        nextKey = (delegate* unmanaged<nint, int, int, int, int, void>)
            ((delegate* unmanaged<nint, nint, nint>)At("glfwSetKeyCallback"))(window, (nint)(delegate* unmanaged<nint, int, int, int, int, void>)&OnKey);
        nextChar = (delegate* unmanaged<nint, uint, void>)
            ((delegate* unmanaged<nint, nint, nint>)At("glfwSetCharCallback"))(window, (nint)(delegate* unmanaged<nint, uint, void>)&OnChar);
        nextButton = (delegate* unmanaged<nint, int, int, int, void>)
            ((delegate* unmanaged<nint, nint, nint>)At("glfwSetMouseButtonCallback"))(window, (nint)(delegate* unmanaged<nint, int, int, int, void>)&OnButton);
        nextMove = (delegate* unmanaged<nint, double, double, void>)
            ((delegate* unmanaged<nint, nint, nint>)At("glfwSetCursorPosCallback"))(window, (nint)(delegate* unmanaged<nint, double, double, void>)&OnMove);
        nextScroll = (delegate* unmanaged<nint, double, double, void>)
            ((delegate* unmanaged<nint, nint, nint>)At("glfwSetScrollCallback"))(window, (nint)(delegate* unmanaged<nint, double, double, void>)&OnScroll);
        waitEvents = (delegate* unmanaged<void>)At("glfwWaitEvents");
        waitEventsTimeout = (delegate* unmanaged<double, void>)At("glfwWaitEventsTimeout");
        return true;
    }

    /// <summary>
    /// Sleeps until the window system has an event (queued here as it comes) or the time is up;
    /// none means no time limit. Raylib's own event waiting has no time limit at all, so a
    /// countdown could not tick while nobody touches the window.
    /// </summary>
    public static void Wait(double? seconds)
    {
        if (seconds is { } s) waitEventsTimeout(s);
        else waitEvents();
    }

    /// <summary>Moves the queued events, oldest first, into <paramref name="into"/>.</summary>
    public static void Drain(List<WindowEvent> into)
    {
        into.AddRange(queue);
        queue.Clear();
    }

    private static string? FindLibrary()
    {
        string dir = AppContext.BaseDirectory;
        return new[] { Path.Combine(dir, "runtimes", "linux-x64", "native", "libraylib.so"), Path.Combine(dir, "libraylib.so") }
            .FirstOrDefault(File.Exists);
    }

    [UnmanagedCallersOnly]
    private static void OnKey(nint window, int key, int scancode, int action, int mods)
    {
        queue.Add(new WindowEvent(WindowEventKind.Key, key, action, mods));
        if (nextKey != null) nextKey(window, key, scancode, action, mods);
    }

    [UnmanagedCallersOnly]
    private static void OnChar(nint window, uint codepoint)
    {
        queue.Add(new WindowEvent(WindowEventKind.Char, (int)codepoint));
        if (nextChar != null) nextChar(window, codepoint);
    }

    [UnmanagedCallersOnly]
    private static void OnButton(nint window, int button, int action, int mods)
    {
        queue.Add(new WindowEvent(WindowEventKind.Button, button, action, mods));
        if (nextButton != null) nextButton(window, button, action, mods);
    }

    [UnmanagedCallersOnly]
    private static void OnMove(nint window, double x, double y)
    {
        queue.Add(new WindowEvent(WindowEventKind.Move, X: x, Y: y));
        if (nextMove != null) nextMove(window, x, y);
    }

    [UnmanagedCallersOnly]
    private static void OnScroll(nint window, double x, double y)
    {
        queue.Add(new WindowEvent(WindowEventKind.Scroll, X: x, Y: y));
        if (nextScroll != null) nextScroll(window, x, y);
    }
}
