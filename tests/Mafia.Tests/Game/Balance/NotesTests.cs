using System.Reflection;
using Mafia.Rules.Balance.Table;
using Mafia.Rules.Record;
using Mafia.Rules.Roles;

namespace Mafia.Tests.Game.Balance;

/// <summary>A table playing game after game in one room renews each place's notes and public facts: nothing of the last game may stay in them.</summary>
public class NotesTests
{
    /// <summary>A value unlike a new note's for a field of each type the notes hold.</summary>
    private static object Other(Type type) => type switch
    {
        _ when type == typeof(int) => 7,
        _ when type == typeof(ulong) => 5UL,
        _ when type == typeof(bool) => true,
        _ when type == typeof(string) => "Ann",
        _ when type == typeof(RoleDefinition) => RoleBook.Of(RoleNames.Doctor),
        _ when type == typeof(TableRow) => RoleBook.Of(RoleNames.Doctor).Table,
        _ when type == typeof(Finding) => new Finding("Ann", true, "Bob"),
        _ => throw new InvalidOperationException($"Notes holds a {type.Name}: give the test a value of it"),
    };

    [Fact]
    public void Renewed_notes_hold_nothing_of_the_last_game_in_any_field()
    {
        FieldInfo[] fields = typeof(Notes).GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic);
        var used = new Notes();
        foreach (FieldInfo field in fields) field.SetValue(used, Other(field.FieldType));

        Notes renewed = used.Renewed(), made = new();

        Assert.Same(used, renewed);
        Assert.All(fields, field => Assert.True(Equals(field.GetValue(made), field.GetValue(renewed)), $"{field.Name} keeps {field.GetValue(renewed)}"));
    }

    /// <summary>Everything the table knows in public of each place, one line.</summary>
    private static string Facts(TableView table) =>
        $"{table.Claims.Count} claims; " + string.Join("; ", Enumerable.Range(0, table.Count).Select(p =>
            $"{table.IsDead(p)} {table.RevealedRole(p)} {table.Accused(p)} {table.Weighed(p)} {table.Suspicion(p)} {table.Known(p)} {table.Trust(p)} {table.SpokeUp(p)} {table.Silenced(p)}"));

    [Fact]
    public void A_table_made_in_the_last_game_s_room_knows_nothing_in_public_of_that_game()
    {
        // The last game: claims, a lie shown by an execution, suspicion drawn, votes and deaths.
        var last = new TablePlayTests.Fixture(RoleNames.Townie).Say("Bob", "Ann").Say("Ann", "Gus").Suspect("Sam", 2).Day()
            .Voted("Gus", "Ann").Voted("Sam", "Max");
        last.Die("Max", DeathCause.Executed);
        last.View.StartNight(last.State);
        last.Die("Ann").Day();

        var next = new TablePlayTests.Fixture(RoleNames.Townie);
        TableView renewed = new(new SeededTestRandom(3), 0, spare: last.View), made = new(new SeededTestRandom(3), 0);
        renewed.StartNight(next.State);
        made.StartNight(next.State);

        Assert.NotEqual(Facts(made), Facts(last.View));
        Assert.Equal(Facts(made), Facts(renewed));
    }
}
