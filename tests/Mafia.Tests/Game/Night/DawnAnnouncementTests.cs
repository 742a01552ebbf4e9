using Mafia.Rules.Day;
using Mafia.Rules.Game;
using Mafia.Rules.Roles;

namespace Mafia.Tests.Game.Night;

/// <summary>The dawn's announcement character for character, from the marks a night leaves.</summary>
public class DawnAnnouncementTests
{
    /// <summary>
    /// "Bob&lt;Ann+Cat" puts Ann and Cat into Bob's visitor list; "Bob=silenced" and "Bob=acquired" are
    /// facts of Bob's night, with a result text to be cleared; "Bob>Ann" sets Bob's target, and "Bob!Ann" has
    /// Ann, awake, strike that visit back.
    /// </summary>
    private static Table Marked(string seats, string marks)
    {
        var table = Table.Seat(seats);
        foreach (string mark in marks.Split(';', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries))
        {
            int at = mark.IndexOfAny(['<', '=', '>', '!']);
            Player player = table[mark[..at]];
            string rest = mark[(at + 1)..];
            switch (mark[at])
            {
                case '<':
                    foreach (string visitor in rest.Split('+')) player.AddVisitor(table[visitor]);
                    break;
                case '=' when rest == "silenced":
                    player.Outcome.Silence();
                    player.Outcome.Tell("A text of " + rest);
                    break;
                case '=':
                    player.Outcome.Acquire();
                    player.Outcome.Tell("A text of " + rest);
                    break;
                case '>':
                    player.SetTarget(table[rest]);
                    break;
                default:
                    player.SetTarget(table[rest]);
                    player.Outcome.StrikeBack(table[rest]);
                    break;
            }
        }

        return table;
    }

