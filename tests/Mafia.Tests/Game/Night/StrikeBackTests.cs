using Mafia.Rules.Day;
using Mafia.Rules.Record;

namespace Mafia.Tests.Game.Night;

/// <summary>
/// An insomniac who stays awake strikes back at exactly the visitors that reached and startled it
/// that night: they die at dawn unless healed, and the history names the insomniac as the cause.
/// </summary>
public class StrikeBackTests
{
    private const string Startled = "You startled Ivy and were attacked by them.";
    private const string StruckDown = " died in the night, struck down by Ivy, who stayed awake.";

    public static TheoryData<string, string, string, int[], string, string> Cases => new()
    {
        // A visitor reaches the awake insomniac and is struck back.
        { "Ivy insomniac, Dan detective, Cat boss", "", "Ivy>!awake, Dan>Ivy", [], "Dan", "Dan: " + Startled },
        // Healed by a doctor who looked before the visit was made: the heal is judged on the whole night.
        { "Ivy insomniac, Dan detective, Ann doctor, Cat boss", "", "Ivy>!awake, Dan>Ivy, Ann>Dan", [], "", "Ann: You healed Dan." },
        // A blocked visitor never reaches the insomniac.
        { "Ivy insomniac, Dan detective, Ent entertainer, Cat boss", "", "Ivy>!awake, Dan>Ivy, Ent>Dan", [], "", "Dan: Your ability failed!" },
        // A stalker whose standing target stays awake reaches it, and is startled by the letter.
        { "Ivy insomniac, Sam stalker, Cat boss", "Sam>Ivy", "Ivy>!awake", [], "Sam", "Sam: " + Startled },
        // A morphling who took over a stalker's role draws the insomniac, but makes no visit that night.
        { "Ivy insomniac, Bob morphling, Cat boss, Eve† stalker", "", "Ivy>!awake, Bob>Eve", [0], "",
            "Bob: You acquired Eve's role. Your new role is stalker." },
        // An insomniac who died awake strikes nobody: the stalker's target is gone.
        { "Ivy† insomniac, Sam stalker, Cat boss, Dan townie", "Sam>Ivy; Ivy=awake", "", [], "",
            "Sam: It was a quiet night, you had a restful sleep." },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_insomniac_strikes_back_at_the_visitors_it_startled(string seats, string setup, string choices, int[] script,
        string deaths, string result)
    {
        var table = Table.Seat(seats);
        foreach (string step in setup.Split(';', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries))
        {
            if (step.EndsWith("=awake", StringComparison.Ordinal)) table[step[..^"=awake".Length]].Outcome.StayAwake();
            else table[step.Split('>')[0]].SetTarget(table[step.Split('>')[1]]);
        }

        table.Choose(choices).Resolve(script);
        string name = result[..result.IndexOf(':')];
        Assert.Equal(result, name + ": " + table[name].Result);

        DawnReport dawn = DawnAnnouncement.Work(table.State);
        DawnAnnouncement.Apply(table.State, dawn, new ScriptedRandom(), table.Log);
        Assert.Equal(deaths, string.Join(",", dawn.Deaths.Select(p => p.Name)));
        Assert.Equal(
            dawn.Deaths.Select(p => $"{p.Name} ({p.Role.Name})" + StruckDown),
            History.Lines(table.State.Record).Select(l => l.Text).Where(t => t.Contains(" died in the night", StringComparison.Ordinal)));
    }
}
