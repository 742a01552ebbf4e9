using System.Collections;
using System.Reflection;
using Mafia.Rules;
using Mafia.Rules.Balance.Table;
using Mafia.Rules.Dealing;
using Mafia.Rules.Game;
using Mafia.Rules.Night;
using Mafia.Rules.Record;
using Mafia.Rules.Roles;

namespace Mafia.Tests.Game;

/// <summary>
/// What the rules' project shows every other project: the flow, the deal, read-only views, the
/// catalogue and the estimate. Nothing it hands out lets another project write a list, a tally or
/// the state of a game.
/// </summary>
public class SurfaceTests
{
    private static readonly Assembly Rules = typeof(Flow).Assembly;

    private const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance
        | BindingFlags.Static | BindingFlags.DeclaredOnly;

    /// <summary>A member another project may use: public, or protected on a type it may derive from.</summary>
    private static bool Reachable(MethodBase? method) => method is not null && (method.IsPublic || method.IsFamily || method.IsFamilyOrAssembly);

    private static bool Reachable(FieldInfo field) => field.IsPublic || field.IsFamily || field.IsFamilyOrAssembly;

    /// <summary>Lists that say they are read-only but may be written all the same, and the read-only ones that may not.</summary>
    private static readonly Type[] ReadOnlyKinds =
        [typeof(System.Collections.ObjectModel.ReadOnlyCollection<>), typeof(System.Collections.ObjectModel.ReadOnlyDictionary<,>), typeof(System.Collections.ObjectModel.ReadOnlySet<>)];

    /// <summary>Why a value of <paramref name="type"/> can be written through, or none; lists inside lists and tuples count.</summary>
    private static string? Writable(Type type)
    {
        if (type.IsByRef || type.IsPointer) type = type.GetElementType()!;
        if (type.IsArray) return "an array";
        if (type.IsGenericType)
        {
            Type open = type.GetGenericTypeDefinition();
            if (open == typeof(Span<>) || open == typeof(Memory<>)) return "a writable span";
            if (!ReadOnlyKinds.Contains(open) && Collects(type)) return "a writable collection";
            foreach (Type inner in type.GetGenericArguments())
            {
                if (Writable(inner) is { } why) return why + " inside " + type.Name;
            }

            return null;
        }

        return Collects(type) ? "a writable collection" : null;
    }

    /// <summary>A type whose values may be added to or removed from: a list, a set, a dictionary, or their interfaces.</summary>
    private static bool Collects(Type type) =>
        typeof(IList).IsAssignableFrom(type) || typeof(IDictionary).IsAssignableFrom(type)
        || (type.IsInterface && type.IsGenericType && Mutable(type.GetGenericTypeDefinition()))
        || type.GetInterfaces().Any(i => i.IsGenericType && Mutable(i.GetGenericTypeDefinition()));

    private static bool Mutable(Type open) =>
        open == typeof(ICollection<>) || open == typeof(IList<>) || open == typeof(ISet<>) || open == typeof(IDictionary<,>);

    /// <summary>A record (class or struct): its init-only members make a changed copy, never change the value itself.</summary>
    private static bool IsRecord(Type type) => type.GetMethod("<Clone>$") is not null || type.GetProperty("EqualityContract", Declared) is not null
        || (type.IsValueType && type.GetMethod("PrintMembers", Declared) is not null);

    private static bool InitOnly(MethodInfo setter) =>
        setter.ReturnParameter.GetRequiredCustomModifiers().Contains(typeof(System.Runtime.CompilerServices.IsExternalInit));

    /// <summary>Every way the exported types let another project write: a setter, a field, a writable collection handed out or taken by reference.</summary>
    private static List<string> WritableMembers(IEnumerable<Type> types)
    {
        var found = new List<string>();
        foreach (Type type in types.Where(t => !t.IsEnum && !typeof(Delegate).IsAssignableFrom(t)))
        {
            foreach (MemberInfo member in type.GetMembers(Declared))
            {
                string name = type.Name + "." + member.Name;
                switch (member)
                {
                    case FieldInfo field when Reachable(field):
                        if (!field.IsInitOnly && !field.IsLiteral) found.Add(name + ": a field that can be set");
                        if (Writable(field.FieldType) is { } fieldWhy) found.Add(name + ": " + fieldWhy);
                        break;
                    case PropertyInfo property when Reachable(property.GetMethod) || Reachable(property.SetMethod):
                        if (Reachable(property.SetMethod) && !(InitOnly(property.SetMethod!) && IsRecord(type)))
                            found.Add(name + ": a setter");
                        if (Writable(property.PropertyType) is { } propertyWhy) found.Add(name + ": " + propertyWhy);
                        break;
                    case MethodInfo method when Reachable(method) && !method.IsSpecialName:
                        if (Writable(method.ReturnType) is { } returnWhy) found.Add(name + "(): returns " + returnWhy);
                        foreach (ParameterInfo parameter in method.GetParameters().Where(p => p.ParameterType.IsByRef))
                        {
                            if (Writable(parameter.ParameterType) is { } outWhy) found.Add(name + "(): hands out " + outWhy);
                        }

                        break;
                }
            }
        }

        return found;
    }

