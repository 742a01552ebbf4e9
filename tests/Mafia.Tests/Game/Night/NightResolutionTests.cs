using Mafia.Rules.Roles;

namespace Mafia.Tests.Game.Night;

/// <summary>
/// The rule books row by row: who sits at the table, what each chose, and what the night leaves:
/// private results (each "Name: text", rows split by " | "), visitor lists and tallies.
/// </summary>
public class NightResolutionTests
{
    private const string Quiet = "It was a quiet night, you had a restful sleep.";

    public static TheoryData<string, string, string, string?> Rows => new()
    {
        // A heal after an attack: both paragraphs in the order of the visits.
        { "Ann boss, Bob townie, Cat doctor", "Ann>Bob, Cat>Bob",
            "Ann: You attacked Bob. | Bob: You were attacked by a member of the mafia!\n\nYou were healed by a doctor. | Cat: You healed Bob.",
            "Ann[] Bob[Ann,Cat] Cat[]" },
        // A doctor on the self, unneeded.
        { "Ann doctor, Bob townie, Cat boss", "Ann>Ann",
            "Ann: You visited Ann.\n\nYou were visited by a doctor. | Bob: " + Quiet + " | Cat: " + Quiet, null },
        // A blocked doctor loses the heal; its use is spent all the same.
        { "Ann entertainer, Bob doctor, Cat boss, Dan townie", "Ann>Bob, Bob>Dan, Cat>Dan",
            "Ann: You occupied Bob. | Bob: Your ability failed! | Cat: You attacked Dan. | Dan: You were attacked by a member of the mafia!",
            "Ann[] Bob[Ann] Cat[] Dan[Cat]" },
        // Role blockers cannot block each other: the entertainer still acts.
        { "Ann entertainer, Bob decoy, Cat investigator", "Ann>Cat, Bob>Ann",
            "Ann: You occupied Cat. | Bob: Your ability failed! | Cat: You were occupied by another player.", null },
        // Blocking a player who chose somebody: its action fails and its target sees no visit.
        { "Ann decoy, Bob investigator, Cat townie, Dan scout", "Ann>Bob, Bob>Cat, Dan>Cat",
            "Ann: You distracted Bob. | Bob: Your ability failed! | Cat: " + Quiet + " | Dan: You watched Cat, they were not visited last night.", null },
        // An awake insomniac startles every visitor, the cult leader included, whose action is lost.
        { "Ann insomniac, Bob cult leader, Cat boss", "Ann>!awake, Bob>Ann",
            "Ann: You decided to stay awake!\n\nYou were startled by Bob and attacked them. | Bob: You startled Ann and were attacked by them. | Cat: " + Quiet,
            "Ann[] Bob[] Cat[]" },
        // A sleeping insomniac is visited as anybody else.
        { "Ann insomniac, Bob investigator, Cat boss", "Bob>Ann",
            "Ann: " + Quiet + " | Bob: You investigated Ann, they seem innocent. | Cat: " + Quiet, null },
        // A hidden outcast turns the killer away.
        { "Ann outcast, Bob serial killer, Cat townie", "Ann>!hide, Bob>Ann",
            "Ann: You decided to hide!\n\nYou remained hidden from a visitor. | Bob: Your ability failed! | Cat: " + Quiet, "Ann[] Bob[] Cat[]" },
        // A role blocker visiting the serial killer is struck back; the killer still attacks.
        { "Ann entertainer, Bob serial killer, Cat townie", "Ann>Bob, Bob>Cat",
            "Ann: You visited Bob and were attacked by them. | Bob: You attacked Cat. | Cat: You were attacked by a serial killer!",
            "Ann[] Bob[] Cat[Bob]" },
        // An enforcer who attacks the town turns on itself.
        { "Ann enforcer, Bob townie, Cat boss", "Ann>Bob",
            "Ann: You attacked Bob, but they were innocent.\n\nYou were attacked by a member of the town! | Bob: You were attacked by a member of the town! | Cat: " + Quiet,
            "Ann[Ann] Bob[Ann] Cat[]" },
        { "Ann enforcer, Bob goon, Cat townie", "Ann>Bob",
            "Ann: You attacked Bob, you are certain they were not innocent. | Bob: You were attacked by a member of the town! | Cat: " + Quiet,
            "Ann[] Bob[Ann] Cat[]" },
        // A free hitman carries out the boss's order; the boss's own target is cleared.
        { "Ann boss, Bob hitman, Cat townie, Dan detective", "Ann>Cat, Bob>Dan, Dan>Ann",
            "Ann: Your hitman attacked Cat for you. | Bob: You followed the boss's orders and attacked Cat. | Cat: You were attacked by a member of the mafia! | Dan: You trailed Ann, they did not visit anyone last night.",
            "Ann[Dan] Bob[] Cat[Bob] Dan[]" },
        // A blocked hitman: the boss attacks in person.
        { "Ann boss, Bob hitman, Cat townie, Dan entertainer", "Ann>Cat, Dan>Bob",
            "Ann: You attacked Cat. | Bob: You were occupied by another player. | Cat: You were attacked by a member of the mafia! | Dan: You occupied Bob.",
            "Ann[] Bob[Dan] Cat[Ann] Dan[]" },
        // A detective learns the blocked player's choice, which the block leaves in place.
        { "Ann decoy, Bob doctor, Cat detective, Dan townie", "Ann>Bob, Bob>Dan, Cat>Bob",
            "Ann: You distracted Bob. | Bob: Your ability failed! | Cat: You trailed Bob, they visited Dan. | Dan: " + Quiet, null },
        // The hacker reads the true role, with its article.
        { "Ann hacker, Bob townie, Cat doctor, Dan trickster", "Ann>Bob, Dan>Bob",
            "Ann: You hacked Bob, you found data that leads you to believe they are a townie. | Bob: " + Quiet + " | Cat: " + Quiet + " | Dan: You framed Bob.", null },
        { "Ann hacker, Bob townie, Cat doctor", "Ann>Cat",
            "Ann: You hacked Cat, you found data that leads you to believe they are the doctor.", null },
        // A framed townie reads suspicious; a disguised goon innocent; both together cancel.
        { "Ann investigator, Bob townie, Cat trickster", "Ann>Bob, Cat>Bob",
            "Ann: You investigated Bob, they seem suspicious.", null },
        { "Ann investigator, Bob goon, Cat disguiser", "Ann>Bob, Cat>Bob",
            "Ann: You investigated Bob, they seem innocent. | Cat: You disguised Bob.", null },
        // The scout lists the visitors recorded before it, joined with ", " and ", & ".
        { "Ann scout, Bob investigator, Cat hacker, Dan silencer, Eve townie", "Ann>Eve, Bob>Eve, Cat>Eve, Dan>Eve",
            "Ann: You watched Eve, they were visited by: Bob, Cat, & Dan. | Eve: You were silenced by a member of the mafia! You can not talk during the next discussion.",
            null },
        { "Ann scout, Bob investigator, Cat townie", "Ann>Cat, Bob>Cat",
            "Ann: You watched Cat, they were visited by: Bob.", null },
        // A stalker whose target was attacked and not healed becomes a fool at once.
        { "Ann stalker, Bob townie, Cat serial killer", "Cat>Bob",
            "Ann: You stalked Bob and found them dead.\n\nYou've become a fool! | Bob: You were attacked by a serial killer!", null },
        // The cult leader converts a mafia member: the mafia loses one, the cult gains one, the neutrals stay.
        { "Ann cult leader, Bob goon, Cat townie, Dan townie", "Ann>Bob",
            "Ann: You converted Bob. | Bob: You were converted by a cult leader! Your role has been updated!", null },
    };

