using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Serialization;

namespace Game.Utilities;

/// <summary>
/// One named value in a class record. One without a setter is written, but never read. One that is not
/// <paramref name="IsRequired"/> may be missing from a file, which an older version wrote before it was added.
/// </summary>
internal sealed record RecordMember(
    string Name,
    Type Type,
    Func<object, object?> Get,
    Action<object, object?>? Set,
    bool IsRequired = true
);

/// <summary>The members that a type's record holds, in order. The writer and the reader both go by it.</summary>
internal sealed class RecordLayout
{
    private const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, RecordLayout> Known = [];

    private readonly Type _type;

    private RecordLayout(Type type)
    {
        _type = type;
        Members =
            IsReactive(type) ? ReactiveMembers(type)
            : Is(type, typeof(Dictionary<,>)) ? DictionaryMembers(type)
            :
            [
                .. Fields(type)
                    .Select(field => new RecordMember(
                        field.Name,
                        field.FieldType,
                        field.GetValue,
                        field.SetValue,
                        IsRequired: !field.IsDefined(typeof(OptionalFieldAttribute))
                    )),
            ];
    }

    public RecordMember[] Members { get; }

    public bool Has(string name) => Array.Exists(Members, member => member.Name == name);

    public static RecordLayout Of(Type type) => Known.GetOrAdd(type, type => new RecordLayout(type));

    /// <summary>The comparer that the formatter records for a key that compares itself.</summary>
    private static readonly Type GeneralComparer = typeof(EqualityComparer<>).Assembly.GetType(
        "System.Collections.Generic.GenericEqualityComparer`1",
        throwOnError: true
    )!;

    /// <summary>
    /// The types of the equality comparer that a hash map of this type records, when it is one: files carry the
    /// standard comparer of the key's type, which the map makes for itself anyway. The formatter names the general
    /// comparer of a key that compares itself, where this runtime may use one of its own (for text, say).
    /// </summary>
    public static IEnumerable<Type> ComparersOf(Type type)
    {
        if (!Is(type, typeof(Dictionary<,>)))
            return [];
        var key = type.GetGenericArguments()[0];
        var standard = typeof(EqualityComparer<>)
            .MakeGenericType(key)
            .GetProperty(nameof(EqualityComparer<>.Default))!
            .GetValue(null)!
            .GetType();
        return typeof(IEquatable<>).MakeGenericType(key).IsAssignableFrom(key) && !key.IsEnum
            ? [standard, GeneralComparer.MakeGenericType(key)]
            : [standard];
    }

    /// <summary>An instance to read into: what the constructor gives, if it can be called without arguments.</summary>
    public object Create() =>
        _type.GetConstructors().FirstOrDefault(NeedsNoArguments) is { } constructor
            ? constructor.Invoke([.. constructor.GetParameters().Select(parameter => parameter.DefaultValue)])
            : RuntimeHelpers.GetUninitializedObject(_type);

    private static bool NeedsNoArguments(ConstructorInfo constructor) =>
        constructor.GetParameters().All(parameter => parameter.HasDefaultValue);

    private static bool Is(Type type, Type generic) => type.IsGenericType && type.GetGenericTypeDefinition() == generic;

    private static bool IsReactive(Type? type) =>
        type is not null && (Is(type, typeof(ReactiveProperty<>)) || IsReactive(type.BaseType));

    private static IEnumerable<FieldInfo> Fields(Type? type)
    {
        if (type is null || type == typeof(object))
            return [];
        if (!type.IsEnum && !type.IsDefined(typeof(SerializableAttribute), inherit: false))
            throw new SerializationException($"{type} is not marked serializable");

        var own = type.GetFields(OwnFields).Where(field => !field.IsDefined(typeof(NonSerializedAttribute)));
        return Fields(type.BaseType).Concat(own.OrderBy(field => field.MetadataToken));
    }

    /// <summary>Only the value is saved, never the subscribers.</summary>
    private static RecordMember[] ReactiveMembers(Type type)
    {
        var value = type.GetProperty(nameof(ReactiveProperty<>.Value))!;
        return [new("value", value.PropertyType, value.GetValue, value.SetValue)];
    }

    /// <summary>The format's standard form of a hash map. Its bookkeeping is written but never trusted.</summary>
    private static RecordMember[] DictionaryMembers(Type type)
    {
        var pairType = typeof(KeyValuePair<,>).MakeGenericType(type.GetGenericArguments());
        var add = typeof(ICollection<>).MakeGenericType(pairType).GetMethod(nameof(ICollection<>.Add))!;
        return
        [
            new("Version", typeof(int), map => ((IDictionary)map).Count, null, IsRequired: false),
            new("Comparer", typeof(object), _ => null, null, IsRequired: false),
            new("HashSize", typeof(int), map => ((IDictionary)map).Count, null, IsRequired: false),
            // The formatter leaves the pairs out of a map that never held any.
            new("KeyValuePairs", pairType.MakeArrayType(), GetPairs, SetPairs, IsRequired: false),
        ];

        object GetPairs(object map)
        {
            var pairs = Array.CreateInstance(pairType, ((IDictionary)map).Count);
            ((IDictionary)map).CopyTo(pairs, 0);
            return pairs;
        }

        void SetPairs(object map, object? pairs)
        {
            ((IDictionary)map).Clear();
            foreach (var pair in pairs as Array ?? Array.Empty<object>())
                add.Invoke(map, [pair]);
        }
    }
}
