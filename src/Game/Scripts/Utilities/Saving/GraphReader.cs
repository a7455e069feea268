using System.Formats.Nrbf;
using System.Runtime.CompilerServices;
using System.Runtime.Serialization;

namespace Game.Utilities;

/// <summary>
/// Builds an object graph from MS-NRBF records, trusting nothing in them. A member that the records lack stays
/// empty if it is an object, and keeps its constructor's value if it is a plain value.
/// </summary>
internal sealed class GraphReader(FromAllAssembliesDeserializationBinder binder, long elementBudget, bool sharing)
{
    private readonly Dictionary<SerializationRecordId, object> _objects = [];

    /// <param name="sharing">
    /// Whether an object may be referred to more than once, as in a graph with cycles. A saved game never does: each
    /// of its values has one owner, so a second reference there is damage that would tie two counters into one.
    /// </param>
    public static object Read(byte[] bytes, Type rootType, bool sharing = false)
    {
        using var stream = new MemoryStream(bytes);
        var root = NrbfDecoder.Decode(stream, out var records);

        var binder = new FromAllAssembliesDeserializationBinder(rootType);
        foreach (var record in records.Values.Where(record => record is ClassRecord or ArrayRecord))
            binder.BindToType(record);

        // Every array element that we write takes at least a byte, so a file that claims more than that is lying.
        return new GraphReader(binder, elementBudget: bytes.Length, sharing).ReadValue(root, rootType)!;
    }

    private object? ReadValue(object? raw, Type expected, object? blank = null)
    {
        RuntimeHelpers.EnsureSufficientExecutionStack();
        var value = raw switch
        {
            PrimitiveTypeRecord primitive => primitive.Value,
            SerializationRecord record when _objects.TryGetValue(record.Id, out var known) => sharing
                ? known
                : throw new SerializationException($"A {known.GetType().Name} is referred to twice"),
            ClassRecord record => ReadClass(record, TypeOf(record, expected), blank),
            ArrayRecord record => ReadArray(record, TypeOf(record, expected)),
            _ => raw,
        };

        var canBeEmpty = !expected.IsValueType || Nullable.GetUnderlyingType(expected) is not null;
        if (value is null ? !canBeEmpty : !expected.IsInstanceOfType(value))
            throw Misplaced(value?.GetType(), expected);
        return value;
    }

    /// <summary>Checked before anything is built, which keeps the graph as shallow as its types.</summary>
    private Type TypeOf(SerializationRecord record, Type expected) =>
        binder.BindToType(record) is var type && type.IsAssignableTo(expected) ? type : throw Misplaced(type, expected);

    /// <param name="blank">What the owner's constructor put here: it holds the right defaults for this place.</param>
    private object ReadClass(ClassRecord record, Type type, object? blank)
    {
        var layout = RecordLayout.Of(type);
        CheckNames(record, type, layout);
        var target = _objects[record.Id] = blank?.GetType() == type ? blank : layout.Create();
        foreach (var member in layout.Members)
        {
            if (member.Set is not { } set)
                continue;
            if (record.HasMember(member.Name))
                set(target, ReadValue(record.GetRawValue(member.Name), member.Type, member.Get(target)));
            else if (!member.Type.IsValueType)
                set(target, null);
        }
        return target;
    }

    /// <summary>
    /// A name that is not the type's, or a required one that is missing, is damage: reading on would reset that member
    /// without a word, and the next save would make the loss permanent.
    /// </summary>
    private static void CheckNames(ClassRecord record, Type type, RecordLayout layout)
    {
        if (record.MemberNames.FirstOrDefault(name => !layout.Has(name)) is { } unknown)
            throw new SerializationException($"{type.Name} has no member {unknown}");
        if (layout.Members.FirstOrDefault(member => member.IsRequired && !record.HasMember(member.Name)) is { } lacking)
            throw new SerializationException($"{type.Name} lacks its member {lacking.Name}");
    }

    private Array ReadArray(ArrayRecord record, Type type)
    {
        elementBudget -= record.Lengths[0];
        if (elementBudget < 0)
            throw new SerializationException($"An array of {record.Lengths[0]} cannot fit in the file");

        var element = type.GetElementType()!;
        var items = record.GetArray(type);
        var array = Array.CreateInstance(element, items.Length);
        _objects[record.Id] = array;
        for (var i = 0; i < items.Length; i++)
            array.SetValue(ReadValue(items.GetValue(i), element), i);
        return array;
    }

    private static SerializationException Misplaced(Type? found, Type expected) =>
        new($"Found {found?.Name ?? "nothing"} where {expected.Name} belongs");
}
