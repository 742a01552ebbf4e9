using System.Reflection;
using Mafia.Rules.Balance.Table;
using Mafia.Rules.Roles;

namespace Mafia.Tests.Game.Balance;

/// <summary>A table playing game after game in one room renews each place's notes: nothing of the last game may stay in them.</summary>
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
}
