using Newtonsoft.Json;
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
        try
        {
            var value = JsonConvert.DeserializeObject<T>(text, ReadSettings);
            return value ?? throw new FormatException("JSON text is empty or null");
        }
        catch (JsonException e)
        {
            throw new FormatException($"malformed JSON: {e.Message}", e);
        }
    }

    /// <summary>Copies the members of the JSON object in <paramref name="text"/> onto an existing object.</summary>
    public static void PopulateFrom(string text, object target)
    {
        try
        {
            JsonConvert.PopulateObject(text, target, ReadSettings);
        }
        catch (JsonException e)
        {
            throw new FormatException($"malformed JSON: {e.Message}", e);
        }
    }

    public static string ToCompact(object value) => JsonConvert.SerializeObject(value, WriteSettings);
}
