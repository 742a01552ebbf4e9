using System.Globalization;
using Mafia.Core.Platform.Screen;

namespace Mafia.Core.Platform;

/// <summary>The command line of the program.</summary>
public sealed partial record Options
{
    public const string Usage =
        "usage: mafia [--size WxH] [--safe-area X,Y,W,H] [--data-dir DIR] [--seed N] [--script FILE|- [--headless]]"
        + " | mafia --simulate GAMES --players N [--counts M,T,K] [--roles a,b,...] [--seed S] [--data-dir DIR]";

    public int Width { get; init; } = 540;
    public int Height { get; init; } = 960;
    public PixelRect? SafeArea { get; init; }
    public string? DataDirectory { get; init; }
    public int? Seed { get; init; }
    public string? Script { get; init; }
    public bool Headless { get; init; }
    public bool Help { get; init; }

    public const int MinWidth = 360, MinHeight = 640, MaxSide = 16384;

    /// <summary>The options, or a one-line message saying what is wrong with them.</summary>
    public static (Options? Options, string? Error) Parse(IReadOnlyList<string> args)
    {
        var o = new Options();
        for (int i = 0; i < args.Count; i++)
        {
            string arg = args[i];
            string? Value() => i + 1 < args.Count ? args[++i] : null;
            switch (arg)
            {
                case "--help" or "-h":
                    o = o with { Help = true };
                    break;
                case "--headless":
                    o = o with { Headless = true };
                    break;
                case "--size":
                    if (Value() is not { } size || !TryParseSize(size, out int w, out int h))
                        return (null, $"--size wants WxH with whole numbers from {MinWidth}x{MinHeight} to {MaxSide}x{MaxSide}, such as 540x960");
                    o = o with { Width = w, Height = h };
                    break;
                case "--safe-area":
                    if (Value() is not { } area || !TryParseArea(area, out var rect))
                        return (null, "--safe-area wants X,Y,W,H in window pixels (origin lower left), such as 0,40,540,880");
                    o = o with { SafeArea = rect };
                    break;
                case "--data-dir":
                    if (Value() is not { Length: > 0 } dir) return (null, "--data-dir wants a directory");
                    o = o with { DataDirectory = dir };
                    break;
                case "--seed":
                    if (Value() is not { } seed || !int.TryParse(seed, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int n))
                        return (null, $"--seed wants a whole number from {int.MinValue} to {int.MaxValue}");
                    o = o with { Seed = n };
                    break;
                case "--simulate" or "--players" or "--counts" or "--roles":
                    var (next, problem) = WithSimulation(o, arg, Value());
                    if (next == null) return (null, problem);
                    o = next;
                    break;
                case "--script":
                    if (Value() is not { Length: > 0 } script) return (null, "--script wants a file, or - for standard input");
                    o = o with { Script = script };
                    break;
                default:
                    return (null, $"unknown option \"{arg}\"; {Usage}");
            }
        }
        if (o.Headless && o.Script == null) return (null, "--headless needs --script");
        if (SimulationProblem(o) is { } simulation) return (null, simulation);
        // Checked once the window size is known, whichever option came first.
        if (o.SafeArea is { } safe && !FitsWindow(safe, o.Width, o.Height))
            return (null, $"--safe-area must lie inside the {o.Width}x{o.Height} window and be at least {MinWidth}x{MinHeight}, such as 0,0,{o.Width},{o.Height}");
        return (o, null);
    }

    private static bool TryParseSize(string text, out int w, out int h)
    {
        w = h = 0;
        var parts = text.Split('x', 'X');
        return parts.Length == 2
            && int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out w)
            && int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out h)
            && w >= MinWidth && h >= MinHeight && w <= MaxSide && h <= MaxSide;
    }

    /// <summary>A safe area smaller than the smallest window, or reaching past the window, leaves no usable screen.</summary>
    private static bool FitsWindow(PixelRect area, int width, int height) =>
        area.X + area.Width <= width && area.Y + area.Height <= height
        && area.Width >= MinWidth && area.Height >= MinHeight;

    private static bool TryParseArea(string text, out PixelRect rect)
    {
        rect = default;
        var parts = text.Split(',');
        if (parts.Length != 4) return false;
        var v = new float[4];
        for (int i = 0; i < 4; i++)
            if (!float.TryParse(parts[i], NumberStyles.Float, CultureInfo.InvariantCulture, out v[i]) || !float.IsFinite(v[i]))
                return false;
        if (v[0] < 0 || v[1] < 0 || v[2] <= 0 || v[3] <= 0) return false;
        rect = new PixelRect(v[0], v[1], v[2], v[3]);
        return true;
    }

    /// <summary>The data directory asked for, else the per-user application data folder plus "Mafia".</summary>
    public string ResolveDataDirectory() => DataDirectory
        ?? Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.Create), "Mafia");
}
