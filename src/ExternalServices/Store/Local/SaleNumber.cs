using System.Buffers;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace ExternalServices;

/// <summary>
/// The number of a sale, of any length. It is counted in its decimal digits, so that no number, however large a
/// file of sales says the last one was, wraps round to one given before. In a file it is a plain JSON number.
/// </summary>
[JsonConverter(typeof(Converter))]
public readonly record struct SaleNumber : IComparable<SaleNumber>
{
    private readonly string? _digits;

    private SaleNumber(string digits) => _digits = digits;

    public static SaleNumber One => new("1");

    /// <summary>Its digits, without leading zeros.</summary>
    public string Digits => _digits ?? "0";

    /// <summary>The number written in these digits, which must be nothing but decimal digits.</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out SaleNumber number)
    {
        number = default;
        if (text.IsEmpty || text.ContainsAnyExceptInRange('0', '9'))
            return false;
        var significant = text.TrimStart('0');
        number = new(significant.IsEmpty ? "0" : significant.ToString());
        return true;
    }

    /// <summary>The number after this one.</summary>
    public SaleNumber Next()
    {
        var digits = Digits.ToCharArray();
        var at = digits.Length - 1;
        for (; at >= 0 && digits[at] == '9'; at--)
            digits[at] = '0';
        if (at < 0)
            return new("1" + new string(digits));
        digits[at]++;
        return new(new string(digits));
    }

    public static SaleNumber Max(SaleNumber a, SaleNumber b) => a.CompareTo(b) >= 0 ? a : b;

    public int CompareTo(SaleNumber other) =>
        Digits.Length != other.Digits.Length
            ? Digits.Length.CompareTo(other.Digits.Length)
            : string.CompareOrdinal(Digits, other.Digits);

    public override string ToString() => Digits;

    private sealed class Converter : JsonConverter<SaleNumber>
    {
        public override SaleNumber Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            var raw = reader.HasValueSequence ? reader.ValueSequence.ToArray() : reader.ValueSpan.ToArray();
            return reader.TokenType == JsonTokenType.Number && TryParse(Encoding.ASCII.GetString(raw), out var number)
                ? number
                : throw new JsonException("A sale's number is a whole number of no sign.");
        }

        public override void Write(Utf8JsonWriter writer, SaleNumber value, JsonSerializerOptions options) =>
            writer.WriteRawValue(value.Digits, skipInputValidation: true);
    }
}
