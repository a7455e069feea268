using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Content;

/// <summary>
/// Reads records from a folder of JSON files, strictly. A field may be left out, and then keeps the record's own
/// default, unless the record marks it <c>required</c>.
/// </summary>
internal sealed class ConfigFiles(string folder)
{
    private static readonly JsonSerializerOptions Options = new()
    {
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        AllowDuplicateProperties = false,
        RespectNullableAnnotations = true,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { HideWhatCodeSupplies } },
        Converters =
        {
            new EnumNameConverter(),
            new NumbersConverter<Vector2, float>(2, n => new(n[0], n[1])),
            new NumbersConverter<Vector3, float>(3, n => new(n[0], n[1], n[2])),
            new NumbersConverter<Vector2Int, int>(2, n => new(n[0], n[1])),
            new ValueConverter<Curve, Vector2[]>(ToCurve),
            new ValueConverter<Color, string>(ToColor),
            new ValueConverter<SceneField, string>(name => new(name)),
            new ValueConverter<Sprite, string>(ToSprite),
        },
    };

    /// <summary>Starts reading a record on another thread; its value waits for it, and throws what reading threw.</summary>
    public Soon<T> ReadSoon<T>(string name) => new(Task.Run(() => Read<T>(name)));

    public T Read<T>(string name)
    {
        try
        {
            var json = File.ReadAllText(Path.Combine(folder, $"{name}.json"));
            var record = JsonSerializer.Deserialize<T>(json, Options)
                ?? throw new JsonException("the file holds nothing");
            ConfigRanges.Check(name, record);
            return record;
        }
        catch (JsonException fault)
        {
            // The parser appends its own account of the place, which counts lines from 0.
            var problem = fault.Message.Split(" Path: ")[0];
            var line = fault.LineNumber is { } index ? $" (line {index + 1})" : "";
            throw new ConfigException(name, fault.Path?.TrimStart('$', '.') ?? "", problem + line);
        }
        // The parser calls it unsupported when an entry that may be of several classes does not say which.
        catch (Exception exception) when (exception is NotSupportedException || FileSystem.IsRefusal(exception))
        {
            throw new ConfigException(name, "", exception.Message);
        }
    }

    /// <summary>Makes an unknown field of any property that is read-only, or holds what only code can build.</summary>
    private static void HideWhatCodeSupplies(JsonTypeInfo type)
    {
        foreach (var property in type.Properties.Where(IsSuppliedByCode).ToList())
            type.Properties.Remove(property);
    }

    private static bool IsSuppliedByCode(JsonPropertyInfo property) =>
        property is { Set: null, AssociatedParameter: null }
        || property.PropertyType == typeof(Material)
        || property.PropertyType == typeof(AudioClip)
        || property.PropertyType.Name == typeof(Template<>).Name
        || property.PropertyType.IsAssignableTo(typeof(ISceneNode));

    private static Curve ToCurve(Vector2[] keys) =>
        keys.Length > 0 && keys.SequenceEqual(keys.OrderBy(key => key.X))
            ? new Curve(keys)
            : throw new JsonException("expected [x, y] keys in ascending x");

    private static Sprite ToSprite(string name) =>
        Sprites.Find(name) ?? throw new JsonException($"there is no sprite named \"{name}\"");

    private static Color ToColor(string text) =>
        Color.TryParse(text, out var color)
            ? color
            : throw new JsonException($"\"{text}\" is not a colour like \"#ffc93c\"");
}

/// <summary>A record on its way.</summary>
internal readonly struct Soon<T>(Task<T> reading)
{
    public T Value => reading.GetAwaiter().GetResult();
}
