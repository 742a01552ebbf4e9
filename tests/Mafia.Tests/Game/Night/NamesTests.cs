using Mafia.Rules.Day;
using Mafia.Rules.Game;
using Mafia.Rules.Record;

namespace Mafia.Tests.Game.Night;

/// <summary>
/// A player's name is only ever a name: one night and one vote played with a name that equals or
/// contains a marker or caption word read exactly as the same game with a plain name, in every
/// private result, the dawn, the verdict, the log and the history.
/// </summary>
public class NamesTests
{
    private const string Plain = "Zed";

    /// <summary>
    /// The named player is the serial killer's victim, healed; the detective trails them, the
    /// investigator and the silencer visit the detective, the scout watches the named player, the
    /// insomniac stays awake, the outcast hides and the morphling takes the dead goon's role. Then
    /// every living player votes for the named player.
    /// </summary>
    private static List<string> Play(string name)
    {
        var table = Table.Seat($"Ann doctor, Bob silencer, Cat investigator, Dan detective, {name} townie, Eve serial killer, "
            + "Ivy insomniac, Fay outcast, Gus morphling, Hal† goon, Kim scout, Lou boss");
        table.Choose($"Ann>{name}, Eve>{name}, Dan>{name}, Cat>Dan, Bob>Dan, Kim>{name}, Ivy>!awake, Fay>!hide, Gus>Hal").Resolve();
        var texts = table.State.PlayerList.Select(p => p.Name + ": " + p.Result).ToList();

        DawnReport dawn = DawnAnnouncement.Work(table.State);
        DawnAnnouncement.Apply(table.State, dawn, new ScriptedRandom(), table.Log);
        Player named = table[name];
        foreach (Player voter in table.State.PlayerList.ToList())
        {
            Ballot.Cast(table.State, voter, voter == named ? Choice.Nobody : Choice.Of(named), table.Log);
        }

        VerdictReport verdict = VoteOutcome.Work(table.State);
        VoteOutcome.Apply(table.State, verdict, new ScriptedRandom(), table.Log);
        return [.. texts, dawn.Text, verdict.Text, .. table.Log.Lines, .. History.Lines(table.State.Record).Select(l => l.Text)];
    }

    [Theory]
    [InlineData("Kawake")]
    [InlineData("Awake")]
    [InlineData("Stay Awake")]
    [InlineData("Hide")]
    [InlineData("Nobody")]
    [InlineData("Healed")]
    [InlineData("Acquired")]
    [InlineData("Were Silenced")]
    [InlineData("were silenced")]
    [InlineData("acquired")]
    [InlineData("hide")]
    public void A_name_reads_as_any_other_name(string name)
    {
        List<string> expected = Play(Plain)
            .Select(text => text.Replace(Plain, name, StringComparison.Ordinal)
                .Replace(Plain.ToUpperInvariant(), name.ToUpperInvariant(), StringComparison.Ordinal))
            .ToList();

        Assert.Equal(expected, Play(name));
    }

    [Fact]
    public void The_plain_game_reads_as_the_rules_give_it()
    {
        List<string> texts = Play(Plain);

        Assert.Equal(
            [
                "Ann: You healed Zed.",
                "Bob: You silenced Dan.",
                "Cat: You investigated Dan, they seem innocent.",
                "Dan: You trailed Zed, they did not visit anyone last night.\n\nYou were silenced by a member of the mafia! You can not talk during the next discussion.",
                "Zed: You were attacked by a serial killer!\n\nYou were healed by a doctor.",
                "Eve: You attacked Zed.",
                "Ivy: You decided to stay awake!",
                "Fay: You decided to hide!",
                "Gus: You acquired Hal's role. Your new role is goon.",
                "Kim: You watched Zed, they were visited by: Eve, Ann, & Dan.",
                "Lou: It was a quiet night, you had a restful sleep.",
                "DAN WAS SILENCED, THEY CANNOT TALK DURING THE NEXT DISCUSSION..\n\nA MORPHLING HAS ACQUIRED THE ROLE OF GOON.",
                "Zed (TOWNIE) received the majority of the votes! They will now be executed by the town.",
            ],
            texts.Take(13));
        Assert.Contains("Ivy HAS DECIDED TO STAY AWAKE!", texts);
        Assert.Contains("Fay HAS DECIDED TO HIDE!", texts);
        Assert.Contains("Zed DEAD", texts);
        Assert.Contains("Zed (townie) was executed.", texts);
    }
}
