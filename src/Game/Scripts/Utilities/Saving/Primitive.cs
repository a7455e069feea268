/*
 * Maps each bare type to its format code and a function that writes its boxed value; GraphWriter
 * uses both, while the binder only asks whether a type is listed, to stop descending there.
 */
namespace Game.Utilities;

/// <summary>A type that the format stores bare: its code and how its bytes are written.</summary>
internal sealed record Primitive(byte Code, Action<BinaryWriter, object> Write)
{
    /// <summary>
    /// Ticks fill the lower 62 bits and the kind the top two, so Utc, which is 1, sets bit 62.
    /// </summary>
    private const int DateKindShift = 62;

    private static readonly Dictionary<Type, Primitive> All = new([
        Entry<bool>(1, (to, value) => to.Write(value)),
        Entry<byte>(2, (to, value) => to.Write(value)),
        Entry<char>(3, (to, value) => to.Write(value)),
        Entry<double>(6, (to, value) => to.Write(value)),
        Entry<short>(7, (to, value) => to.Write(value)),
        Entry<int>(8, (to, value) => to.Write(value)),
        Entry<long>(9, (to, value) => to.Write(value)),
        Entry<sbyte>(10, (to, value) => to.Write(value)),
        Entry<float>(11, (to, value) => to.Write(value)),
        Entry<TimeSpan>(12, (to, value) => to.Write(value.Ticks)),
        Entry<DateTime>(13, (to, value) => to.Write(value.Ticks | (long)value.Kind << DateKindShift)),
        Entry<ushort>(14, (to, value) => to.Write(value)),
        Entry<uint>(15, (to, value) => to.Write(value)),
        Entry<ulong>(16, (to, value) => to.Write(value)),
    ]);

    /// <summary>
    /// Matches the exact type: an enum or a nullable gives null.
    /// </summary>
    public static Primitive? Of(Type type) => All.GetValueOrDefault(type);

    /// <summary>
    /// The cast unboxes, so the value must be exactly a T: a boxed int passed to the long entry
    /// throws.
    /// </summary>
    private static KeyValuePair<Type, Primitive> Entry<T>(byte code, Action<BinaryWriter, T> write) =>
        new(typeof(T), new Primitive(code, (to, value) => write(to, (T)value)));
}
