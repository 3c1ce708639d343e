using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Delvara.Game.Core.Save;

/// <summary>
/// Doubles of the save documents: the shortest text that reads back to the same value, always
/// with a fraction or an exponent (10.0, 2.45E+36); as dictionary keys without a trailing ".0"
/// (2, 1.5). Infinity and not-a-number have no JSON form: they are written as the largest
/// finite value of their sign and as 0, and <c>onNonFinite</c> is told.
/// </summary>
internal sealed class SaveDoubleConverter(Action onNonFinite) : JsonConverter<double>
{
    private const int BufferLength = 32;

    public override double Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        reader.TokenType switch
        {
            JsonTokenType.Number => ReadNumber(ref reader),
            JsonTokenType.String => ParseText(reader.GetString()),
            _ => throw new JsonException($"Expected a number, found {reader.TokenType}."),
        };

    public override void Write(Utf8JsonWriter writer, double value, JsonSerializerOptions options)
    {
        Span<byte> buffer = stackalloc byte[BufferLength];
        var length = Format(Sanitize(value), buffer);
        if (buffer[..length].IndexOfAny(".E"u8) < 0)
        {
            ".0"u8.CopyTo(buffer[length..]);
            length += 2;
        }

        writer.WriteRawValue(buffer[..length], skipInputValidation: true);
    }

    public override double ReadAsPropertyName(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        ParseText(reader.GetString());

    public override void WriteAsPropertyName(Utf8JsonWriter writer, double value, JsonSerializerOptions options)
    {
        Span<byte> buffer = stackalloc byte[BufferLength];
        var length = Format(Sanitize(value), buffer);
        writer.WritePropertyName(buffer[..length]);
    }

    private static double ReadNumber(ref Utf8JsonReader reader)
    {
        // A number beyond the double range reads as the largest value of its sign.
        return reader.TryGetDouble(out var value) || double.TryParse(reader.ValueSpan, NumberStyles.Float, CultureInfo.InvariantCulture, out value)
            ? Math.Clamp(value, double.MinValue, double.MaxValue)
            : throw new JsonException("Unreadable number.");
    }

    private static double ParseText(string? text) =>
        double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value)
            ? value
            : throw new JsonException($"Expected a number, found \"{text}\".");

    private static int Format(double value, Span<byte> buffer)
    {
        value.TryFormat(buffer, out var length, "R", CultureInfo.InvariantCulture);
        return length;
    }

    private double Sanitize(double value)
    {
        if (double.IsFinite(value))
        {
            return value;
        }

        onNonFinite();
        return double.IsNaN(value) ? 0d : Math.Clamp(value, double.MinValue, double.MaxValue);
    }
}
