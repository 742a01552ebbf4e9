using System.Collections;
using System.Reflection;
using System.Text;
using Mafia.Rules.Roles;

namespace Mafia.Tests.Game;

/// <summary>
/// Everything an object holds, written out field by field through every reference it reaches, so
/// that two snapshots differ whenever anything reachable changed. An object met again is written
/// as its first place; a role's definition, the same for every game, by its name.
/// </summary>
internal static class StateSnapshot
{
    public static string Of(object root)
    {
        var text = new StringBuilder();
        Write(root, text, new Dictionary<object, int>(ReferenceEqualityComparer.Instance));
        return text.ToString();
    }

    private static void Write(object? value, StringBuilder text, Dictionary<object, int> seen)
    {
        switch (value)
        {
            case null:
                text.Append("null");
                return;
            case string s:
                text.Append('"').Append(s).Append('"');
                return;
            case var plain when plain.GetType().IsPrimitive || plain is Enum or decimal:
                text.Append(value);
                return;
            case Delegate d:
                text.Append(d.Method.Name);
                return;
            case RoleDefinition definition:
                text.Append(definition.GetType().Name);
                return;
        }

        Type type = value.GetType();
        if (!type.IsValueType)
        {
            if (seen.TryGetValue(value, out int at))
            {
                text.Append('#').Append(at);
                return;
            }

            seen[value] = seen.Count;
        }

        if (value is IEnumerable items)
        {
            text.Append('[');
            foreach (object? item in items)
            {
                Write(item, text, seen);
                text.Append(',');
            }

            text.Append(']');
            return;
        }

        text.Append(type.Name).Append('{');
        for (Type? t = type; t is not null && t != typeof(object); t = t.BaseType)
        {
            foreach (FieldInfo field in t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                text.Append(field.Name).Append('=');
                Write(field.GetValue(value), text, seen);
                text.Append(';');
            }
        }

        text.Append('}');
    }
}
