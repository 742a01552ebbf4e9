using Mafia.Tests.Support;
using static Mafia.Tests.Screens.GameDriving;

namespace Mafia.Tests.Screens;

/// <summary>The verdict's tally under its text: how the votes counted, never who cast them.</summary>
public class VerdictTallyTests
{
    private static readonly string[] Names = ["Ann", "Bob", "Cat", "Dan", "Eve", "Fay"];
    private const string Tally = InfoCard + "Tally Text";

    /// <summary>Through a quiet first night to the first vote, each of the six voting as told (null abstains), up to the verdict.</summary>
    private static void ToVerdict(Harness h, string?[] votes)
    {
        Open(h);
        Confirm(h, Names);
        DealAndReveal(h, Names.Length);
        ToFirstVote(h, Names.Length);
        foreach (string? vote in votes)
        {
            h.Ok("click Device Passed Button");
            if (vote is not null) h.Ok("click " + vote);
            h.Ok("click Submit Button");
        }

        h.Ok("click Device Returned Button", "click Okay Button");
    }

    public static TheoryData<string?[], string?, string> Votes => new()
    {
        // the votes of Ann to Fay, the executed player (none on a tie), the tally
        { ["Bob", "Ann", "Bob", "Bob", "Bob", null], "Bob", "4 OF 5 VOTES" },
        { ["Cat", "Cat", "Dan", null, null, null], "Cat", "2 OF 3 VOTES" },
        { ["Bob", null, null, null, null, null], "Bob", "1 OF 1 VOTE" },
        { ["Bob", "Ann", "Ann", "Bob", "Cat", "Cat"], null, "TIED AT 2 VOTES" },
        { ["Bob", "Cat", null, null, null, null], null, "TIED AT 1 VOTE" },
        { [null, null, null, null, null, null], null, "NO VOTES CAST" },
    };

    [Theory]
    [MemberData(nameof(Votes))]
    public void The_verdict_tells_the_executed_players_votes_of_the_votes_cast_or_the_tied_count(string?[] votes, string? executed, string tally)
    {
        using var h = new Harness(5);
        ToVerdict(h, votes);

        Assert.Equal(tally, Text(h, Tally));
        Assert.True(Shown(h, Tally));
        string text = Text(h, InfoCard + "Text Panel/Info Text");
        if (executed is null) Assert.Equal("The town could not reach a consensus resulting in a tied vote! No-one will be executed today.", text);
        else Assert.EndsWith(" received the majority of the votes! They will now be executed by the town.", text.Split("\n\n")[0]);
        if (executed is not null) Assert.StartsWith(executed + " (", text);
        // Nothing on the card says who voted for whom.
        Assert.DoesNotContain("VOTED", h.Do("screen"));
    }

    [Fact]
    public void A_resumed_verdict_shows_its_tally_again()
    {
        string dir = Directory.CreateTempSubdirectory("mafia-tally-").FullName;
        using (var h = new Harness(5, dir))
        {
            ToVerdict(h, ["Bob", "Ann", "Bob", "Bob", "Bob", null]);
        }

        using var again = new Harness(5, dir);
        Resume(again);
        Assert.Equal("4 OF 5 VOTES", Text(again, Tally));
        Assert.True(Shown(again, Tally));
    }
}
