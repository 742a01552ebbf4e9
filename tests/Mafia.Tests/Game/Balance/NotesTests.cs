using System.Reflection;
using Mafia.Rules;
using Mafia.Rules.Balance;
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

        string lastFacts = Facts(last.View);
        var next = new TablePlayTests.Fixture(RoleNames.Townie);
        TableView renewed = last.View.Renewed(new SeededTestRandom(3)), made = new(new SeededTestRandom(3), 0);
        renewed.StartNight(next.State);
        made.StartNight(next.State);

        Assert.Same(last.View, renewed);
        Assert.NotEqual(Facts(made), lastFacts);
        Assert.Equal(Facts(made), Facts(renewed));
    }

    /// <summary>
    /// A field as a new game reads it before writing it: a number, a bit set, a flag or a reference
    /// as it is; a list or our own collection by what it holds. An array is the room's, each place
    /// written as its player is met (and the test above reads the facts kept in them).
    /// </summary>
    private static string Reading(object? value) => value switch
    {
        null => "none",
        Array => "room",
        System.Collections.ICollection list => $"{list.Count} held",
        Rivals rivals => $"{rivals.Count} groups, {rivals.Contested} contested",
        _ => value.ToString()!,
    };

    private static void SameAsNew(object renewed, object made)
    {
        foreach (FieldInfo field in renewed.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic))
        {
            object? now = field.GetValue(renewed), fresh = field.GetValue(made);
            // Room made when first needed (an array, a list now empty) is none to a new table.
            if (fresh is null && now is Array or System.Collections.ICollection { Count: 0 }) continue;
            Assert.True(Reading(fresh) == Reading(now), $"{field.Name} reads {Reading(now)}, a new table's {Reading(fresh)}");
        }
    }

    [Fact]
    public void A_table_play_renewed_after_a_whole_game_reads_in_every_field_as_a_new_one()
    {
        // A whole game with every role, so that the claims, rivals, guards, picks and offers all moved.
        var setup = new BalanceSetup(3, 6, 3, [.. RoleCatalogue.Create().Select(r => r.Name)]);
        var first = new StreamRandom(2, 0);
        var played = new TablePlay(first);
        setup.Play(first, played);
        Assert.NotEqual(0, played.View.Count);

        var next = new StreamRandom(2, 1);
        TablePlay renewed = played.Renewed(next), made = new(next);

        Assert.Same(played, renewed);
        Assert.Same(next, renewed.View.Random);
        SameAsNew(renewed, made);
        SameAsNew(renewed.View, made.View);
    }
}
