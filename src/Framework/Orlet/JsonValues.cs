using System.Text.Json;
using TamselGames.Framework.Common;

namespace TamselGames.Framework.TamselOrlet;

/// <summary>Reads a JSON object into plain values: text, boolean, integer or float. Anything else stays a JSON element.</summary>
internal static class JsonValues
{
    /// <exception cref="JsonException">The text is not a JSON object.</exception>
    public static Dictionary<string, object> ReadObject(string json)
    {
        var members = FrameworkJson.Read<Dictionary<string, JsonElement>>(json)
            ?? throw new JsonException("The text holds no object.");
        return members.ToDictionary(member => member.Key, member => ToPlain(member.Value));
    }

    private static object ToPlain(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.String => value.Deserialize<string>()!,
        JsonValueKind.True or JsonValueKind.False => value.GetBoolean(),
        JsonValueKind.Number when value.TryGetInt64(out var whole) => whole,
        JsonValueKind.Number when value.TryGetDouble(out var real) => real,
        _ => value,
    };
}
