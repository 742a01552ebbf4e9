/*
 * Pins the values of the role records that the rules hand out. Catalogue rows are read by position
 * from a fresh RoleCatalogue.Create() call and compared field by field, so the order of the
 * catalogue is checked along with its contents. Records made later, by promotion, conversion or a
 * stalker's change, come from factory methods and are checked the same way against literal values.
 * Two tests also show that repeated calls share no records, which matters because a role's use
 * count changes as it is played.
 */
using Mafia.Rules.Roles;

namespace Mafia.Tests.Game;

/// <summary>
/// The expected values are literals, so a change to a priority, a use count or a task text in the
/// rules has to be repeated here. In the rows below a use count of -1 goes with tasks that name no
/// limit, and 0 with roles that have no night ability.
/// </summary>
public class RoleCatalogueTests
{
    // index, priority, faction, name, uses, investigation, role-block possible, task
    [Theory]
    [InlineData(0, 3, "town", "investigator", -1, "innocent", true, "Select one player each night to investigate.")]
    [InlineData(1, 9, "town", "townie", 0, "innocent", true, "You have no night ability.")]
    [InlineData(2, 6, "town", "doctor", 3, "innocent", true, "Select one player each night to heal, 3 uses.")]
    [InlineData(3, 1, "town", "entertainer", -1, "innocent", false, "Select one player each night to distract.")]
    [InlineData(4, 9, "town", "scout", -1, "innocent", true, "Select one player each night to watch.")]
    [InlineData(5, 8, "town", "detective", -1, "innocent", true, "Select one player each night to trail.")]
    [InlineData(6, 4, "town", "enforcer", 3, "innocent", true, "Select one player each night to kill, 3 uses.")]
    [InlineData(7, 4, "town", "insomniac", 3, "innocent", false, "Can choose to remain awake each night, 3 uses.")]
    [InlineData(8, 4, "mafia", "boss", -1, "suspicious", true, "Select one player each night to target.")]
    [InlineData(9, 9, "mafia", "goon", 0, "suspicious", true, "You have no night ability.")]
    [InlineData(10, 5, "mafia", "hitman", -1, "suspicious", true, "Select one player each night to kill.")]
    [InlineData(11, 3, "mafia", "hacker", -1, "suspicious", true, "Select one player each night to hack.")]
    [InlineData(12, 1, "mafia", "decoy", -1, "suspicious", false, "Select one player each night to distract.")]
    [InlineData(13, 2, "mafia", "disguiser", 3, "suspicious", true, "Select one player each night to disguise, 3 uses.")]
    [InlineData(14, 2, "mafia", "trickster", 3, "suspicious", true, "Select one player each night to frame, 3 uses.")]
    [InlineData(15, 6, "mafia", "silencer", 3, "suspicious", true, "Select one player each night to silence.")]
    [InlineData(16, 9, "neutral", "fool", 0, "suspicious", true, "You have no night ability.")]
    [InlineData(17, 7, "neutral", "cult leader", -1, "suspicious", true, "Select one player to convert on odd nights.")]
    [InlineData(18, 4, "neutral", "serial killer", -1, "suspicious", false, "Select one player to kill.")]
    [InlineData(19, 6, "neutral", "stalker", 0, "suspicious", true, "You have no night ability.")]
    [InlineData(20, 6, "neutral", "outcast", 3, "innocent", true, "Can choose to hide each night, 3 uses.")]
    [InlineData(21, 6, "neutral", "morphling", -1, "innocent", true, "Acquire the role of any dead player, 1 use.")]
    public void Each_catalogue_row_holds_its_values(int index, int priority, string faction, string name, int uses,
        string investigation, bool roleBlockPossible, string task)
    {
        // The index is part of what is tested: moving a role within the catalogue fails the rows
        // of the roles that shift, even when their values stay the same.
        List<Role> catalogue = [.. RoleCatalogue.Create()];
        Role role = catalogue[index];

        // Comparing one tuple reports all the differing fields together. The closing false is the
        // expected ResultSwitched, the same for all 22 rows: a fresh record starts with its
        // investigative result unswitched.
        Assert.Equal(
            (priority, faction, name, uses, investigation, roleBlockPossible, task, false),
            (role.Priority, role.Faction, role.Name, role.UseCount,
                role.InvestigativeResult, role.RoleBlockPossible(), role.Task, role.ResultSwitched));
        // This only shows that the catalogue and the book agree on the text. The wording itself is
        // compared with literals in the next test, for four of the roles.
        Assert.Equal(RoleBook.Of(name).Description, role.Description);
    }