    [Theory]
    [MemberData(nameof(Rows))]
    public void A_night_leaves_the_results_the_rule_books_give(string seats, string choices, string results, string? visitors)
    {
        var table = Table.Seat(seats).Choose(choices);
        if (table.State.PlayerList.FirstOrDefault(p => p.Role.Name == RoleNames.Stalker) is { } stalker)
        {
            stalker.SetTarget(table["Bob"]);
        }

        table.Resolve();

        foreach (string expected in results.Split(" | "))
        {
            string name = expected[..expected.IndexOf(':')];
            Assert.Equal(expected, name + ": " + table[name].Result);
        }

        if (visitors is not null)
        {
            Assert.Equal(visitors, table.Visitors());
        }
    }

    /// <summary>The rows' tables and choices alone, and a silencer converted the night it silences.</summary>
    public static IEnumerable<object?[]> Nights => Rows.Select(row => row[..2])
        .Append(["Ann cult leader, Bob silencer, Cat investigator, Dan townie", "Ann>Bob, Bob>Cat"]);

    /// <summary>
    /// The aftermath goes down the priorities of the visited: a silencer's target above it (a
    /// townie) is silenced before the silencer is converted, one below it (an investigator) after,
    /// when the cult member it has become silences nobody; told or not.
    /// </summary>
    [Theory]
    [InlineData(RoleNames.Townie, true, true)]
    [InlineData(RoleNames.Townie, false, true)]
    [InlineData(RoleNames.Investigator, true, false)]
    [InlineData(RoleNames.Investigator, false, false)]
    public void A_silencer_converted_the_night_it_silences_silences_only_a_target_read_before_it(string target, bool told, bool silenced)
    {
        var table = Table.Seat($"Ann cult leader, Bob silencer, Cat {target}, Dan townie", told: told).Choose("Ann>Bob, Bob>Cat");

        table.Resolve();

        Assert.Equal((RoleNames.CultMember, silenced), (table["Bob"].Role.Name, table["Cat"].Outcome.Silenced));
    }

