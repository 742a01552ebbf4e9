/*
 * Reads the command line into an immutable record, or returns a one-line message for the first
 * problem found. Parse goes from left to right, replacing the record with a changed copy at each
 * option, and passes the simulation options to WithSimulation. Rules that involve several options
 * wait until the loop is over, so the order of the arguments does not matter to them. An option
 * given twice keeps its last value, and a nullable property left null means the option was not
 * given.
 */
using System.Globalization;
using Mafia.Core.Platform.Screen;

namespace Mafia.Core.Platform;

/// <summary>The command line of the program.</summary>
public sealed partial record Options
{
    /// <summary>The one-line synopsis that a bad option's message ends with.</summary>
    public const string Usage =
        "usage: mafia [--size WxH] [--safe-area X,Y,W,H] [--data-dir DIR] [--seed N] [--script FILE|- [--headless]] [--help] [--version]"
        + " | mafia --simulate GAMES --players N [--counts M,T,K] [--roles a,b,...] [--play table|elimination|random] [--seed S] [--data-dir DIR]";

    /// <summary>What --help prints: the synopsis and every option.</summary>
    public const string Help = Usage + """


        A pass-the-device moderator for the Mafia party game, in a window.

        options:
          --size WxH           window size in pixels, default 540x960, from 360x640 to 16384x16384
          --safe-area X,Y,W,H  an inset safe area in window pixels, origin at the lower left, inside
                               the window and at least 360x640 (default: the whole window)
          --data-dir DIR       where settings and the log are kept (default: the per-user
                               application data folder plus Mafia)
          --seed N             fixes the random source, so a game can be replayed
          --script FILE        driver mode: play the commands in FILE (- for standard input)
          --headless           with --script: no window at all
          --simulate GAMES     no window: plays GAMES simulated games (1 to 100000000) and prints
                               each side's wins, share and interval, game length and deaths
          --players N          with --simulate: the players of each game, 4 to 24
          --counts M,T,K       with --simulate: the mafia, town and neutral counts
          --roles a,b,...      with --simulate: the roles switched on (default: the saved settings)
          --play MODEL         with --simulate: how the players choose: table (default; as a
                               thoughtful table tends to), elimination (one random execution a
                               day, one random kill a night, no powers) or random
          --help, -h           print this and exit
          --version            print the version and exit
        """;

    public int Width { get; init; } = 540;
    public int Height { get; init; } = 960;
    public PixelRect? SafeArea { get; init; }
    public string? DataDirectory { get; init; }
    public int? Seed { get; init; }
    public string? Script { get; init; }
    public bool Headless { get; init; }
    public bool ShowHelp { get; init; }
    public bool ShowVersion { get; init; }

    /// <summary>
    /// The minimums bound both the window and the safe area; MaxSide caps the width and the height
    /// of the window separately.
    /// </summary>
    public const int MinWidth = 360, MinHeight = 640, MaxSide = 16384;

    /// <summary>The options, or a one-line message saying what is wrong with them.</summary>
    public static (Options? Options, string? Error) Parse(IReadOnlyList<string> args)
    {
        // Starts from the property defaults, so with no arguments the result is a 540x960 window
        // and nothing else set.
        var o = new Options();
        for (int i = 0; i < args.Count; i++)
        {
            string arg = args[i];
            // Moves i onto the value, so the loop does not read it again as an option; call it
            // once per option. The next argument is taken whatever it looks like: "--data-dir
            // --headless" names a directory "--headless". At the end of the list it gives null,
            // which the callers turn into an error.
            string? Value() => i + 1 < args.Count ? args[++i] : null;
            switch (arg)
            {
                case "--help" or "-h":
                    // Only sets a flag. Parsing goes on, so "--help --bogus" still ends in an
                    // error.
                    o = o with { ShowHelp = true };
                    break;
                case "--version":
                    o = o with { ShowVersion = true };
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
                    // The length pattern refuses a missing value and an empty one alike.
                    if (Value() is not { Length: > 0 } dir) return (null, "--data-dir wants a directory");
                    o = o with { DataDirectory = dir };
                    break;
                case "--seed":
                    // A leading sign is allowed, so -5 is a valid seed; blanks, decimals and
                    // numbers outside the int range are refused.
                    if (Value() is not { } seed || !int.TryParse(seed, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int n))
                        return (null, $"--seed wants a whole number from {int.MinValue} to {int.MaxValue}");
                    o = o with { Seed = n };
                    break;
                case "--simulate" or "--players" or "--counts" or "--roles" or "--play":
                    // A missing value is passed on as null for WithSimulation to word the error.
                    // It returns either new options or a message, so a null first item means the
                    // second is set.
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
        // Safe to test only here: inside the loop, "--headless --script FILE" would be refused
        // because the script had not been read yet.
        if (o.Headless && o.Script == null) return (null, "--headless needs --script");
        // Also runs without --simulate, to catch options such as --players that make no sense
        // alone.
        if (SimulationProblem(o) is { } simulation) return (null, simulation);
        // Checked once the window size is known, whichever option came first.
        if (o.SafeArea is { } safe && !FitsWindow(safe, o.Width, o.Height))
            return (null, $"--safe-area must lie inside the {o.Width}x{o.Height} window and be at least {MinWidth}x{MinHeight}, such as 0,0,{o.Width},{o.Height}");
        return (o, null);
    }

    private static bool TryParseSize(string text, out int w, out int h)
    {
        // Both out values need a value up front, because the && chain may stop before either
        // number is parsed.
        w = h = 0;
        var parts = text.Split('x', 'X');
        // Exactly two runs of digits are wanted, with x or X between them: "540X960" passes, while
        // "540x", "+540x960" and "540x960x2" fail. Both bounds are inclusive.
        return parts.Length == 2
            && int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out w)
            && int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out h)
            && w >= MinWidth && h >= MinHeight && w <= MaxSide && h <= MaxSide;
    }

    /// <summary>A safe area smaller than the smallest window, or reaching past the window, leaves no usable screen.</summary>
    private static bool FitsWindow(PixelRect area, int width, int height) =>
        area.X + area.Width <= width && area.Y + area.Height <= height
        && area.Width >= MinWidth && area.Height >= MinHeight;

    /// <summary>
    /// Checks the four numbers by themselves; whether the area fits is left to FitsWindow, since
    /// --size may come later. For 0,40,540,880 in a 540x960 window the top edge is 40 + 880 = 920,
    /// which fits.
    /// </summary>
    private static bool TryParseArea(string text, out PixelRect rect)
    {
        rect = default;
        var parts = text.Split(',');
        if (parts.Length != 4) return false;
        var v = new float[4];
        // Float style also accepts blanks around a number, signs and exponents. It can yield NaN
        // or infinity as well, so finiteness is tested here: NaN would pass the range test below,
        // where each comparison with it is false.
        for (int i = 0; i < 4; i++)
            if (!float.TryParse(parts[i], NumberStyles.Float, CultureInfo.InvariantCulture, out v[i]) || !float.IsFinite(v[i]))
                return false;
        // The origin may be 0, but width and height must be above it.
        if (v[0] < 0 || v[1] < 0 || v[2] <= 0 || v[3] <= 0) return false;
        rect = new PixelRect(v[0], v[1], v[2], v[3]);
        return true;
    }

    /// <summary>The data directory asked for, else the per-user application data folder plus "Mafia".</summary>
    public string ResolveDataDirectory() => DataDirectory
        ?? Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.Create), "Mafia");
}
