using System.Formats.Nrbf;
using System.Runtime.Serialization;

namespace Game.Utilities;

/// <summary>
/// Finds the type that a record names, whichever library it claims to be from, among the types that the root's
/// fields lead to. A file can therefore never make the game create anything else.
/// </summary>
internal sealed class FromAllAssembliesDeserializationBinder
{
    private readonly HashSet<Type> _graph = [];
    private readonly Dictionary<string, Type> _bound = [];

    public FromAllAssembliesDeserializationBinder(Type root) => Admit(root);

    public Type BindToType(SerializationRecord record)
    {
        var name = record.TypeName.FullName;
        if (_bound.TryGetValue(name, out var type))
            return type;
        return _bound[name] = _graph.FirstOrDefault(record.TypeNameMatches)
            ?? throw new SerializationException($"The type {name} does not belong in this file");
    }

    private void Admit(Type type)
    {
        type = Nullable.GetUnderlyingType(type) ?? type;
        if (!_graph.Add(type) || type.IsInterface || type == typeof(string) || Primitive.Of(type) is not null)
            return;

        // The comparer's record is admitted, never built: nothing reads it.
        _graph.UnionWith(RecordLayout.ComparersOf(type));
        if (type.GetElementType() is { } element)
            Admit(element);
        else
            Array.ForEach(RecordLayout.Of(type).Members, member => Admit(member.Type));
    }
}
