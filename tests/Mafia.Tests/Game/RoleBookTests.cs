using Mafia.Core.Screens;
using Mafia.Rules.Game;
using Mafia.Rules.Night;
using Mafia.Rules.Record;
using Mafia.Rules.Roles;
using Mafia.Tests.Game.Night;

namespace Mafia.Tests.Game;

/// <summary>
/// A walk over every role the game knows: each has its row and description, its picture, a turn
/// that offers what it can do, and a night that Submit records, that resolves and that the history
/// tells in a sentence of its own.
/// </summary>
public class RoleBookTests
{
    public static TheoryData<string> Names => [.. RoleBook.All.Select(r => r.Name)];

    private static string Repository()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(folder.FullName, "Mafia.slnx"))) folder = folder.Parent!;
        return folder.FullName;
    }

    [Fact]
    public void The_book_lists_the_catalogue_in_order_then_the_cult_member()
    {
        Assert.Equal(RoleCatalogue.Create().Select(r => r.Name).Append(RoleNames.CultMember), RoleBook.All.Select(r => r.Name));
        Assert.Equal(RoleBook.All.Count, RoleBook.All.Select(r => r.Name).Distinct().Count());
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void A_role_s_priority_lies_within_what_the_night_s_order_counts(string name)
    {
        int priority = RoleBook.Of(name).Priority;

        Assert.InRange(priority, 0, NightOrder.MaxPriority);
    }

    [Fact]
    public void Every_role_defined_in_the_game_stands_in_the_book_once()
    {
        IEnumerable<Type> defined = typeof(RoleDefinition).Assembly.GetTypes()
            .Where(t => t.IsSubclassOf(typeof(RoleDefinition)) && !t.IsAbstract);

        Assert.Equal(defined.OrderBy(t => t.FullName), RoleBook.All.Select(r => r.GetType()).OrderBy(t => t.FullName));
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void Every_role_has_every_piece(string name)
    {
        RoleDefinition definition = RoleBook.Of(name);
        Role record = definition.NewRecord();
        Assert.Same(definition, record.Definition);
        Assert.Contains("\n\nWin by ", definition.Description, StringComparison.Ordinal);
        // Dealt always, or switched in the menu; only the cult member is never dealt.
        Assert.Equal(name != RoleNames.CultMember, definition.AlwaysDealt ^ definition.MenuPlace is not null);
        Assert.True(File.Exists(Path.Combine(Repository(), "assets", RoleManager.IconPath(name) + ".png")), name + " has no picture");

        // The role's player among a fellow, a stranger and a dead player, on an odd night.
        var table = Table.Seat($"Xan {name}, Ann townie, Bob goon, Dan† townie");
        Player self = table["Xan"];
        if (name == RoleNames.Stalker) self.SetTarget(table["Ann"]);
        List<TurnEntry> entries = NightEntries.For(table.State, self);
        List<TurnEntry> open = entries.Where(e => e.Selectable).ToList();
        Assert.Equal(record.UseCount != 0, open.Count > 0);
        if (open.Count == 0 && self.Target is null) return;

        if (open.Count > 0) NightSubmission.Record(table.State, self, open[0].Choice, table.Log);
        table.Resolve(0, 0, 0);
        Assert.NotEqual("", self.Result);
        List<string> history = History.Lines(table.State.Record).Select(l => l.Text).ToList();
        // A sentence of the role's own: its act, or its choice when the choice is the act (stayed awake, hid).
        Assert.Contains(history, line => line.StartsWith("Xan ", StringComparison.Ordinal)
            && !line.StartsWith("Xan visited ", StringComparison.Ordinal) && !line.Contains(") chose ", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(RoleNames.Boss, nameof(RoleKind.Attacks))]
    [InlineData(RoleNames.Hitman, nameof(RoleKind.Attacks))]
    [InlineData(RoleNames.Enforcer, nameof(RoleKind.Attacks))]
    [InlineData(RoleNames.SerialKiller, nameof(RoleKind.Attacks))]
    [InlineData(RoleNames.Doctor, nameof(RoleKind.Protects))]
    [InlineData(RoleNames.Entertainer, nameof(RoleKind.Blocks))]
    [InlineData(RoleNames.Decoy, nameof(RoleKind.Blocks))]
    [InlineData(RoleNames.Investigator, nameof(RoleKind.None))]
    [InlineData(RoleNames.Silencer, nameof(RoleKind.None))]
    public void A_role_s_kind_is_said_outright(string name, string kind)
    {
        Assert.Equal(Enum.Parse<RoleKind>(kind), RoleBook.Of(name).Kind);
    }
}
