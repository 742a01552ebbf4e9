using Mafia.Core.Platform;
using Mafia.Core.Platform.Scenes;
using Mafia.Core.Platform.Screen;
using Mafia.Desktop.Input;
using Mafia.Desktop.Rendering;
using Mafia.Rules;
using Raylib_cs;

namespace Mafia.Desktop;

/// <summary>
/// The native window and its loop: sleep until input comes or the next timed step falls due,
/// feed the input to the scene, run timed steps and the screen watch, and draw only when
/// something changed. While something moves, a frame every ~16 ms.
/// </summary>
internal sealed class GameWindow : IDisposable
{
    private static readonly TimeSpan FrameTime = TimeSpan.FromMilliseconds(WindowInput.PollMilliseconds);
    private readonly WindowMetrics metrics;
    private readonly RaylibSoundPlayer sound;
    private readonly string iconFile;
    private readonly Fonts fonts;
    private readonly Pictures pictures;
    private readonly TreeRenderer renderer;
    private WindowInput? input;
    private readonly bool redrawEveryFrame = Environment.GetEnvironmentVariable("MAFIA_REDRAW_EVERY_FRAME") == "1";
    private readonly Services services;
    private (int W, int H) drawnSize;
    private bool firstFrameShown;
    private float drawnScale;
    private object? drawnScene;

    /// <summary>Everything the window draws with; it needs no native window yet (see <see cref="OpenNative"/>).</summary>
    public GameWindow(WindowMetrics metrics, string assets, ILog log, RaylibSoundPlayer sound, Services services)
    {
        this.metrics = metrics;
        this.services = services;
        this.sound = sound;
        iconFile = Path.Combine(assets, "icon.png");
        fonts = new Fonts(Path.Combine(assets, "fonts"), log);
        pictures = new Pictures(assets, log);
        renderer = new TreeRenderer(fonts, pictures);
    }

    /// <summary>
    /// Lays out the first scene at the window's size and rasterizes its fonts; it runs on another
    /// thread while <see cref="OpenNative"/> waits for the window, and leaves the first frame little to do.
    /// </summary>
    public void Prepare(Scene scene) => renderer.Prepare(scene.Root, (int)metrics.Width, (int)metrics.Height);

    /// <summary>Opens the native window, on the thread that will draw, before this object exists or meanwhile.</summary>
    public static void OpenNative(Options options, bool quiet)
    {
        Raylib.SetTraceLogLevel(quiet ? TraceLogLevel.None : TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow);
        Raylib.InitWindow(options.Width, options.Height, "Mafia");
        Raylib.SetWindowMinSize(Options.MinWidth, Options.MinHeight);
        Raylib.SetExitKey(KeyboardKey.Null);
    }

    /// <summary>The window's input, once both the native window and the first scene are ready.</summary>
    public void Attach() => input = new WindowInput(); // it listens to the window's events, so it comes after the window

    private WindowInput Input => input ?? throw new InvalidOperationException("The window takes input once attached.");

    /// <summary>The title bar's and task bar's icon; a missing file leaves the system's.</summary>
    private void SetIcon()
    {
        if (!File.Exists(iconFile)) return;
        var image = Raylib.LoadImage(iconFile);
        if (image.Width == 0) return;
        Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
        Raylib.SetWindowIcon(image);
        Raylib.UnloadImage(image);
    }

    public void Run()
    {
        // For the benchmark's yardstick only: the same screen drawn at 60 fps.
        if (redrawEveryFrame) Raylib.SetTargetFPS(60);
        while (!Raylib.WindowShouldClose())
        {
            if (redrawEveryFrame)
            {
                Step();
                DrawFrame();
                continue;
            }
            long frame = System.Diagnostics.Stopwatch.GetTimestamp();
            bool drawn = Step();
            // While something moves, one frame per ~16 ms, input still taken at once: smooth, and
            // never a busy loop. Otherwise nothing is done until input or a timed step.
            if (drawn && renderer.Motion.Moving)
                Input.Wait(FrameTime - System.Diagnostics.Stopwatch.GetElapsedTime(frame) is { Ticks: > 0 } left ? left : TimeSpan.Zero);
            else if (!drawn) Input.Wait(UntilDue());
            // The audio device opens once the first frame is up, so it never delays the window.
            sound.Open();
        }
    }