    [Theory]
    [MemberData(nameof(Nights))]
    public void A_night_nobody_is_told_of_leaves_the_same_facts(string seats, string choices)
    {
        string Facts(bool told)
        {
            var table = Table.Seat(seats, told: told).Choose(choices);
            if (table.State.PlayerList.FirstOrDefault(p => p.Role.Name == RoleNames.Stalker) is { } stalker)
            {
                stalker.SetTarget(table["Bob"]);
            }

            table.Resolve();
            return table.Tallies() + " " + table.Visitors() + " " + string.Join(" ", table.State.PlayerList.Select(p =>
                $"{p.Name}:{p.Role.Name}/{p.FormerRole?.Name}/{p.Role.InvestigativeResult}/{p.Outcome.Silenced}/{p.Outcome.Converted}/{p.Outcome.Blocked}/{p.Outcome.Reached?.Name}/{p.Outcome.FoundSuspicious}/{p.Outcome.BecameFool}"));
        }

        Assert.Equal(Facts(told: true), Facts(told: false));
    }

    [Fact]
    public void A_conversion_moves_the_player_between_the_tallies_and_keeps_the_former_role()
    {
        var table = Table.Seat("Ann cult leader, Bob goon, Cat townie, Dan townie, Eve boss").Choose("Ann>Bob");
        Role goon = table["Bob"].Role;

        table.Resolve();

        Assert.Equal("cult member", table["Bob"].Role.Name);
        Assert.Same(goon, table["Bob"].FormerRole);
        Assert.Equal("mafia 1 town 2 neutral 1 cult 2", table.Tallies());
    }

    /// <summary>A visitor blocks by the role it holds: a decoy promoted to hitman, or a hitman once a decoy, visits as a hitman.</summary>
    [Theory]
    [InlineData(RoleNames.Decoy, RoleNames.Hitman, false)]
    [InlineData(RoleNames.Hitman, RoleNames.Decoy, true)]
    public void A_visitor_blocks_by_the_role_it_holds_not_the_one_before(string before, string now, bool blocked)
    {
        var table = Table.Seat($"Ann {before}, Bob scout, Cat townie, Dan investigator").Choose("Ann>Bob, Bob>Cat");
        table.State.ChangeRole(table["Ann"], RoleBook.Of(now).NewRecord());

        table.Resolve();

        Assert.Equal((blocked, blocked ? null : "Cat"), (table["Bob"].Outcome.Blocked, table["Bob"].Outcome.Reached?.Name));
    }

    [Fact]
    public void A_switched_result_is_restored_by_the_next_night()
    {
        var table = Table.Seat("Ann investigator, Bob goon, Cat disguiser").Choose("Cat>Bob");
        table.Resolve();

        Assert.Equal("suspicious", table["Bob"].Role.InvestigativeResult);
        Assert.False(table["Bob"].Role.ResultSwitched);
    }

    [Fact]
    public void A_stalker_turned_fool_keeps_the_stalker_as_former_role_and_acts_no_more()
    {
        var table = Table.Seat("Ann stalker, Bob townie, Cat serial killer");
        Role stalker = table["Ann"].Role;
        table["Ann"].SetTarget(table["Bob"]);
        table.Choose("Cat>Bob").Resolve();

        Assert.Equal(("fool", 9), (table["Ann"].Role.Name, table["Ann"].Role.Priority));
        Assert.Same(stalker, table["Ann"].FormerRole);
        Assert.Equal("mafia 0 town 1 neutral 2 cult 0", table.Tallies());
    }