    [Theory]
    [InlineData("Ann boss, Bob townie, Cat doctor", "", "EVERYONE WAS FOUND ALIVE AND WELL!", "")]
    [InlineData("Ann boss, Bob townie, Cat doctor", "Bob<Ann", "BOB (TOWNIE) WAS FOUND DEAD.", "Bob")]
    [InlineData("Ann boss, Bob townie, Cat doctor", "Bob<Ann+Cat", "EVERYONE WAS FOUND ALIVE AND WELL!", "")]
    [InlineData("Ann boss, Bob townie, Cat doctor, Dan serial killer", "Bob<Ann; Cat<Dan",
        "BOB (TOWNIE), & CAT (DOCTOR) WERE BOTH FOUND DEAD.", "Bob,Cat")]
    [InlineData("Ann boss, Bob townie, Cat doctor, Dan serial killer, Eve enforcer", "Bob<Ann; Cat<Dan; Dan<Eve",
        "BOB (TOWNIE), CAT (DOCTOR), & DAN (SERIAL KILLER) WERE ALL FOUND DEAD.", "Bob,Cat,Dan")]
    // Two killers and one heal: saved.
    [InlineData("Ann boss, Bob townie, Cat doctor, Dan serial killer", "Bob<Ann+Dan+Cat", "EVERYONE WAS FOUND ALIVE AND WELL!", "")]
    // A silence alone: no blank line before it and no all-alive text.
    [InlineData("Ann silencer, Bob townie, Cat boss", "Bob=silenced",
        "BOB WAS SILENCED, THEY CANNOT TALK DURING THE NEXT DISCUSSION..", "")]
    // A silenced player who dies is not announced as silenced.
    [InlineData("Ann silencer, Bob townie, Cat boss", "Bob=silenced" + "; Bob<Cat", "BOB (TOWNIE) WAS FOUND DEAD.", "Bob")]
    [InlineData("Ann morphling, Bob townie, Cat boss", "Ann=acquired",
        "A MORPHLING HAS ACQUIRED THE ROLE OF MORPHLING.", "")]
    // A visitor of an awake insomniac is struck back, unless healed.
    [InlineData("Ann insomniac, Bob investigator, Cat boss", "Bob!Ann", "BOB (INVESTIGATOR) WAS FOUND DEAD.", "Bob")]
    [InlineData("Ann insomniac, Bob investigator, Cat doctor", "Bob!Ann; Bob<Cat", "EVERYONE WAS FOUND ALIVE AND WELL!", "")]
    // The boss dies with the hitman and a goon left: a new boss and a new hitman.
    [InlineData("Ann boss, Bob hitman, Cat goon, Dan enforcer", "Ann<Dan",
        "ANN (BOSS) WAS FOUND DEAD.\n\nA NEW BOSS HAS BEEN APPOINTED WITHIN THE MAFIA FACTION.\n\nA NEW HITMAN HAS BEEN APPOINTED WITHIN THE MAFIA FACTION.", "Ann")]
    // The boss and a goon die together: the goon still counts as living, so a new boss is announced.
    [InlineData("Ann boss, Bob goon, Dan enforcer, Eve serial killer", "Ann<Dan; Bob<Eve",
        "ANN (BOSS), & BOB (GOON) WERE BOTH FOUND DEAD.\n\nA NEW BOSS HAS BEEN APPOINTED WITHIN THE MAFIA FACTION.", "Ann,Bob")]
    // The hitman dies and a silencer is left: a new hitman.
    [InlineData("Ann boss, Bob hitman, Cat silencer, Dan enforcer", "Bob<Dan",
        "BOB (HITMAN) WAS FOUND DEAD.\n\nA NEW HITMAN HAS BEEN APPOINTED WITHIN THE MAFIA FACTION.", "Bob")]
    [InlineData("Ann boss, Bob hitman, Dan enforcer", "Bob<Dan", "BOB (HITMAN) WAS FOUND DEAD.", "Bob")]
    // Two hitmen and nobody else left to the dead boss: the later one steps up, the other stays hitman, no new hitman is made.
    [InlineData("Ann boss, Bob hitman, Cat hitman, Dan enforcer", "Ann<Dan",
        "ANN (BOSS) WAS FOUND DEAD.\n\nA NEW BOSS HAS BEEN APPOINTED WITHIN THE MAFIA FACTION.", "Ann")]
    // The cult leader dies: its living members follow; one killed at the same dawn is listed among the dead only.
    [InlineData("Ann cult leader, Bob cult member, Cat cult member, Dan cult member, Eve serial killer, Fay boss", "Ann<Eve; Bob<Fay",
        "ANN (CULT LEADER), & BOB (CULT MEMBER) WERE BOTH FOUND DEAD.\n\nAS THE CULT LEADER'S DEVOTED FOLLOWER(S), CAT, & DAN CHOSE TO FOLLOW THEIR LEADER INTO THE AFTERLIFE.",
        "Ann,Bob,Cat,Dan")]
    // A silenced follower is announced as silenced, then as a follower.
    [InlineData("Ann cult leader, Bob cult member, Eve serial killer", "Ann<Eve; Bob=silenced",
        "ANN (CULT LEADER) WAS FOUND DEAD.\n\nBOB WAS SILENCED, THEY CANNOT TALK DURING THE NEXT DISCUSSION..\n\nAS THE CULT LEADER'S DEVOTED FOLLOWER(S), BOB CHOSE TO FOLLOW THEIR LEADER INTO THE AFTERLIFE.",
        "Ann,Bob")]
    public void The_announcement_reads_as_the_rules_give_it(string seats, string marks, string text, string deaths)
    {
        var table = Marked(seats, marks);

        DawnReport report = DawnAnnouncement.Work(table.State);

        Assert.Equal(text, report.Text);
        Assert.Equal(deaths, string.Join(",", report.Deaths.Select(p => p.Name)));
    }

    [Fact]
    public void A_converted_attacker_still_kills_and_a_converted_doctor_still_heals()
    {
        var table = Marked("Ann boss, Bob townie, Cat doctor, Dan townie, Eve cult leader", "Bob<Ann; Dan<Ann+Cat");
        table["Ann"].ChangeRole(RoleCatalogue.CultMember());
        table["Cat"].ChangeRole(RoleCatalogue.CultMember());

        Assert.Equal("Bob", string.Join(",", DawnAnnouncement.Work(table.State).Deaths.Select(p => p.Name)));
    }