    /// <summary>
    /// The comparison is exact, including punctuation, spelling and the blank line before the "Win
    /// by" part, so any edit to one of these texts must be made in both places.
    /// </summary>
    [Theory]
    [InlineData("insomniac", "As the paranoid insomiac, you have the ability to remain awake each night, this will allow you to negate an attack but will also cause you to attack anyone who visits you. This ability can be used up to 3 times.\n\nWin by eliminating the Mafia and any neutral evils.")]
    [InlineData("trickster", "As a troublesome trickster, you have the ability to frame one player each night, this will make them appear suspicious if inspected by an investigator. This ability can be used up to 3 times.\n\nWin by eliminating the town and neutral evils.")]
    [InlineData("boss", "As the leader of the mafia, you have the final say on who will be targeted by the mafia each night if you so choose. If a hitman is present they will carry out your request.\n\nWin by eliminating the town and any neutral evils.")]
    [InlineData("stalker", "As an obsessive stalker you are hyper-focused on your target and will stalk them each night, it is your goal to ensure your target receives the majority vote to be executed during any voting phase.\n\nWin by getting your target executed during any voting phase. If your target dies during the night, you will become a fool.")]
    public void Descriptions_read_exactly_as_written(string name, string description)
    {
        // Single also fails the test when the name is missing from the catalogue or stands in it
        // twice.
        Assert.Equal(description, RoleCatalogue.Create().Single(r => r.Name == name).Description);
    }

    [Fact]
    public void Every_call_builds_new_records()
    {
        // Both lists must exist before the use is spent below; a second list built afterwards
        // would not show whether the earlier one had been touched.
        IReadOnlyList<Role> first = RoleCatalogue.Create();
        IReadOnlyList<Role> second = RoleCatalogue.Create();

        // Index 2 is the doctor, who starts with 3 uses. Were the record shared between the calls,
        // spending a use here would show in the second list, whose doctor must still read 3.
        first[2].DecrementUseCount();

        Assert.All(first.Zip(second), pair => Assert.NotSame(pair.First, pair.Second));
        Assert.Equal(3, second[2].UseCount);
    }

    /// <summary>
    /// Each row carries the factory method, not a finished role, so that the test can call it
    /// twice. After it come priority, faction, name, uses, investigation, task and description. A
    /// boss made during play matches the catalogue boss in all but the description, and the two
    /// boss factories differ from each other only there: FromMember adds the sentence about a
    /// hitman being present.
    /// </summary>
    public static TheoryData<Func<Role>, int, string, string, int, string, string, string> PlayRecords => new()
    {
        { Boss.FromHitman, 4, "mafia", "boss", -1, "suspicious",
            "Select one player each night to target.",
            "As the leader of the mafia, you have the final decision on who is targeted each night if you so choose to.\n\nWin by eliminating the town and any neutral evils." },
        { Boss.FromMember, 4, "mafia", "boss", -1, "suspicious",
            "Select one player each night to target.",
            "As the leader of the mafia, you have the final decision on who is targeted each night if you so choose to. If a hitman is present, they will do your bidding for you.\n\nWin by eliminating the town and any neutral evils." },
        { Hitman.Promoted, 5, "mafia", "hitman", -1, "suspicious",
            "Select one player each night to kill.",
            "As a loyal hitman, you will target whoever the boss tells you to, unless the boss allows you to make your own decision.\n\nWin by eliminating the town and any neutral evils." },
        { Stalker.TurnedFool, 9, "neutral", "fool", 0, "suspicious",
            "You have no night ability.",
            "As the mischievious fool, you must trick other players into voting for you during any voting phase, if you have not been executed by the time another faction wins, you lose.\n\nWin by being executed by the town during any voting phase." },
        { RoleCatalogue.CultMember, 9, "neutral", "cult member", 0, "suspicious",
            "You have no night ability.",
            "As a blind follower, it is your job to protect your cult leader at all costs, if your cult leader dies, you will take your own life.\n\nWin by having your cult hold majority with the remaining players." },
    };

    /// <summary>
    /// These records are checked against their own literals and not against RoleBook, since a
    /// description given during play can differ from the one in the catalogue, as the boss's does.
    /// </summary>
    [Theory]
    [MemberData(nameof(PlayRecords))]
    public void Records_made_during_play_hold_their_values_and_are_new_each_time(Func<Role> make,
        int priority, string faction, string name, int uses, string investigation, string task, string description)
    {
        Role role = make();

        // The literal true is the expected answer of RoleBlockPossible for all five records, which
        // is why the rows have no column for it.
        Assert.Equal(
            (priority, faction, name, uses, investigation, true, task, description),
            (role.Priority, role.Faction, role.Name, role.UseCount,
                role.InvestigativeResult, role.RoleBlockPossible(), role.Task, role.Description));
        // A second call must give another object, so that two players given the same role during
        // play do not share a use count or other state.
        Assert.NotSame(role, make());
    }
}
