using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Newtonsoft.Json.Serialization;

namespace KiClash.Engine.Json;

/// <summary>
/// JSON as the game stores it: reads the single-quoted, free-spaced texts of the built-in tables
/// as written, and writes the compact double-quoted form (members in declaration order).
/// </summary>
public static class JsonText
{
    private static readonly JsonSerializerSettings ReadSettings = new()
    {
        MissingMemberHandling = MissingMemberHandling.Ignore,
        FloatParseHandling = FloatParseHandling.Double,
        DateParseHandling = DateParseHandling.None,
        ContractResolver = new DefaultContractResolver(),
        CheckAdditionalContent = true,
    };

    private static readonly JsonSerializerSettings WriteSettings = new()
    {
        Formatting = Formatting.None,
        ContractResolver = new DefaultContractResolver(),
        NullValueHandling = NullValueHandling.Include,
    };

    /// <summary>Parses a JSON text (single or double quotes); throws <see cref="FormatException"/> when malformed.</summary>
    public static T Parse<T>(string text)
    {
        var token = Read(text);
        try
        {
            var value = token.ToObject<T>(JsonSerializer.Create(ReadSettings));
            return value ?? throw new FormatException("JSON text is empty or null");
        }
        catch (Exception e) when (IsReadFault(e))
        {
            throw new FormatException($"malformed JSON: {e.Message}", e);
        }
    }

    /// <summary>
    /// Copies the members of the JSON object in <paramref name="text"/> onto an existing object.
    /// The text is read by the rules of <see cref="Parse{T}"/> and must be one object; anything else
    /// (an empty text, null, a number, an array, text after the object, a member of the wrong type)
    /// throws <see cref="FormatException"/> and leaves <paramref name="target"/> as it was.
    /// </summary>
    public static void PopulateFrom(string text, object target)
    {
        ArgumentNullException.ThrowIfNull(target);
        if (Read(text) is not JObject members)
        {
            throw new FormatException("malformed JSON: expected an object");
        }

        try
        {
            // Read into a fresh copy first, so a member of the wrong type changes nothing.
            var serializer = JsonSerializer.Create(ReadSettings);
            _ = members.ToObject(target.GetType(), serializer);
            using var reader = members.CreateReader();
            serializer.Populate(reader, target);
        }
        catch (Exception e) when (IsReadFault(e))
        {
            throw new FormatException($"malformed JSON: {e.Message}", e);
        }
    }

    /// <summary>The one reading rule: exactly one complete JSON value, nothing but comments after it.</summary>
    private static JToken Read(string? text)
    {
        try
        {
            using var reader = new JsonTextReader(new StringReader(text ?? string.Empty))
            {
                FloatParseHandling = FloatParseHandling.Double,
                DateParseHandling = DateParseHandling.None,
            };
            if (!reader.Read())
            {
                throw new FormatException("JSON text is empty or null");
            }

            var token = JToken.ReadFrom(reader);
            while (reader.Read())
            {
                if (reader.TokenType != JsonToken.Comment)
                {
                    throw new FormatException($"malformed JSON: text after the end of the value, line {reader.LineNumber}, position {reader.LinePosition}");
                }
            }

            return token;
        }
        catch (Exception e) when (IsReadFault(e))
        {
            throw new FormatException($"malformed JSON: {e.Message}", e);
        }
    }

    private static bool IsReadFault(Exception e) => e is JsonException or OverflowException or InvalidCastException or ArgumentException;

    public static string ToCompact(object value) => JsonConvert.SerializeObject(value, WriteSettings);
}