    [Fact]
    public void No_exported_member_hands_out_a_writable_collection_or_sets_state()
    {
        List<string> found = WritableMembers(Rules.GetExportedTypes());
        Assert.True(found.Count == 0, string.Join(Environment.NewLine, found));
    }

    /// <summary>A state that leaks in every way the walk looks for, and values that do not.</summary>
    public sealed class Leaky
    {
        public int Tally;
        public readonly int[] Counts = [];
        public readonly int Seats = 0;

        public List<int> Living { get; } = [];

        public int Day { get; set; }

        public int Night { get; init; }

        public int Round { get; private set; }

        public IReadOnlyList<int> Dead => Living;

        public (int Day, List<int> Votes) Tallies() => (Day, Living);

        public void Lend(out HashSet<int> lent) => lent = [];
    }

    public sealed record Value(int Day, IReadOnlyList<string> Names);

    /// <summary>The check itself: members that write, declared in a small fixture, are each found.</summary>
    [Fact]
    public void The_walk_finds_every_way_a_member_writes()
    {
        List<string> found = WritableMembers([typeof(Leaky), typeof(Value)]);

        string[] expected =
        [
            "Leaky.Tally: a field that can be set",
            "Leaky.Counts: an array",
            "Leaky.Living: a writable collection",
            "Leaky.Day: a setter",
            "Leaky.Night: a setter",
            "Leaky.Tallies(): returns a writable collection inside ValueTuple`2",
            "Leaky.Lend(): hands out a writable collection",
        ];
        Assert.Equal(expected.Order(StringComparer.Ordinal), found.Order(StringComparer.Ordinal));
    }

    /// <summary>The check's reading of one type: a collection that can be added to, at any depth of its type arguments.</summary>
    [Theory]
    [InlineData(typeof(List<string>), "a writable collection")]
    [InlineData(typeof(int[]), "an array")]
    [InlineData(typeof(Dictionary<string, int>), "a writable collection")]
    [InlineData(typeof(ICollection<int>), "a writable collection")]
    [InlineData(typeof(IReadOnlyList<List<int>>), "a writable collection inside IReadOnlyList`1")]
    [InlineData(typeof((double, List<int>)), "a writable collection inside ValueTuple`2")]
    [InlineData(typeof(HashSet<int>), "a writable collection")]
    [InlineData(typeof(IReadOnlyList<int>), null)]
    [InlineData(typeof(System.Collections.ObjectModel.ReadOnlyCollection<int>), null)]
    [InlineData(typeof(string), null)]
    [InlineData(typeof(ReadOnlyList<int>), null)]
    public void A_type_is_writable_when_its_values_can_be_added_to(Type type, string? why)
    {
        Assert.Equal(why, Writable(type));
    }

    /// <summary>
    /// What the declared types cannot show: a read-only list that is a writable one underneath.
    /// Played games are walked through every public property and parameterless method, at every
    /// step, and no value met may be written through a cast.
    /// </summary>
    [Fact]
    public void Nothing_reachable_from_a_played_game_is_a_writable_list_underneath()
    {
        var found = new SortedSet<string>();
        foreach (int seed in new[] { 3, 11, 29 })
        {
            var roles = RoleBook.All.Select(r => r.Name).ToList();
            var deal = new Mafia.Rules.Dealing.Deal(seed, 0, Enumerable.Range(1, 12).Select(i => "P" + i).ToList(), 3, 6, 3, roles);
            var game = PlayedGame.Start(deal, new GameState(), new SeededRandom(seed), QuietLog.Instance);
            var seat = new TablePlay(new SeededRandom(seed + 1));
            var entries = new TurnEntries();
            while (true)
            {
                Pending pending = Flow.Pending(game.State);
                WalkValues(game, "game", found);
                WalkValues(pending, "pending", found);
                if (pending.Step == FlowStep.GameOver) break;
                Assert.Null(game.Answer(seat.AnswerTo(game.State, pending, entries), QuietLog.Instance));
            }
        }

        Assert.True(found.Count == 0, string.Join(Environment.NewLine, found));
    }

