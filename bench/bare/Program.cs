using System.Diagnostics;
using Raylib_cs;

// Opens a window like the game's, draws one frame, reports when it was shown, and closes.
Raylib.SetTraceLogLevel(TraceLogLevel.None);
Raylib.SetConfigFlags(ConfigFlags.ResizableWindow);
Raylib.InitWindow(540, 960, "Bare");
Raylib.BeginDrawing();
Raylib.ClearBackground(new Color(14, 20, 34, 255));
Raylib.DrawText("bare", 20, 20, 40, Color.White);
Raylib.EndDrawing();
double ms = (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds;
Console.Error.WriteLine($"First frame shown after {ms:F0} ms.");
Raylib.CloseWindow();
