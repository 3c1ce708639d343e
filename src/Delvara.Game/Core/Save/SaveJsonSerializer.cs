using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using Microsoft.Extensions.Logging;

namespace Delvara.Game.Core.Save;

/// <summary>
/// Writes and reads the save documents: compact JSON, record fields under their own names in
/// declaration order, every field written (null as null). Reading accepts any member order,
/// skips unknown members and leaves missing ones at their defaults.
/// </summary>
internal sealed class SaveJsonSerializer
{
    private readonly JsonSerializerOptions _options;
    private readonly ILogger _logger;
    private bool _nonFiniteReported;

    public SaveJsonSerializer(ILogger logger)
    {
        _logger = logger;
        _options = new JsonSerializerOptions
        {
            IncludeFields = true,
            Converters = { new SaveDoubleConverter(ReportNonFinite) },

            // Keeps "+" of exponents and non-ASCII names readable; the documents are never embedded in HTML.
            Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
            TypeInfoResolver = new DefaultJsonTypeInfoResolver(),
        };
        _options.MakeReadOnly();
    }

    public string Serialize<T>(T value) => JsonSerializer.Serialize(value, _options);

    /// <summary>
    /// The record in <paramref name="text"/>, or null when the text is not a document of this
    /// record: damaged, truncated, another shape, or an object without any of its members.
    /// </summary>
    public T? TryDeserialize<T>(string text)
        where T : class
    {
        try
        {
            return HasKnownMember(text, typeof(T)) ? JsonSerializer.Deserialize<T>(text, _options) : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>A foreign JSON object would otherwise read as a fresh record and be written over.</summary>
    private bool HasKnownMember(string text, Type type)
    {
        var info = _options.GetTypeInfo(type);
        var reader = new Utf8JsonReader(System.Text.Encoding.UTF8.GetBytes(text));
        if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
        {
            return false;
        }

        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            var name = reader.GetString();
            if (info.Properties.Any(property => property.Name == name))
            {
                return true;
            }

            reader.Read();
            reader.TrySkip();
        }

        return false;
    }

    private void ReportNonFinite()
    {
        if (_nonFiniteReported)
        {
            return;
        }

        _nonFiniteReported = true;
        _logger.LogWarning("A saved number was infinite or not a number; it was written as the largest finite value of its sign (0 for not a number)");
    }
}
