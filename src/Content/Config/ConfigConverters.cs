using System.Text.Json;
using System.Text.Json.Serialization;

namespace Content;

/// <summary>Reads a <typeparamref name="T"/> that the files spell as something simpler: a name, a list of numbers.</summary>
internal class ValueConverter<T, TSpelling>(Func<TSpelling, T> convert) : JsonConverter<T>
{
    public override bool HandleNull => true;

    public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        var spelling = (JsonConverter<TSpelling>)options.GetConverter(typeof(TSpelling));
        return convert(
            spelling.Read(ref reader, typeof(TSpelling), options) ?? throw new JsonException("expected a value")
        );
    }

    public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
        throw new NotSupportedException("The game never writes its tuning");
}

/// <summary>Reads a vector written as <c>[x, y]</c> or <c>[x, y, z]</c>.</summary>
internal sealed class NumbersConverter<T, TNumber>(int count, Func<TNumber[], T> convert)
    : ValueConverter<T, TNumber[]>(numbers =>
        numbers.Length == count ? convert(numbers) : throw new JsonException($"expected {count} numbers")
    );

/// <summary>Reads enumerations, as values and as keys, by the exact name of one member.</summary>
internal sealed class EnumNameConverter : JsonConverterFactory
{
    public override bool CanConvert(Type typeToConvert) => typeToConvert.IsEnum;

    public override JsonConverter CreateConverter(Type typeToConvert, JsonSerializerOptions options) =>
        (JsonConverter)Activator.CreateInstance(typeof(ByName<>).MakeGenericType(typeToConvert))!;

    private sealed class ByName<T>() : ValueConverter<T, string>(Parse)
        where T : struct, Enum
    {
        public override T ReadAsPropertyName(
            ref Utf8JsonReader reader,
            Type typeToConvert,
            JsonSerializerOptions options
        ) => Parse(reader.GetString() ?? "");

        private static T Parse(string name) =>
            Enum.IsDefined(typeof(T), name)
                ? Enum.Parse<T>(name)
                : throw new JsonException($"{typeof(T).Name} has no member \"{name}\"");
    }
}
