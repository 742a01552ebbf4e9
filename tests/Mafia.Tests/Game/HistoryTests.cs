/*
 * Checks how History turns a game's record of events into sentences, and those into Markdown for
 * saving. Lines walks the events in order and gives headings and sentences; Markdown lays the same
 * lines out under a title with the given time. Most tests build a small record by hand and compare
 * the exact text. The last one plays whole games with random choices and looks only at the deaths
 * in the night, whose causes have to be worked out from earlier events.
 */
using Mafia.Rules.Day;
using Mafia.Rules.Game;
using Mafia.Rules.Night;
using Mafia.Rules.Record;

namespace Mafia.Tests.Game;

public class HistoryTests
{
    /// <summary>
    /// Adds the events in the order given, which is also the order in which they are told.
    /// </summary>
    private static GameRecord Record(params GameEvent[] events)
    {
        var record = new GameRecord();
        record.EventList.AddRange(events);
        return record;
    }

    /// <summary>
    /// The detail is needed only by kinds that name a third thing, such as Jon, who carries out
    /// Ivy's order, or the role that Ray takes over.
    /// </summary>
    private static NightAction Act(NightEventKind kind, string actor, string? subject, string detail = "") => new(kind, actor, subject, detail);

    /// <summary>
    /// One event with the sentence it must give. A null subject or name has wording of its own, as
    /// in "Bob did not vote.", and a win code with an outcast, "town &amp; outcast", gives two
    /// sentences.
    /// </summary>
    public static TheoryData<GameEvent, string> OneEvent => new()
    {
        { new Dealt("Ann", "doctor", null), "Ann was dealt the doctor." },
        { new Dealt("Hal", "stalker", "Bob"), "Hal was dealt the stalker, with Bob as the target." },
        { new Chose("Ann", "doctor", ChoiceKind.Player, "Bob"), "Ann (doctor) chose Bob." },
        { new Chose("Eve", "insomniac", ChoiceKind.StayAwake, null), "Eve (insomniac) stayed awake." },
        { new Chose("Fay", "outcast", ChoiceKind.Hide, null), "Fay (outcast) hid." },
        { Act(NightEventKind.Blocked, "Bob", "Cat"), "Bob was blocked and did not act." },
        { Act(NightEventKind.Occupied, "Dan", "Bob"), "Dan blocked Bob." },
        { Act(NightEventKind.BlockFailed, "Dan", "Kim"), "Dan tried to block Kim, who cannot be blocked." },
        { Act(NightEventKind.Startled, "Gil", "Eve"), "Gil visited Eve, who stayed awake, and was struck back." },
        { Act(NightEventKind.TurnedAway, "Kim", "Fay"), "Kim was turned away by Fay, who was hiding." },
        { Act(NightEventKind.StruckBack, "Dan", "Kim"), "Dan visited Kim, the serial killer, and was struck back." },
        { Act(NightEventKind.Attacked, "Kim", "Cat"), "Kim attacked Cat." },
        { Act(NightEventKind.OrderedAttack, "Ivy", "Cat", "Jon"), "Ivy ordered an attack on Cat, and Jon carried it out." },
        { Act(NightEventKind.Healed, "Ann", "Cat"), "Ann healed Cat." },
        { Act(NightEventKind.WatchedOver, "Ann", "Bob"), "Ann watched over Bob, who was not attacked." },
        { Act(NightEventKind.Disguised, "Lou", "Ivy"), "Lou disguised Ivy to look innocent." },
        { Act(NightEventKind.Framed, "Mo", "Ann"), "Mo framed Ann to look suspicious." },
        { Act(NightEventKind.Investigated, "Nat", "Ivy"), "Nat investigated Ivy." },
        { Act(NightEventKind.Hacked, "Mo", "Nat"), "Mo hacked Nat." },
        { Act(NightEventKind.Trailed, "Oz", "Ivy"), "Oz trailed Ivy." },
        { Act(NightEventKind.Watched, "Pia", "Cat"), "Pia watched Cat." },
        { Act(NightEventKind.Silenced, "Mo", "Pia"), "Mo silenced Pia." },
        { Act(NightEventKind.Converted, "Quin", "Oz"), "Quin converted Oz to the cult." },
        { Act(NightEventKind.Stalked, "Hal", "Bob"), "Hal stalked Bob." },
        { Act(NightEventKind.BecameFool, "Hal", "Bob"), "Hal found their target Bob dead and became a fool." },
        { Act(NightEventKind.Acquired, "Ray", "Sam", "doctor"), "Ray took over the doctor role of Sam." },
        { Act(NightEventKind.AcquireFailed, "Ray", "Sam", "doctor"), "Ray could not take over the doctor role of Sam." },
        { new Promoted("Jon", "boss"), "Jon became the new boss." },
        { new Voted("Ann", "Ivy"), "Ann voted for Ivy." },
        { new Voted("Bob", null), "Bob did not vote." },
        { new Judged(null, VoteOutcome.Tie), "The vote was tied: nobody was executed." },
        { new Died("Ivy", "boss", DeathCause.Executed), "Ivy (boss) was executed." },
        { new Died("Oz", "cult member", DeathCause.Followed), "Oz (cult member) followed the cult leader into death." },
        { new CoWon("Hal", "fool"), "Hal won as the fool; the game went on." },
        { new Won("town & outcast"), "The town won the game. The outcast survived and shared the win." },
        { new Won("serial killer"), "The serial killer won the game." },
    };