    /// <summary>The same through a night: the cult leader converts the attacker, or the doctor, in the aftermath of their own visits.</summary>
    [Theory]
    [InlineData("Ann cult leader, Bob boss, Cat townie, Dan townie", "Ann>Bob, Bob>Cat", "Cat")]
    [InlineData("Ann cult leader, Bob doctor, Cat boss, Dan townie", "Ann>Bob, Bob>Dan, Cat>Dan", "")]
    public void A_night_s_conversion_leaves_the_converted_player_s_attack_or_heal_as_it_came(string seats, string choices, string deaths)
    {
        var table = Table.Seat(seats).Choose(choices);

        table.Resolve();

        Assert.Equal((RoleNames.CultMember, deaths), (table["Bob"].Role.Name, string.Join(",", DawnAnnouncement.Work(table.State).Deaths.Select(p => p.Name))));
    }

    [Fact]
    public void Applying_the_dawn_kills_in_order_and_clears_the_night_from_the_survivors()
    {
        var table = Marked("Ann boss, Bob hitman, Cat goon, Dan enforcer, Eve stalker, Fay townie",
            "Ann<Dan; Cat=silenced; Cat<Fay; Dan>Ann; Eve>Fay; Cat>Fay");
        var log = new ListLog();

        DawnAnnouncement.Apply(table.State, DawnAnnouncement.Work(table.State), new ScriptedRandom(0), log);

        Assert.Equal(["Ann DEAD", "Bob was promoted to boss.", "Cat was promoted to hitman."], log.Lines);
        Assert.All(table.State.PlayerList, p => Assert.Equal(("", 0, false, null), (p.Result, p.Visitors.Length,
            p.Outcome.Silenced, p.Outcome.StruckBackBy)));
        Assert.Null(table["Dan"].Target);
        Assert.Null(table["Cat"].Target);
        Assert.Same(table["Fay"], table["Eve"].Target);
    }

    /// <summary>
    /// The boss and the hitman found dead at one dawn: the words count both as living, as they
    /// stood before the deaths, while the deaths are carried out one by one in seating order, each
    /// on the role held at that moment (a hitman who just stepped up dies as the boss).
    /// </summary>
    [Theory]
    [InlineData("Ann boss, Bob hitman, Cat goon, Dan enforcer, Eve serial killer", "Ann<Dan; Bob<Eve", true,
        "Ann DEAD|Bob was promoted to boss.|Cat was promoted to hitman.|Bob DEAD|Cat was promoted to boss.", "Cat boss")]
    [InlineData("Ann hitman, Bob boss, Cat goon, Dan enforcer, Eve serial killer", "Ann<Dan; Bob<Eve", true,
        "Ann DEAD|Cat was promoted to hitman.|Bob DEAD|Cat was promoted to boss.", "Cat boss")]
    [InlineData("Ann boss, Bob hitman, Dan enforcer, Eve serial killer", "Ann<Dan; Bob<Eve", false,
        "Ann DEAD|Bob was promoted to boss.|Bob DEAD", "")]
    [InlineData("Ann hitman, Bob boss, Dan enforcer, Eve serial killer", "Ann<Dan; Bob<Eve", false,
        "Ann DEAD|Bob DEAD", "")]
    public void The_boss_and_the_hitman_dying_at_one_dawn_are_announced_as_they_stood(string seats, string marks,
        bool newHitman, string deaths, string mafiaLeft)
    {
        var table = Marked(seats, marks);
        var log = new ListLog();

        DawnReport report = DawnAnnouncement.Work(table.State);
        DawnAnnouncement.Apply(table.State, report, new ScriptedRandom(0), log);

        string posts = "\n\n" + MafiaPosts.NewBoss + (newHitman ? "\n\n" + MafiaPosts.NewHitman : "");
        Assert.EndsWith("WERE BOTH FOUND DEAD." + posts, report.Text, StringComparison.Ordinal);
        Assert.Equal(deaths.Split('|'), log.Lines);
        Assert.Equal(mafiaLeft, string.Join(",", table.State.PlayerList.Where(p => p.Role.Faction == Factions.Mafia)
            .Select(p => p.Name + " " + p.Role.Name)));
    }
}
