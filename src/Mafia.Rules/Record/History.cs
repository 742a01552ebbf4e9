/*
 * Turns a game's recorded events into sentences by one forward walk, with no access to the live
 * game state. Lines makes the account and Markdown only dresses it up, so a change of wording
 * reaches both. Most events are worded by themselves; a night death also needs the actions of the
 * night before it, which the walk gathers as it goes. The record must therefore be in the order of
 * play, with a night's actions ahead of the deaths they explain.
 */
using Mafia.Rules.Day;
using Mafia.Rules.Game;
using Mafia.Rules.Night;
using Mafia.Rules.Roles;

namespace Mafia.Rules.Record;

/// <summary>One line of a game's history: a section heading ("NIGHT 1") or a sentence.</summary>
public sealed record HistoryLine(string Text, bool Heading);

/// <summary>
/// A readable account of a game, built from its record alone: the deal, then each night and each
/// day in order, in plain sentences.
/// </summary>
public static class History
{
    /// <summary>The account, line by line: a heading for the deal, each night and each day, and a sentence for each thing that happened.</summary>
    public static ReadOnlyList<HistoryLine> Lines(GameRecord record)
    {
        var lines = new List<HistoryLine> { new("THE DEAL", true) };
        var night = new List<NightAction>();
        foreach (GameEvent e in record.EventList)
        {
            switch (e)
            {
                case NightBegan n:
                    // Cleared here and not at the day heading, so that a death recorded after the
                    // day has begun still finds the actions that explain it.
                    night.Clear();
                    lines.Add(new("NIGHT " + n.Night, true));
                    break;
                case DayBegan d:
                    lines.Add(new("DAY " + d.Day, true));
                    break;
                // Must stand before the general action case: a visit is recorded ahead of whatever
                // the roles then do, and would otherwise add a line of its own.
                case NightAction { Kind: NightEventKind.Visited }:
                    break;
                case NightAction a:
                    night.Add(a);
                    lines.Add(new(Sentence(a), false));
                    break;
                // Night deaths must be caught here, since Sentence would word one as following the
                // cult leader.
                case Died { Cause: DeathCause.Night } died:
                    lines.Add(new(Dead(died) + " died in the night" + Why(died.Player, night) + ".", false));
                    break;
                default:
                    // A null sentence drops the event, as with private results and announcements.
                    // A verdict that names the executed player gives none either; the death event
                    // with that cause tells it.
                    if (Sentence(e) is { } sentence) lines.Add(new(sentence, false));
                    break;
            }
        }

        return new(lines);
    }

    /// <summary>The account as a Markdown document.</summary>
    public static string Markdown(GameRecord record, DateTime played)
    {
        var text = new System.Text.StringBuilder();
        text.Append("# Mafia: the game of ").Append(played.ToString("yyyy-MM-dd HH:mm", System.Globalization.CultureInfo.InvariantCulture)).Append('\n');
        foreach (HistoryLine line in Lines(record))
        {
            string escaped = MarkdownText.Escape(line.Text);
            // The text is escaped before the markup goes round it, so a player's name cannot break
            // the heading or the list.
            text.Append(line.Heading ? "\n## " + escaped + "\n\n" : "- " + escaped + "\n");
        }

        return text.ToString();
    }

    private static string? Sentence(GameEvent e) => e switch
    {
        Dealt { Target: { } target } d => $"{d.Player} was dealt the {d.Role}, with {target} as the target.",
        Dealt d => $"{d.Player} was dealt the {d.Role}.",
        Chose { Kind: ChoiceKind.StayAwake } c => $"{c.Player} ({c.Role}) stayed awake.",
        Chose { Kind: ChoiceKind.Hide } c => $"{c.Player} ({c.Role}) hid.",
        Chose c => $"{c.Player} ({c.Role}) chose {c.Target}.",
        Died { Cause: DeathCause.Executed } d => Dead(d) + " was executed.",
        Died d => Dead(d) + " followed the cult leader into death.",
        Promoted p => $"{p.Player} became the new {p.Role}.",
        Voted { For: null } v => $"{v.Voter} did not vote.",
        Voted v => $"{v.Voter} voted for {v.For}.",
        Judged { Executed: null } => "The vote was tied: nobody was executed.",
        CoWon w => $"{w.Player} won as the {w.Role}; the game went on.",
        Won w => Winner(w.Code),
        _ => null,
    };

    /// <summary>Each role tells the steps it takes; the steps any role may take are told here.</summary>
    private static readonly Dictionary<NightEventKind, Func<NightAction, string>> Told = RoleBook.All
        .SelectMany(role => role.Tells)
        .DistinctBy(tell => tell.Kind)
        .ToDictionary(tell => tell.Kind, tell => tell.Tell);

    /// <summary>
    /// The kinds worded here win over a role's own telling, and a kind that no role tells reads as
    /// a plain visit.
    /// </summary>
    private static string Sentence(NightAction a) => a.Kind switch
    {
        NightEventKind.Blocked => $"{a.Actor} was blocked and did not act.",
        NightEventKind.Attacked => $"{a.Actor} attacked {a.Subject}.",
        _ when Told.TryGetValue(a.Kind, out var tell) => tell(a),
        _ => $"{a.Actor} visited {a.Subject}.",
    };

    private static string Dead(Died d) => $"{d.Player} ({d.Role})";

    /// <summary>What brought the player down in the night before, as the night's actions tell it.</summary>
    private static string Why(string player, List<NightAction> night)
    {
        // An ordered attack carries the name to blame in its detail, not its actor. The player's
        // own name is dropped, and an attacker found twice is named once.
        var by = night.Where(a => a.Subject == player && a.Kind is NightEventKind.Attacked or NightEventKind.AttackedInnocent)
            .Select(a => a.Actor)
            .Concat(night.Where(a => a.Subject == player && a.Kind == NightEventKind.OrderedAttack).Select(a => a.Detail))
            .Where(name => name != player)
            .Distinct().ToList();
        var reasons = new List<string>();
        if (by.Count > 0) reasons.Add("attacked by " + string.Join(" and ", by));
        // Here the dead player is the actor, the one who came, and the subject is the one who was
        // awake.
        foreach (NightAction startled in night.Where(a => a.Actor == player && a.Kind == NightEventKind.Startled))
        {
            reasons.Add("struck down by " + startled.Subject + ", who stayed awake");
        }

        // The same kind counts both ways: against its subject as an attack above, and against its
        // actor as guilt here.
        if (night.Any(a => a.Actor == player && a.Kind == NightEventKind.AttackedInnocent))
        {
            reasons.Add("out of guilt for attacking an innocent");
        }

        // Two attackers and guilt give ", attacked by A and B, and out of guilt for attacking an
        // innocent"; no reason leaves the sentence bare.
        return reasons.Count == 0 ? "" : ", " + string.Join(", and ", reasons);
    }

    private static string Winner(string code)
    {
        bool outcast = code.EndsWith(WinCheck.OutcastShare, StringComparison.Ordinal);
        // Cutting by length is right only because the ordinal test matched the suffix character
        // for character.
        string side = outcast ? code[..^WinCheck.OutcastShare.Length] : code;
        return $"The {side} won the game." + (outcast ? " The outcast survived and shared the win." : "");
    }
}