    [Theory]
    [MemberData(nameof(OneEvent))]
    public void Each_kind_of_event_reads_as_a_sentence(GameEvent e, string sentence)
    {
        // The deal's heading comes first even when the record holds no deal, so each single event
        // gives exactly two lines.
        Assert.Equal([new("THE DEAL", true), new(sentence, false)], History.Lines(Record(e)));
    }

    [Fact]
    public void A_night_and_its_day_read_in_order_with_who_struck_each_player_down()
    {
        // A Died event for the night names no killer, so the cause must come from the night's
        // actions. Ann attacked an innocent and dies of guilt, Bob is the subject of two attacks,
        // and Dan is the actor of the Startled event, so Ivy struck him down.
        var record = Record(
            new Dealt("Ann", "enforcer", null), new Dealt("Bob", "townie", null), new Dealt("Cat", "boss", null),
            new Dealt("Dan", "detective", null), new Dealt("Ivy", "insomniac", null),
            new NightBegan(1),
            new Chose("Ann", "enforcer", ChoiceKind.Player, "Bob"), new Chose("Cat", "boss", ChoiceKind.Player, "Bob"),
            new Chose("Dan", "detective", ChoiceKind.Player, "Ivy"), new Chose("Ivy", "insomniac", ChoiceKind.StayAwake, null),
            Act(NightEventKind.Visited, "Ann", "Bob"), Act(NightEventKind.AttackedInnocent, "Ann", "Bob"),
            Act(NightEventKind.Visited, "Cat", "Bob"), Act(NightEventKind.Attacked, "Cat", "Bob"),
            Act(NightEventKind.Visited, "Dan", "Ivy"), Act(NightEventKind.Startled, "Dan", "Ivy"),
            new PrivateResult("Bob", "You were attacked by a member of the mafia!"),
            new DayBegan(2), new Announced("ANN (ENFORCER), BOB (TOWNIE), & DAN (DETECTIVE) WERE ALL FOUND DEAD."),
            new Died("Ann", "enforcer", DeathCause.Night), new Died("Bob", "townie", DeathCause.Night),
            new Died("Dan", "detective", DeathCause.Night),
            new Voted("Cat", null), new Judged(null, VoteOutcome.Tie));

        // The Visited, PrivateResult and Announced events leave no line here. Ann's visit and
        // attack on Bob, for example, are told once, as "Ann attacked Bob."
        Assert.Equal(
            [
                "THE DEAL", "Ann was dealt the enforcer.", "Bob was dealt the townie.", "Cat was dealt the boss.",
                "Dan was dealt the detective.", "Ivy was dealt the insomniac.",
                "NIGHT 1", "Ann (enforcer) chose Bob.", "Cat (boss) chose Bob.", "Dan (detective) chose Ivy.", "Ivy (insomniac) stayed awake.",
                "Ann attacked Bob.", "Cat attacked Bob.", "Dan visited Ivy, who stayed awake, and was struck back.",
                "DAY 2", "Ann (enforcer) died in the night, out of guilt for attacking an innocent.",
                "Bob (townie) died in the night, attacked by Ann and Cat.",
                "Dan (detective) died in the night, struck down by Ivy, who stayed awake.", "Cat did not vote.", "The vote was tied: nobody was executed.",
            ],
            History.Lines(record).Select(l => l.Text));
        // The vote has no heading of its own: its lines stay under the day.
        Assert.Equal(["THE DEAL", "NIGHT 1", "DAY 2"], History.Lines(record).Where(l => l.Heading).Select(l => l.Text));
    }

