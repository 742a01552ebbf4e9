/*
 * Turns script lines into actions on the active scene and answers each command with a single line
 * of JSON. Execute drops blank lines and comments, Run picks the command by its first word, and
 * scene changes left pending are applied before the next line. Commands look elements up afresh in
 * the shown tree, so a script depends on what is on screen at that moment. A failed command gives
 * an error reply and sets AnyError, but the session goes on; stopping after Quit is up to the
 * caller.
 */
using System.Globalization;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using Mafia.Core.Platform.Screen;
using Mafia.Core.Platform.Time;
using Mafia.Core.Platform.Ui;

namespace Mafia.Core.Platform.Driver;

/// <summary>
/// The script mode: one command per line, one line of JSON per command. It plays the real scene
/// through the same input routing a person's clicks and typing take.
/// </summary>
public sealed class DriverSession
{
    private const int MaxWait = 10_000_000, EchoLength = 80;
    private static readonly JsonWriterOptions JsonOptions = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };
    private readonly Services services;
    private readonly VirtualClock clock;
    private readonly DebugLog log;
    private readonly Func<string, string?>? takeShot;

    /// <param name="takeShot">Saves the current frame as PNG and returns an error text or null; absent when headless.</param>
    public DriverSession(Services services, VirtualClock clock, DebugLog log, Func<string, string?>? takeShot)
    {
        this.services = services;
        this.clock = clock;
        this.log = log;
        this.takeShot = takeShot;
    }

    /// <summary>
    /// Set by Error and not cleared again, so one failed command marks the whole session.
    /// </summary>
    public bool AnyError { get; private set; }
    public bool Quit { get; private set; }

    /// <summary>The reply to one line, or null for a blank line or a comment.</summary>
    public string? Execute(string line)
    {
        if (line.Length == 0 || line.Trim().Length == 0 || line.TrimStart().StartsWith('#')) return null;
        string reply = Run(line);
        // Applied after the reply is built: a click that asks for another scene is answered first,
        // and the next command then finds the new scene.
        services.Scenes.ApplyPending();
        return reply;
    }

    /// <summary>The reply to a line longer than a script's line may be; the script goes on after it.</summary>
    public string LineTooLong() => Error($"the line is longer than {ScriptLines.MaxLineBytes} bytes (1 MiB); it was skipped");

    private string Run(string line)
    {
        // Only the first blank splits, so the rest keeps its own blanks. A line that starts with a
        // blank has an empty verb and ends up as an unknown command.
        int blank = line.IndexOf(' ');
        string verb = blank < 0 ? line : line[..blank];
        string rest = blank < 0 ? "" : line[(blank + 1)..];
        try
        {
            // A guard that fails falls through to the unknown command reply, as "screen now" does.
            // "type" and "wait" have no guard, so that a missing argument gets their own, more
            // exact message.
            return verb switch
            {
                "screen" when rest.Length == 0 => Screen(),
                "click" when rest.Length > 0 => Click(rest),
                "press" when rest.Length > 0 => Press(rest),
                "release" when rest.Length == 0 => Release(),
                "type" => Type(rest),
                "answer" when rest.Length > 0 => Answer(rest),
                "wait" => Wait(rest),
                "log" when rest.Length == 0 => Log(),
                "shot" when rest.Length > 0 => Shot(rest),
                "layout" when rest.Length == 0 => Layout(),
                "quit" when rest.Length == 0 => QuitNow(),
                _ => Error($"unknown command \"{Shorten(line)}\"; commands: screen, click TEXT [#N], press TEXT, release, type N TEXT, answer CHOICE, wait SECONDS, log, shot FILE, layout, quit"),
            };
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // File failures, such as a log or picture that cannot be written, become replies;
            // other exceptions, the one for a missing scene among them, leave Execute.
            return Error(e.Message);
        }
    }

    private Scenes.Scene Scene => services.Scenes.Active ?? throw new InvalidOperationException("No scene is loaded.");

    private string Screen() => Json(w => ScreenDump.Write(w, Scene.Name, Scene.Root, CanvasFit.For(services.Screen.Width, services.Screen.Height)));

    /// <summary>What the layout check finds wrong with the screen as it stands, measured as the window draws.</summary>
    private string Layout() => Json(w =>
    {
        w.WriteStartObject();
        w.WriteStartArray("problems");
        foreach (var problem in Ui.LayoutCheck.Problems(Scene.Root, Scene.Input)) w.WriteStringValue(problem);
        w.WriteEndArray();
        w.WriteEndObject();
    });

    /// <summary>Holds down the shown element of that name that answers to being held, as a finger on it would.</summary>
    private string Press(string name)
    {
        var shown = TreeWalk.Shown(Scene.Root).Select(v => v.Element).Where(e => e.Name == name).ToList();
        if (shown.Count == 0) return Error($"nothing shown is named \"{Shorten(name)}\"");
        // Several shown elements may share the name; the first holdable one in the walk's order is
        // taken.
        if (shown.FirstOrDefault(e => e.Holdable) is not { } card) return Error($"\"{Shorten(name)}\" cannot be held");
        Scene.Input.Hold(card);
        return Ok();
    }

    private string Release()
    {
        Scene.Input.Release();
        return Ok();
    }

    private string Click(string rest)
    {
        string text = rest;
        int n = 1;
        // The last " #" is tried as the counter: "Anna #2" means the second match for "Anna", and
        // "A #1 #2" the second for "A #1". When no plain digits follow, as in "Seat #x", the whole
        // rest stays the text to look for.
        int hash = rest.LastIndexOf(" #", StringComparison.Ordinal);
        if (hash >= 0 && int.TryParse(rest[(hash + 2)..], NumberStyles.None, CultureInfo.InvariantCulture, out int parsed))
        {
            if (parsed < 1) return Error("#N counts from 1");
            text = rest[..hash];
            n = parsed;
        }
        // Controls that are unavailable or covered are counted too, so #N follows what is shown;
        // whether the chosen one can be clicked is checked afterwards.
        var matches = TreeWalk.Shown(Scene.Root).Select(v => v.Element).OfType<Control>()
            .Where(c => !TreeWalk.IsPart(c) && Matches(c, text)).ToList();
        if (matches.Count < n)
            return Error(matches.Count == 0 ? $"no shown control \"{Shorten(text)}\"" : $"only {matches.Count} shown control(s) \"{Shorten(text)}\"");
        var control = matches[n - 1];
        if (!control.Interactable) return Error($"\"{Shorten(text)}\" is unavailable");
        if (!Scene.Input.CanReach(control)) return Error($"\"{Shorten(text)}\" is covered by another screen");
        Scene.Input.Click(control);
        return Ok();
    }

    /// <summary>
    /// Exact and case-sensitive; the label search lets a script name a control by a text nested
    /// anywhere inside it.
    /// </summary>
    private static bool Matches(Control c, string text) =>
        c.Name == text
        || (c is Button b && b.Caption == text)
        || (c is Toggle t && t.Text == text)
        || Descendants(c).OfType<Label>().Any(l => l.Text == text);

    private static IEnumerable<Element> Descendants(Element e) =>
        e.Children.SelectMany(c => Descendants(c).Prepend(c));

    private string Type(string rest)
    {
        int blank = rest.IndexOf(' ');
        string number = blank < 0 ? rest : rest[..blank];
        string text = blank < 0 ? "" : rest[(blank + 1)..];
        // "type 2 Anna Lee" puts "Anna Lee" in the second shown field, and "type 2" alone replaces
        // its text with nothing.
        if (!int.TryParse(number, NumberStyles.None, CultureInfo.InvariantCulture, out int n) || n < 1)
            return Error("type wants N TEXT, N counting the shown input fields from 1");
        var fields = TreeWalk.Shown(Scene.Root).Select(v => v.Element).OfType<InputField>().ToList();
        if (fields.Count < n) return Error($"there are {fields.Count} shown input field(s)");
        var field = fields[n - 1];
        if (!field.Interactable) return Error($"input field {n} is unavailable");
        if (!Scene.Input.CanReach(field)) return Error($"input field {n} is covered by another screen");
        Scene.Input.ReplaceText(field, text);
        // Compared after the edit, since the field decides what it accepts; on an error the
        // shortened text stays in the field.
        if (field.Text == text) return Ok();
        // The field kept what a person could have typed; a script that meant more should know.
        int kept = new StringInfo(field.Text).LengthInTextElements, typed = new StringInfo(text).LengthInTextElements;
        // Lengths are in text elements, so a letter with a combining accent counts once. With a
        // limit of 12, 15 typed gives "kept 12 of the 15" and names the limit; a loss within the
        // limit leaves it out.
        string limit = typed > field.MaxLength ? $" (it takes at most {field.MaxLength})" : "";
        return Error($"input field {n} kept {kept} of the {typed} characters typed{limit}");
    }

    /// <summary>Hands the game's pending turn or ballot a choice, bypassing the screen's entries.</summary>
    private string Answer(string choice)
    {
        if (Scene.Answer is not { } answer) return Error($"answer wants a game; the {Scene.Name} scene has none");
        // The scene's delegate returns null when it takes the choice, otherwise the reason it did
        // not.
        return answer(choice) is { } problem ? Error(Shorten(problem)) : Ok();
    }

    private string Wait(string rest)
    {
        // Signs and exponents are not accepted, so "-1" and "1e3" are errors while "1.5" passes;
        // MaxWait itself is still allowed.
        if (!double.TryParse(rest, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out double seconds)
            || seconds > MaxWait)
            return Error($"wait wants SECONDS written as digits with an optional decimal point, such as 1.5, from 0 to {MaxWait}");
        services.Routines.Advance(clock, seconds);
        return Ok();
    }

    private string Log() => Json(w =>
    {
        w.WriteStartObject();
        w.WriteStartArray("log");
        // Taking the lines empties the store, so a second "log" straight after gives an empty
        // array. The log must have been created with keepUnread, or there is nothing to take.
        foreach (var line in log.TakeUnread()) w.WriteStringValue(line);
        w.WriteEndArray();
        w.WriteEndObject();
    });

    private string Shot(string file)
    {
        // Checked before the headless test, so a wrong file ending is reported even in a run
        // without a window.
        if (!file.EndsWith(".png", StringComparison.OrdinalIgnoreCase))
            return Error($"shot saves a PNG picture: the file name must end in .png, not \"{Shorten(Path.GetFileName(file))}\"");
        if (takeShot == null) return Error("shot needs a window; this run is headless");
        return takeShot(file) is { } problem ? Error(problem) : Ok();
    }

    private string QuitNow()
    {
        // Only raises the flag; Execute would still run further lines.
        Quit = true;
        return Ok();
    }

    private static string Ok() => "{\"ok\":true}";

    /// <summary>A line echoed in a reply, cut so that a huge one does not flood the output.</summary>
    private static string Shorten(string text)
    {
        if (text.Length <= EchoLength) return text;
        // A text of 100 characters becomes its first 80 and "… (100 characters)". If the 80th is
        // the first half of a surrogate pair, the cut moves to 79 so the pair is not split.
        int end = char.IsHighSurrogate(text[EchoLength - 1]) ? EchoLength - 1 : EchoLength;
        return text[..end] + $"… ({text.Length} characters)";
    }

    private string Error(string message)
    {
        AnyError = true;
        return Json(w =>
        {
            w.WriteStartObject();
            w.WriteString("error", message);
            w.WriteEndObject();
        });
    }

    private static string Json(Action<Utf8JsonWriter> write)
    {
        using var stream = new MemoryStream();
        // The writer is disposed before the stream is read, because that flushes its buffered
        // output; reading earlier could give a cut or empty reply.
        using (var writer = new Utf8JsonWriter(stream, JsonOptions)) write(writer);
        return Encoding.UTF8.GetString(stream.ToArray());
    }
}