    // The morphling's acquisition: which dead role it asks for, who else lives, and what it gets.
    [Theory]
    [InlineData("Ann morphling, Bob doctor, Cat boss, Dan† doctor", "Your ability failed. You weren't able to morph into the doctor role last night.", "morphling")]
    [InlineData("Ann morphling, Bob townie, Cat boss, Dan† townie", "You acquired Dan's role. Your new role is townie.", "townie")]
    [InlineData("Ann morphling, Bob townie, Cat cult leader, Dan† cult member", "You acquired Dan's role. Your new role is cult member.", "cult member")]
    [InlineData("Ann morphling, Bob townie, Cat boss, Dan† cult member", "Your ability failed. You weren't able to morph into the cult member role last night.", "morphling")]
    [InlineData("Ann morphling, Bob townie, Cat boss, Dan† morphling", "Your ability failed. You weren't able to morph into the morphling role last night.", "morphling")]
    [InlineData("Ann morphling, Bob townie, Cat boss, Dan† goon", "You acquired Dan's role. Your new role is goon.", "goon")]
    public void A_morphling_takes_a_dead_role_only_when_nobody_living_holds_it(string seats, string result, string role)
    {
        var table = Table.Seat(seats).Choose("Ann>Dan");
        Role before = table["Ann"].Role;
        table.Resolve();

        Assert.Equal(result, table["Ann"].Result);
        Assert.Equal(role, table["Ann"].Role.Name);
        Assert.Same(role == "morphling" ? before : table["Dan"].Role, table["Ann"].Role);
    }

    [Fact]
    public void A_morphling_takes_the_dead_record_itself_with_its_uses_and_moves_the_tallies()
    {
        var table = Table.Seat("Ann morphling, Bob townie, Cat boss, Dan† doctor");
        Role doctor = table["Dan"].Role;
        doctor.DecrementUseCount();
        doctor.DecrementUseCount();
        table.Choose("Ann>Dan").Resolve();

        Assert.Same(doctor, table["Ann"].Role);
        Assert.Equal(1, table["Ann"].Role.UseCount);
        Assert.Equal("mafia 1 town 2 neutral 0 cult 0", table.Tallies());
    }

    [Theory]
    // Town players live: the draw repeats until one comes up.
    [InlineData("Ann morphling, Bob boss, Cat townie, Dan† stalker", new[] { 1, 0, 2 }, "Cat")]
    // No town player lives: no draw, no target.
    [InlineData("Ann morphling, Bob boss, Cat goon, Dan† stalker", new int[0], null)]
    public void A_morphling_turned_stalker_draws_a_town_target_when_there_is_one(string seats, int[] script, string? target)
    {
        var table = Table.Seat(seats).Choose("Ann>Dan");
        table.Resolve(script);

        Assert.Equal("stalker", table["Ann"].Role.Name);
        Assert.Equal(target, table["Ann"].Target?.Name);
    }

    [Fact]
    public void Submissions_spend_uses_and_rewrite_the_task_line()
    {
        var table = Table.Seat("Ann doctor, Bob insomniac, Cat townie, Dan boss").Choose("Ann>Cat, Bob>!awake");

        Assert.Equal("Select one player each night to heal, 2 uses.", table["Ann"].Role.Task);
        Assert.Equal(2, table["Bob"].Role.UseCount);
        Assert.Equal("You decided to stay awake!", table["Bob"].Result);
        Assert.Equal(-1, table["Dan"].Role.UseCount);
        Assert.Equal(["Ann HAS TARGETED Cat", "Bob HAS DECIDED TO STAY AWAKE!"], table.Log.Lines);
    }

    [Fact]
    public void The_events_tell_what_happened_beside_the_texts()
    {
        var table = Table.Seat("Ann entertainer, Bob doctor, Cat boss, Dan townie, Eve insomniac, Fay investigator")
            .Choose("Ann>Bob, Bob>Dan, Cat>Dan, Eve>!awake, Fay>Eve");

        var events = table.Resolve().Select(e => $"{e.Kind} {e.Actor.Name}>{e.Subject?.Name}").ToList();

        Assert.Equal(["Visited Ann>Bob", "Occupied Ann>Bob", "Visited Fay>Eve", "Startled Fay>Eve", "Visited Cat>Dan", "Attacked Cat>Dan", "Blocked Bob>Dan"], events);
    }
}
