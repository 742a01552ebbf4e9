using Mafia.Rules.Game;

namespace Mafia.Desktop.Tests;

/// <summary>
/// A seeded game whose program is killed at random steps and resumed each time ends exactly as
/// the same game played through: the same results, the same history.
/// </summary>
public class KillAndResumeTests
{
    private static readonly string[] Roles = ["cult leader", "serial killer", "stalker", "morphling", "insomniac", "outcast", "silencer", "disguiser", "scout"];
    private const int Players = 10;

    /// <summary>The end of a game as the results and history screens show it.</summary>
    private sealed record Ending(List<string> Results, List<string> History);

    /// <summary>
    /// Plays on from wherever the program stands, choosing by the screen's own content so that
    /// the same screen always gets the same answer, until the results; or until
    /// <paramref name="killAfter"/> commands, when the program is killed (half of the time before
    /// the last command's reply). Returns the ending, or none when killed.
    /// </summary>
    private static Ending? Play(DriverProcess program, ref int commands, int killAfter, bool killMidStep)
    {
        while (true)
        {
            var shown = program.Screen();
            bool Has(string part) => shown.Any(e => e.Path.Contains(part, StringComparison.Ordinal));
            string? next;
            if (Has("/Game Results Screen/"))
            {
                var results = shown.Where(e => e.Path.Contains("Results Scroll View", StringComparison.Ordinal) && e.Kind == "label").Select(e => e.Text).ToList();
                program.Ok("click History Button");
                var history = program.Screen().Where(e => e.Path.Contains("History List", StringComparison.Ordinal)).Select(e => e.Text).ToList();
                return new Ending(results, history);
            }

            if (Has("Resume Game Button")) next = "click Resume Game Button";
            else if (Has("Menu Screen")) next = "click Start Game Button";
            else if (Has("/Player Screen/")) { Setup(program); continue; }
            else if (Has("/Win Screen/")) next = "click Results Button";
            else if (Has("/Action Screen/")) next = Choice(program, shown);
            else if (Has("/Pass Device Screen/")) next = "click Device Passed Button";
            else if (Has("/Info Screen/")) next = "click Hide Info Button";
            else if (Has("/Return Device Screen/")) next = "click Device Returned Button";
            else if (Has("/Game Phase Screen/")) next = "click Okay Button";
            else next = new[] { "Start Timer Button", "Stop Timer Button", "Next Phase Button" }.Select(b => "click " + b).First(b => Has(b[6..]));

            if (++commands == killAfter)
            {
                if (killMidStep) program.Send(next);
                else program.Ok(next);
                program.Kill();
                return null;
            }

            program.Ok(next);
        }
    }

    private static void Setup(DriverProcess program)
    {
        for (int i = 4; i < Players; i++) program.Ok("click Add Players Button");
        for (int i = 0; i < Players; i++) program.Ok($"type {i + 1} P{i + 1}");
        program.Ok("click Confirm Players Button");
        program.Ok("click Subtract Town Button");
        program.Ok("click Add Neutral Button");
        program.Ok("click Generate Roles Button");
    }

    /// <summary>An entry (or none) picked by a hash of everything the turn shows; then Submit.</summary>
    private static string Choice(DriverProcess program, List<(string Path, string Kind, string Text, bool Enabled)> shown)
    {
        var open = new List<string>();
        for (int i = 0; i < shown.Count - 1; i++)
            if (shown[i].Path.EndsWith("Player Select", StringComparison.Ordinal) && shown[i].Enabled) open.Add(shown[i + 1].Text);
        uint hash = 2166136261;
        // Only what the turn itself shows: the screens beneath differ after a resume.
        var turn = shown.Where(e => e.Path.Contains("/Action Screen/", StringComparison.Ordinal) || e.Path.EndsWith("Game Phase Text", StringComparison.Ordinal));
        foreach (char c in string.Join("|", turn.Select(e => e.Text))) hash = (hash ^ c) * 16777619;
        int pick = (int)(hash % (uint)(open.Count + 1));
        if (pick < open.Count) program.Ok("click " + open[pick]);
        return "click Submit Button";
    }

    private static string FreshFolder()
    {
        string dir = Directory.CreateTempSubdirectory("mafia-kill-").FullName;
        using var program = new DriverProcess(dir, 1);
        foreach (string role in Roles) program.Ok("click " + role);
        return dir;
    }

    [Theory]
    [InlineData(21)]
    [InlineData(22)]
    [InlineData(23)]
    public void A_game_killed_and_resumed_ends_as_it_would_have(int seed)
    {
        int commands = 0;
        Ending reference;
        using (var program = new DriverProcess(FreshFolder(), seed))
            reference = Play(program, ref commands, killAfter: -1, killMidStep: false)!;
        int total = commands;

        var chance = new Random(seed);
        var kills = Enumerable.Range(0, 3).Select(_ => chance.Next(20, total - 5)).Distinct().Order().ToList();
        string dir = FreshFolder();
        Ending? ending = null;
        int done = 0;
        for (int run = 0; ending is null; run++)
        {
            using var program = new DriverProcess(dir, seed + 100 * run);
            int killAt = run < kills.Count ? kills[run] : -1;
            ending = Play(program, ref done, killAt, killMidStep: run % 2 == 0);
            Assert.True(run <= kills.Count, "the game did not end");
            if (ending is null) Assert.True(File.Exists(Path.Combine(dir, "game.json")), $"no saved game after a kill at step {killAt}");
        }

        Assert.Equal(reference.Results, ending.Results);
        Assert.Equal(reference.History, ending.History);
        // The finished game stays, to be opened again from the Menu, never to be resumed.
        var kept = Mafia.Core.Storage.GameFiles.FromJson(File.ReadAllBytes(Path.Combine(dir, "game.json")))!;
        Assert.Equal(FlowStep.GameOver, kept.Replay().Game!.State.Step);
    }
}