    [Fact]
    public void The_markdown_has_a_heading_per_section_and_a_bullet_per_sentence()
    {
        // The time is passed in rather than read from the clock, so the title can be compared
        // exactly.
        string text = History.Markdown(Record(new Dealt("Ann", "doctor", null), new NightBegan(1), new Chose("Ann", "doctor", ChoiceKind.Player, "Ann")),
            new DateTime(2026, 12, 23, 21, 5, 0));

        Assert.Equal("# Mafia: the game of 2026-12-23 21:05\n\n## THE DEAL\n\n- Ann was dealt the doctor.\n\n## NIGHT 1\n\n- Ann (doctor) chose Ann.\n", text);
    }

    /// <summary>
    /// The name opens the bullet, so "- Ann" or "12. Zoe" would start a list inside it unless
    /// escaped. The same hyphen within Jean-Luc means nothing to Markdown and stays as it is, and
    /// so do round brackets once the square ones are escaped.
    /// </summary>
    [Theory]
    [InlineData("*Bob*", "\\*Bob\\*")]
    [InlineData("[Dan](x)", "\\[Dan\\](x)")]
    [InlineData("#", "\\#")]
    [InlineData("a|b", "a\\|b")]
    [InlineData("_x_ `y`", "\\_x\\_ \\`y\\`")]
    [InlineData("<b>&amp;", "\\<b\\>\\&amp;")]
    [InlineData("- Ann", "\\- Ann")]
    [InlineData("12. Zoe", "12\\. Zoe")]
    [InlineData("Jean-Luc (2)", "Jean-Luc (2)")]
    public void Names_with_Markdown_characters_are_escaped_in_the_saved_history(string name, string escaped)
    {
        string text = History.Markdown(Record(new Dealt(name, "doctor", null)), new DateTime(2026, 12, 23, 21, 5, 0));

        // The line break and dash in front pin the name to the start of its bullet, where the
        // rules for a leading dash or number apply.
        Assert.Contains($"\n- {escaped} was dealt the doctor.\n", text);
    }

    /// <summary>
    /// Each case plays 60 games with the given numbers of players and neutral roles. The seeds are
    /// fixed, so a failing game comes up again on the next run.
    /// </summary>
    [Theory]
    [InlineData(8, 2)]
    [InlineData(14, 4)]
    [InlineData(24, 6)]
    public void Every_death_in_the_night_is_told_with_its_cause(int players, int neutral)
    {
        int deaths = 0;
        for (int seed = 1; seed <= 60; seed++)
        {
            var random = new SeededTestRandom(seed);
            var log = new ListLog();
            GameState state = ScreenlessTests.Deal(players, neutral, random, log);
            // The choices draw from a generator of their own, so the number of draws they take
            // does not shift the game's deal or promotions.
            Screenless.Play(state, new RandomChoices(new SeededTestRandom(seed * 31)), random, log);

            // The sentences are searched rather than the events, because the cause exists only in
            // the finished text. Executions and followers' deaths are worded differently and are
            // passed over.
            foreach (string line in History.Lines(state.Record).Select(l => l.Text).Where(t => t.Contains(" died in the night", StringComparison.Ordinal)))
            {
                // A death whose cause was not found in the night's actions would lack one of these
                // three endings and fail here.
                Assert.Matches(@" died in the night, (attacked by|struck down by|out of guilt)", line);
                deaths++;
            }
        }

        // Without this the test would pass even if no game had a death in the night, since the
        // check above would never run.
        Assert.True(deaths > 100, $"only {deaths} deaths in the night");
    }
}