    /// <summary>The lists every game shares (the sides, the models, the role book) are no more writable than a game's own.</summary>
    [Fact]
    public void No_list_the_rules_share_is_a_writable_list_underneath()
    {
        var found = new SortedSet<string>();
        foreach (Type type in Rules.GetExportedTypes().Where(t => !t.ContainsGenericParameters))
        {
            foreach (FieldInfo field in type.GetFields(BindingFlags.Public | BindingFlags.Static).Where(f => !f.IsLiteral))
                WalkValues(field.GetValue(null)!, type.Name + "." + field.Name, found);
            foreach (PropertyInfo property in type.GetProperties(BindingFlags.Public | BindingFlags.Static))
                WalkValues(property.GetValue(null)!, type.Name + "." + property.Name, found);
        }

        Assert.True(found.Count == 0, string.Join(Environment.NewLine, found));
    }

    /// <summary>A read-only list that is its writable list underneath, next to lists lent and copied.</summary>
    public sealed class Lender
    {
        private readonly List<int> kept = [1, 2];
        private readonly List<int> lent = [3];

        public IReadOnlyList<int> Kept => kept;

        public ReadOnlyList<int> Lent => new(lent);

        public IReadOnlyList<int> Copied => [.. kept];

        public IReadOnlyList<int> Wrapped => lent.AsReadOnly();
    }

    [Fact]
    public void The_walk_finds_a_list_that_a_cast_can_write()
    {
        var found = new SortedSet<string>();

        WalkValues(new Lender(), "lender", found);

        Assert.Equal(["lender.Kept: a List`1 that can be written"], found);
    }

    private static void WalkValues(object root, string rootName, SortedSet<string> found)
    {
        var seen = new HashSet<object>(ReferenceEqualityComparer.Instance);
        void Walk(object? value, string path, int depth)
        {
            if (value is null || value is string || depth > 8) return;
            Type type = value.GetType();
            if (type.IsPrimitive || type.IsEnum || (!type.IsValueType && !seen.Add(value))) return;
            if (WritableValue(value)) found.Add($"{path}: a {type.Name} that can be written");
            if (value is IEnumerable items)
            {
                int i = 0;
                foreach (object? item in items) Walk(item, path + "[" + i++ + "]", depth + 1);
                return;
            }

            if (type.Assembly != Rules && type.Assembly != typeof(SurfaceTests).Assembly) return;
            foreach (PropertyInfo property in type.GetProperties(BindingFlags.Public | BindingFlags.Instance).Where(p => p.GetIndexParameters().Length == 0))
                Walk(Read(() => property.GetValue(value)), path + "." + property.Name, depth + 1);
            foreach (MethodInfo method in type.GetMethods(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly)
                .Where(m => !m.IsSpecialName && m.GetParameters().Length == 0 && m.ReturnType != typeof(void) && m.Name != "GetEnumerator" && !m.Name.StartsWith('<')))
                Walk(Read(() => method.Invoke(value, null)), path + "." + method.Name + "()", depth + 1);
        }

        Walk(root, rootName, 0);
    }

    /// <summary>A value that a cast lets anyone write: a list, dictionary or set that is not read-only (an empty array holds nothing to write).</summary>
    private static bool WritableValue(object value) => value switch
    {
        IList list => !list.IsReadOnly && !(list.IsFixedSize && list.Count == 0),
        IDictionary dictionary => !dictionary.IsReadOnly,
        _ => value.GetType().GetInterfaces()
            .Where(i => i.IsGenericType && i.GetGenericTypeDefinition() == typeof(ICollection<>))
            .Any(i => !(bool)i.GetProperty(nameof(ICollection<int>.IsReadOnly))!.GetValue(value)!),
    };

    /// <summary>A member that throws where the game stands (a current player when none is pending) shows nothing.</summary>
    private static object? Read(Func<object?> read)
    {
        try
        {
            return read();
        }
        catch (TargetInvocationException)
        {
            return null;
        }
    }
}
