/*
 * Turns a graph into bytes with a queue rather than by following references recursively. Write
 * resets the thread's writer, and WriteGraph queues the root, then writes queued objects until
 * none are left. Each member that refers to an object puts down only its id through IdOf, which
 * queues objects not met before. Primitives and structs go straight into their owner's record.
 * RecordLayout supplies the members and their order, Primitive the bytes of bare values.
 */
using System.Formats.Nrbf;
using System.Reflection;
using System.Runtime.Serialization;

namespace Game.Utilities;

/// <summary>Writes an object graph as MS-NRBF records.</summary>
internal sealed class GraphWriter
{
    // The game saves every few seconds, and growing new buffers and tables each time was most of its garbage.
    [ThreadStatic]
    private static GraphWriter? _reused;

    private readonly MemoryStream _stream = new();
    private readonly BinaryWriter _output;
    /// <summary>
    /// Compared by reference, so two equal but separate objects keep their own records.
    /// </summary>
    private readonly Dictionary<object, int> _objectIds = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<Assembly, int> _libraryIds = [];
    /// <summary>
    /// For each type, the record that spelled out its members; later records of the type point to
    /// it instead of repeating them.
    /// </summary>
    private readonly Dictionary<Type, int> _firstRecordIds = [];
    private readonly Queue<object> _unwritten = [];
    private Func<Type, RecordMember, bool> _isLeftOut = (_, _) => false;
    /// <summary>
    /// Objects, structs and libraries draw on this one counter, so their ids never collide.
    /// </summary>
    private int _lastId;

    /// <summary>
    /// These numbers go into the output as bytes, so they cannot be renumbered.
    /// </summary>
    private enum MemberKind : byte
    {
        Primitive = 0,
        String = 1,
        Object = 2,
        SystemClass = 3,
        Class = 4,
        StringArray = 6,
        PrimitiveArray = 7,
    }

    private GraphWriter() => _output = new BinaryWriter(_stream);

    /// <param name="isLeftOut">
    /// Members of a type to leave out, as a version of the game from before they were added did.
    /// </param>
    public static byte[] Write(object root, Func<Type, RecordMember, bool>? isLeftOut = null)
    {
        var writer = _reused ??= new GraphWriter();
        writer.Clear();
        // Set on every call, because Clear leaves the previous call's filter in place.
        writer._isLeftOut = isLeftOut ?? ((_, _) => false);
        writer.WriteGraph(root);
        // A copy, so the next call can overwrite the stream without touching bytes already handed
        // out.
        return writer._stream.ToArray();
    }

    /// <summary>Forgets the last graph, also one whose writing failed half way.</summary>
    private void Clear()
    {
        // Also moves the position back to the start, while the buffer keeps its capacity.
        _stream.SetLength(0);
        _objectIds.Clear();
        _libraryIds.Clear();
        _firstRecordIds.Clear();
        _unwritten.Clear();
        _lastId = 0;
    }

    private static bool IsSystem(Type type) => type.Assembly == typeof(object).Assembly;

    /// <summary>
    /// The order matters: text, text arrays, object and nullables also live in the core library, so
    /// they must be caught before IsSystem. A nullable counts as Object, which makes WriteValue put
    /// a type code before its value.
    /// </summary>
    private static MemberKind KindOf(Type type) =>
        Primitive.Of(type) is not null ? MemberKind.Primitive
        : type == typeof(string) ? MemberKind.String
        : type == typeof(string[]) ? MemberKind.StringArray
        : type == typeof(object) || Nullable.GetUnderlyingType(type) is not null ? MemberKind.Object
        : type.GetElementType() is { } element && Primitive.Of(element) is not null ? MemberKind.PrimitiveArray
        : IsSystem(type) ? MemberKind.SystemClass
        : MemberKind.Class;

    private void WriteGraph(object root)
    {
        const int NoHeaders = -1,
            MajorVersion = 1,
            MinorVersion = 0;
        // IdOf gives the root id 1, as Clear has reset the counter, and queues it, which gives the
        // loop below its first object.
        Begin(SerializationRecordType.SerializedStreamHeader, IdOf(root), NoHeaders, MajorVersion, MinorVersion);
        while (_unwritten.TryDequeue(out var next))
            WriteRecord(next, _objectIds[next]);
        Begin(SerializationRecordType.MessageEnd);
    }

    /// <summary>An object's id. Meeting it for the first time queues it, so that it is written exactly once.</summary>
    private int IdOf(object value)
    {
        if (!_objectIds.TryGetValue(value, out var id))
        {
            // Registered before its record is written, so a cycle back to this object finds the id
            // and ends there.
            _objectIds[value] = id = ++_lastId;
            _unwritten.Enqueue(value);
        }
        return id;
    }

