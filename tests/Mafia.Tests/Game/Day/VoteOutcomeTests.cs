/*
 * Checks the day's vote from the ballot to the deaths. VoteOutcome.Work reads the vote counts and
 * gives a report with the executed player, the text to announce and any co-winner;
 * VoteOutcome.Apply then carries that report out on the same state. The tests put votes straight
 * on the seated players, so no ballot is played. The last test covers BallotEntries, the list a
 * voter chooses from.
 */
using Mafia.Rules.Day;
using Mafia.Rules.Night;
using Mafia.Tests.Game.Night;

namespace Mafia.Tests.Game.Day;

public class VoteOutcomeTests
{
    /// <summary>
    /// Gives the player in seat i counts[i] votes, one at a time. Seats past the end of counts keep
    /// zero votes, while more counts than seats would run past the player list.
    /// </summary>
    private static Table Voted(string seats, params int[] counts)
    {
        var table = Table.Seat(seats);
        for (int i = 0; i < counts.Length; i++)
        {
            for (int v = 0; v < counts[i]; v++) table.State.PlayerList[i].IncrementVoteCount();
        }

        return table;
    }

    private const string Four = "Ann townie, Bob boss, Cat doctor, Dan townie";

    /// <summary>
    /// Only a tie for the most votes spares everybody: 2, 2, 3, 0 still executes Cat, while 1, 3,
    /// 3, 0 executes nobody. No votes at all is a tie at zero.
    /// </summary>
    [Theory]
    [InlineData(Four, new[] { 0, 0, 0, 0 }, null)]
    [InlineData(Four, new[] { 2, 1, 2, 0 }, null)]
    [InlineData(Four, new[] { 1, 3, 3, 0 }, null)]
    [InlineData(Four, new[] { 3, 1, 1, 0 }, "Ann")]
    [InlineData(Four, new[] { 2, 2, 3, 0 }, "Cat")]
    [InlineData(Four, new[] { 0, 0, 0, 1 }, "Dan")]
    public void The_most_votes_execute_and_a_tie_at_the_top_spares_everybody(string seats, int[] counts, string? executed)
    {
        var table = Voted(seats, counts);

        VerdictReport report = VoteOutcome.Work(table.State);

        Assert.Equal(executed, report.Executed?.Name);
        if (executed is null) Assert.Equal(VoteOutcome.Tie, report.Text);
    }

    /// <summary>
    /// Work gets no random source, so the text says that a post was filled but not by whom. With
    /// only Bob left in the mafia, he becomes boss and no new hitman is announced; when the hitman
    /// is executed and only the boss remains, there is no appointment either.
    /// </summary>
    [Theory]
    [InlineData("zoë boss, Bob hitman, Cat goon, Dan townie", new[] { 3, 0, 0, 0 },
        "zoë (BOSS) received the majority of the votes! They will now be executed by the town.\n\nA NEW BOSS HAS BEEN APPOINTED WITHIN THE MAFIA FACTION.\n\nA NEW HITMAN HAS BEEN APPOINTED WITHIN THE MAFIA FACTION.")]
    [InlineData("Ann boss, Bob hitman, Dan townie", new[] { 2, 0, 0 },
        "Ann (BOSS) received the majority of the votes! They will now be executed by the town.\n\nA NEW BOSS HAS BEEN APPOINTED WITHIN THE MAFIA FACTION.")]
    [InlineData("Ann boss, Bob hitman, Dan townie", new[] { 0, 2, 0 },
        "Bob (HITMAN) received the majority of the votes! They will now be executed by the town.")]
    [InlineData("Ann cult leader, Bob cult member, Cat townie, Dan cult member", new[] { 2, 0, 0, 0 },
        "Ann (CULT LEADER) received the majority of the votes! They will now be executed by the town.\n\nAS THE CULT LEADER'S DEVOTED FOLLOWER(S), BOB, & DAN CHOSE TO FOLLOW THEIR LEADER INTO THE AFTERLIFE.")]
    public void The_verdict_names_the_executed_as_entered_and_the_appointments_and_followers(string seats, int[] counts, string text)
    {
        Assert.Equal(text, VoteOutcome.Work(Voted(seats, counts).State).Text);
    }

    [Fact]
    public void Followers_die_before_their_leader_and_every_count_goes_back_to_zero()
    {
        var table = Voted("Ann cult leader, Bob cult member, Cat townie, Dan cult member, Eve boss", 2, 0, 1, 0, 0);
        var log = new ListLog();

        // Work must run first, while the votes still stand, because Apply sets them back to zero.
        VoteOutcome.Apply(table.State, VoteOutcome.Work(table.State), new ScriptedRandom(), log);

        Assert.Equal(["Bob DEAD", "Dan DEAD", "Ann DEAD"], log.Lines);
        Assert.Equal(0, table.State.CultCount);
        // Cat held one vote and survives, so the check would fail if only the executed player's
        // count were cleared.
        Assert.All(table.State.PlayerList, p => Assert.Equal(0, p.VoteCount));
    }

    [Theory]
    // The fool wins by its own execution.
    [InlineData("Ann fool, Bob boss, Cat townie", new[] { 2, 0, 0 }, false, "Ann")]
    // The stalker wins when its target is executed, and stays alive.
    [InlineData("Ann stalker, Bob boss, Cat townie", new[] { 0, 0, 2 }, true, "Ann")]
    // The stalker's win replaces the fool's when the fool was the target.
    [InlineData("Ann stalker, Bob boss, Cat fool", new[] { 0, 0, 2 }, true, "Ann")]
    [InlineData("Ann stalker, Bob boss, Cat townie", new[] { 0, 2, 0 }, true, null)]
    [InlineData("Ann stalker, Bob boss, Cat townie", new[] { 1, 1, 0 }, true, null)]
    public void An_execution_can_bring_the_fool_or_the_stalker_a_win(string seats, int[] counts, bool targetsCat, string? winner)
    {
        var table = Voted(seats, counts);
        // The target has to be set before Work, which compares it with the executed player to find
        // the co-winner. With Cat as the target, Bob's execution or a tie brings Ann nothing.
        if (targetsCat) table["Ann"].SetTarget(table["Cat"]);

        Assert.Equal(winner, VoteOutcome.Work(table.State).CoWinner?.Name);
    }

    private static string Describe(List<TurnEntry> entries) => Table.Describe(entries);

    /// <summary>
    /// A plus marks an entry that can be chosen, and only the voter's own lacks it. Extra words
    /// show what the voter may know: the stalker sees the target, while mafia and cult players see
    /// the roles of their own side.
    /// </summary>
    [Theory]
    [InlineData("Ann", "Ann (YOU), Bob (TARGET)+, Cat+, Dan+, Eve+")]
    [InlineData("Bob", "Ann+, Bob (YOU), Cat (GOON)+, Dan+, Eve+")]
    [InlineData("Dan", "Ann+, Bob+, Cat+, Dan (YOU), Eve (CULT MEMBER)+")]
    [InlineData("Eve", "Ann+, Bob+, Cat+, Dan (CULT LEADER)+, Eve (YOU)")]
    public void A_ballot_offers_every_living_player_but_the_voter(string voter, string expected)
    {
        var table = Table.Seat("Ann stalker, Bob boss, Cat goon, Dan cult leader, Eve cult member");
        table["Ann"].SetTarget(table["Bob"]);

        Assert.Equal(expected, Describe(BallotEntries.For(table.State, table[voter])));
    }
}