    /// <summary>Until the next timed step falls due (the countdown's tick, a delivery), or none when nothing is timed.</summary>
    private TimeSpan? UntilDue() => services.Routines.NextDue is { } due
        ? TimeSpan.FromSeconds(Math.Max(0, due - services.Clock.Now))
        : null;

    /// <summary>After a driver command: let the window catch up and show the result.</summary>
    public void Pump() => Step();

    /// <summary>One turn of the loop: window state, input, timed steps, screen watch, then a draw if needed.</summary>
    private bool Step()
    {
        Raylib.PollInputEvents();
        metrics.Width = Raylib.GetScreenWidth();
        metrics.Height = Raylib.GetScreenHeight();
        Input.Feed(() => services.Scenes.Active?.Input, metrics.Fit);
        services.Routines.Update();
        services.Scenes.Active?.FrameUpdate();
        services.Scenes.ApplyPending();
        return DrawIfChanged();
    }

    private bool DrawIfChanged()
    {
        var scene = services.Scenes.Active;
        if (scene == null) return false;
        var size = (Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        // Something still moving is drawn again next frame; otherwise an unchanged screen is not drawn at all.
        if (!scene.Root.NeedsRedraw && !renderer.Motion.Moving && size == drawnSize && ReferenceEquals(scene, drawnScene)) return false;
        DrawFrame();
        return true;
    }

    public void DrawFrame(Action? beforePresent = null)
    {
        var scene = services.Scenes.Active;
        if (scene == null) return;
        // Fonts are loaded per pixel size; a new scale drops the old sizes so resizing never piles them up.
        float scale = metrics.Fit.Scale;
        if (scale != drawnScale && drawnScale != 0) fonts.Clear();
        drawnScale = scale;
        renderer.Motion.Enabled = !services.Preferences.Load().ReduceMotion;
        Raylib.BeginDrawing();
        renderer.Draw(scene.Root, Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        beforePresent?.Invoke();
        Raylib.EndDrawing();
        fonts.AfterFrame();
        scene.Root.NeedsRedraw = false;
        drawnSize = (Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        drawnScene = scene;
        if (!firstFrameShown)
        {
            firstFrameShown = true;
            double ms = (DateTime.Now - System.Diagnostics.Process.GetCurrentProcess().StartTime).TotalMilliseconds;
            services.Log.Write($"First frame shown after {ms:F0} ms.");
            // The icon is not needed to see the first frame, so it never delays it.
            SetIcon();
        }
    }

    /// <summary>Saves the current frame as PNG, once whatever moves has come to rest; returns a problem or null.</summary>
    public string? Shot(string file)
    {
        var settle = System.Diagnostics.Stopwatch.StartNew();
        do DrawFrame();
        while (renderer.Motion.Moving && settle.Elapsed.TotalSeconds < 2);
        string? problem = null;
        DrawFrame(() =>
        {
            Rlgl.DrawRenderBatchActive();
            var image = Raylib.LoadImageFromScreen();
            try
            {
                string? folder = Path.GetDirectoryName(Path.GetFullPath(file));
                if (folder != null) Directory.CreateDirectory(folder);
                if (!Raylib.ExportImage(image, file)) problem = $"could not write {file}";
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                problem = e.Message;
            }
            finally
            {
                Raylib.UnloadImage(image);
            }
        });
        return problem;
    }

    public void Dispose()
    {
        pictures.Dispose();
        fonts.Dispose();
        Raylib.CloseWindow();
    }
}