    private void WriteRecord(object value, int id)
    {
        switch (value)
        {
            case string text:
                Begin(SerializationRecordType.BinaryObjectString, id);
                _output.Write(text);
                break;
            case Array array:
                WriteArray(array, id);
                break;
            default:
                WriteClass(value, id);
                break;
        }
    }

    private void WriteClass(object value, int id)
    {
        var type = value.GetType();
        // The filter must answer alike for a type throughout one graph: later records carry no
        // member names and rely on the first one's list.
        var members = Array.FindAll(RecordLayout.Of(type).Members, member => !_isLeftOut(type, member));
        if (_firstRecordIds.TryAdd(type, id))
            DescribeClass(type, members, id);
        else
            Begin(SerializationRecordType.ClassWithId, id, _firstRecordIds[type]);

        // Values carry no names, so they must follow the order in which the members were
        // described.
        foreach (var member in members)
            WriteValue(member.Get(value), member.Type);
    }

    private void DescribeClass(Type type, RecordMember[] members, int id)
    {
        // Library records must come before the class record begins: one in the middle would split
        // it, and the ids are looked up further down.
        DeclareLibrary(type);
        foreach (var member in members)
            DeclareLibrary(member.Type);

        Begin(
            IsSystem(type)
                ? SerializationRecordType.SystemClassWithMembersAndTypes
                : SerializationRecordType.ClassWithMembersAndTypes,
            id
        );
        _output.Write(type.FullName!);
        _output.Write(members.Length);
        foreach (var member in members)
            _output.Write(member.Name);
        // Names, kinds and type details are three separate runs in the format, so these loops
        // cannot be merged.
        foreach (var member in members)
            _output.Write((byte)KindOf(member.Type));
        foreach (var member in members)
            DescribeType(member.Type);
        if (!IsSystem(type))
            _output.Write(_libraryIds[type.Assembly]);
    }

    private void WriteArray(Array array, int id)
    {
        // Also turns away arrays that do not start at index zero, since the record below holds one
        // length and no lower bound.
        if (!array.GetType().IsSZArray)
            throw new SerializationException($"{array.GetType()} has more than one dimension");

        const byte SingleDimension = 0;
        var element = array.GetType().GetElementType()!;
        DeclareLibrary(element);
        Begin(SerializationRecordType.BinaryArray, id);
        _output.Write(SingleDimension);
        _output.Write(array.Rank);
        _output.Write(array.Length);
        _output.Write((byte)KindOf(element));
        DescribeType(element);
        foreach (var item in array)
            WriteValue(item, element);
    }

    /// <summary>What the format wants to know of a member's type beyond its kind.</summary>
    private void DescribeType(Type type)
    {
        var kind = KindOf(type);
        // An array of primitives gives its element's code: both int and int[] write 8. Text,
        // object and text arrays add nothing here.
        if (kind is MemberKind.Primitive or MemberKind.PrimitiveArray)
            _output.Write(Primitive.Of(type.GetElementType() ?? type)!.Code);
        if (kind is MemberKind.SystemClass or MemberKind.Class)
            _output.Write(type.FullName!);
        if (kind is MemberKind.Class)
            _output.Write(_libraryIds[type.Assembly]);
    }

    /// <summary>
    /// Null looks the same whatever the declared type. A struct or enum is written in place under a
    /// fresh id that is not remembered, because reading it through a getter boxes it anew and no
    /// reference could find it again.
    /// </summary>
    private void WriteValue(object? value, Type declared)
    {
        if (value is null)
            Begin(SerializationRecordType.ObjectNull);
        else if (Primitive.Of(value.GetType()) is { } primitive)
        {
            // A bare value is readable only if the description already gave its type. An int
            // member holding 5 takes four bytes; an int? member takes six: the record type, code 8
            // and the same four.
            if (declared != value.GetType())
            {
                Begin(SerializationRecordType.MemberPrimitiveTyped);
                _output.Write(primitive.Code);
            }
            primitive.Write(_output, value);
        }
        else if (value is ValueType)
            WriteClass(value, ++_lastId);
        else
            Begin(SerializationRecordType.MemberReference, IdOf(value));
    }

    private void DeclareLibrary(Type type)
    {
        // Core library types are skipped because their records name no library.
        if (IsSystem(type) || _libraryIds.ContainsKey(type.Assembly))
            return;
        // The id is stored here for the class and type descriptions, which look it up without
        // checking.
        Begin(SerializationRecordType.BinaryLibrary, _libraryIds[type.Assembly] = ++_lastId);
        _output.Write(type.Assembly.FullName!);
    }

    private void Begin(SerializationRecordType record, params ReadOnlySpan<int> numbers)
    {
        _output.Write((byte)record);
        foreach (var number in numbers)
            _output.Write(number);
    }
}
