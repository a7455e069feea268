using System.Collections;
using System.Reflection;

namespace Game.Tests;

/// <summary>
/// Every value that a save file holds, each at the ends of what its type can hold, found by walking the profile's
/// types, so that a member added later is covered without a word here. A dictionary counts as one place: all its
/// entries take the value at once, and one further change adds an entry under a key that the game does not know.
/// </summary>
public static class ProfileExtremes
{
    private static readonly Lazy<Dictionary<string, Action<GameProfile>>> All = new(Find);

    public static IReadOnlyDictionary<string, Action<GameProfile>> Changes => All.Value;

    /// <summary>Every value of a profile, one line each, as "path = value".</summary>
    public static List<string> Listing(GameProfile profile)
    {
        var lines = new List<string>();
        foreach (
            var place in Places(typeof(GameProfile), "", (root, change) => change(root)).Where(p => !p.IsEntryAdded)
        )
        {
            place.Change(profile, value =>
            {
                lines.Add($"{place.Path} = {(value is DateTime date ? $"{date.Ticks} {date.Kind}" : value)}");
                return value;
            });
        }
        return lines;
    }

    private static Dictionary<string, Action<GameProfile>> Find()
    {
        var changes = new Dictionary<string, Action<GameProfile>>();
        foreach (var place in Places(typeof(GameProfile), "", (root, change) => change(root)))
        {
            foreach (var (name, value) in place.Extremes)
                changes[$"{place.Path} = {name}"] = profile => place.Change(profile, old => value(old));
        }
        return changes;
    }

    /// <summary>Changes the value at a place within an owner, given what it is now.</summary>
    private delegate void Change(object owner, Func<object?, object?> change);

    /// <param name="IsEntryAdded">The place is a new entry of a dictionary, which changing adds.</param>
    private sealed record Place(
        string Path,
        IEnumerable<(string Name, Func<object?, object?> Value)> Extremes,
        Change Change,
        bool IsEntryAdded = false
    );

    private static IEnumerable<Place> Places(Type type, string path, Change change)
    {
        if (ExtremesOf(type) is { } extremes)
            return [new Place(path, extremes, change)];

        if (ReactiveValue(type) is { } value)
        {
            return Places(value.PropertyType, path, (root, alter) =>
                change(root, reactive => Altered(reactive, value, alter))
            );
        }

        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(Dictionary<,>))
            return DictionaryPlaces(type, path, change);

        if (type.Namespace?.StartsWith("Game", StringComparison.Ordinal) == true || IsPair(type))
        {
            return type.GetFields(BindingFlags.Instance | BindingFlags.Public)
                .SelectMany(field =>
                    Places(field.FieldType, $"{path}.{field.Name}".TrimStart('.'), (root, alter) =>
                        change(root, owner => Altered(owner, field, alter))
                    )
                );
        }

        throw new NotSupportedException($"{path} is a {type}, which this table cannot yet fill");
    }

    private static IEnumerable<Place> DictionaryPlaces(Type type, string path, Change change)
    {
        var (key, entry) = (type.GetGenericArguments()[0], type.GetGenericArguments()[1]);
        var unknownKeys = key.IsEnum
            ? [("unknown", _ => Enum.ToObject(key, 999))]
            : ExtremesOf(key) ?? throw new NotSupportedException($"{path} has keys of {key}");
        var added = new Place($"{path}[key]", unknownKeys, (root, alter) => change(root, map =>
                {
                    ((IDictionary)map!)[alter(null)!] = Blank(entry);
                    return map;
                }), IsEntryAdded: true);

        var entries = Places(entry, $"{path}[all]", (root, alter) => change(root, map =>
            {
                // A map that an older save lacks holds nothing yet.
                if (map is not IDictionary dictionary)
                    return map;
                foreach (var k in dictionary.Keys.Cast<object>().ToList())
                    dictionary[k] = alter(dictionary[k]);
                return map;
            }));
        return [added, .. entries];
    }

    private static object? Altered(object? owner, FieldInfo field, Func<object?, object?> alter)
    {
        // A boxed pair is changed in its box, which then goes back where it came from.
        field.SetValue(owner, alter(field.GetValue(owner)));
        return owner;
    }

    private static object? Altered(object? owner, PropertyInfo property, Func<object?, object?> alter)
    {
        property.SetValue(owner, alter(property.GetValue(owner)));
        return owner;
    }

    private static PropertyInfo? ReactiveValue(Type type)
    {
        for (var t = type; t is not null; t = t.BaseType)
        {
            if (t.IsGenericType && t.GetGenericTypeDefinition() == typeof(ReactiveProperty<>))
                return t.GetProperty(nameof(ReactiveProperty<>.Value));
        }
        return null;
    }

    private static bool IsPair(Type type) =>
        type.IsGenericType && type.GetGenericTypeDefinition() == typeof(ValueTuple<,>);

    /// <summary>A new entry, as its type's constructor makes it.</summary>
    private static object? Blank(Type type) =>
        type == typeof(string) ? ""
        : type.IsValueType ? Activator.CreateInstance(type)
        : type.GetConstructors().Single() is var constructor
            ? constructor.Invoke([.. constructor.GetParameters().Select(parameter => parameter.DefaultValue)])
        : null;

    /// <summary>The values to try at a place of this type; a flag is turned the other way.</summary>
    private static (string, Func<object?, object?>)[]? ExtremesOf(Type type) =>
        type == typeof(bool) ? [("flipped", old => !(bool)old!)]
        : FixedExtremesOf(type) is { } values
            ? [.. values.Select(v => (v.Name, (Func<object?, object?>)(_ => v.Value)))]
        : null;

    private static (string Name, object Value)[]? FixedExtremesOf(Type type) =>
        type switch
        {
            _ when type == typeof(int) => [("min", int.MinValue), ("max", int.MaxValue), ("zero", 0), ("negative", -1)],
            _ when type == typeof(long) =>
            [
                ("min", long.MinValue),
                ("max", long.MaxValue),
                ("zero", 0L),
                ("negative", -1L),
            ],
            _ when type == typeof(float) =>
            [
                ("NaN", float.NaN),
                ("infinity", float.PositiveInfinity),
                ("-infinity", float.NegativeInfinity),
                ("max", float.MaxValue),
                ("zero", 0f),
                ("negative", -1f),
            ],
            _ when type == typeof(string) => [("empty", ""), ("long", new string('~', 100_000))],
            _ when type == typeof(DateTime) => [("min", DateTime.MinValue), ("max", DateTime.MaxValue)],
            _ when type == typeof(TimeSpan) =>
            [
                ("min", TimeSpan.MinValue),
                ("max", TimeSpan.MaxValue),
                ("zero", TimeSpan.Zero),
                ("negative", TimeSpan.FromHours(-1)),
            ],
            _ when type.IsEnum => [("unknown", Enum.ToObject(type, 999)), ("negative", Enum.ToObject(type, -1))],
            _ => null,
        };
}
