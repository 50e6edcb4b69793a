using System.Collections;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Orlet;

/// <summary>
/// The JSON of the wire. Reading is strict: a member that a record requires must be there, and neither it nor an entry of a
/// list or map may be null, so that nothing half-formed gets past the request that fetched it.
/// </summary>
public static class Wire
{
    private static readonly JsonSerializerOptions Options = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals | JsonNumberHandling.AllowReadingFromString,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        AllowOutOfOrderMetadataProperties = true,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { RefuseNullEntries } },
    };

    public static string Write(object value) => JsonSerializer.Serialize(value, Options);

    public static JsonNode? ToNode(object? value) => JsonSerializer.SerializeToNode(value, Options);

    public static JsonElement ToElement(object value) => JsonSerializer.SerializeToElement(value, Options);

    /// <exception cref="JsonException">The text is not a well-formed <typeparamref name="T"/>.</exception>
    public static T Read<T>(string json) =>
        JsonSerializer.Deserialize<T>(json, Options) ?? throw new JsonException("The value is null.");

    /// <summary>Null when the text is not a well-formed <typeparamref name="T"/>.</summary>
    public static T? TryRead<T>(string json) where T : class
    {
        try
        {
            return Read<T>(json);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public static string ToBase64(string text) => Convert.ToBase64String(Encoding.UTF8.GetBytes(text));

    private static void RefuseNullEntries(JsonTypeInfo type)
    {
        if (type.Kind is not (JsonTypeInfoKind.Enumerable or JsonTypeInfoKind.Dictionary) || type.CreateObject is null)
            return;

        type.OnDeserialized = collection =>
        {
            var entries = collection is IDictionary map ? map.Values : (IEnumerable)collection;
            if (entries.Cast<object?>().Contains(null))
                throw new JsonException("A list or map holds a null.");
        };
    }
}
