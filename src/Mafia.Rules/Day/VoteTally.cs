using Mafia.Rules.Record;

namespace Mafia.Rules.Day;

/// <summary>
/// How the last vote counted, as the verdict may tell it in public: the votes of the executed
/// player (or the tied count) and the votes cast. Who voted for whom stays for the history.
/// </summary>
public readonly record struct VoteTally(int Top, int Cast, bool Tied)
{
    /// <summary>"5 OF 8 VOTES", "TIED AT 3 VOTES", or "NO VOTES CAST" when everybody abstained.</summary>
    public string Text => Cast == 0 ? "NO VOTES CAST"
        : Tied ? "TIED AT " + Votes(Top)
        : Top + " OF " + Votes(Cast);

    private static string Votes(int count) => count + (count == 1 ? " VOTE" : " VOTES");

    /// <summary>The tally of the record's last verdict, read from the ballots cast before it; none before the first verdict.</summary>
    public static VoteTally? Of(GameRecord record)
    {
        var events = record.EventList;
        int at = events.FindLastIndex(e => e is Judged);
        if (at < 0) return null;
        var counts = new Dictionary<string, int>(StringComparer.Ordinal);
        int cast = 0;
        for (int i = at - 1; i >= 0 && events[i] is not (Judged or DayBegan or NightBegan); i--)
        {
            if (events[i] is Voted { For: { } target })
            {
                counts[target] = counts.GetValueOrDefault(target) + 1;
                cast++;
            }
        }

        string? executed = ((Judged)events[at]).Executed;
        int top = executed is null ? counts.Values.DefaultIfEmpty(0).Max() : counts.GetValueOrDefault(executed);
        return new VoteTally(top, cast, executed is null);
    }
}
