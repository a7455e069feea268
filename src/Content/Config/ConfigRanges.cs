using System.Collections;
using System.Collections.Concurrent;
using System.ComponentModel.DataAnnotations;
using System.Globalization;
using System.Reflection;

namespace Content;

/// <summary>
/// Refuses a number in the tuning that the game cannot use, before anything is built from it. A number may not be
/// negative unless its property gives a <see cref="RangeAttribute"/> of its own.
/// </summary>
internal static class ConfigRanges
{
    private static readonly ConcurrentDictionary<Type, PropertyInfo[]> Properties = [];

    /// <exception cref="ConfigException">A number lies outside its range.</exception>
    public static void Check(string file, object record) => Check(file, "", record, range: null);

    private static void Check(string file, string path, object? value, RangeAttribute? range)
    {
        switch (value)
        {
            case null or string or bool or Enum:
                return;
            case int or long or float or double:
                var number = Convert.ToDouble(value, CultureInfo.InvariantCulture);
                var (least, most) = range is null ? (0, double.MaxValue) : (Bound(range.Minimum), Bound(range.Maximum));
                if (number < least || number > most)
                    throw new ConfigException(file, path, $"{Text(value)} is not {Describe(least, most)}");
                return;
            case IDictionary table:
                foreach (DictionaryEntry entry in table)
                    Check(file, $"{path}.{entry.Key}", entry.Value, range);
                return;
            case IEnumerable items:
                var index = 0;
                foreach (var item in items)
                    Check(file, $"{path}[{index++}]", item, range);
                return;
        }
        if (!IsTuning(value.GetType()))
            return;
        foreach (var property in Properties.GetOrAdd(value.GetType(), ReadableProperties))
        {
            var at = path.Length > 0 ? $"{path}.{property.Name}" : property.Name;
            Check(file, at, property.GetValue(value), property.GetCustomAttribute<RangeAttribute>());
        }
    }

    private static double Bound(object bound) => Convert.ToDouble(bound, CultureInfo.InvariantCulture);

    private static string Describe(double least, double most) =>
        most >= double.MaxValue ? $"{Text(least)} or more" : $"from {Text(least)} to {Text(most)}";

    private static string Text(object number) => Convert.ToString(number, CultureInfo.InvariantCulture)!;

    /// <summary>The game's own records: what the engine supplies, such as templates and sprites, is not tuning.</summary>
    /// <remarks>Only what a file can set is tuning; a property worked out from others is checked through them.</remarks>
    private static bool IsTuning(Type type) =>
        type.Namespace is { } name && (name.StartsWith("Game") || name == "Content");

    private static PropertyInfo[] ReadableProperties(Type type) =>
        [
            .. type.GetProperties(BindingFlags.Instance | BindingFlags.Public)
                .Where(p => p is { CanWrite: true, CanRead: true }),
        ];
}
